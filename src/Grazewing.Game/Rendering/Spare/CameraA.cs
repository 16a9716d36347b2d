/*
 * Turns the drag of the player-move touch into two angles each frame, then eases the object toward
 * the matching point around the target in the late frame. OnFrame runs in stages: it fetches the
 * touch, waits until that touch first reports a direction, and from then on reads the drag.
 */
namespace Grazewing.Game.Rendering;

/// <summary>A camera that the steering drag swings round its target.</summary>
public sealed class CameraA : Component
{
    const float xAngleMax = 75;

    public static float cameraRotateSpeed = 8;

    public required SceneObject target;
    public float xAngle, yAngle, zAngle;
    public float distance = 1;

    readonly MVector2 touchVec = new();
    TouchManager? touchManager;
    MTouch? mTouch;
    bool isGetInstancedDirection;

    protected override void OnStart() => touchManager = GameManager.touchManager;

    protected override void OnFrame()
    {
        if (mTouch is null)
        {
            mTouch = touchManager?.mTouches[TouchManager.TOUCH_PLAYER_MOVE];
        }
        else if (!isGetInstancedDirection)
        {
            isGetInstancedDirection = mTouch.GetDirectionState() != MTouch.DIRECTION_STATE.NON;
        }
        else
        {
            mTouch.SetTouchVecScreen(touchVec);
            // With no vertical drag the pitch shrinks by 2 percent a frame, so the view drifts
            // back to level.
            if (touchVec.Mul(cameraRotateSpeed).y == 0)
                xAngle *= 0.98f;
        }

        xAngle = Math.Clamp(xAngle + touchVec.y, -xAngleMax, xAngleMax);
        yAngle += touchVec.x;
        // Brings the angle back by one turn: -10 becomes 350, and 365 becomes 5.
        yAngle += yAngle < 0 ? 360 : yAngle > 360 ? -360 : 0;
    }

    protected override void OnLateFrame()
    {
        Vector3 offset = Vector3.UnitZ.Turned(Rotations.FromAngles(xAngle, yAngle, 0)) * distance;
        // The cap at 1 keeps a frame longer than a third of a second from overshooting the goal.
        Object.Position = Vector3.Lerp(Object.Position, target.Position + offset, Math.Min(3 * Clock.DeltaTime, 1));
        Object.LookAt(target.Position);
    }
}
