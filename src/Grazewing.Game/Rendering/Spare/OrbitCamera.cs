/*
 * Keeps the camera's place as two angles and a distance, which derived cameras change through
 * updateAngle and then apply with updatePosition. The object does not move until that second call.
 */
namespace Grazewing.Game.Rendering;

/// <summary>A camera on a sphere round a point near its target, looking at that point.</summary>
public abstract class OrbitCamera(float startAzimuth) : Component
{
    public required SceneObject target;
    public Vector3 offset;
    public float distance = 3;
    public float polarAngle = 75, minPolarAngle = 5, maxPolarAngle = 170;
    public float azimuthalAngle = startAzimuth;
    public Vector2 mouseTiltSensitivity = new(5, 5);
    public Vector2 mouseMoveSensitivity = new(0.05f, 0.05f);

    public void updateAngle(float x, float y)
    {
        // The default limits stay clear of 0 and 180 degrees, where the camera would look straight
        // along the vertical axis.
        polarAngle = Math.Clamp(polarAngle + y * mouseTiltSensitivity.Y, minPolarAngle, maxPolarAngle);
        // Wraps into one turn: 350 with x = -4 and sensitivity 5 gives 370, which is stored as 10.
        azimuthalAngle = 360 * MyMath.Frac((azimuthalAngle - x * mouseTiltSensitivity.X) / 360);
    }

    protected void updatePosition()
    {
        (float sinP, float cosP) = MathF.SinCos(polarAngle * MyMath.TO_RADIANS);
        (float sinA, float cosA) = MathF.SinCos(azimuthalAngle * MyMath.TO_RADIANS);
        Vector3 lookPoint = target.Position + offset;
        Object.Position = lookPoint + distance * new Vector3(sinP * cosA, cosP, sinP * sinA);
        Object.LookAt(lookPoint);
    }
}
