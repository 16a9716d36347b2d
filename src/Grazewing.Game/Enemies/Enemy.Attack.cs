using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Game.Enemies;

// The cycle that turns a request into volleys, and the aim.
public abstract partial class Enemy
{
    public enum ATTACK_STATE
    {
        /// <summary>Waiting for the next attack.</summary>
        NON,

        /// <summary>An attack is due: the kind fills the request once it is ready.</summary>
        PREPARE,
        RUNNING,
        FINISHED,
    }

    /// <summary>Volleys fired by all enemies, by which a rapid attack is heard only now and then.</summary>
    public static int eaSoundCount;

    public readonly EAParam eap = new();

    float atkWaitTime;
    float atkWaitTimeMin = 3;
    float atkWaitTimeMax = 6;

    /// <summary>Sets the limits of the wait between attacks, and starts a new wait.</summary>
    public void SetATK_WaitTimeBase(float setMin, float setMax)
    {
        (atkWaitTimeMin, atkWaitTimeMax) = (setMin, setMax);
        atkWaitTime = Rng.Range(setMin, setMax);
    }

    public void SetAttackStateFinished() => eap.state = ATTACK_STATE.FINISHED;

    /// <summary>Aims where the player will be when the bullet gets there, give or take a little along her path.</summary>
    /// <param name="bureRate">How far the aim may stray on each axis.</param>
    public void SetAttackVec(float bureRate, float deltaTime)
    {
        Vector3 target = Player.pPos;
        if (Player.framePosDist > 0)
        {
            Vector3 firstGuess = Player.pPos + Player.pPosDiff1F * FramesToPlayer(deltaTime);
            float flightTime = Vector3.Distance(firstGuess, eap.pos) / MathF.Max(eap.speed, 1);

            // Flyers fire slow bullets, which a full lead would send far from anything the player sees.
            bool isFlyer = type <= TYPE.ENEMY_B2;
            if (isFlyer)
                flightTime = MathF.Min(flightTime, isHard ? Rng.Range(2.4f, 3.9f) : Rng.Range(2, 3.6f));

            float jitter = isFlyer && !isHard ? flightTime : flightTime * 0.5f;
            target += Player.pPosDiff1F * (flightTime / deltaTime) + Player.pPosDiff1F_Normalize * Rng.Range(-jitter, jitter);
        }

        AimAt(target, bureRate);
    }

    /// <summary>A timid aim that leads the player by at most one unit. No enemy uses it.</summary>
    public void SetAttackVecOld(float bureRate, float deltaTime)
    {
        float lead = MathF.Min(Player.framePosDist * FramesToPlayer(deltaTime), 1);
        AimAt(Player.pPos + Player.pPosDiff1F_Normalize * (lead + Rng.Range(0, lead * 0.5f)), bureRate);
    }

    /// <summary>One frame of the cycle: wait, prepare, fire, recover.</summary>
    protected void RunAttackCycle()
    {
        if (!atkON)
            return;

        switch (eap.state)
        {
            case ATTACK_STATE.NON:
                AttackStateNon();
                break;
            case ATTACK_STATE.PREPARE:
                AttackStatePrepare();
                break;
            case ATTACK_STATE.RUNNING:
                AttackStateRunning();
                break;
            case ATTACK_STATE.FINISHED:
                AttackStateFinished();
                break;
        }
    }

    protected virtual void AttackStateNon()
    {
        atkWaitTime -= deltaTime;
        if (atkWaitTime >= 0)
            return;
        atkWaitTime = Rng.Range(atkWaitTimeMin, atkWaitTimeMax);
        eap.state = ATTACK_STATE.PREPARE;
    }

    /// <summary>Starts the attack. A kind that must first face the player puts this off.</summary>
    protected virtual void AttackStatePrepare()
    {
        eap.state = ATTACK_STATE.RUNNING;
        ChooseAttack();
    }

    /// <summary>Fills the request, with <see cref="Request"/>.</summary>
    protected abstract void ChooseAttack();

    protected virtual void AttackStateRunning()
    {
        if (eap.time > eap.nextTime)
        {
            if (eap.count < eap.countMax)
                FireVolley();
            else
                SetAttackStateFinished();
        }

        eap.time += deltaTime;
    }

    protected virtual void AttackStateFinished() =>
        (eap.count, eap.countB, eap.time, eap.nextTime, eap.state) = (0, 0, 0, 0, ATTACK_STATE.NON);

    /// <summary>One row of an attack table. What the two numbers and the two flags mean is up to the pattern.</summary>
    /// <param name="every">Seconds between volleys.</param>
    /// <param name="life">Seconds that a bullet lasts.</param>
    /// <param name="rest">Seconds after the last volley.</param>
    /// <param name="reAim">Aims before every volley, not only the first.</param>
    protected void Request(
        EnemyAttack.TYPE attack, int volleys, float every, float speed, float size, float life, float rest, float angle = 0,
        int layers = 1, int bullets = 1, bool reAim = true, float float0 = 0, float float1 = 0, bool flag0 = false,
        bool flag1 = false) =>
        eap.SetAttackPlus(
            this, attack, every, volleys, speed, angle, size, life, rest, layers, bullets, reAim, float0, float1, flag0, flag1);

    static SoundManager.Type? VolleySound(EnemyAttack.TYPE attack) => attack switch
    {
        SHOT_SPHERE or Laser_SPHERE or Laser_SB_SPHERE => SoundManager.Type.EA_Shot_Sphere_C,
        <= SHOT_MULTI_ARC or (>= SHOT_ROW and <= SHOT_NET_FB_RL_UD) => SoundManager.Type.EA_Shot_A2,
        >= SHOT_RINGBLADE1 and <= SHOT_RINGBLADE_FIREWORK_CIRCLE_HORIZON => SoundManager.Type.EA_Shot_A2,
        >= SHOT_RING and <= SHOT_Delta => SoundManager.Type.EA_Shot_C,
        SHOT_Delta_RANDOM_FRONT when eaSoundCount % 3 == 0 => SoundManager.Type.EA_Shot_C,
        >= SHOT_Bat_SPARSE and <= SHOT_Bat_LINE_2SIDE => SoundManager.Type.EA_Shot_Bat_C,
        Laser_PENETRATION_NON or Laser_PENETRATION_TRACK or Laser_PENETRATION_ROTATE => SoundManager.Type.Charge,
        Laser_SB or Laser_SB_ARC or Laser_SB_SPARSE => SoundManager.Type.EA_Shot_B,
        Laser_SB_AFTER_Laser_PENE => SoundManager.Type.EA_Shot_B2,
        >= Laser_SB_FIREWORK_CIRCLE and <= Laser_SB_MainLaser_ROTATE => SoundManager.Type.EA_Shot_B2,
        >= Blade_A => SoundManager.Type.EA_Shot_Blade_A,
        _ => null,
    };

    void FireVolley()
    {
        eap.pos = pos;
        if (eap.count == 0 || eap.isVecUpd)
            SetAttackVec(0, deltaTime);

        if (VolleySound(eap.type) is { } sound)
            SoundManager.PlaySound(sound, 1, sound == SoundManager.Type.EA_Shot_Bat_C ? 0.06f : 0.1f, audioSource);
        eaSoundCount++;

        EnemyAttackGenerator.Attack(eap);
        eap.count++;
        eap.nextTime += eap.count == eap.countMax ? eap.finishtime : eap.nextAddTime;
    }

    float FramesToPlayer(float deltaTime) => peDistance / MathF.Max(eap.speed, 1) / deltaTime;

    void AimAt(Vector3 target, float bureRate)
    {
        eap.vec = (target - pos).Unit();
        if (bureRate != 0)
            eap.vec = (eap.vec + new Vector3(Rng.Range(-1, 1), Rng.Range(-1, 1), Rng.Range(-1, 1)) * bureRate).Unit();
    }
}
