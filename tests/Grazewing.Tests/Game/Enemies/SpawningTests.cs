/*
 * Checks where enemies appear and how trails of them move, against a running stage or an emptied
 * arena. Session.In plays a real stage with its own spawning, while Arena.Empty leaves room for a
 * test to call the spawner or the trail generators itself. Results are read from static state,
 * chiefly EnemyManager.enemies, aliveCount and TrailManager.trails, so a test has to set up its
 * session or arena before it spawns or reads anything.
 */
using static Grazewing.Game.Enemies.Enemy.TYPE;
using static Grazewing.Game.Enemies.EnemyGenerator;

namespace Grazewing.Tests;

public class SpawningTests
{
    [Fact]
    public void The_first_stage_opens_with_three_files_and_two_formations()
    {
        Session.In(Stage.S1);
        Assert.Equal(
            [(ENEMY_A1, 5), (ENEMY_A6, 3), (ENEMY_A1, 5), (ENEMY_A3, 5), (ENEMY_A1, 5)],
            TrailManager.trails.Select(leader => (leader.gameObjects[0].Get<Enemy>().type, leader.gameObjects.Count)));
        // The five trails add up to this: 5 + 3 + 5 + 5 + 5 = 23, so no enemy stands outside a
        // trail.
        Assert.Equal(23, EnemyManager.aliveCount);
    }

    [Theory]
    [InlineData(Stage.S2, SelectManager.Level.Normal, 8 + 3 + 2 + 2)]
    [InlineData(Stage.S2, SelectManager.Level.Hard, 8 + 4 + 2 + 2)]
    [InlineData(Stage.S4, SelectManager.Level.Normal, 4 + 6)]
    [InlineData(Stage.S4, SelectManager.Level.Hard, 4 + 6)]
    [InlineData(Stage.S5, SelectManager.Level.Normal, 12 + 1 + 12)]
    [InlineData(Stage.S5, SelectManager.Level.Hard, 12 + 1 + 12 + 1)]
    public void Every_spider_of_a_stage_finds_its_block(Stage stage, SelectManager.Level level, int spiders)
    {
        var session = Session.In(stage, level);
        // Spiders come and go along the way, so they are gathered after every step; the set counts
        // one that lives through many steps once.
        HashSet<Enemy> seen = [];
        session.KeepUnhurt();
        session.AfterStep += () => seen.UnionWith(EnemyManager.enemies.OfType<Enemy_S1>());
        session.SkipTo(GetBossGenerateDist());
        Assert.Equal(spiders, seen.Count);
    }

    [Fact]
    public void No_spider_is_placed_without_a_block_to_sit_on()
    {
        Arena.Empty();
        foreach (Seating seating in Enum.GetValues<Seating>().Except([Seating.InTheAir, Seating.OnFirstBlock]))
            Session.Spawner.GenerateSpider(ENEMY_S2, BlockManager.Type.Line, seating, 4);
        Assert.Empty(EnemyManager.enemies);
    }

    [Fact]
    public void Spiders_are_dealt_only_the_rows_there_are()
    {
        Arena.Empty(Stage.S2);
        int[] found = BlockManager.serchIndex_intVals;
        // The lookup fills the shared buffer and returns how many entries count. Slicing an array
        // copies it, so clearing the buffer below leaves this list of valid blocks intact.
        int[] blocks = found[..BlockManager.GetBlockTypeIndex(BlockManager.Type.TunnelTop, found)];
        Assert.InRange(blocks.Length, 3, 23);
        Array.Clear(found);

        Session.Spawner.GenerateSpider(ENEMY_S2, BlockManager.Type.TunnelTop, Seating.BetweenColumns, 16);
        Assert.Equal(16, EnemyManager.aliveCount);
        Assert.All(EnemyManager.enemies, spider => Assert.Contains(spider.blockInd, blocks));
    }

    [Fact]
    public void A_wall_spider_walks_upright_on_its_own_face()
    {
        Session session = Arena.Empty(Stage.S2);
        Session.Spawner.GenerateSpider(ENEMY_S2, BlockManager.Type.Line, Seating.BetweenColumns, 8);
        Enemy walker = EnemyManager.enemies.MinBy(spider => MathF.Abs(spider.pos.X))!;
        (walker.noticeLength, walker.atkON) = (1000, false);
        Vector3 seat = walker.pos;
        session.Wait(10);
        Assert.Equal(seat.X, walker.pos.X, 0.01f);
        Assert.NotEqual(seat, walker.pos);
        // Face 0 looks towards negative X and the other towards positive X, so an upright walker's
        // up vector has an X of -1 or 1.
        Assert.Equal(walker.blockFaceInd == 0 ? -1 : 1, walker.Object.Up.X, 0.01f);
    }

    [Fact]
    public void A_file_closes_up_over_a_lost_follower_and_its_leader_goes_with_the_last()
    {
        Session session = Arena.Empty();
        point = Player.pPos + Vector3.UnitZ * 10;
        TrailLine leader = Generate_TrailLine(ENEMY_A1, spaceSize: 30, num: 3);
        List<Vector3> path = [];
        session.AfterStep += () => path.Add(leader.pos);
        session.Wait(2);
        SceneObject last = leader.gameObjects[2];
        // Followers trail by 30 steps a place, so the third member is 60 steps late; path[^1] is
        // the newest entry, which makes path[^61] the one 60 steps older.
        Assert.Equal(path[^61], last.Position);

        leader.gameObjects[1].Get<Enemy>().SetStateDelete();
        session.Step(2);
        // With the middle one gone the last moves up to second place, 30 steps behind the leader.
        Assert.Equal(path[^31], last.Position);

        EnemyManager.DeleteEnemy();
        session.Step(3);
        Assert.False(leader.Exists());
        Assert.Empty(TrailManager.trails);
    }

    [Fact]
    public void A_restart_leaves_no_enemy_and_no_leader_behind()
    {
        var session = Session.In(Stage.S1);
        // Copies, not the live lists, so that the old objects can still be told from new ones
        // after the restart.
        Component[] before = [.. EnemyManager.enemies, .. TrailManager.trails];
        session.Tap("Button_Pause", "Button_ReStart", "Button_Yes");
        session.StepUntil(() => EnemyManager.enemies.Except(before).Any(), "the new stage's enemies");

        Assert.DoesNotContain(before, old => old.Exists());
        Assert.Equal((23, 23, 5), (EnemyManager.aliveCount, EnemyManager.enemies.Count, TrailManager.trails.Count));
    }

    [Fact]
    public void A_slow_leader_far_down_the_stage_keeps_to_the_play_area()
    {
        Arena.Empty();
        point = new Vector3(0, 0, 2100);
        TrailPoint leader = Generate_TrailPoint_Formation(ENEMY_A1, Formation.V);
        leader.SetBlockFaceOffset(setSpeed: 0.6f, setNoticeLength: 10000, 1);
        // The leader is updated directly, without stepping a session, which keeps 30000 updates
        // cheap.
        for (int step = 0; step < 30000; step++)
            leader.ManagedUpdate();

        Assert.InRange(leader.pos.X, Boundary.X_MIN - 0.1f, Boundary.X_MAX + 0.1f);
        Assert.InRange(leader.pos.Y, Boundary.Y_MIN - 0.1f, Boundary.Y_MAX + 0.1f);
        Assert.True(leader.pos.Z > 2250);
    }
}
