using static Grazewing.Game.Rendering.Effect;

namespace Grazewing.Game.Enemies;

// What all patterns are made of: writing bullets, warning of them, and a little geometry.
public partial class EnemyAttackGenerator
{
    const byte WARNING_COLOR = RED;

    /// <summary>Against the direction of the run: the way a shot from ahead comes at the player.</summary>
    static Vector3 Back => new(0, 0, -1);

    static void Fire(EAParam eap) => eatks[(int)eap.type].Create(eap);

    static void FireAlong(EAParam eap, Vector3 direction)
    {
        eap.vec = direction;
        Fire(eap);
    }

    /// <summary>Queues a copy of the request as it stands, which comes back to <see cref="ShotTime"/> after the delay.</summary>
    static void FireLater(EAParam eap, float delay) => GameManager.eaTime.Create(eap, delay);

    /// <summary>Ripples where a bullet is going to appear.</summary>
    static void WaveMarker(Vector3 pos, Vector3 facing, float size, float lifetime, float wait = 0) =>
        Mark(GameManager.effect_Wave, VecRotType.Non, pos, facing, size, lifetime, wait);

    static void WaveMarker(EAParam eap, float size, float lifetime) => WaveMarker(eap.pos, eap.vec, size, lifetime);

    /// <summary>A wave marker that hands its shader two random numbers, so that a crowd of them need not look alike.</summary>
    static void VariedWaveMarker(EAParam eap, float size, float lifetime) =>
        Mark(GameManager.effect_Wave, VecRotType.Non, eap.pos, eap.vec, size, lifetime,
            wait: 0, new Vector2(Rng.Value, Rng.Value));

    /// <summary>A wave marker that faces the camera and outlasts the attack.</summary>
    static void EmitterMarker(EAParam eap, Vector3 pos, Vector3 aim, float size) =>
        Mark(GameManager.effect_Wave, VecRotType.CameraView, pos, aim, size, Duration(eap) + 2, wait: 0);

    /// <summary>One ring that spreads for a second, once its wait is over.</summary>
    static void WarningMarker(Vector3 pos, Vector3 facing, float size, float wait) =>
        Mark(GameManager.effect_WaveOne, VecRotType.Non, pos, facing, size, lifetime: 1, wait);

    static void WarningMarker(EAParam eap, float size, float wait = 0) => WarningMarker(eap.pos, eap.vec, size, wait);

    /// <summary>A warning marker that faces the camera.</summary>
    static void Flash(EAParam eap, float size, float wait) =>
        Mark(GameManager.effect_WaveOne, VecRotType.CameraView, eap.pos, eap.vec, size, lifetime: 1, wait);

    static void Mark(
        Effect pool, VecRotType orientation, Vector3 pos, Vector3 facing, float size, float lifetime, float wait,
        Vector2 uv2 = default) =>
        pool.Create(orientation, pos, facing, setSpeed: 0, size, setSizeSpeed: 0, setAngle: 0, setAngleSpeed: 0,
            lifetime, wait, uv2.X, uv2.Y, WARNING_COLOR);

    static void SlidingMark(
        Effect pool, Vector3 pos, Vector3 facing, Vector3 slide, float speed, float size, float lifetime, float wait) =>
        pool.Create(VecRotType.Non, pos, facing, slide, speed, size, setSizeSpeed: 0, setAngle: 0, setAngleSpeed: 0,
            lifetime, wait, vx2: 0, vy2: 0, WARNING_COLOR);

    /// <summary>Rays that wheel around a firework while its fuse burns.</summary>
    static void Sparks(EAParam eap, int count, float lifetime)
    {
        for (int i = 0; i < count; i++)
        {
            float angle = Rng.Range(0, 360);
            float spin = Rng.Range(20, 40) * RandomSign();
            GameManager.effect_LineY.Create(
                VecRotType.Rotate_SizeChange_And_CameraView, eap.pos, eap.vec, setSpeed: 0, setSize: 6, setSizeSpeed: 0,
                angle, spin, lifetime, waitTime: 0, vx2: 0, vy2: 0, WARNING_COLOR);
        }
    }

    /// <summary>Particles drawn into the requester while it charges a laser.</summary>
    static void Charge(EAParam eap, float size, float lifetime) =>
        GameManager.effect_Charge.Create_Charge(VecRotType.Vec, eap.enemyT, eap.pos,
            setSpeed: 3, size, setSizeSpeed: 0, lifetime, waitTime: 0, spNum: 60, WARNING_COLOR);

    /// <summary>Seconds that all the volleys of the attack take.</summary>
    static float Duration(EAParam eap) => eap.nextAddTime * eap.countMax;

    /// <summary>From the middle outwards: 0, -step, +step, -2 steps, +2 steps and so on.</summary>
    static float FanOffset(int index, float step) => (index + 1) / 2 * (index % 2 == 0 ? step : -step);

    /// <summary>Of rows laid by <see cref="FanOffset"/>, every other one as they lie side by side.</summary>
    static bool IsStaggered(int row) => ((row + 1) & 2) != 0;

    /// <summary>A speed factor that falls from 1 on the first item by the given share on the last. A lone item keeps 1.</summary>
    static float Ramp(int index, int count, float drop) => count > 1 ? 1 - drop * index / (count - 1) : 1;

    static Vector3 TowardPlayer(Vector3 from) => (Player.pPos - from).Unit();

    /// <summary>Bends the aim, which leads the player, toward where she is now.</summary>
    static void PullAimToPlayer(EAParam eap, float weight) => eap.vec = (eap.vec + TowardPlayer(eap.pos) * weight).Unit();

    /// <summary>Gives a flat bullet a random roll about its heading.</summary>
    static void RollAtRandom(EAParam eap) => eap.dVecs[0] = RandomPerpendicular(eap.vec);

    static float RandomWithin(float range) => Rng.Range(-range, range);

    static float RandomSign() => Rng.Value < 0.5f ? -1 : 1;

    static Vector3 RandomDirection() => MyMath.GetRandomVector3();

    static Vector3 RandomPerpendicular(Vector3 direction) => MyMath.GetOrthogonalVector3(direction);

    /// <summary>The direction turned by the given angle toward a random side.</summary>
    static Vector3 Deflected(Vector3 direction, float degrees) => direction.Turned(degrees, RandomPerpendicular(direction));
}
