using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Game.Enemies;

// What becomes of a queued shot when it falls due, and the aim that leads the player.
public partial class EnemyAttackGenerator
{
    /// <summary>The ways to fire a queued shot, by the number that <see cref="TimeShot"/> takes.</summary>
    enum Firing
    {
        None = -1,
        Plain,
        Repeated,
        Scattered,
        AimedBurst,
        MainLaser,
        Rain,
        Predictive,
        Spread,
        AtPlayer,
        RowReaim,
        FadingBurst,
        FireworkRetarget,
        SpaceLaser,
    }

    /// <summary>How many lasers of the current row have been fired.</summary>
    static int iCounter;

    /// <summary>The centre from which the latest firework volley takes its aim.</summary>
    static Vector3 posTimeA;

    /// <summary>The turn that the first shot of a firework volley found, and that the rest of it follows.</summary>
    static Quaternion quaA = Quaternion.Identity;

    // The last main laser fired, along which its follow-up attack is laid.
    static ref Vector3 MainLaserDirection => ref vecs[0];
    static ref Vector3 MainLaserOrigin => ref poses[2];
    static ref float MainLaserLength => ref fvals[0];

    /// <summary>Fires a queued copy that has fallen due. The copy is dropped afterwards, so it may be changed freely.</summary>
    public static void ShotTime(EAParam eap) => TimeShot(eap, (int)FiringOf(eap.type));

    public static void TimeShot(EAParam eap, int type)
    {
        switch ((Firing)type)
        {
            case Firing.Plain: Fire(eap); break;
            case Firing.Repeated: FireRepeatedly(eap); break;
            case Firing.Scattered: FireScattered(eap, eap.num); break;
            case Firing.AimedBurst: FireAimedBurst(eap); break;
            case Firing.MainLaser: FireMainLaser(eap); break;
            case Firing.Rain: FireRaindrop(eap); break;
            case Firing.Predictive: FireAlong(eap, LeadPlayer(eap.pos, eap.speed)); break;
            case Firing.Spread: FireSpread(eap); break;
            case Firing.AtPlayer: FireAlong(eap, TowardPlayer(eap.pos)); break;
            case Firing.RowReaim: FireRowLaser(eap); break;
            case Firing.FadingBurst: FireFadingBurst(eap); break;
            case Firing.FireworkRetarget: FireRetargeted(eap); break;
            case Firing.SpaceLaser: FireSpaceLaser(eap); break;
        }
    }

    /// <summary>Aims the request at where the player will be when its bullet gets there.</summary>
    public static void SetAttackVec(EAParam eap, float bureRate, float deltaTime) =>
        SetAttackVec(ref eap.vec, eap.pos, eap.speed, bureRate, deltaTime);

    /// <summary>Aims at where the player will be if she flies straight on; <paramref name="bureRate"/> shakes the aim.</summary>
    public static void SetAttackVec(ref Vector3 vec, Vector3 pos, float eaSpeed, float bureRate, float deltaTime)
    {
        float flightTime = Vector3.Distance(Player.pPos, pos) / MathF.Max(eaSpeed, 1);
        Vector3 target = Player.pPos + Player.pPosDiff1F * (flightTime / deltaTime);
        if (Player.framePosDist > 0)
            target += Player.pPosDiff1F_Normalize * Rng.Range(0, 0.5f * flightTime);

        vec = (target - pos).Unit();
        if (bureRate != 0)
            vec = (vec + new Vector3(RandomWithin(1), RandomWithin(1), RandomWithin(1)) * bureRate).Unit();
    }

    static Vector3 LeadPlayer(Vector3 from, float speed)
    {
        Vector3 aim = default;
        SetAttackVec(ref aim, from, speed, 0, Clock.DeltaTime);
        return aim;
    }

    static Firing FiringOf(EnemyAttack.TYPE type) => type switch
    {
        NON or Laser_RANDOM_VEC_SHOT or Laser_PENETRATION_MULTI or Laser_PENETRATION_Cyclone
            or Laser_BEND or Laser_BEND_SPIDER_RAIN or >= Blade_A => Firing.None,
        SHOT_FIREWORK_CIRCLE or SHOT_FIREWORK_CIRCLE_HORIZON or SHOT_RINGBLADE_FIREWORK_CIRCLE_HORIZON
            or Laser_FIREWORK_CIRCLE or Laser_SB_FIREWORK_CIRCLE or Laser_SB_FIREWORK_CIRCLE_HORIZON => Firing.FireworkRetarget,
        SHOT_S1_STOP => Firing.FadingBurst,
        SHOT_Bat_SPHERE_RETARGET_FIREWORK or Laser_SB_FIREWORK_A => Firing.AimedBurst,
        Laser or Laser_Z_SIN_MOVE or Laser_PENETRATION_NON or Laser_PENETRATION_TRACK or Laser_PENETRATION_ROTATE
            or Laser_SB_MainLaser or Laser_SB_MainLaser_TRACK or Laser_SB_MainLaser_ROTATE => Firing.MainLaser,
        Laser_PENETRATION_SPACE => Firing.SpaceLaser,
        Laser_PENETRATION_ROW => Firing.RowReaim,
        Laser_PENETRATION_RAIN => Firing.Rain,
        Laser_SB_ARC or Laser_SB_SPARSE => Firing.Spread,
        _ => Firing.Plain,
    };

    static void FireRepeatedly(EAParam eap)
    {
        for (int i = 0; i < eap.num; i++)
            Fire(eap);
    }

    static void FireScattered(EAParam eap, int count)
    {
        for (int i = 0; i < count; i++)
            FireAlong(eap, RandomDirection());
    }

    /// <summary>A sphere with one bullet straight at the player and one in fifty close to her, so that she has to move.</summary>
    static void FireAimedBurst(EAParam eap)
    {
        const float earshot = 40;

        Vector3 aim = TowardPlayer(eap.pos);
        int aimed = eap.num / 50;
        FireAlong(eap, aim);
        for (int i = 1; i < aimed; i++)
            FireAlong(eap, Deflected(aim, RandomWithin(15)).Unit());
        FireScattered(eap, eap.num - aimed);

        float nearness = Math.Clamp((earshot - Vector3.Distance(Player.pPos, eap.pos)) / earshot, 0, 1);
        SoundManager.PlaySound(SoundManager.Type.EA_Shot_Sphere_C, 0.2f + 0.8f * nearness, 0.1f);
    }

    static void FireMainLaser(EAParam eap)
    {
        // Aimed as if it were a third slower, the laser cuts across the player's way instead of meeting her.
        FireAlong(eap, LeadPlayer(eap.pos, eap.speed * 0.66f));
        MainLaserDirection = eap.vec;
        MainLaserOrigin = eap.pos;
        MainLaserLength = eap.dFloats[0];

        WarningMarker(eap, size: 40);
        Scenes.Find("SubCamera")?.Get<Bloom>().SetMoreBloomTime(Bloom.ITERATION_MAX, setIntensity: 3, eap.lifetime);
    }

    static void FireRaindrop(EAParam eap)
    {
        Fire(eap);
        WarningMarker(eap, size: 6);
    }

    static void FireSpread(EAParam eap)
    {
        Vector3 aim = eap.vec;
        for (int i = 0; i < eap.num; i++)
            FireAlong(eap, aim.Turned(RandomWithin(eap.angle / 2), RandomPerpendicular(eap.vec)));
    }

    /// <summary>The first laser of a grid aims from where the requester now is; the others fly parallel to it.</summary>
    static void FireRowLaser(EAParam eap)
    {
        ref Vector3 gridAim = ref vecB;

        int gridSize = eap.layerNum * eap.num;
        if (gridSize != 0)
            iCounter %= gridSize;
        if (iCounter == 0)
            gridAim = eap.enemyT.Exists() ? LeadPlayer(eap.enemyT.Position, eap.speed) : eap.vec;

        iCounter++;
        FireAlong(eap, gridAim);
    }

    static void FireFadingBurst(EAParam eap)
    {
        float speed = eap.speed;
        for (int i = 0; i < eap.num; i++)
        {
            FireAlong(eap, RandomDirection());
            eap.speed = speed * (0.8f * (1 - (float)i / eap.num) + 0.2f);
        }
    }

    /// <summary>A firework volley turns as one body, so that its first shot points at where the player is going.</summary>
    static void FireRetargeted(EAParam eap)
    {
        if (eap.countB == 0)
        {
            Vector3 aim = LeadPlayer(posTimeA, eap.speed);
            quaA = Rotations.About(Vector3.Cross(eap.vec, aim), MyMath.GetAngleOf2Vector(eap.vec, aim));
        }

        eap.dVecs[0] = eap.dVecs[0].Turned(quaA);
        FireAlong(eap, eap.vec.Turned(quaA));
    }

    /// <summary>A laser from any side whose middle passes the player.</summary>
    static void FireSpaceLaser(EAParam eap)
    {
        float length = eap.dFloats[0];
        float widestMiss = eap.countB == 1 ? 3 : 0.69f * length;

        eap.pos = Player.pPos + RandomDirection() * (0.5f * length);
        eap.vec = TowardPlayer(eap.pos);
        eap.pos += RandomDirection() * Rng.Range(0, widestMiss);
        Fire(eap);
    }
}
