/*
 * Turns the current stage and a running step count into blocks. OnEnable fills the ring through
 * SetBlock, and StartBatch later asks for a single step each time. The stage's method chooses
 * shapes from the placers, which advance the slot index, nextCreatePosZ and updateNum as they
 * write. The caller must zero updateNum first, and StartBatch moves startZ_Index on only
 * afterwards.
 */
namespace Grazewing.Game.World;

// What each stage is made of, one step at a time.
public sealed partial class BlockManager
{
    float nextCreatePosZ;

    /// <summary>Pattern steps made since the stage was shown.</summary>
    int totalLoopNum;

    /// <summary>Blocks written in the current batch.</summary>
    int updateNum;

    /// <summary>
    /// A batch may fill the ring once; one more block would overwrite the batch's own first.
    /// </summary>
    bool IsBatchFull => updateNum >= maxNum;

    /// <summary>
    /// SetBlock tests this between steps, so a step under way can run past the end. The canyon's
    /// placer also tests it before each row.
    /// </summary>
    bool IsFieldComplete => nextCreatePosZ > EnemyGenerator.GetBossGenerateDist() - GetEndGenerateOffset();

    /// <summary>How far short of the boss distance the field ends.</summary>
    static float GetEndGenerateOffset() => Stage == EnemyGenerator.Stage.S4 ? 40 : 15;

    /// <summary>Runs up to that many steps of the stage's pattern, over the oldest slots.</summary>
    void SetBlock(int loopNum)
    {
        int index = old_startZ_Index = startZ_Index;
        // The step count rises even when the batch fills midway, so the rest of that step is
        // dropped and the next batch opens with the following step.
        for (int i = 0; i < loopNum && !IsFieldComplete && !IsBatchFull; i++, totalLoopNum++)
        {
            switch (Stage)
            {
                case EnemyGenerator.Stage.S1: LayRubble(ref index, totalLoopNum); break;
                case EnemyGenerator.Stage.S2: LayColonnade(ref index, totalLoopNum); break;
                case EnemyGenerator.Stage.S3: LayMonoliths(ref index, totalLoopNum); break;
                case EnemyGenerator.Stage.S4: LayCanyon(ref index); break;
                case EnemyGenerator.Stage.S5: LayCity(ref index, totalLoopNum); break;
            }
        }
    }

    void LayRubble(ref int index, int step)
    {
        if (step >= 180)
            return;

        // A clear band is left wherever a gate will stand.
        if (nextCreatePosZ % Gate_A.ADD_Z / Gate_A.ADD_Z is < 0.075f or > 0.925f)
            SetNextZ(ref index, 4);
        else
            SetBlock_Space_Random(ref index, num: 2, addZ: 2, blockRangeX + 30, yLength: 50, new(12), shrink: new(0.7f));
    }

    void LayColonnade(ref int index, int step)
    {
        // This must come before any SetNextZ, which lays ground only while it is true. EmptyRing
        // clears it.
        isGround = true;
        if (step is 12 or 23)
            SetNextZ(ref index, 20);

        if (step < 12)
            SetBlock_Ground_One(ref index, num: 2, addZ: 5, blockRangeX, new(6, 45, 6), shrink: new(0.3f, 0.6f, 0.3f));
        else if (step < 20)
            SetBlock_Ground_Line(ref index, xNum: 3, addZ: 24, xLength: 51.600002f, new(12, 45, 12));
        else if (step == 20)
            SetBlock_Ground_Tunnel(ref index, addZ: 120, offsetX: 0);
        else if (step < 23)
            SetBlock_Ground_Zigzag(ref index, xNum: 3, addZ: 35, new(15, 45, 10));
        else
            SetBlock_Ground_Line(ref index, xNum: 2, addZ: 20, xLength: 36, new(12, 40, 10));
    }

    void LayMonoliths(ref int index, int step)
    {
        // Eight rings, each moving on by half of 2.4, cover 9.6; the branch below adds 1, so a
        // full step covers 10.6.
        if (step < 1000)
            SetBlock_Round(ref index, num: 8, addZ: 2.4f, xLength: 45, yLength: 30, new(16), shrink: new(0.8f));

        if (step % 6 == 4)
            SetBlock_Space_Random(ref index, num: 1, addZ: 1, xLength: 0, yLength: 14, new(60, 1, 1), shrink: new(0.1f));
        else if (step % 6 == 1)
            SetBlock_Space_Random(ref index, num: 1, addZ: 1, xLength: 21, yLength: 14, new(6), shrink: new(0.1f));
        else
            SetNextZ(ref index, 1);
    }

    /// <summary>
    /// No step number is needed, because narrowPosX carries the canyon's position from one bend to
    /// the next.
    /// </summary>
    void LayCanyon(ref int index)
    {
        isGround = true;
        SetBlock_Ground_Narrow(ref index, STAGE4_NARROW_SPACE, new(STAGE4_SCALE_XZ, 45, STAGE4_SCALE_XZ));
    }

    void LayCity(ref int index, int step)
    {
        isGround = true;
        if (step == 0)
            SetNextZ(ref index, 40);

        if (step is >= 24 and < 40)
        {
            SetBlock_Ground_Line(ref index, xNum: 2, addZ: 15, xLength: 62.999996f, new(15, 200, 15));
            return;
        }

        (float height, float shrink) = step >= 40 ? (57, 0.39f) : Rng.Value < 0.5f ? (90, 0.71f) : (60, 0.51f);
        // Jittered takes off up to the shrink share, so a height of 90 with 0.71 gives 26.1 to 90,
        // and 57 with 0.39 gives about 34.8 to 57.
        SetBlock_Ground_One(ref index, num: 20, addZ: 0.7f, 0.9f * blockRangeX, new(7, height, 7), new(0.3f, shrink, 0.3f));
    }
}
