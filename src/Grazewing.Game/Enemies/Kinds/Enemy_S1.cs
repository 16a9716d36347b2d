/*
 * Moves the three spiders, and makes each face the player before it attacks. While a spider is
 * active, ManagedUpdate runs Walk and then the attack cycle, and the two work through a pair of
 * flags. AttackStatePrepare clears isRotated to break off the walk, the turn made in Walk sets
 * isAttackRotated, and only then does the preparation go on. AttackStateFinished clears both
 * flags. The large spider also sends out ripples and a sound as it treads.
 */
using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Game.Enemies;

/// <summary>The spiders: one walks the ground, one keeps to a block's face, and the large one strides through the air.</summary>
public sealed class Enemy_S1 : Enemy
{
    /// <summary>Legs on each side.</summary>
    const int SZ_LEGS_NUM = 3;

    const float FOOT_LENGTH = 1.2f;

    /// <summary>
    /// Deals the case numbers of ChooseAttack. That switch has no default, so a number without a
    /// case would request nothing.
    /// </summary>
    readonly ArrayUnique arrayUnique4A = new([1, 2, 0, 3]);

    Animator animator = null!;

    /// <summary>The large spider's feet, front to back.</summary>
    SceneObject[] legs_L = [], legs_R = [];

    /// <summary>The normal of the face it sits on, and the two axes that lie in that face.</summary>
    Vector3 objUp = MyMath.up, maskForward = Vector3.One;

    /// <summary>
    /// True while walking. It starts true because the first Set_Move only plans a leg and reports
    /// an end, which sends the spider on to turn.
    /// </summary>
    bool isRotated = true;
    bool isAttackRotated;

    /// <summary>When its feet next come down, in cycles of the walk.</summary>
    float animTime;

    /// <summary>Seats a new spider on a face of a block.</summary>
    public void SetBlockInd(int setBlockInd, int setBlockFaceInd)
    {
        (blockInd, blockFaceInd) = (setBlockInd, setBlockFaceInd);
        (objUp, Quaternion turn) = blockFaceInd switch
        {
            BlockFace.PLUS_X => (MyMath.right, Rotations.About(Vector3.UnitZ, -90)),
            BlockFace.UNDER => (MyMath.down, Rotations.About(Vector3.UnitZ, 180)),
            BlockFace.TOP => (MyMath.up, Quaternion.Identity),
            BlockFace.MINUS_Z => (MyMath.back, Rotations.About(Vector3.UnitX, -90)),
            BlockFace.PLUS_Z => (MyMath.forward, Rotations.About(Vector3.UnitX, 90)),
            _ => (MyMath.left, Rotations.About(Vector3.UnitZ, 90)),
        };
        // Drops the axis along the normal: for PLUS_X or its opposite the mask is (0, 1, 1), so a
        // masked direction to the player lies in the face.
        maskForward = Vector3.One - Vector3.Abs(objUp);
        // The turn is added to the rotation it already has, so a second call would tilt it again.
        Object.Rotation = turn * Object.Rotation;
    }

    public override void ManagedUpdate()
    {
        base.ManagedUpdate();
        if (state == ENEMY_STATE.NON_ACTIVE)
            animator.Play("idle");
        if (state != ENEMY_STATE.ACTIVE)
            return;

        if (GetUnderWay())
            Walk();
        RunAttackCycle();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = Object.Get<Animator>();
        // The type here is still the template's, so a large spider needs a template of that type,
        // or Tread would find no feet.
        if (type == TYPE.ENEMY_SZ)
            (legs_L, legs_R) = (FindFeet('L'), FindFeet('R'));
        else if (type == TYPE.ENEMY_S1)
            speed *= 1.8f;
    }

    protected override void AttackStatePrepare()
    {
        // Facing means a dot product of at least 0.98, within about 11 degrees. Walk does the
        // turning, so the preparation can only end while moveON is set.
        if (isAttackRotated)
            base.AttackStatePrepare();
        else
            isRotated = false;
    }

    protected override void ChooseAttack()
    {
        if (type != TYPE.ENEMY_SZ)
        {
            Request(Laser_SB, volleys: ByLevel(2, 3), every: 0.5f, speed: 21, size: 0.21f, life: 4, rest: 2, flag0: true);
            return;
        }

        switch (arrayUnique4A.GetNext(isAutoShuffle: false))
        {
            case 0:
                Request(Laser_PENETRATION_SPIDER_SPARSE, volleys: 1, every: 2, speed: 24, size: 0.009f, life: ByLevel(5, 6),
                    rest: 0.8f, angle: 120, bullets: ByLevel(90, 100), float0: 64, flag0: true);
                break;
            case 1:
                Request(Laser_BEND_SPIDER_RAIN, volleys: 1, every: 0.3f, speed: 24, size: 0.009f, life: ByLevel(5.5f, 6.5f),
                    rest: 0.8f, angle: 0.01f, bullets: ByLevel(550, 600), float0: 144, float1: 15, flag0: true);
                break;
            case 2:
                Scatter(angle: 30, bullets: ByLevel(7, 8));
                break;
            case 3:
                Scatter(angle: 15, bullets: ByLevel(4, 5));
                break;
        }

        // Cases 2 and 3 differ only in angle and bullets; a change here alters both.
        void Scatter(float angle, int bullets) =>
            Request(Laser_SB_SPARSE, volleys: ByLevel(2, 3), every: 0.36f, speed: 21, size: 0.21f, life: 4,
                rest: 0.4f, angle: angle, bullets: bullets);
    }

    protected override void AttackStateFinished()
    {
        // The broken-off leg is kept: the spider turns back to it, stands a second and walks the
        // rest.
        isRotated = isAttackRotated = false;
        base.AttackStateFinished();
    }

    SceneObject[] FindFeet(char side)
    {
        // The order sets the ripple delays, and the count must match SZ_LEGS_NUM. A foot that is
        // not found is replaced by the body, so no entry is null.
        return [Foot("front"), Foot("side"), Foot("back")];

        SceneObject Foot(string leg) =>
            Object.Find($"S2_Armature/leg_{leg}_0.{side}/leg_{leg}_1.{side}/leg_{leg}_2.{side}") ?? Object;
    }

    void Walk()
    {
        if (moveState == MOVE_STATE.ATTACK_1)
        {
            Set_Move();
            return;
        }

        Set_Rotate_Move(ref isRotated, ref isAttackRotated, animator, maskForward, objUp);
        if (type == TYPE.ENEMY_SZ)
            Tread();
    }

    /// <summary>Twice in a cycle of the walk, a ripple spreads from each foot in turn.</summary>
    void Tread()
    {
        // The walk's cycle count is expected to start again after a stand. Treads then fall just
        // past 0, 0.5, 1 and 1.5 cycles.
        if (animator.State == "idle")
            animTime = 0;
        if (animator.State != "walk" || animator.NormalizedTime <= animTime)
            return;

        // Left feet wait 0, 0.1 and 0.2, right feet 0.1, 0.2 and 0.3, so each right foot comes
        // down with the next left one.
        for (int leg = 0; leg < SZ_LEGS_NUM; leg++)
        {
            Ripple(legs_L[leg], delay: leg * 0.1f);
            Ripple(legs_R[leg], delay: leg * 0.1f + 0.1f);
        }

        SoundManager.PlaySound(SoundManager.Type.EnemyFootSteps_B1, 1, 0.1f, audioSource);
        animTime += 0.5f;

        static void Ripple(SceneObject foot, float delay) =>
            GameManager.effect_WaveOne.Create(Effect.VecRotType.Non, foot.Position + foot.Up * FOOT_LENGTH, foot.Up,
                setSpeed: 0, setSize: 2, setSizeSpeed: 0, setAngle: 0, setAngleSpeed: 0, setLifeTime: 0.6f, waitTime: delay,
                vx2: 0, vy2: 0, Effect.RED);
    }
}
