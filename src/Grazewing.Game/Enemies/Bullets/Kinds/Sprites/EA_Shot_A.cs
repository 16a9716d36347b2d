/*
 * Steps each live bullet between BeginMesh and EndMesh: fade, speed change, movement, then the
 * tests against player and blocks. A bullet that ends on either is skipped before its sprite is
 * added.
 */
namespace Grazewing.Game.Enemies;

/// <summary>The plain bullet, which most patterns fire.</summary>
public sealed class EA_Shot_A(int setMaxNum, int setLevelNum, Material? setMat1, Material? setMat2)
    : SpriteBullets(setMaxNum, setLevelNum, setMat1, setMat2, batcher => batcher.AddUV2())
{
    public const float SPRITE_RATE = 20;

    /// <summary>A vortex marks with these radii the bullets that slow down and then fire off.</summary>
    public const float SPD_CHANGE_FLAG_RADIUS_1 = 0.181f, SPD_CHANGE_FLAG_RADIUS_2 = 0.182f;
    public const float SPD_CHANGE_FLAG_FIRE_TIME = 3;

    public override void UpdateA()
    {
        SpriteBatcher batcher = BeginMesh();
        foreach ((int slot, float remain) in Survivors(newestFirst: true))
        {
            ref float radius = ref radiuses[slot];
            float brightness = 1;
            // Brightness enters the fade at 1.5 * 0.66 = 0.99, so it barely jumps, while the
            // shrinking compounds per step.
            if (remain < 1.5f)
            {
                radius *= 0.96f;
                brightness = remain * 0.66f;
            }

            // The exact match needs an untouched radius. A marked bullet slows by 0.8% a step,
            // gets 15 below 3 seconds, and keeps it once the shrinking above breaks the match.
            if (types[slot] == TYPE.SHOT_VORTEX2 && radius is SPD_CHANGE_FLAG_RADIUS_1 or SPD_CHANGE_FLAG_RADIUS_2)
                speeds[slot] = remain < SPD_CHANGE_FLAG_FIRE_TIME ? 15 : speeds[slot] * 0.992f;

            Vector3 oldPos = pos[slot], heading = vec[slot];
            Vector3 newPos = pos[slot] = oldPos + heading * (speeds[slot] * Clock.DeltaTime);
            if (EndsOnPlayer(slot, oldPos, 0.1f) || EndsOnBlock(slot))
                continue;

            batcher.Create(newPos, heading, radius * SPRITE_RATE, brightness);
        }

        EndMesh();
    }
}
