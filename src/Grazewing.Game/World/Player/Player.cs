namespace Grazewing.Game.World;

/// <summary>The winged figure. This file holds what others read of her, her steps and her resets.</summary>
public sealed partial class Player : Component
{
    public enum PLAYER_STATE
    {
        /// <summary>Hovering in place.</summary>
        IDLE,

        /// <summary>Hovering, and steered in the plane of the screen.</summary>
        MOVE_S,

        /// <summary>Flying forward.</summary>
        MOVE_F,

        /// <summary>A step forward out of the hover, for as long as the speed button is dragged.</summary>
        MOVE_SF,

        /// <summary>The same step backward, turned round.</summary>
        MOVE_SB,
        DEAD,
    }

    /// <summary>The path, below a winged figure, of the bone that carries its head, arms and wings.</summary>
    public const string CHEST_BONE = "Armature/root/root.upper/IK.spine/spine2";

    public static Player playerScript = null!;
    public static SceneObject playerT = null!;
    public static PLAYER_STATE playerState;
    public static float playerRadius;

    /// <summary>Her position; its Z is the progress of the run.</summary>
    public static Vector3 pPos;

    public static Vector3 pPosBefore1F, pPosDiff1F, pPosDiff1F_Normalize;
    public static float framePosDist;

    /// <summary>The ends of the segment that bullets are tested against, as it lay before this frame's movement.</summary>
    public static Vector3 pHeadcolPos, pTailcolPos;

    public required Material material, material_bloom, material_wing, particleMat;
    public Material? mat_speedGaugeUi;
    public required Gauge gaugeLife, gaugeEnergy, gaugeSpeed, gaugeSpeedBoost;

    /// <summary>The light that her own attacks, and enemy bullets, throw on her body.</summary>
    public BulletLight paBL = null!, eaBL = null!;

    SoundSource audioSource = null!;
    Animator animator = null!;
    SphereTrigger collider = null!;
    Wing_SB wings = null!;
    MTouch mTouchLeft = null!, mTouchRight = null!;

    public static bool IsFlying => playerState is PLAYER_STATE.MOVE_F or PLAYER_STATE.MOVE_SF or PLAYER_STATE.MOVE_SB;
    public static bool IsDead => playerState == PLAYER_STATE.DEAD;

    /// <summary>Makes her ready for a stage, at the origin.</summary>
    public void Initialize()
    {
        speed = speedMem = SPEED_DEFAULT_MAX;
        SetSlowDownSpeed(0, 1);
        if (EnemyGenerator.IsTutorial || GameManager.isBossFight)
            Hover();
        else
            Fly(PLAYER_STATE.MOVE_F);

        Object.LocalRotation = Quaternion.Identity;
        pPos = pPosBefore1F = colVec = Vector3.Zero;
        CommitMove();
        playerRadius = collider.Radius;
        SetCollisionPos();

        waitTime_Blink = 3;
        speedBoostSubTime = SPEED_BOOST_SUB_WAIT_TIME;
        speedBoostCureWaitTime = SPEED_BOOST_CURE_WAIT_TIME;

        gaugeLife.SetPreRate(1);
        gaugeSpeed.SetPreRate(1);
        gaugeSpeedBoost.SetPreRate(1);
        ShowSpeedGauges(false);
        ResetGlow();

        // Her very first enable step comes before the start step that makes her weapons.
        if (pA_Shot_A_SB_script is { } shot)
            shot.Initialize();
        Revive();
    }

    /// <summary>Brings her back at the rear of the boss's arena. She keeps the form of her shot.</summary>
    public void SetContinue()
    {
        Hover();
        gaugeLife.SetMaxPre();
        pPos = Vector3.Zero;
        Boundary.SetPlayerPosInBorder_XYZ(ref pPos);
        Object.Position = pPos;
        Revive();
    }

    public void SetActive_ChildObject(bool isTrue)
    {
        for (int i = 0; i < Object.Children.Count; i++)
            Object.Children[i].IsActive = isTrue;
        wings.Enabled = isTrue;
    }

    protected override void OnCreate()
    {
        (playerScript, playerT) = (this, Object);
        collider = Object.Add(new SphereTrigger { Radius = 0.15f });
        wings = Object.Add(new Wing_SB { material = material_wing });
        audioSource = Object.Add(new SoundSource { SpatialBlend = 1, MaxDistance = 40 });
        animator = Object.Get<Animator>();
        paBL = new BulletLight(50, 8, material, isPALighted: true);
        eaBL = new BulletLight(50, 14, material, isPALighted: false);
        FindAimingBones();
        PrepareParticles();
    }

    protected override void OnEnable() => Initialize();

    protected override void OnStart()
    {
        mTouchLeft = GameManager.touchManager.mTouches[TouchManager.TOUCH_PLAYER_MOVE];
        mTouchRight = GameManager.touchManager.mTouches[TouchManager.TOUCH_BUTTON];
        MakeWeapons();
        energyDrainScript = new EnergyDrain(Assets.Require<Material>("Mat/EnergyDrain"));

        // The two gauges ring the speed button, which a wide screen moves towards its edge.
        if (!AspectLayout.IsNarrow)
        {
            gaugeSpeed.SetRTPos(ButtonManager.GetPauseButtonAspectDiff_Calc());
            gaugeSpeedBoost.SetRTPos(ButtonManager.pauseButtonAspectDiff);
        }
    }

    protected override void OnFrame()
    {
        energyDrainScript.ManagedUpdate();
        if (!GameManager.IsGameRunning)
        {
            if (IsDead)
                StepDeathBurst();
            return;
        }

        SetPos();
        if (EnemyGenerator.IsTutorial)
        {
            Update_Tutorial();
        }
        else
        {
            AnswerButtons();
            TextManager.PushLog($"pPos : ({pPos.X:F1}, {pPos.Y:F1}, {pPos.Z:F1})");
        }

        SetBloomColor();
        paBL.SetLight4();
        eaBL.SetLight4();
    }

    protected override void OnLateFrame()
    {
        if (!GameManager.IsGameRunning)
        {
            if (Score.time > 1)
                animator.Speed = 0;
            return;
        }

        animator.Speed = 1;
        bool isUnarmedLesson = EnemyGenerator.IsTutorial
            && TutorialManager.tutorialCounter is Lesson.STRIDE_RELEASE or (>= Lesson.DRAIN_START and <= Lesson.DRAIN_END);
        if (EnemyGenerator.IsTutorial && TutorialManager.tutorialCounter < Lesson.LOOK_DRAG && !isUnarmedLesson)
            return;

        Set_PlayerState_Anim();
        if (!IsDead && !isUnarmedLesson)
            SetAttack(Clock.DeltaTime);
    }

    void AnswerButtons()
    {
        SetCamButton();
        Set_Speed_Boost_Avoid(Clock.DeltaTime);
    }

    /// <summary>What a new stage and a continue have in common.</summary>
    void Revive()
    {
        gaugeEnergy.SetPreRate(0.5f);
        SetActive_ChildObject(true);
        avoidRotateAngle = 0;
        flickDir = localAngle = Vector3.Zero;
        isAvoid = isBoosted = isBoosted_Start = false;
        SetBoostDry(false);
        pTime = 0;
        isParticleInited = isParticleExplosion = false;
        StopFlashes();
        EndAttack();
        HomingTargetOff();
    }

    void PlaySound(SoundManager.Type type, float volume, float pitchRange) =>
        SoundManager.PlaySound(type, volume, pitchRange, audioSource);
}
