namespace Grazewing.Content;

/// <summary>The smallest flyer: a slim spindle of three barbed ribs, with one gun for its single shots.</summary>
static class NeedleModel
{
    public static Model Model { get; } = new(Cage());

    static Shape Cage()
    {
        Shape rib = Stock.Armour.Rib(1,
            new(0, -0.46f, 0.06f, 0.03f), new(0, -0.22f, 0.29f, 0.07f, 0.06f), new(0, 0.12f, 0.39f, 0.1f, 0.09f),
            new(0, 0.34f, 0.23f, 0.08f, 0.06f), new(0, 0.44f, 0.07f, 0.04f));
        Shape barb = Stock.Sickle.Sweep(1,
            new(0.36f, -0.14f, 0, 0), new(0.45f, 0.16f, 0, 0.075f, 0.04f), new(0.46f, 0.56f, 0, 0));
        return (rib + barb.Turned(yaw: -90)).Around(Vector3.UnitY, 3)
            + Fittings.Finial(0.17f, 0.46f).Moved(0, 0.35f, 0)
            + Fittings.Finial(0.13f, 0.4f, 3).Moved(0, 0.36f, 0).Turned(roll: 180);
    }
}
