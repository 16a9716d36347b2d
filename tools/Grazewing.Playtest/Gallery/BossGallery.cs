using Stage = Grazewing.Game.Enemies.EnemyGenerator.Stage;

namespace Grazewing.Playtest;

/// <summary>Each boss in its real fight: close up at rest and opened to attack, in its three phases, and at its end.</summary>
static class BossGallery
{
    /// <summary>The seconds are those after which its attacks have spread, but do not yet hide it.</summary>
    static readonly (string Name, Stage Stage, float Radius, float Distance, float Seconds)[] bosses =
    [
        ("Z1", Stage.S1, 3.9f, 16, 3.2f),
        ("Z2", Stage.S2, 3.7f, 16, 2),
        ("Z3", Stage.S3, 3.5f, 16, 2.2f),
        ("Z4", Stage.S4, 3.5f, 16, 1.2f),
        ("Z5", Stage.S5, 1.3f, 7, 1.4f),
    ];

    static readonly (string Phase, float Life)[] phases = [("first", 1), ("middle", 0.6f), ("last", 0.3f)];

    public static void Take(Album album)
    {
        foreach ((string name, Stage stage, float radius, float distance, float seconds) in bosses)
        {
            if (!album.Wants($"boss-{name}-"))
                continue;

            var session = Session.In(stage);
            session.KeepUnhurt();
            Enemy_Z1 boss = Encounter.Boss(session);
            var encounter = new Encounter(album, session, boss, gap: new Vector3(-0.2f, -0.15f, -1) * distance);

            // An open shield leaves the third boss in plain sight.
            boss.spWall?.SetWallSlide(11);
            session.Wait(10);
            encounter.TakeCloseUp($"boss-{name}-rest", new Vector3(-0.4f, 0.15f, -1), radius);

            foreach ((string phase, float life) in phases)
            {
                Scenes.Find("Gauge_BossLife")!.Get<Gauge>().SetPreRate(life);
                session.StepUntil(() => boss.eap.state == Enemy.ATTACK_STATE.NON, "the attack to end", limitSeconds: 60);
                encounter.AwaitAttack();
                session.Wait(0.35f);
                if (life == 1)
                    encounter.TakeCloseUp($"boss-{name}-opened", new Vector3(0.45f, 0.2f, -1), radius * 1.1f);
                session.Wait(seconds);
                album.Take($"boss-{name}-{phase}");
            }

            boss.Damage(PlayerAttack.TYPE.NON, boss.pos, Vector3.Zero, dist: 0, damageValue: 100_000);
            session.Wait(0.3f);
            album.Take($"boss-{name}-end");
            if (boss.spWall is null)
                continue;

            // The shield goes with its boss, well before the stage clears.
            session.Wait(1.5f);
            album.Take($"boss-{name}-shield-fading");
        }
    }
}
