/*
 * Charges and fires the homing lasers. The first StepHoming of a charge switches homingTarget on,
 * and each later one updates its aim and its limit of locks. On release FireVolley sends a laser
 * at each lock and takes the energy for it. Both a release and a lost button end in EndCharge,
 * which also switches homingTarget off.
 */
namespace Grazewing.Game.World;

// The homing attack: locks are gathered while its button is held, and each gets a laser on release.
public sealed partial class Player
{
    public HomingTarget homingTarget = null!;

    SceneObject homingTargetObject = null!;

    static bool IsHomingHeld => ButtonManager.myButton_Homing.GetPointerDown();
    static bool IsHomingReleased => ButtonManager.myButton_Homing.GetFirstPointerUp();

    bool HasLocks => homingTarget.GetTargetEnemyAscriptList().Count > 0;

    public void HomingTargetOff()
    {
        // There is no lock-on before her start step.
        if (homingTarget.Exists())
            homingTarget.Off();
    }

    void StepHoming(float deltaTime)
    {
        // The release can go unseen: in a pause, or when the tutorial disables the button.
        if (!IsHomingHeld && !IsHomingReleased)
        {
            EndCharge();
            return;
        }

        if (pap.time == 0)
        {
            homingTargetObject.Position = Object.Position;
            homingTarget.On();
        }

        SetAttackP2(0, angleMax: 180, radius: 0, lifetime: 0, nextTime: 0.3f);
        pap.pos = Object.Position + pap.vec * 0.5f;
        // Must follow the line above, which needs the drag's aim for the position; the locks are
        // sought along the camera's forward instead.
        pap.vec = MyCamera.camForward;
        homingTarget.SetAttackVec(pap.vec);

        int affordable = (int)(gaugeEnergy.GetPreValue() / PA_HomingLaser.COST);
        // Energy is limited here because FireVolley charges COST for each lock without looking at
        // the gauge again.
        homingTarget.SetPreTargetSize(Math.Min(pA_HomingLaser_script.GetShotStock(), affordable));
        SetCameraRotate(360, 1);
        pap.time += deltaTime;

        if (!IsHomingReleased)
            return;
        if (affordable > 0)
            FireVolley(homingTarget.GetTargetEnemyAscriptList());
        EndCharge();
    }

    void EndCharge()
    {
        EndAttack();
        homingTarget.Off();
    }

    void FireVolley(List<Enemy> locks)
    {
        int count = locks.Count;
        Vector3 forward = Object.Forward;
        float rollOffset = Rng.Range(0, 360);
        pA_HomingLaser_script.Set(PA_HomingLaser.Type.A, count);
        (pap.pos, pap.speed, pap.size, pap.lifetime) = (Object.Position + forward * 0.25f, PA_HomingLaser.START_SPEED, 0.018f, 9);
        for (int i = 0; i < count; i++)
        {
            (float tilt, float roll) = count < 10 ? (Rng.Range(70, 85), Rng.Range(0, 360)) : PlaceInRings(i, count, rollOffset);
            pap.vec = forward.Turned(tilt, Vector3.UnitY).Turned(roll, forward);
            pap.targetEnemy = locks[i];
            pA_HomingLaser_script.Create(pap);
        }

        // With no locks the loop is skipped, the cost is 0 and the flare factor is 1, so nothing
        // shows or sounds.
        float fullness = (float)count / HomingTarget.MAX_NUM;
        gaugeEnergy.Sub(PA_HomingLaser.COST * count);
        FlareWings(1 + 2 * fullness);
        if (count > 0)
            PlaySound(SoundManager.Type.PA_Homing_C, 0.4f + 0.6f * fullness, 0.1f);
    }

    /// <summary>A large volley opens like a flower: rings of 2, 4, 8 and 16 lasers, each leaning further out.</summary>
    static (float Tilt, float Roll) PlaceInRings(int index, int count, float rollOffset)
    {
        // Log2 rounds down, so indices 0 to 1 fall in ring 1, 2 to 5 in ring 2 and 6 to 13 in ring
        // 3. A volley of 10 leaves 4 lasers for ring 3, which are spread 90 degrees apart.
        int ring = int.Log2(index + 2);
        bool isUnfilled = ring == int.Log2(count + 2);
        int inRing = isUnfilled ? Math.Max(count - ((1 << ring) - 2), 1) : 1 << ring;
        float stagger = isUnfilled && index % 2 == 1 ? 3 : 0;
        // The divisor is the number of the last ring, so that ring leans out 90 degrees: 10 lasers
        // give 66, 78 and 90, with every other one in the unfilled ring at 93.
        float tilt = 35.999996f / int.Log2(count + 1) * ring + 54.000004f + stagger;
        return (tilt, rollOffset + 360f / inRing * index + 90f / ring);
    }
}
