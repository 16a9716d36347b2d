/*
 * Photographs each ordinary enemy at rest, attacking and as the player sees it, and then the
 * flyers in a row. Take gets its enemy from Place or, for the spiders, from FlyTo, and an
 * Encounter holds the player before it and frames the close-ups. Each subject has a session of its
 * own, begun only if the album wants its pictures.
 */
using static Grazewing.Game.Enemies.Enemy.TYPE;
using Stage = Grazewing.Game.Enemies.EnemyGenerator.Stage;

namespace Grazewing.Playtest;

/// <summary>Each ordinary enemy in a real stage: close up, close up as it attacks, and as the player then sees it.</summary>
static class EnemyPictures
{
    /// <summary>
    /// Camera directions as seen from the enemy. With the player held at negative Z, "behind" is
    /// the player's side and "ahead" the far one.
    /// </summary>
    static readonly Vector3 ahead = new(0.6f, 0.4f, 1), behind = new(0.4f, 0.22f, -1);

    static readonly (string Name, Enemy.TYPE Type, Stage Stage, float Radius, Vector3 From)[] subjects =
    [
        ("A", ENEMY_A1, Stage.S1, 1, behind),
        ("A2", ENEMY_A2, Stage.S1, 1.05f, behind),
        ("A4", ENEMY_A4, Stage.S1, 1, behind),
        ("A5", ENEMY_A5, Stage.S1, 1.4f, behind),
        ("A7", ENEMY_A7, Stage.S1, 1.1f, behind),
        ("B", ENEMY_B1, Stage.S1, 2, ahead),
        ("Y1", ENEMY_Y1, Stage.S1, 1.1f, new(-0.5f, 0, 1)),
        ("S1", ENEMY_S1, Stage.S2, 1.7f, ahead),
        ("SZ", ENEMY_SZ, Stage.S5, 4.2f, new(0.8f, -0.15f, 0.8f)),
    ];

    public static void Take(Album album)
    {
        foreach ((string name, Enemy.TYPE type, Stage stage, float radius, Vector3 from) in subjects)
        {
            string prefix = $"enemy-{name}-";
            if (!album.Wants(prefix))
                continue;

            var session = Session.In(stage);
            Enemy enemy = type is ENEMY_S1 or ENEMY_SZ ? FlyTo(session, type) : Place(type, new Vector3(0, 0, 12));
            // Attacks are held back until AwaitAttack allows them again, so that the first
            // close-up shows the enemy at rest.
            enemy.SetIsAtk(false);
            var encounter = new Encounter(album, session, enemy, gap: new Vector3(-2.5f, 0.5f, -10));
            session.Wait(2.6f);
            encounter.TakeCloseUp(prefix + "close", from, radius);

            encounter.AwaitAttack();
            session.Wait(0.7f);
            // A radius a fifth larger leaves some room around the enemy for its attack.
            encounter.TakeCloseUp(prefix + "attacking", behind, radius * 1.2f);
            encounter.Take(prefix + "stage");
        }

        if (album.Wants("enemy-lineup"))
            TakeLineUp(album);
    }

    /// <summary>The flyers side by side, 25 units from the camera, where their silhouettes must tell them apart.</summary>
    static void TakeLineUp(Album album)
    {
        var session = Session.In(Stage.S1);
        session.Wait(2);
        // Seven types remain, set 3.5 apart and centred on the player's X.
        foreach ((int i, Enemy.TYPE type) in subjects.Select(subject => subject.Type).Except([ENEMY_S1, ENEMY_SZ]).Index())
            Place(type, new Vector3(3.5f * (i - 3), 3, 22));
        session.Step(10);
        album.Take("enemy-lineup");
    }

    /// <summary>
    /// The place is handed over through the static EnemyGenerator.point, so it must be set before
    /// Generate is called, and it stays set afterwards.
    /// </summary>
    static Enemy Place(Enemy.TYPE type, Vector3 fromPlayer)
    {
        EnemyGenerator.point = Player.pPos + fromPlayer;
        return EnemyGenerator.Generate(type, isMoved: false);
    }

    /// <summary>A spider needs its block, so it is sought where the stage has it.</summary>
    static Enemy FlyTo(Session session, Enemy.TYPE type)
    {
        session.KeepUnhurt();
        // The steps of 10 are shorter than the reach of 20, so the stretches searched overlap and
        // no gap is left between them.
        for (float z = 0; z < EnemyGenerator.GetBossGenerateDist(); z += 10)
        {
            session.SkipTo(z);
            if (EnemyManager.enemies.Find(enemy => enemy.type == type && enemy.pos.Z < z + 20) is { } spider)
                return spider;
        }

        throw new InvalidOperationException($"The stage has no {type}.");
    }
}
