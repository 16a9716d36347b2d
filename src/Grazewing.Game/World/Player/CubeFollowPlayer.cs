namespace Grazewing.Game.World;

/// <summary>An unseen box that the player drags along by its walls. The camera follows the box, not her.</summary>
public sealed class CubeFollowPlayer : Component
{
    static SceneObject tf = null!, target = null!;
    static Vector3 scale, startScale;

    /// <summary>The share of the gap that it closes per second.</summary>
    public float speed = 1;

    public static void InitPosition()
    {
        tf.Position = target.Position + new Vector3(0, 0.5f, 0);
        tf.Rotation = Quaternion.Identity;
        tf.LocalScale = scale = startScale;
    }

    public static void SetSize(float sx, float sy, float sz) => tf.LocalScale = scale = new Vector3(sx, sy, sz);

    /// <summary>Keeps only the part of an offset that lies beyond ±val.</summary>
    public static void SetOver(ref float val0, float val, ref bool isOver)
    {
        val0 -= Math.Clamp(val0, -val, val);
        isOver |= val0 != 0;
    }

    protected override void OnCreate()
    {
        (tf, target) = (Object, Player.playerT);
        scale = startScale = Object.LocalScale;
    }

    protected override void OnEnable()
    {
        if (target.Exists())
            InitPosition();
    }

    protected override void OnLateFrame()
    {
        float yaw = target.LocalAngles.Y;
        tf.LocalAngles = new Vector3(0, yaw, 0);

        Vector3 outside = (target.Position - tf.Position).Turned(-yaw, Vector3.UnitY);
        bool isOver = false;
        SetOver(ref outside.X, scale.X / 2, ref isOver);
        SetOver(ref outside.Y, scale.Y / 2, ref isOver);
        SetOver(ref outside.Z, scale.Z / 2, ref isOver);
        if (isOver)
            tf.Position += outside.Turned(yaw, Vector3.UnitY) * Math.Clamp(speed * Clock.DeltaTime, 0, 1);
    }
}
