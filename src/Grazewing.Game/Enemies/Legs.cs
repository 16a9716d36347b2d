namespace Grazewing.Game.Enemies;

/// <summary>How enemies and formation leaders plan the straight legs by which they travel down the stage.</summary>
static class Legs
{
    /// <summary>Whether a heading runs along the stage. Only such a leg may be followed by a slanted one.</summary>
    public static bool IsStraight(Vector3 heading) => MathF.Abs(heading.X) <= 0.01f && MathF.Abs(heading.Y) <= 0.01f;

    /// <summary>A random unit step across the stage, which leads upward near the ground.</summary>
    public static Vector3 Slant(Vector3 pos) =>
        MyMath.up.Turned(BlockManager.GetGroundNear(pos) ? Rng.Range(-45, 45) : Rng.Range(0, 360), MyMath.forward);

    /// <summary>Keeps a leg that ends in the second stage's tunnel between its walls and under its roof.</summary>
    public static void KeepInTunnel(ref Vector3 target, float clearance)
    {
        if (EnemyGenerator.GetPreStageNumber() != EnemyGenerator.Stage.S2 || target.Z is <= 360 or >= 475)
            return;

        float floor = BlockManager.GROUND_FACE_PLUS_Y + clearance;
        target.X = Math.Clamp(target.X, -18, 18);
        target.Y = Math.Clamp(target.Y, floor, floor + 5);
    }
}
