/*
 * Moves each bolt, tests it against player and blocks, and adds a sprite for those that go on, all
 * between BeginMesh and EndMesh.
 */
namespace Grazewing.Game.Enemies;

/// <summary>Short laser bolts, drawn stretched along their flight.</summary>
public sealed class EA_Shot_Laser_SB(int setMaxNum, int setLevelNum, Material? setMat1, Material? setMat2)
    : SpriteBullets(setMaxNum, setLevelNum, setMat1, setMat2, batcher => batcher.AddUV2_Laser())
{
    public const float SPRITE_RATE = 20;

    public override void UpdateA()
    {
        SpriteBatcher batcher = BeginMesh();
        foreach ((int slot, float remain) in Survivors(newestFirst: true))
        {
            // CreateL gets no brightness, so a bolt fades by size alone: ten steps leave about 28%
            // of its radius.
            if (remain < 1.5f)
                radiuses[slot] *= 0.88f;

            Vector3 oldPos = pos[slot];
            pos[slot] += vec[slot] * (speeds[slot] * Clock.DeltaTime);
            // The old position must be read before the move, since the player test takes both ends
            // of the step.
            if (EndsOnPlayer(slot, oldPos, 0.1f, lights: types[slot] != TYPE.Laser_SB_AFTER_Laser_PENE) || EndsOnBlock(slot))
                continue;

            batcher.CreateL(pos[slot], vec[slot], radiuses[slot] * SPRITE_RATE);
        }

        EndMesh();
    }
}
