namespace Grazewing.Playtest;

/// <summary>The five stages in play, at several distances and then by night at the boss.</summary>
static class StageGallery
{
    static readonly (EnemyGenerator.Stage Stage, int[] Distances)[] tours =
    [
        (EnemyGenerator.Stage.S1, [20, 215, 400]),
        (EnemyGenerator.Stage.S2, [20, 190, 375]),
        (EnemyGenerator.Stage.S3, [10, 215, 400]),
        (EnemyGenerator.Stage.S4, [10, 215, 480]),
        (EnemyGenerator.Stage.S5, [60, 330, 660]),
    ];

    public static void Take(Album album)
    {
        foreach ((EnemyGenerator.Stage stage, int[] distances) in tours.Where(tour => album.Wants($"stage-{tour.Stage}")))
        {
            var session = Session.In(stage);
            session.KeepUnhurt();
            foreach (int z in distances)
            {
                Visit(session, z);
                album.Take($"stage-{stage}-{z:000}");
            }

            session.SkipTo(EnemyGenerator.GetBossGenerateDist() + 1);
            session.Wait(7);
            album.Take($"stage-{stage}-night");
        }
    }

    /// <summary>Sets the player down in the open and lets the camera, the blocks and the enemies settle around her.</summary>
    public static void Visit(Session session, float z, float x = 0, float y = 0)
    {
        session.SkipTo(z);
        int[] walls = BlockManager.serchIndex_intVals;
        int count = BlockManager.GetBlockTypeIndexSD(BlockManager.Type.Narrow, z, z + 20, walls);
        float middle = count == 0 ? 0 : walls.Take(count).Average(BlockManager.GetBlockPosX);
        Player.playerT.Position = new Vector3(middle + x, y, z);
        session.Wait(2.5f);
    }
}
