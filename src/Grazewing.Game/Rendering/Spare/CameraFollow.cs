/*
 * Feeds mouse input into the orbit, changing angles and distance before updatePosition so that the
 * camera is placed from the same frame's input.
 */
namespace Grazewing.Game.Rendering;

/// <summary>Orbits while the mouse is dragged, and zooms with its wheel.</summary>
public sealed class CameraFollow() : OrbitCamera(startAzimuth: 90)
{
    public float minDistance = 1, maxDistance = 7;
    public float scrollSensitivity = 0.5f;

    /// <summary>
    /// A positive scroll moves closer: with the defaults, a scroll of 1 takes distance from 3 to
    /// 2.5.
    /// </summary>
    public void updateDistance(float scroll) =>
        distance = Math.Clamp(distance - scroll * scrollSensitivity, minDistance, maxDistance);

    protected override void OnLateFrame()
    {
        if (Pointers.Mouse.IsHeld)
            updateAngle(Controls.Axis("Mouse X"), Controls.Axis("Mouse Y"));
        updateDistance(Controls.Axis("Mouse ScrollWheel"));
        updatePosition();
    }
}
