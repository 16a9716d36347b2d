/*
 * Photographs the ordinary enemies, one session for each, then two line-ups and a duel in sessions
 * of their own. An enemy is spawned before the player or, for the spiders, sought by FlyTo; an
 * Encounter then holds the player at a gap from it and takes the close-ups. The picture at rest
 * comes first, because AwaitAttack sets the enemy attacking. Each part asks the album before it
 * starts a session.
 */
using static Grazewing.Game.Enemies.Enemy.TYPE;
using Stage = Grazewing.Game.Enemies.EnemyGenerator.Stage;

namespace Grazewing.Playtest;

/// <summary>Each ordinary enemy in a real stage: close up, close up as it attacks, and as the player then sees it.</summary>
static class EnemyGallery
{
    /// <summary>
    /// Directions from the enemy to the camera, of which only the direction counts. The player is
    /// held at negative Z from the enemy, so "behind" looks from the player's side and "ahead" from
    /// the far side.
    /// </summary>
    static readonly Vector3 ahead = new(0.6f, 0.4f, 1), behind = new(0.4f, 0.22f, -1);

    static readonly (string Name, Enemy.TYPE Type, Stage Stage, float Radius, Vector3 From)[] subjects =
    [
        ("A", ENEMY_A1, Stage.S1, 1, behind),
        ("A2", ENEMY_A2, Stage.S1, 1.05f, behind),
        ("A4", ENEMY_A4, Stage.S1, 1, behind),
        ("A5", ENEMY_A5, Stage.S1, 1.4f, behind),
        ("A7", ENEMY_A7, Stage.S1, 1.1f, behind),
        ("B", ENEMY_B1, Stage.S1, 2.3f, ahead),
        ("Y1", ENEMY_Y1, Stage.S1, 1.25f, new(-0.5f, 0, 1)),
        ("S1", ENEMY_S1, Stage.S2, 1.7f, ahead),
        ("SZ", ENEMY_SZ, Stage.S5, 4.8f, new(0.45f, -0.5f, 1)),
    ];

    public static void Take(Album album)
    {
        foreach ((string name, Enemy.TYPE type, Stage stage, float radius, Vector3 from) in subjects)
        {
            string prefix = $"enemy-{name}-";
            if (!album.Wants(prefix))
                continue;

            var session = Session.In(stage);
            Enemy enemy = type is ENEMY_S1 or ENEMY_SZ ? FlyTo(session, type) : Session.Spawn(type, new Vector3(0, 0, 12));
            // Larger enemies are held farther off: a radius of 1 gives 9 units in depth, 4.8 gives
            // 16.6.
            var encounter = new Encounter(album, session, enemy, gap: new Vector3(-2.5f, -0.3f, -7 - 2 * radius));
            session.Wait(2.6f);
            encounter.TakeCloseUp(prefix + "close", from, radius);

            encounter.AwaitAttack();
            session.Wait(0.7f);
            encounter.TakeCloseUp(prefix + "attacking", behind, radius * 1.2f);
            // No step lies between this and the close-up, which has put camera and canvas back, so
            // both show the same moment.
            album.Take(prefix + "stage");
        }

        TakeLineUp(album, "enemy-lineup-day", Stage.S1);
        TakeLineUp(album, "enemy-lineup-night", Stage.S5);
        TakeDuel(album, "enemy-Y1-duel-");
    }

    /// <summary>The humanoid standing to shoot, dashing with its blade raised, and after the blow.</summary>
    static void TakeDuel(Album album, string prefix)
    {
        if (!album.Wants(prefix))
            return;

        var session = Session.In(Stage.S1);
        Enemy enemy = Session.Spawn(ENEMY_Y1, new Vector3(0, 0, 25));
        var encounter = new Encounter(album, session, enemy, gap: new Vector3(0, 0, -18));
        enemy.SetIsMoved(true);
        enemy.SetIsAtk(true);
        // The three pictures come from one running fight, so their order matters. Each waits for a
        // motion of the animator and then a little longer; dash and blow wait for the same motion.
        Take("shot", "shot", new Vector3(-1, 0.1f, -0.8f), afterSeconds: 0.8f);
        Take("dash", "blade", new Vector3(0.5f, 0.1f, -1), afterSeconds: 0.6f);
        encounter.Gap = new Vector3(0, 0, -2.3f);
        Take("blow", "blade", new Vector3(1, 0.2f, -0.6f), afterSeconds: 0.25f);

        void Take(string name, string motion, Vector3 from, float afterSeconds)
        {
            session.StepUntil(() => enemy.Object.Get<Animator>().State == motion, $"the {name}", limitSeconds: 120);
            session.Wait(afterSeconds);
            encounter.TakeCloseUp(prefix + name, from, radius: 1.4f);
        }
    }

    /// <summary>The flyers side by side, 25 units from the camera, where their silhouettes must tell them apart.</summary>
    static void TakeLineUp(Album album, string name, Stage stage)
    {
        if (!album.Wants(name))
            return;

        var session = Session.In(stage);
        session.Wait(2);
        // Without the two spiders seven types are left, so i - 3 runs from -3 to 3 and the row is
        // centred, from -10.5 to 10.5.
        foreach ((int i, Enemy.TYPE type) in subjects.Select(subject => subject.Type).Except([ENEMY_S1, ENEMY_SZ]).Index())
            Session.Spawn(type, new Vector3(3.5f * (i - 3), 3, 22));
        session.Step(10);
        album.Take(name);
    }

    /// <summary>A spider needs its block, so it is sought where the stage has it.</summary>
    static Enemy FlyTo(Session session, Enemy.TYPE type)
    {
        session.KeepUnhurt();
        // Skips ahead 10 units at a time and takes a spider less than 20 beyond the current place.
        // One at 37 is too far at 0 and 10, and is taken at 20 if it has been generated by then.
        for (float z = 0; z < EnemyGenerator.GetBossGenerateDist(); z += 10)
        {
            session.SkipTo(z);
            if (EnemyManager.enemies.Find(enemy => enemy.type == type && enemy.pos.Z < z + 20) is { } spider)
                return spider;
        }

        throw new InvalidOperationException($"The stage has no {type}.");
    }
}
