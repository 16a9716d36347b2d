using System.Runtime.CompilerServices;

namespace Grazewing.Playtest;

/// <summary>The real stage on Hard, beyond its last block, where one attack at a time is fired at the hovering player.</summary>
public sealed class FiringRange
{
    /// <summary>Where the player hovers.</summary>
    public static readonly Vector3 Stand = new(0, 4, 700);

    /// <summary>A boss's life in each of its three phases.</summary>
    static readonly float[] phases = [1, 0.5f, 0.1f];

    Dictionary<EnemyAttack.TYPE, Enemy.TYPE>? requesters;
    Enemy? attacker;

    public FiringRange(bool night = false)
    {
        Session = Session.In(EnemyGenerator.Stage.S1, SelectManager.Level.Hard);
        Session.AfterStep += () => Hits += Player.playerScript.gaugeLife.GetPreRate() < 1 ? 1 : 0;
        Session.KeepUnhurt();
        Session.AfterStep += FireWhenDue;

        // As in a boss fight, no blocks are laid and no enemies come; but there is no boss, and no border.
        GameManager.isBossFight = true;
        WorldManager.SetGateDestroy();
        if (night)
            WorldManager.SetNightBool();
        Clear();
        Session.Wait(night ? 8 : 2);
    }

    public static IEnumerable<EnemyAttack.TYPE> Types => Enum.GetValues<EnemyAttack.TYPE>().Except([EnemyAttack.TYPE.NON]);

    public Session Session { get; }

    /// <summary>How often the player has been hurt since the range was last cleared.</summary>
    public int Hits { get; private set; }

    /// <summary>Whether every volley has been fired and every bullet is gone.</summary>
    public bool IsQuiet =>
        (attacker is null || attacker.eap.count >= attacker.eap.countMax)
        && GameManager.eaTime.num == 0
        && EnemyAttackManager.enemyAttacks.TrueForAll(pool => pool.shotNum == 0);

    public static EnemyAttack PoolOf(EnemyAttack.TYPE type) => EnemyAttackGenerator.eatks[(int)type];

    /// <summary>Takes the camera off the player and stands it still.</summary>
    public static void Watch(Vector3 from, Vector3 at)
    {
        MyCamera camera = Camera.Main!.Object.Get<MyCamera>();
        camera.Enabled = false;
        camera.Object.Position = from;
        camera.Object.LookAt(at);
        camera.Initialize();
    }

    /// <summary>Removes the enemies, bullets and markers, and puts the player back on her stand.</summary>
    public void Clear()
    {
        attacker = null;
        EnemyManager.DeleteEnemy();
        EnemyAttackManager.DestroyAll();
        EnemyAttackGenerator.SetMatVal();
        SoundManager.PlaySoundLoop_Stop_All();
        GameManager.eaTime.DestroyAll();
        foreach (Effect pool in (Effect[])[GameManager.effect_Wave, GameManager.effect_WaveOne, GameManager.effect_LineY])
            pool.DestroyAll();

        Player.playerScript.Initialize();
        Player.playerT.Position = Stand;
        Session.Wait(1);
        Hits = 0;
    }

    /// <summary>Starts an attack with the values of the enemy that uses it, or else from <see cref="SpareAttacks"/>.</summary>
    public void Begin(EnemyAttack.TYPE type)
    {
        requesters ??= FindRequesters();
        Clear();
        if (!requesters.TryGetValue(type, out Enemy.TYPE requester))
        {
            attacker = Spawn(Enemy.TYPE.ENEMY_A2);
            SpareAttacks.Fill(attacker, type);
            return;
        }

        attacker = Spawn(requester);
        if (type == EnemyAttack.TYPE.Laser_SB_AFTER_Laser_PENE)
        {
            // These bolts are thrown off the thin beam that comes before them.
            ChooseUntil(attacker, request => request is { type: EnemyAttack.TYPE.Laser_PENETRATION_NON, size: < 0.2f });
            Session.Wait(attacker.eap.finishtime);
            (attacker.eap.count, attacker.eap.time, attacker.eap.nextTime) = (0, 0, 0);
        }

        ChooseUntil(attacker, request => request.type == type);
    }

    /// <summary>Leaves the enemy with the first of its own attacks that is wanted.</summary>
    static void ChooseUntil(Enemy enemy, Func<EAParam, bool> isWanted)
    {
        if (!Requests(enemy).Any(isWanted))
            throw new InvalidOperationException($"{enemy.type} never asks for that attack.");
    }

    /// <summary>Of two enemies that share an attack the later one counts, which is the boss.</summary>
    static Dictionary<EnemyAttack.TYPE, Enemy.TYPE> FindRequesters()
    {
        Dictionary<EnemyAttack.TYPE, Enemy.TYPE> found = [];
        foreach (Enemy.TYPE kind in Enum.GetValues<Enemy.TYPE>())
        {
            foreach (EAParam request in Requests(Spawn(kind)))
                found[request.type] = kind;
        }

        return found;
    }

    /// <summary>Lets an enemy choose attack after attack, often enough to go through all its decks.</summary>
    static IEnumerable<EAParam> Requests(Enemy enemy)
    {
        const int drawsPerPhase = 100;

        foreach (float lifeRate in phases)
        {
            for (int draw = 0; draw < drawsPerPhase; draw++)
            {
                (enemy as Enemy_Z1)?.lifeRate = lifeRate;
                ChooseAttack(enemy);
                yield return enemy.eap;
            }
        }
    }

    static Enemy Spawn(Enemy.TYPE kind)
    {
        EnemyGenerator.point = Stand + kind switch
        {
            Enemy.TYPE.ENEMY_SZ => new Vector3(4, -5, 24),
            Enemy.TYPE.ENEMY_Z5 => new Vector3(6, 2, 13),
            >= Enemy.TYPE.ENEMY_Z1 => new Vector3(8, 2.5f, 20),
            _ => new Vector3(7, 2, 12),
        };
        Enemy enemy = EnemyGenerator.Generate(kind, isMoved: false);
        enemy.atkON = false;
        return enemy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    static extern void ChooseAttack(Enemy enemy);

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    static extern void FireVolley(Enemy enemy);

    /// <summary>The range gives the order to fire, since some enemies would first turn round or close in.</summary>
    void FireWhenDue()
    {
        if (attacker is not { eap: var request })
            return;

        if (request.time > request.nextTime && request.count < request.countMax)
            FireVolley(attacker);
        request.time += Clock.DeltaTime;
    }
}
