namespace Grazewing.Game.Enemies;

// Where the discs stand in the sphere and in the ring.
public sealed partial class SpriteWall
{
    const float SPHERE_MAX_SIZE = 3;

    /// <summary>How far the ring tilts out of the line to the player: in its usual swing, and when it is open.</summary>
    const float RING_ANGLE_A = 18, RING_ANGLE_B = 90;

    /// <summary>Through the sphere's poles.</summary>
    static readonly Vector3 axis = Vector3.UnitY;

    /// <summary>Each disc's direction in the closed sphere.</summary>
    static readonly Vector3[] homes = [.. Enumerable.Range(0, MAX_NUM).Select(Home)];

    /// <summary>Each disc's degrees per second around the ring, the angle it has gone, and its distance off the plane.</summary>
    readonly float[] speeds = new float[MAX_NUM], angleB = new float[MAX_NUM], offset = new float[MAX_NUM];

    /// <summary>The axis that the ring's discs circle.</summary>
    Vector3 axisB;

    /// <summary>The axis that the ring swings about, which drifts from one random direction to the next.</summary>
    Vector3 axisC, axisCStart, axisCTarget;
    float lerpT;

    /// <summary>The swing's phase in turns, and its reach in degrees.</summary>
    float angleC, ringAxisCangle;

    public void SetSphere()
    {
        for (int i = 0; i < MAX_NUM; i++)
            (spaces[i], size[i]) = (SPHERE_MAX_SIZE, (1 - 0.036f * Tier(i)) * 0.8f);
        SetSphereVec();
        Restore(Type.SPHERE, hitPoints: isHard ? 10 : 5, seconds: 120);
    }

    public void SetRing()
    {
        FindPlayer();
        axisCStart = axisC = MyMath.GetOrthogonalVector3(pVec);
        axisCTarget = MyMath.GetRandomVector3();
        for (int i = 0; i < MAX_NUM; i++)
        {
            speeds[i] = Rng.Range(20, 60) * (Rng.Value > 0.5f ? 1 : -1);
            spaces[i] = Rng.Range(3.3f, 5.4f);
            size[i] = Rng.Range(0.25f, 0.75f);
            offset[i] = Rng.Range(-1, 1) * (isHard ? 0.6f : 0.45f);
        }

        Restore(Type.RING, hitPoints: isHard ? 2 : 1, seconds: isHard ? 120 : 180);
    }

    /// <summary>How many rows a disc lies from the sphere's equator. Odd rows are above it, even rows below.</summary>
    static int Tier(int disc) => (disc / CIRCLE_NUM + 1) / 2;

    /// <summary>Every other tier is shifted by half a disc, so that the rows interlock.</summary>
    static float Azimuth(int disc) => ANGLE * (disc % CIRCLE_NUM + Tier(disc) % 2 * 0.5f);

    static Vector3 Home(int disc)
    {
        float elevation = Tier(disc) * ANGLE * 0.3f * MathF.Sqrt(1 - 0.015f * Tier(disc));
        bool isOddRow = disc / CIRCLE_NUM % 2 == 1;
        return MyMath.forward.Turned(isOddRow ? -elevation : elevation, MyMath.right).Turned(Azimuth(disc), axis);
    }

    void SetSphereVec()
    {
        for (int i = 0; i < MAX_NUM; i++)
            (vecA[i], vecB[i], orthVec[i]) = (homes[i], -homes[i], Vector3.Cross(homes[i], axis).Unit());
    }

    void Restore(Type form, int hitPoints, float seconds)
    {
        (type, formLifeTime) = (form, seconds);
        Array.Fill(shieldHP, hitPoints);
        Array.Clear(isDestroyed);
    }

    void EaseAxisTo(Vector3 target) => (axisCStart, axisCTarget, lerpT) = (axisC, target, 0);

    void Swing(float dt)
    {
        lerpT += 0.15f * dt;
        MyMath.Lerp(axisCStart, axisCTarget, ref axisC, lerpT);

        if (mainLaserTime > 0)
        {
            // It opens by holding a wide swing at one of its two ends, where the ring faces the player.
            MyMath.SetVal_A_To_B(ref ringAxisCangle, RING_ANGLE_B, 6 * dt, 0.01f);
            MyMath.SetVal_A_To_B(ref angleC, angleC < 0.5f ? 0.25f : 0.75f, 6 * dt, 0.001f);
            mainLaserTime -= dt;
            if (mainLaserTime < 0)
            {
                mainLaserTime = 0;
                EaseAxisTo(MyMath.GetRandomVector3());
            }
        }
        else if (lerpT >= 1)
        {
            EaseAxisTo(MyMath.GetRandomVector3());
        }
        else
        {
            MyMath.SetVal_A_To_B(ref ringAxisCangle, RING_ANGLE_A, 3 * dt, 0.01f);
            angleC += 0.1f * dt;
        }

        angleC %= MathF.Tau;
        MyMath.Normalize(ref axisC);
    }

    void MoveRing(float dt)
    {
        Vector3 spoke = pVec.Turned(ringAxisCangle * MathF.Sin(MathF.Tau * angleC), axisC);
        axisB = Vector3.Cross(spoke, axisC);
        for (int i = 0; i < MAX_NUM; i++)
        {
            if (isDestroyed[i])
                continue;
            angleB[i] += speeds[i] * dt;
            vecA[i] = spoke.Turned(Azimuth(i) + angleB[i], axisB);
            orthVec[i] = Vector3.Cross(vecA[i], axisB).Unit();
            Place(i, hub: tfPos + axisB * offset[i]);
        }
    }

    void MoveSphere(float dt)
    {
        for (int i = 0; i < MAX_NUM; i++)
        {
            if (isDestroyed[i])
                continue;

            Vector3 fromPlayerLine = vecA[i] - pVec;
            if (mainLaserTime <= 0)
            {
                MyMath.SetVec_A_To_B(ref vecA[i], homes[i], 1.2f * dt, 0.01f);
                orthVec[i] = Vector3.Cross(vecA[i], axis).Unit();
            }
            else if (fromPlayerLine.Length() < 0.5f)
            {
                vecA[i] += fromPlayerLine.Unit() * (0.12f * dt);
            }

            Place(i, hub: tfPos);
        }
    }

    /// <summary>Sets a disc's two faces back to back, out from the hub along the disc's direction.</summary>
    void Place(int disc, Vector3 hub)
    {
        vecB[disc] = -vecA[disc];
        posA[disc] = hub + vecA[disc] * spaces[disc];
        posB[disc] = posA[disc] + vecB[disc] * CLOSE_MARGIN;
    }
}
