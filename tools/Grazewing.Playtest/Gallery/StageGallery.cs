namespace Grazewing.Playtest;

/// <summary>The five stages in play, at several distances and then by night at the boss.</summary>
static class StageGallery
{
    static readonly (EnemyGenerator.Stage Stage, Vector3[] Places)[] tours =
    [
        (EnemyGenerator.Stage.S1, [new(0, 0, 20), new(0, 0, 215), new(8, -6, 400)]),
        (EnemyGenerator.Stage.S2, [new(0, 0, 20), new(12, 3, 165), new(12, -5, 350)]),
        (EnemyGenerator.Stage.S3, [new(0, 0, 10), new(6, 3, 215), new(0, 0, 400)]),
        (EnemyGenerator.Stage.S4, [new(0, 0, 10), new(0, 6, 120), new(0, 0, 480)]),
        (EnemyGenerator.Stage.S5, [new(-6, 0, 60), new(0, 0, 300), new(0, 8, 660)]),
    ];

    public static void Take(Album album)
    {
        foreach ((EnemyGenerator.Stage stage, Vector3[] places) in tours.Where(tour => album.Wants($"stage-{tour.Stage}")))
        {
            var session = Session.In(stage);
            session.KeepUnhurt();
            foreach (Vector3 place in places)
            {
                Visit(session, place);
                album.Take($"stage-{stage}-{place.Z:000}");
            }

            // From the back of the arena and with the boss holding its fire, the night itself can be seen.
            _ = new Encounter(album, session, Encounter.Boss(session), new(-4, -1, -16));
            session.Wait(6);
            album.Take($"stage-{stage}-night");
        }
    }

    /// <summary>Sets the player down (in the canyon, measured from its middle) and lets all settle around her.</summary>
    public static void Visit(Session session, Vector3 place)
    {
        session.SkipTo(place.Z);
        int[] walls = BlockManager.serchIndex_intVals;
        int count = BlockManager.GetBlockTypeIndexSD(BlockManager.Type.Narrow, place.Z, place.Z + 20, walls);
        float middle = count == 0 ? 0 : walls.Take(count).Average(BlockManager.GetBlockPosX);
        Player.playerT.Position = place + Vector3.UnitX * middle;
        session.Wait(2.5f);
    }
}
