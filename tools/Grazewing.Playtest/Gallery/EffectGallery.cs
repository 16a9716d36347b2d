/*
 * Lines up four copies of each effect at different ages and photographs them in one picture, by
 * day and by night. Take builds a fresh pool for each subject, and the subject's Make puts one
 * copy into it at a time, mostly through Mark, Glint or Explode. Between copies the session and
 * the pool are stepped together, so the age of a copy follows from when it was made.
 */
using VecRotType = Grazewing.Game.Rendering.Effect.VecRotType;

namespace Grazewing.Playtest;

/// <summary>
/// Each effect pool before the sky by day and by night, made as the game makes it. Its life runs from left to right.
/// </summary>
static class EffectGallery
{
    const int Moments = 4;

    /// <summary>
    /// Turned against the camera's view along +Z, and slightly aslant.
    /// </summary>
    static readonly Vector3 facing = Vector3.Normalize(new Vector3(0.25f, 0.15f, -1));

    /// <summary>How far apart the moments stand, in units and in steps.</summary>
    static readonly (string Name, Effect.Type Type, float Spacing, int Steps, Action<Effect, Vector3> Make)[] subjects =
    [
        ("warning", Effect.Type.WAVE_ONE, 2.4f, 11, (pool, at) => Mark(pool, VecRotType.Non, at, size: 3, lifetime: 1)),
        ("wave", Effect.Type.WAVE, 2.4f, 25, (pool, at) => Mark(pool, VecRotType.Non, at, size: 3, lifetime: 3)),
        ("glint", Effect.Type.LineY, 5, 25, Glint),
        ("explosion", Effect.Type.EXPLOSION_SPHERE, 6, 8, (pool, at) => Explode(pool, VecRotType.CameraView, at, 0.55f * 15)),
        ("explosion-ring", Effect.Type.EXPLOSION_TORUS, 5, 8, (pool, at) => Explode(pool, VecRotType.Non, at, 0.55f * 2.25f)),
        ("sparks", Effect.Type.Damage, 2, 3,
            (pool, at) => pool.Create_Damage(VecRotType.Vec, at, 0.5f, 0.3f, 0.5f, 15, at.X < 0 ? Effect.RED : Effect.BLUE)),
        ("charge", Effect.Type.Charge, 5, 22,
            (pool, at) => pool.Create_Charge(VecRotType.Vec, null, at, 3, 1.8f, 0, 2.1f, 0, 60, Effect.RED)),
    ];

    public static void Take(Album album)
    {
        foreach (bool night in (bool[])[false, true])
        {
            Session session = new FiringRange(night).Session;
            Vector3 eye = FiringRange.Stand + Vector3.UnitZ * 3;
            Session.StageCanvas.Enabled = false;
            FiringRange.Watch(eye, eye + Vector3.UnitZ);
            foreach ((string name, Effect.Type type, float spacing, int steps, Action<Effect, Vector3> make) in subjects)
            {
                var pool = new Effect(type, Assets.Require<Material>(EffectMaterials.PathOf(type)), 400);
                for (int moment = 0; moment < Moments; moment++)
                {
                    // The first copy stands at +1.5 spacings and the last at -1.5. Depth grows
                    // with the spacing too, so the row takes up the same width of the picture for
                    // small and large effects.
                    make(pool, eye + new Vector3((Moments - 1) / 2f - moment, 0, 2.4f) * spacing);
                    // The steps also follow the last copy, so none is shown newborn: with 11 steps
                    // the ages are 44, 33, 22 and 11.
                    for (int step = 0; step < steps; step++)
                    {
                        session.Step();
                        // The pool was made here, so it is moved on here, once for each step of
                        // the session.
                        pool.Update();
                    }
                }

                album.Take($"effect-{name}-{(night ? "night" : "day")}");
            }
        }
    }

    static void Mark(Effect pool, VecRotType orientation, Vector3 at, float size, float lifetime) =>
        pool.Create(orientation, at, facing, 0, size, 0, Rng.Range(0, 360), Rng.Range(-40, 40), lifetime, 0, 0, 0, Effect.RED);

    static void Glint(Effect pool, Vector3 at)
    {
        // Mark draws random values on each call, so the six rays at one place differ.
        for (int ray = 0; ray < 6; ray++)
            Mark(pool, VecRotType.Rotate_SizeChange_And_CameraView, at, size: 6, lifetime: 3);
    }

    /// <summary>
    /// Where Mark passes its size this passes 0, so the explosion starts from nothing and its
    /// extent comes from the growth.
    /// </summary>
    static void Explode(Effect pool, VecRotType orientation, Vector3 at, float growth) =>
        pool.Create(orientation, at, MyMath.GetRandomVector3(), 0, 0, growth, 0, 0, 1, 0, 0, 0, Effect.WHITE);
}
