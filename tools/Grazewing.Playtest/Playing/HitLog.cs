using static Grazewing.Game.FrontEnd.ButtonManager;

namespace Grazewing.Playtest;

/// <summary>
/// Writes down each hit that she takes: when, at a boss or not (and in which of its attacks), what the hand was holding, and
/// which bullet was nearest her the step before, and the life left. The bullet that hits is often gone by then, so the nearest
/// one is the likeliest culprit. It also notes each cure, and the life with which she reached the boss before it was refilled.
/// </summary>
sealed class HitLog(TextWriter writer)
{
    /// <summary>Beyond this, a bullet is taken to have had no part in a hit.</summary>
    const float Reach = 3;

    readonly Dictionary<string, int> byKind = [];
    string? nearest;
    float life = -1;
    bool isAtBoss;

    public void Observe()
    {
        if (Session.State is not GameManager.GAME_STATE.GAME_RUNNING and not GameManager.GAME_STATE.GAME_OVER)
            return;

        float now = Player.playerScript.gaugeLife.GetPreValue();
        if (GameManager.isBossFight && !isAtBoss)
            writer.WriteLine($"boss reached at {Clock.Time:0.00} s with life {life:0}");
        else if (life >= 0 && now > life && !GameManager.isBossFight)
            writer.WriteLine($"cured at {Clock.Time:0.00} s to life {now:0}");

        isAtBoss = GameManager.isBossFight;
        if (life >= 0 && now < life)
        {
            string kind = nearest ?? "unknown";
            byKind[kind] = byKind.GetValueOrDefault(kind) + 1;
            string boss = EnemyManager.enemies is [.., Enemy_Z1 { IsAlive: true } z]
                ? $" boss life {z.lifeRate:0.00} in {Attack(z)}"
                : "";
            writer.WriteLine($"hit at {Clock.Time:0.00} s by {kind}, holding {Held()}{boss}, life {now:0} left");
        }

        life = now;
        nearest = NearestBullet();
    }

    /// <summary>The hits by kind, most first.</summary>
    public void WriteTotals()
    {
        foreach ((string kind, int hits) in byKind.OrderByDescending(pair => pair.Value))
            writer.WriteLine($"{hits,4} {kind}");
    }

    /// <summary>The boss's attack under way, or the wait between two.</summary>
    static string Attack(Enemy boss) => boss.eap.state == Enemy.ATTACK_STATE.NON ? "the wait" : $"{boss.eap.type}";

    static string Held() =>
        myButton_PlayerControlArea.isPointerDown ? "steering" : myButton_Homing.isPointerDown ? "homing"
        : myButton_Shot.isPointerDown ? "shot" : myButton_Fang.isPointerDown ? "fang"
        : myButton_Speed.isPointerDown ? "speed" : "nothing";

    static string? NearestBullet()
    {
        (string? kind, float least) = (null, Reach);
        foreach (EnemyAttack pool in EnemyAttackManager.enemyAttacks)
        {
            for (int slot = 0, left = pool.shotNum; left > 0 && slot < pool.maxShotNum; slot++)
            {
                if (pool.isDestroyed[slot])
                    continue;

                left--;
                float distance = Vector3.Distance(pool.pos[slot], Player.pPos);
                if (distance < least)
                    (kind, least) = ($"{pool.types[slot]}", distance);
            }
        }

        return kind;
    }
}
