/*
 * Decides what fills each step of a stage. Generate_Enemies first sets the shared point and then
 * calls RunScript with the running step number, which goes to the script of the current stage. The
 * scripts repeat a short cycle by remainder, and some put set pieces for single steps ahead of it.
 * A step passed over because too many enemies are alive still counts, so its set piece isn't made
 * later.
 */
using static Grazewing.Game.Enemies.Enemy.TYPE;
using Block = Grazewing.Game.World.BlockManager.Type;

namespace Grazewing.Game.Enemies;

// What each step of each stage holds. The first row that fits a step is the one that counts.
public sealed partial class EnemyGenerator
{
    /// <summary>Where the canyon's two stretches without flyers begin. They belong to its spiders.</summary>
    const float Stage4_S2_START_POS_A = 380, Stage4_S2_START_POS_B = 550;

    /// <summary>
    /// TUTORIAL, TEST and NON_GENERATE match no row, so their steps stay empty.
    /// </summary>
    void RunScript(int step)
    {
        switch (stage)
        {
            case Stage.S1: Rubble(step); break;
            case Stage.S2: Colonnade(step); break;
            case Stage.S3: Monoliths(step); break;
            case Stage.S4: Canyon(step); break;
            // Hard steps are 12 long and normal ones 18, so the limits differ to bring the city at
            // about the same Z: 20 + 20 * 18 = 380 on normal, 20 + 29 * 12 = 368 on hard.
            case Stage.S5 when step < ByLevel(20, 29): CityOutskirts(step); break;
            case Stage.S5: City(step); break;
        }
    }

    static void Rubble(int step)
    {
        switch (step % 10)
        {
            case 0 or 2 or 4 or 7: Generate_TrailLine(ENEMY_A1, spaceSize: 30, num: 5); break;
            case 1 or 6: Generate_TrailPoint_Formation(ENEMY_A6, Formation.V); break;
            case 3 or 8: Generate_TrailPoint_Formation(ENEMY_A3, Formation.X); break;
            case 5: Generate(ENEMY_A2); break;
            case 9: Generate(ENEMY_A5); break;
        }
    }

    void Colonnade(int step)
    {
        switch (step)
        {
            // Steps 10 and 31 also leave remainder 1 by 3, so the fixed steps must stand above the
            // cycle.
            case 10: GenerateSpider(ENEMY_S2, Block.Line, Seating.BetweenColumns, 8); break;
            case 15: GenerateSpider(ENEMY_S2, Block.TunnelTop, Seating.UnderRoof, ByLevel(3, 4)); break;
            case 30: GenerateSpider(ENEMY_S1, Block.Ground, Seating.NearSlab, 2); break;
            case 31: GenerateSpider(ENEMY_S1, Block.Ground, Seating.FarSlab, 2); break;
            // A remainder of 11 by 12 is also 2 by 3 (step 23, for one), so below the ENEMY_A4 row
            // this one would never be reached.
            case var _ when step % 12 == 11: Generate(ENEMY_A5); break;
            case var _ when step % 3 == 1: Generate_TrailPoint_Formation(ENEMY_A6, Formation.V); break;
            case var _ when step % 3 == 2: Generate_TrailLine(ENEMY_A4, spaceSize: 50, num: 3); break;
            default: Generate_TrailPoint_Formation(ENEMY_A3, Formation.Ring); break;
        }
    }

    void Monoliths(int step)
    {
        switch (step % 6)
        {
            case 0: Generate_TrailPoint(ENEMY_A1, MyMath.right, row: 2, column: 3); break;
            case 1 or 3: Generate_TrailPoint_Formation(ENEMY_A3, Formation.V); break;
            case 2: Generate(ENEMY_A2); break;
            // GenerateSpider moves the point onto the block it finds; if none is in range, the
            // step stays empty.
            case 4: GenerateSpider(ENEMY_S2, Block.SpaceRandom, Seating.AroundNewest, 1); break;
            case 5: Generate(ENEMY_Y1); break;
        }
    }

    void Canyon(int step)
    {
        switch (step)
        {
            case 15: GenerateSpider(ENEMY_S2, Block.Narrow, Seating.NearCanyonWalls, 4); break;
            case 30: GenerateSpider(ENEMY_S2, Block.Narrow, Seating.FarCanyonWalls, 6); break;
            case var _ when step % 9 == 5: Generate(ENEMY_B1); break;
            // On normal this empties steps 20 to 22 and 29 to 30, on hard 30 to 32 and 44 to 45.
            // Rows above it still win, which is how step 30 gets its spiders.
            case var _ when IsWithin(3, Stage4_S2_START_POS_A) || IsWithin(2, Stage4_S2_START_POS_B): break;
            // Step 10 also leaves 4 by 6, so this row has to come before the ENEMY_A2a one.
            case var _ when step % 12 == 10: Generate(ENEMY_Y1); break;
            case var _ when step % 6 == 3: Generate_TrailPoint_Formation(ENEMY_A3, Formation.Ring); break;
            case var _ when step % 6 == 4: Generate(ENEMY_A2a); break;
            default: Generate(ENEMY_A7); break;
        }

        bool IsWithin(int steps, float fromZ)
        {
            // The cast rounds down, so a stretch may begin slightly early: (550 - 20) / 18 = 29.4
            // gives step 29, at Z 542.
            int first = (int)((fromZ - START_POS_Z) / generateAddZ);
            return step >= first && step < first + steps;
        }
    }

    static void CityOutskirts(int step)
    {
        switch (step % 5)
        {
            case 0: Generate(ENEMY_A7a); break;
            case 1: Generate_TrailPoint_Formation(ENEMY_A3, Formation.X); break;
            case 2: Generate_TrailPoint_Formation(ENEMY_A7a, Formation.V); break;
            case 3: Generate_TrailLine(ENEMY_A6, spaceSize: 30, num: 3); break;
            case 4: Generate(ENEMY_A2a); break;
        }
    }

    void City(int step)
    {
        switch ((step, isHard))
        {
            case (20, false) or (29, true): GenerateSpider(ENEMY_S2, Block.Line, Seating.BetweenTowers, 12); break;
            case (21, false) or (30, true) or (58, true): GenerateLargeSpider(); break;
            case (32, false) or (44, true): GenerateSpider(ENEMY_S2, Block.GroundOne, Seating.OnRoofs, 12); break;
            // Holds the cycle back until step 33 on normal and 47 on hard; before that only the
            // set pieces above appear.
            case ( < 33, false) or ( < 47, true): break;
            case (34, false) or (48, true): GenerateInMiddle(ENEMY_A5); break;
            case (38, false) or (53, true): GenerateInMiddle(ENEMY_B2); break;
            case (42, false) or (64, true): GenerateInMiddle(ENEMY_Y2); break;
            case var _ when step % 6 == 0: Generate(ENEMY_A2a); break;
            case var _ when step % 6 == 1: Generate_TrailPoint_Formation(ENEMY_A7, Formation.V); break;
            case var _ when step % 6 == 3: Generate_TrailLine(ENEMY_A4, spaceSize: 50, num: 3); break;
            // Remainders 2 and 4 fit no row, which leaves gaps between the groups.
            case var _ when step % 6 == 5: Generate_TrailPoint_Formation(ENEMY_A3, Formation.X); break;
        }
    }

    void GenerateLargeSpider()
    {
        (point.X, point.Y) = (0, 9);
        // With InTheAir the point isn't moved to a block, so the X and Y set here stand, and Z is
        // still that of the step.
        GenerateSpider(ENEMY_SZ, Block.TunnelTop, Seating.InTheAir, 1);
    }

    /// <summary>
    /// Overrides only X and Y for this step; SetPoint sets both anew before the next one.
    /// </summary>
    static void GenerateInMiddle(Enemy.TYPE type)
    {
        (point.X, point.Y) = (0, 3);
        Generate(type);
    }
}
