namespace Grazewing.Content;

/// <summary>What makes a stage a place of its own, besides the shapes of its blocks.</summary>
/// <param name="Orb">The direction of the sun's disc. It hangs lower than the light, to be in view.</param>
/// <param name="Visibility">How far one sees through haze of strength 1.</param>
/// <param name="MistLevel">The height at which the low mist begins.</param>
sealed record Landscape(Palette Day, Color Stone, Vector3 Orb, Masonry Masonry, float Visibility, float MistLevel)
{
    /// <summary>Clear of the gauges, and of the middle, where the boss is.</summary>
    public static readonly Vector3 Moon = Toward(-23, 12);

    /// <summary>Chalk adrift in a clear morning.</summary>
    public static readonly Landscape Rubble = new(
        new Palette(
            Zenith: new(0.11f, 0.31f, 0.68f), Middle: new(0.34f, 0.58f, 0.86f), Haze: new(0.74f, 0.84f, 0.92f),
            Offing: new(0.16f, 0.42f, 0.63f), Sea: new(0.04f, 0.24f, 0.43f), Halo: new(0.62f, 0.52f, 0.36f),
            Sunlight: new(0.5f, 0.38f, 0.18f), Shade: new(0.68f, 0.76f, 0.92f),
            Bounce: new(0.1f, 0.11f, 0.08f), Sheen: new(0.26f, 0.19f, 0.06f)),
        Stone: new(1.07f, 1.07f, 1.06f), Toward(-14, 18), Masonry.Ashlar, Visibility: 105, MistLevel: -40);

    /// <summary>White marble inlaid with gold, over a lagoon at noon.</summary>
    static readonly Landscape colonnade = new(
        new Palette(
            Zenith: new(0.07f, 0.3f, 0.62f), Middle: new(0.28f, 0.6f, 0.82f), Haze: new(0.86f, 0.9f, 0.88f),
            Offing: new(0.2f, 0.58f, 0.62f), Sea: new(0.04f, 0.36f, 0.42f), Halo: new(0.56f, 0.46f, 0.26f),
            Sunlight: new(0.33f, 0.2f, 0), Shade: new(0.64f, 0.73f, 0.88f),
            Bounce: new(0.22f, 0.14f, 0.02f), Sheen: new(0.2f, 0.12f, 0)),
        Stone: new(1.17f, 1.15f, 1.14f), Toward(-10, 22), Masonry.Fluted, Visibility: 130, MistLevel: -12)
    {
        Vein = new(2.6f, 2.1f, 1.3f),
        Inlay = new(1.02f, 0.84f, 0.5f),
        Night = Palette.Night with { Middle = new(0.03f, 0.15f, 0.27f), Haze = new(0.17f, 0.38f, 0.48f) },
    };

    /// <summary>Alabaster, with the dawn pouring down the ring. Mist hides where the ring is being laid.</summary>
    static readonly Landscape monoliths = new(
        new Palette(
            Zenith: new(0.16f, 0.26f, 0.58f), Middle: new(0.4f, 0.5f, 0.78f), Haze: new(0.74f, 0.65f, 0.58f),
            Offing: new(0.42f, 0.49f, 0.7f), Sea: new(0.12f, 0.2f, 0.46f), Halo: new(0.62f, 0.4f, 0.08f),
            Sunlight: new(0.46f, 0.3f, 0.05f), Shade: new(0.34f, 0.43f, 0.64f),
            Bounce: new(0.06f, 0.1f, 0.12f), Sheen: new(0.88f, 0.56f, 0.04f)),
        Stone: new(1.05f, 1.05f, 1.05f), Toward(-2, 3), Masonry.Engraved, Visibility: 52, MistLevel: -40)
    {
        Inlay = new(0.8f, 0.8f, 0.7f),
        Lamps = new(2, 1.55f, 0.7f),
        Night = Palette.Night with { Middle = new(0.1f, 0.1f, 0.32f), Haze = new(0.28f, 0.29f, 0.56f) },
        Aurora = new(0.2f, 0.36f, 0.6f),
    };

    /// <summary>Layered sandstone under an evening sun.</summary>
    static readonly Landscape canyon = new(
        new Palette(
            Zenith: new(0.1f, 0.24f, 0.56f), Middle: new(0.4f, 0.53f, 0.74f), Haze: new(0.95f, 0.8f, 0.58f),
            Offing: new(0.4f, 0.4f, 0.48f), Sea: new(0.13f, 0.2f, 0.3f), Halo: new(0.62f, 0.42f, 0.18f),
            Sunlight: new(0.92f, 0.72f, 0.28f), Shade: new(0.58f, 0.6f, 0.84f),
            Bounce: new(0.26f, 0.18f, 0.02f), Sheen: new(0.46f, 0.36f, 0.08f)),
        Stone: new(1.2f, 1.12f, 0.94f), Toward(-5, 14), Masonry.Bedded, Visibility: 95, MistLevel: -12)
    {
        Vein = new(1.9f, 2.3f, 2.2f),
        Inlay = new(0.72f, 0.65f, 0.66f),
        Aurora = new(0.24f, 0.44f, 0.26f),
    };

    /// <summary>Its day is the last of the dusk, which is gone a few seconds in.</summary>
    static readonly Landscape city = new(
        new Palette(
            Zenith: new(0.06f, 0.09f, 0.26f), Middle: new(0.22f, 0.25f, 0.48f), Haze: new(0.62f, 0.5f, 0.56f),
            Offing: new(0.24f, 0.21f, 0.36f), Sea: new(0.08f, 0.08f, 0.18f), Halo: new(0.24f, 0.26f, 0.36f),
            Sunlight: new(0.6f, 0.55f, 0.7f), Shade: new(0.4f, 0.3f, 0.5f),
            Bounce: new(0.5f, 0.22f, 0.1f), Sheen: new(0.4f, 0.3f, 0.4f)),
        Stone: new(0.85f, 0.8f, 0.9f), Moon, Masonry.Glazed, Visibility: 68, MistLevel: -30)
    {
        Vein = new(0.7f, 0.5f, 0.2f),
        Inlay = new(0.6f, 0.65f, 0.75f),
        Lamps = new(0.68f, 0.55f, 0.33f),
        HasStreets = true,

        // The streets light the mist and the towers' feet from below.
        Night = Palette.Night with
        {
            Middle = new(0.08f, 0.11f, 0.32f),
            Haze = new(0.36f, 0.31f, 0.52f),
            Offing = new(0.15f, 0.14f, 0.31f),
            Sea = new(0.06f, 0.06f, 0.16f),
            Shade = new(0.34f, 0.33f, 0.66f),
            Bounce = new(0.9f, 0.3f, 0),
        },
    };

    public Palette Night { get; init; } = Palette.Night;

    /// <summary>The colour at the hem of the lights that hang in the night sky.</summary>
    public Color Aurora { get; init; } = new(0.12f, 0.44f, 0.34f);

    /// <summary>How deeply the masonry's tone cuts into red, green and blue, which colours its hollows.</summary>
    public Vector3 Vein { get; init; } = new(2.3f, 2.1f, 1.7f);

    /// <summary>The colour of the masonry's joints and inlays, against that of the stone.</summary>
    public Color Inlay { get; init; } = new(0.76f, 0.79f, 0.85f);

    /// <summary>The light that they give off themselves.</summary>
    public Color Lamps { get; init; } = new(0, 0, 0);

    /// <summary>Whether lit streets lie under the blocks, in place of the ground's slabs and the sea.</summary>
    public bool HasStreets { get; init; }

    public static Landscape Of(EnemyGenerator.Stage stage) => stage switch
    {
        EnemyGenerator.Stage.S2 => colonnade,
        EnemyGenerator.Stage.S3 => monoliths,
        EnemyGenerator.Stage.S4 => canyon,
        EnemyGenerator.Stage.S5 or EnemyGenerator.Stage.TEST => city,
        _ => Rubble,
    };

    public static Vector3 Toward(float heading, float elevation) =>
        Vector3.UnitZ.Turned(Rotations.FromAngles(-elevation, heading, 0));
}
