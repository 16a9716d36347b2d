/*
 * Runs her attacks as a state machine whose state is kept in pap. SetAttack steps the attack named
 * by pap.type; while that is NON, ChooseAttack picks one from the buttons, and its first step
 * comes with the next call. A pap.time of 0 marks that first step, on which the shot and the fang
 * fill pap, pass it to their weapon and set nextTime, the wait before they repeat or end.
 * FindAimingBones and MakeWeapons must run before all this.
 */
namespace Grazewing.Game.World;

// The launcher, which runs one attack at a time, with the shot, the fang and the aiming of her head and arm.
public sealed partial class Player
{
    public readonly PAParam pap = new();
    public PA_Shot_A pA_Shot_A_SB_script = null!;
    public PA_Fang pA_Fang_script = null!;
    public PA_HomingLaser pA_HomingLaser_script = null!;

    SceneObject head = null!, arm = null!, hand = null!;
    /// <summary>
    /// The mem rotations are in world space and mark where a blend starts; the ini ones are local
    /// and put the bones back after a shot.
    /// </summary>
    Quaternion memHeadQua, memQua, iniHeadQua, iniArmQua;
    float boneLerpVal;

    static bool IsShotHeld => ButtonManager.myButton_Shot.GetPointerDown();
    static bool IsFangReleased => ButtonManager.myButton_Fang.GetFirstPointerUp();

    /// <summary>Aims by the button drag, then scatters the aim.</summary>
    public void SetAttackVec_Random(float vecAngleMax, float randomAngle)
    {
        SetVec(ref pap.vec, vecAngleMax, 360);
        pap.vec = pap.vec.Turned(Rng.Range(-randomAngle, randomAngle), MyMath.GetOrthogonalVector3(pap.vec));
    }

    /// <summary>
    /// Must run while the bones are at rest, since StepShot later restores the rotations read here.
    /// If one bone is missing, her own object stands in for all three, so the aiming code needs no
    /// null checks but turns her whole body.
    /// </summary>
    void FindAimingBones()
    {
        SceneObject? headBone = Object.Find(CHEST_BONE + "/IK.head/head");
        SceneObject? armBone = Object.Find(CHEST_BONE + "/shoulder.R/arm1.R");
        SceneObject? handBone = armBone?.Find("arm2.R/hand.R");
        (head, arm, hand) = headBone is null || armBone is null || handBone is null
            ? (Object, Object, Object)
            : (headBone, armBone, handBone);
        (iniHeadQua, iniArmQua) = (head.LocalRotation, arm.LocalRotation);
    }

    void MakeWeapons()
    {
        pA_Shot_A_SB_script = new PA_Shot_A(20, 1, Load("Mat/PA_Shot_A"), Load("Mat/PA_Shot_A_Blade"));
        pA_Fang_script = new PA_Fang(6, 1, Load("Mat/PA_Fang"), null);
        pA_HomingLaser_script = new PA_HomingLaser(60, 3, Load("Mat/PA_HomingLaser"), Load("Mat/PA_HomingLaser_Black"));
        homingTargetObject = Object.Parent!.Child("HomingTarget");
        homingTarget = homingTargetObject.Get<HomingTarget>();
        homingTarget.SetAudioSource(audioSource);

        static Material Load(string path) => Assets.Require<Material>(path);
    }

    void SetAttack(float deltaTime)
    {
        switch (pap.type)
        {
            case PlayerAttack.TYPE.NON: ChooseAttack(); break;
            case PlayerAttack.TYPE.SHOTA: StepShot(deltaTime); break;
            case PlayerAttack.TYPE.FANG: StepFang(deltaTime); break;
            case PlayerAttack.TYPE.HOMING: StepHoming(deltaTime); break;
        }
    }

    /// <summary>
    /// The order is the priority: a held shot beats a released fang, and both beat the homing
    /// button, which counts only after 0.15 seconds, so that a brief tap starts no charge.
    /// </summary>
    void ChooseAttack()
    {
        if (IsShotHeld)
        {
            BlendAimFrom(0.66f);
            pap.type = PlayerAttack.TYPE.SHOTA;
        }
        else if (IsFangReleased)
        {
            pap.type = PlayerAttack.TYPE.FANG;
        }
        else if (IsHomingHeld && ButtonManager.myButton_Homing.GetPressTime() > 0.15f)
        {
            pap.type = PlayerAttack.TYPE.HOMING;
        }
        else
        {
            head.Rotation = Object.Rotation;
        }
    }

    /// <summary>The only way that an attack ends, so that the next starts with its clock at 0.</summary>
    void EndAttack() => (pap.type, pap.time, pap.dB1) = (PlayerAttack.TYPE.NON, 0, false);

    void StepShot(float deltaTime)
    {
        // At 3 per second, a blend from 0.66 takes about 0.11 seconds and one from 0 takes 0.33,
        // just inside the shortest shot interval of 0.34. The bones are posed before FireShot
        // because it reads hand.Position.
        boneLerpVal = Math.Min(boneLerpVal + 3 * deltaTime, 1);
        SetHeadRotate(30);
        if (!IsFlying)
            SetArmRotate();
        SetCameraRotate(45, 0.3f);

        if (pap.time == 0)
            FireShot();

        // The button is not read until the interval is over, so a tap still plays one whole shot.
        if (pap.time <= pap.nextTime)
        {
            pap.time += deltaTime;
            return;
        }

        pap.time = 0;
        if (!IsShotHeld)
        {
            (head.LocalRotation, arm.LocalRotation) = (iniHeadQua, iniArmQua);
            EndAttack();
        }

        BlendAimFrom(0);
    }

    void FireShot()
    {
        PA_Shot_A.ShotA_Type form = pA_Shot_A_SB_script.GetShotAType();
        float interval = form switch { PA_Shot_A.ShotA_Type.Normal => 0.36f, PA_Shot_A.ShotA_Type.Blade => 0.35f, _ => 0.34f };
        SetAttackP2(speed + 12, angleMax: 45, radius: 0.3f, lifetime: 1.88f, interval);
        // Needs the aim that SetAttackP2 has just written. In flight the two offsets of 0.5 cancel
        // out for a blade, which then starts at her centre.
        pap.pos = IsFlying ? Object.Position + pap.vec * 0.5f : hand.Position;

        // A blade's edge runs well ahead of its centre.
        if (form != PA_Shot_A.ShotA_Type.Normal)
            pap.pos -= pap.vec * 0.5f;

        pA_Shot_A_SB_script.Create(pap);
        PlaySound(SoundManager.Type.PA_Shot_A, 0.33f, 0.1f);
    }

    void StepFang(float deltaTime)
    {
        if (pap.time == 0)
        {
            Strike(1, SoundManager.Type.PA_Fang_R);
        }
        else if (IsFangReleased && !pap.dB1 && pap.time > 0.25f * pap.nextTime)
        {
            // pap.time runs on while Strike raises nextTime from 1 to 1.5, so a second strike at
            // 0.4 seconds leaves 1.1 to go. dB1 bars a third.
            pap.dB1 = true;
            Strike(1.5f, SoundManager.Type.PA_Fang_L);
        }

        if (pap.time > pap.nextTime)
            EndAttack();
        else
            pap.time += deltaTime;
    }

    void Strike(float interval, SoundManager.Type sound)
    {
        SetAttackP(speed + 1, radius: 1.5f, lifetime: 1, interval);
        for (int talon = 0; talon < 3; talon++)
            pA_Fang_script.Create(pap);
        PlaySound(sound, 0.5f, 0.1f);
    }

    void SetAttackP2(float attackSpeed, float angleMax, float radius, float lifetime, float nextTime)
    {
        SetVec(ref pap.vec, angleMax, 360);
        (pap.speed, pap.angle, pap.size, pap.lifetime, pap.nextTime) = (attackSpeed, angleMax, radius, lifetime, nextTime);
    }

    void SetAttackP(float attackSpeed, float radius, float lifetime, float nextTime)
    {
        pap.pos = Object.Position + pap.vec;
        (pap.speed, pap.size, pap.lifetime, pap.nextTime) = (attackSpeed, radius, lifetime, nextTime);
    }

    /// <summary>Her forward, turned by the button drag at so many degrees per screen width.</summary>
    void SetVec(ref Vector3 vec, float angleMax, float angleSpeed)
    {
        // The old value of vec is ignored. At 360 degrees per screen width, a drag of 0.1 turns
        // the aim by 36 degrees, and one of 0.2 asks for 72 but is cut to angleMax.
        Vector2 turn = ButtonDrag * angleSpeed;
        vec = Object.Forward.Turned(-Limit(turn.Y, angleMax), Object.Right).Turned(Limit(turn.X, angleMax), Vector3.UnitY);
    }

    void BlendAimFrom(float blend) => (boneLerpVal, memHeadQua, memQua) = (blend, head.Rotation, arm.Rotation);

    void SetHeadRotate(float angleMax)
    {
        Vector3 aim = default;
        SetVec(ref aim, angleMax, 210);
        head.Rotation = Rotations.Blend(memHeadQua, Pitched(aim, forward: 0, up: -90), boneLerpVal);
    }

    void SetArmRotate()
    {
        Vector3 aim = default;
        SetVec(ref aim, 45, 480);
        arm.Rotation = Rotations.Blend(memQua, Pitched(aim, forward: 105, up: 15), boneLerpVal);
        hand.Rotation = Pitched(aim, forward: 225, up: 315);
    }

    /// <summary>The rotation whose forward and up are the aim pitched down by these angles.</summary>
    static Quaternion Pitched(Vector3 aim, float forward, float up)
    {
        // Forward and up must be perpendicular, so the two angles passed in lie 90 degrees apart,
        // such as 105 and 15 for the arm.
        Vector3 side = MyMath.RightX(aim);
        return Rotations.Looking(aim.Turned(forward, side), aim.Turned(up, side));
    }
}
