namespace Grazewing.Game.Rendering;

/// <summary>Trails its target from behind and above, turns when the player asks, and publishes where it stands.</summary>
public sealed class MyCamera : Component
{
    const float TURN_SHARE = 0.1f;
    const float RETURN_SHARE = 0.9f;

    public static Vector3 camPos, camUp, camRight, camForward, camForwardPos;

    /// <summary>From the middle of a unit screen square to its right upper and right lower corners.</summary>
    public static Vector3 camRU, camRD;

    static float angleXZ;
    static float angleY;
    static bool isAngled;

    public required SceneObject targetT;
    public float larpSpeed = 10;

    float yDist;
    float xzDist;

    /// <summary>Eases pitch and yaw towards the given angles. They spring back in any frame without a call.</summary>
    public static void SetAngle(float setAngleXZ, float setAngleY)
    {
        angleXZ += (setAngleXZ - angleXZ) * TURN_SHARE;
        angleY += (setAngleY - angleY) * TURN_SHARE;
        isAngled = true;
    }

    public static ref readonly Vector3 GetCameraPosition() => ref camPos;

    /// <summary>The direction from a point to the camera; zero at the camera itself.</summary>
    public static void SetCameraViewNor(Vector3 pos, ref Vector3 view)
    {
        view = camPos - pos;
        MyMath.Normalize(ref view);
    }

    public static void CopyCameraForward(ref Vector3 result) => result = camForward;

    public static Vector3 GetCameraForwardPosition() => camForwardPos;

    public static Vector3 GetCameraUp() => camUp;

    public static Vector3 GetCameraRight() => camRight;

    public static Vector3 GetCameraForward() => camForward;

    public static Vector3 GetCameraRightUp() => camRU;

    public static Vector3 GetCameraRightDown() => camRD;

    public SceneObject GetTransform() => Object;

    public void Initialize()
    {
        (camPos, camUp, camRight, camForward) = (Object.Position, Object.Up, Object.Right, Object.Forward);
        camForwardPos = camPos + camForward;
        camRU = camRight + camUp;
        camRD = camRight - camUp;
        isAngled = false;
    }

    protected override void OnCreate()
    {
        Vector3 gap = Vector3.Abs(targetT.Position - Object.Position);
        (yDist, xzDist) = (gap.Y, gap.Z);
        Initialize();
    }

    protected override void OnFrame()
    {
        Quaternion turn = Rotations.FromAngles(angleXZ, angleY, 0);
        Vector3 goal = targetT.Position + new Vector3(0, yDist, -xzDist).Turned(turn);
        Object.Position = Vector3.Lerp(Object.Position, goal, Math.Clamp(Clock.DeltaTime * larpSpeed, 0, 1));
        Object.Rotation = turn;

        if (!isAngled)
        {
            // The yaw returns the short way round.
            if (MathF.Abs(angleY) > 180)
                angleY -= MathF.CopySign(360, angleY);
            angleXZ *= RETURN_SHARE;
            angleY *= RETURN_SHARE;
        }

        Initialize();
    }
}
