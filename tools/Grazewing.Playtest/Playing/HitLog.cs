using static Grazewing.Game.FrontEnd.ButtonManager;

namespace Grazewing.Playtest;

/// <summary>
/// Writes down each hit that she takes: when, at a boss or not (and in which of its attacks), what the hand was holding, and
/// which bullet was nearest her the step before, and the life left. The bullet that hits is often gone by then, so the nearest
/// one is the likeliest culprit. It also notes each cure, and the life with which she reached the boss before it was refilled.
/// At a boss it also keeps the time spent in each of its attacks, since a long attack takes many hits without being the worse
/// for it.
/// </summary>
sealed class HitLog(TextWriter writer)
{
    /// <summary>Beyond this, a bullet is taken to have had no part in a hit.</summary>
    const float Reach = 3;

    readonly Dictionary<string, int> byKind = [];
    readonly Dictionary<string, (float Seconds, int Hits)> byAttack = [];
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
        bool isHit = life >= 0 && now < life;
        Enemy_Z1? boss = EnemyManager.enemies is [.., Enemy_Z1 { IsAlive: true } z] ? z : null;
        if (boss is not null)
        {
            (float seconds, int hits) = byAttack.GetValueOrDefault(Attack(boss));
            bool isRunning = Session.State is GameManager.GAME_STATE.GAME_RUNNING;
            byAttack[Attack(boss)] = (seconds + (isRunning ? Clock.DeltaTime : 0), hits + (isHit ? 1 : 0));
        }

        if (isHit)
        {
            string kind = nearest ?? "unknown";
            byKind[kind] = byKind.GetValueOrDefault(kind) + 1;
            string bossNote = boss is null ? "" : $" boss life {boss.lifeRate:0.00} in {Attack(boss)}";
            writer.WriteLine($"hit at {Clock.Time:0.00} s by {kind}, holding {Held()}{bossNote}, life {now:0} left");
        }

        life = now;
        nearest = NearestBullet();
    }

    /// <summary>The hits by kind, most first; then the seconds and hits in each of the boss's attacks.</summary>
    public void WriteTotals()
    {
        foreach ((string kind, int hits) in byKind.OrderByDescending(pair => pair.Value))
            writer.WriteLine($"{hits,4} {kind}");
        foreach ((string attack, (float seconds, int hits)) in byAttack.OrderByDescending(pair => pair.Value.Hits))
            writer.WriteLine($"{hits,4} in {seconds,6:0} s of {attack}");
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
