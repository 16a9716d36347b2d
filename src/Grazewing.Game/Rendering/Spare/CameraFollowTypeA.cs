namespace Grazewing.Game.Rendering;

/// <summary>Orbits the way that the steering drag last pointed.</summary>
public sealed class CameraFollowTypeA() : OrbitCamera(startAzimuth: 270)
{
    TouchManager? touchManager;
    MVector2 touchVec = new();

    protected override void OnStart() => touchManager = GameManager.touchManager;

    protected override void OnLateFrame()
    {
        // This is the pointer's own vector, which is zeroed when the pointer lets go; so the orbit stops then.
        if (touchManager?.mTouches[TouchManager.TOUCH_PLAYER_MOVE] is { directionState: not MTouch.DIRECTION_STATE.NON } mTouch)
            touchVec = mTouch.GetDirection().Mul(0.2f);
        updateAngle(touchVec.x, touchVec.y);
        updatePosition();
    }
}
