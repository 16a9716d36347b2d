namespace Grazewing.Content;

/// <summary>
/// Walks a spider's six legs, three at a time and in step with its "walk" motion. A foot that is down keeps its place in
/// the world, whether the body goes on, turns on the spot or stops.
/// </summary>
public sealed class Gait : Component
{
    /// <summary>Each leg is three bones of this name and a number, front to back.</summary>
    public static readonly IReadOnlyList<string> Pairs = ["leg_front", "leg_side", "leg_back"];

    const float StepHeight = 0.24f;

    /// <summary>A foot left further than this from its place at rest is dragged along, as in a knock-back.</summary>
    const float Reach = 0.8f;

    Animator animator = null!;
    Leg[] legs = [];

    /// <summary>The bones at rest.</summary>
    public required Skeleton Rig { get; init; }

    /// <summary>How many times the small spider's size it has.</summary>
    public required float Size { get; init; }

    /// <summary>The length of the "walk" motion, in which each foot takes one step.</summary>
    public required float Seconds { get; init; }

    protected override void OnCreate()
    {
        animator = Object.Get<Animator>();
        legs = [.. Pairs.SelectMany((pair, i) => new[] { Find(pair, 'L', i % 2), Find(pair, 'R', (i + 1) % 2) })];

        Leg Find(string pair, char side, int tripod)
        {
            Bone[] rest = Rig.Chain($"{pair}_0.{side}", $"{pair}_1.{side}", $"{pair}_2.{side}");
            return new Leg(rest, [.. rest.Select(bone => animator.Bones[Rig.IndexOf(bone.Name)])], tripod);
        }
    }

    // Only now has the spawner stood it on its block.
    protected override void OnStart()
    {
        foreach (Leg leg in legs)
            leg.Foot = leg.LastHome = ToWorld(leg.Home);
    }

    protected override void OnLateFrame()
    {
        if (animator.Speed == 0)
            return;

        foreach (Leg leg in legs)
        {
            Step(leg);
            Vector3 local = (leg.Foot - Object.Position).Turned(Quaternion.Conjugate(Object.Rotation));
            local = leg.Home + Limited((local - leg.Home) with { Y = 0 }, Reach * Size);
            leg.Foot = ToWorld(local);
            leg.StandOn(local + Vector3.UnitY * (leg.Lift * StepHeight * Size), Object.Rotation);
        }
    }

    void Step(Leg leg)
    {
        // The body carries the foot's resting place one stride while the foot is in the air, and another while it is down.
        Vector3 home = ToWorld(leg.Home);
        Vector3 stride = Limited((home - leg.LastHome) / Clock.DeltaTime * Seconds / 2, Reach * Size);
        leg.LastHome = home;

        float swing = animator.State == "walk" ? (2 * animator.NormalizedTime + leg.Tripod) % 2 : 2;
        if (swing < leg.Swing)
            leg.LiftOff = leg.Foot;
        leg.Swing = swing;

        if (swing < 1)
        {
            leg.Foot = Vector3.Lerp(leg.LiftOff, home + stride * (1.5f - swing), Curves.Ease(swing));
            leg.Lift = float.SinPi(swing);
        }
        else
        {
            leg.Lift = MathF.Max(leg.Lift - 8 * Clock.DeltaTime / Seconds, 0);
        }
    }

    Vector3 ToWorld(Vector3 local) => Object.Position + local.Turned(Object.Rotation);

    static Vector3 Limited(Vector3 v, float length) => v.Length() > length ? v.Unit() * length : v;

    /// <summary>A thigh, a shin and a claw.</summary>
    sealed class Leg(Bone[] rest, SceneObject[] bones, int tripod)
    {
        /// <summary>In the world.</summary>
        public Vector3 Foot, LiftOff, LastHome;
        public float Lift;

        /// <summary>From 0 to 1 in the air, and on to 2 on the ground.</summary>
        public float Swing = 2;

        public int Tripod => tripod;

        /// <summary>Where the foot rests, in the body's space.</summary>
        public Vector3 Home => rest[2].Tail;

        /// <summary>Bends the knee upward so that the claw's tip is on a spot, given in the body's space.</summary>
        public void StandOn(Vector3 spot, Quaternion body)
        {
            (Vector3 hip, float thigh, float shin) = (rest[0].Head, rest[0].Length, rest[1].Length);
            Vector3 outward = ((spot - hip) with { Y = 0 }).Unit();
            Vector3 side = Vector3.Cross(outward, Vector3.UnitY);
            Vector3 claw = (outward * 0.25f * Vector3.Distance(spot, hip) / thigh - Vector3.UnitY * 2).Unit();
            Vector3 ankle = spot - claw * rest[2].Length;

            float span = Vector3.Distance(hip, ankle);
            float along = MathF.Min((span * span + thigh * thigh - shin * shin) / (2 * span), thigh);
            Vector3 line = (ankle - hip) / span;
            float rise = MathF.Sqrt(MathF.Max(thigh * thigh - along * along, 0));
            Vector3 knee = hip + line * along + Vector3.Cross(side, line) * rise;

            Lay(bones[0], knee - hip);
            Lay(bones[1], ankle - knee);
            Lay(bones[2], claw);

            void Lay(SceneObject bone, Vector3 direction) =>
                bone.Rotation = body * Rotations.Looking(Vector3.Cross(side, direction), direction);
        }
    }
}
