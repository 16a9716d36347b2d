/*
 * Joins a fixed funnel to four hinged quarters of a hoop, and gives Machine one poser that rolls
 * the whole and one that parts the quarters. The roll is one full turn in the 12-second loop, so
 * the end meets the start without a jump.
 */
namespace Grazewing.Content;

/// <summary>The flyer that blows rings: an open hoop, which comes apart in four as it fires.</summary>
static class HoopModel
{
    static readonly Rosette quarters = new("quarter", "hoop", 4, Vector3.UnitZ, hinge: new(0, 0.6f, 0));
    static readonly Skeleton rig = new("Armature", [Machine.Pivot("hoop"), .. quarters.Bones]);

    public static Machine Machine { get; } = new(new Model(Funnel() + quarters.Of(Quarter()), rig), Seconds: 12,
        rig.Spin(Pose.Rest.Turn("hoop", roll: 360)), quarters.Flex(rig, slide: new Vector3(0, 0.12f, -0.08f)));

    /// <summary>
    /// Drawn once at the top, where the hinge is; the rosette sets out the four copies.
    /// </summary>
    static Shape Quarter() => Stock.Rim.Arc(0.6f, 0.095f, 0.11f, degrees: 43, sides: 4)
        + Stock.Vented.Rib(1,
            new(0, 0.72f, 0.5f, 0), new(0, 0.7f, 0.12f, 0.09f, 0.07f), new(0, 0.66f, -0.1f, 0.13f, 0.1f),
            new(0, 0.44f, -0.3f, 0));

    static Shape Funnel()
    {
        Shape stay = Stock.Strut.Rib(1, new(0, 0.08f, 0.42f, 0.03f), new(0, 0.42f, 0.3f, 0.04f), new(0, 0.58f, 0.04f, 0.025f));
        return stay.Around(Vector3.UnitZ, 4) + Fittings.Finial(0.2f, 0.4f, 4).Turned(pitch: 90).Moved(0, 0, 0.36f);
    }
}
