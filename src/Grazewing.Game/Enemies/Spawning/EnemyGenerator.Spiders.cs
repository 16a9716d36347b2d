namespace Grazewing.Game.Enemies;

// Seating spiders on blocks.
public sealed partial class EnemyGenerator
{
    /// <summary>Which blocks spiders are seated on, and on which of their faces.</summary>
    public enum Seating
    {
        /// <summary>On the middle slab of the ground about Z 650.</summary>
        NearSlab,

        /// <summary>On the faces that look at each other in a row of three columns.</summary>
        BetweenColumns,
        UnderRoof,

        /// <summary>On a side, the top or the underside of the foremost block.</summary>
        AroundNewest,
        OnFirstBlock,
        OnRoofs,
        OnNewest,
        BetweenTowers,
        FarCanyonWalls,

        /// <summary>On the middle slab of the ground about Z 690.</summary>
        FarSlab,

        /// <summary>Upside down at the spawn point, on no block.</summary>
        InTheAir,
        NearCanyonWalls,
    }

    const int COLONNADE_ROWS = 8;
    const float NEWEST_RANGE = 50;

    /// <summary>Deals rows of blocks, so that spiders spread over them.</summary>
    readonly ArrayUnique arrayUnique = new();

    static int[] FoundBlocks => BlockManager.serchIndex_intVals;

    /// <summary>Places no spider where there is no block to seat it on.</summary>
    public void GenerateSpider(Enemy.TYPE type, BlockManager.Type blockType, Seating geneType, int num)
    {
        int found = FindBlocks(blockType, geneType);
        int column = geneType switch
        {
            Seating.BetweenColumns => 3,
            Seating.BetweenTowers or Seating.NearCanyonWalls or Seating.FarCanyonWalls => 2,
            _ => 1,
        };
        int rows = geneType == Seating.BetweenColumns ? Math.Min(found / column, COLONNADE_ROWS) : found / column;
        if (rows == 0)
            return;

        if (column > 1)
        {
            arrayUnique.SetArrayUnique([.. Enumerable.Range(0, rows)]);
            arrayUnique.Shuffle();
        }

        // Towers reach far above the play area.
        float reach = geneType == Seating.BetweenTowers ? 0.4f : 0.8f;
        for (int i = 0; i < num; i++)
        {
            int block, face;
            if (column > 1)
                SetNearIndFaceInd_2LineInnerFace(out block, out face, column);
            else
                (block, face) = PickSeat(geneType, found);

            if (geneType != Seating.InTheAir)
                BlockManager.SetTargetPos_Spider(ref point, Enemy.blockFaceOffset_Spider, 0.2f, reach, block, face);
            Generate(type).Object.Get<Enemy_S1>().SetBlockInd(block, face);
        }
    }

    /// <summary>Fills <see cref="FoundBlocks"/> with the blocks to choose from, and counts them.</summary>
    static int FindBlocks(BlockManager.Type blockType, Seating geneType)
    {
        (float left, float right) = (Boundary.X_MIN, Boundary.X_MAX);
        return geneType switch
        {
            Seating.NearSlab => MiddleSlab(640, 660),
            Seating.FarSlab => MiddleSlab(680, 700),
            Seating.AroundNewest or Seating.OnNewest => Newest(BlockManager.GetBlockEndPosZ()),
            Seating.OnRoofs => Within(left / 2, right / 2, 500, 1000),
            Seating.NearCanyonWalls => Within(-2 * right, 2 * right, 380, 480),
            Seating.FarCanyonWalls => Within(-2 * right, 2 * right, 550, 700),
            Seating.BetweenColumns or Seating.BetweenTowers or Seating.UnderRoof =>
                BlockManager.GetBlockTypeIndex(blockType, FoundBlocks),
            _ => Only(0),
        };

        int Within(float minX, float maxX, float minZ, float maxZ) =>
            BlockManager.GetBlockTypeIndexSD(blockType, minX, maxX, minZ, maxZ, FoundBlocks);

        int MiddleSlab(float minZ, float maxZ) => Within(left, right, minZ, maxZ) == 0
            ? 0
            : Only(BlockManager.GetIndex_BlockCenterX(blockType, left, right, minZ, maxZ, FoundBlocks));

        int Newest(float endZ) => Within(left, right, endZ - NEWEST_RANGE, endZ) == 0
            ? 0
            : Only(BlockManager.GetIndex_BlockEndPosZ(blockType, NEWEST_RANGE, FoundBlocks));

        static int Only(int block)
        {
            FoundBlocks[0] = block;
            return 1;
        }
    }

    static (int Block, int Face) PickSeat(Seating geneType, int found)
    {
        int block = FoundBlocks[Rng.Integer(0, found)];
        return (block, geneType switch
        {
            Seating.UnderRoof or Seating.InTheAir => BlockFace.UNDER,
            Seating.AroundNewest => Rng.Integer(IsFlat(block) ? BlockFace.UNDER : BlockFace.MINUS_X, BlockFace.TOP + 1),
            _ => BlockFace.TOP,
        });
    }

    /// <summary>Too thin for a spider to stand on its sides.</summary>
    static bool IsFlat(int block)
    {
        Vector3 size = default;
        BlockManager.GetBlockScale(block, ref size);
        return size.X > 4 * size.Y;
    }

    /// <summary>Deals a row of blocks and picks one of the faces that look at each other across its gaps.</summary>
    void SetNearIndFaceInd_2LineInnerFace(out int nearInd, out int faceInd, int column)
    {
        int row = arrayUnique.GetNext(isAutoShuffle: true);
        int place = (Rng.Integer(0, 2 * column - 2) + 1) / 2;
        nearInd = FoundBlocks[column * row + place];
        faceInd = place == 0 ? BlockFace.PLUS_X
            : place == column - 1 ? BlockFace.MINUS_X
            : Rng.Integer(BlockFace.MINUS_X, BlockFace.PLUS_X + 1);
    }
}
