namespace Grazewing.Playtest;

/// <summary>Chooses a target and a weapon: shots for what is ahead and in plain sight, homing lasers for the rest.</summary>
/// <param name="seesLate">Whether she sees bullets late, and so spends as little time as she can away from the steering.</param>
sealed class Gunner(bool seesLate = false)
{
    const float ShotCone = 36, ShotSeconds = 1.7f;
    const float LockRange = 38, LaserSeconds = 3, LongestCharge = 3.5f, WaryCharge = 2;
    const int StepsPerChoice = 5;

    /// <summary>How much faster than she a shot flies.</summary>
    const float MuzzleSpeed = 12;

    /// <summary>The fewest lasers that are worth a volley, and the least life that is worth one short of a boss.</summary>
    const int BossVolley = 20, Volley = 12, VolleyLife = 30;

    /// <summary>The damage on its way to each enemy, so that no more is spent on one that is as good as dead.</summary>
    readonly List<(Enemy Enemy, int Damage, float Arrival)> underWay = [];

    /// <summary>The enemy being fought, if there is one in reach.</summary>
    public Enemy? Target { get; private set; }

    static Player Her => Player.playerScript;
    static bool IsCharging => Her.pap.type == PlayerAttack.TYPE.HOMING;
    static List<Enemy> Locks => Her.homingTarget.GetTargetEnemyAscriptList();
    static int AffordableLasers => Math.Min((int)Her.gaugeEnergy.GetPreValue() / PA_HomingLaser.COST, HomingTarget.MAX_NUM);

    static float ShotSpeed => (MuzzleSpeed + Math.Max(Player.GetSpeed(), Player.SPEED_MIN)) * ShotHaste;

    /// <summary>The last form of the shot flies faster, but no further.</summary>
    static float ShotHaste => Her.pA_Shot_A_SB_script.GetShotAType() == PA_Shot_A.ShotA_Type.Blade2 ? 1.5f : 1;

    public static Enemy? Nearest() => EnemyManager.enemies.Where(enemy => enemy.IsAlive).MinBy(DistanceTo);

    /// <summary>This step's use of the weapons.</summary>
    public Grip? Attack()
    {
        underWay.RemoveAll(blow => blow.Arrival < Clock.Time);
        if (IsCharging && Target is { IsAlive: true })
            return Home(Target);

        // Her shot's clock has run one step when a shot has just left.
        if (Target is not null && Her.pap is { type: PlayerAttack.TYPE.SHOTA, time: > 0 and < 0.02f })
            underWay.Add((Target, PA_Shot_A.DAMAGE_VALUE, Clock.Time + Lead(Target).Length() / ShotSpeed + 0.1f));

        if (Target is not { IsAlive: true } || Clock.Steps % StepsPerChoice == 0)
            Target = EnemyManager.enemies.Where(IsWorthAttacking).MinBy(Slack);
        return Target is null ? null : CanShoot(Target) && !DeservesVolley(Target) ? Shoot(Target) : Home(Target);
    }

    public Grip Shoot(Enemy target) => Grip.Shoot(Lead(target));

    /// <summary>Holds the sight on the target, and lets go once the locks will kill it or no more can be had.</summary>
    public Grip? Home(Enemy target)
    {
        bool isReady = IsCharging && (Her.pap.time > Patience || Locks.Count >= AffordableLasers
            || target.GetHomingTargetCount() * PA_HomingLaser.DAMAGE_VALUE >= LifeLeft(target));
        if (!isReady)
            return Grip.LockOn(target.pos - Player.pPos);

        underWay.AddRange(Locks.Select(enemy => (enemy, PA_HomingLaser.DAMAGE_VALUE, Clock.Time + LaserSeconds)));
        return null;
    }

    /// <summary>
    /// Short of a boss, someone who sees late fires a smaller volley sooner: while she gathers locks her hand is off the
    /// steering, and the bolts that she has not seen yet get nearer.
    /// </summary>
    float Patience => seesLate && !GameManager.isBossFight ? WaryCharge : LongestCharge;

    static float DistanceTo(Enemy enemy) => Vector3.Distance(enemy.pos, Player.pPos);

    /// <summary>From her to where a shot would meet the enemy.</summary>
    static Vector3 Lead(Enemy enemy)
    {
        Vector3 way = enemy.pos - Player.pPos, velocity = (enemy.pos - enemy.oldPos) / Clock.DeltaTime;
        return way + velocity * ((way + velocity * (way.Length() / ShotSpeed)).Length() / ShotSpeed);
    }

    static bool CanShoot(Enemy enemy)
    {
        Vector3 way = Lead(enemy);
        bool isInRange = way.Length() < ShotSpeed * ShotSeconds / ShotHaste;
        bool isAhead = Vector2.LessThanAll(Vector2.Abs(Grip.Bearing(way)), new(ShotCone));
        return isInRange && (enemy.IsBoss || (isAhead && Terrain.IsClear(Player.pPos, way)));
    }

    bool IsWorthAttacking(Enemy enemy) =>
        enemy.IsAlive && DistanceTo(enemy) < LockRange && LifeLeft(enemy) > 0
        && (CanShoot(enemy) || (AffordableLasers > 0 && IsEscaping(enemy)));

    /// <summary>The rearmost enemy comes first, except that a swordsman's dash is hard to dodge and best forestalled.</summary>
    static float Slack(Enemy enemy) => enemy.pos.Z - (enemy is Enemy_Y ? 20 : 0);

    static bool IsEscaping(Enemy enemy) => enemy.IsBoss || enemy.pos.Z < Player.pPos.Z + 10;

    /// <summary>Locks come ever faster, so only a large volley outdoes the shots that could be fired meanwhile.</summary>
    bool DeservesVolley(Enemy enemy) =>
        enemy.IsBoss ? AffordableLasers >= BossVolley : AffordableLasers >= Volley && LifeLeft(enemy) >= VolleyLife;

    int LifeLeft(Enemy enemy) => enemy.IsBoss
        ? int.MaxValue
        : enemy.Object.Get<GaugeB>().GetPreValue() - underWay.Sum(blow => blow.Enemy == enemy ? blow.Damage : 0);
}
