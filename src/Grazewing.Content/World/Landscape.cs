namespace Grazewing.Content;

/// <summary>What makes a stage a place of its own, besides the shapes of its blocks.</summary>
/// <param name="Orb">The direction of the sun's or the moon's disc. It hangs lower than the light, to be in view.</param>
/// <param name="Masonry">The shares of the four patterns of <see cref="WorldPictures.Masonry"/> on the walls.</param>
/// <param name="Visibility">How far one sees through haze of strength 1.</param>
/// <param name="MistLevel">The height at which the low mist begins.</param>
sealed record Landscape(Palette Day, Color Stone, Vector3 Orb, Vector4 Masonry, float Visibility, float MistLevel)
{
    static readonly Vector4 panels = Vector4.UnitX, flutes = Vector4.UnitY, strata = Vector4.UnitZ, windows = Vector4.UnitW;

    /// <summary>Chalk adrift in a clear morning.</summary>
    public static readonly Landscape Rubble = new(
        new Palette(
            Zenith: new(0.13f, 0.33f, 0.66f), Middle: new(0.38f, 0.6f, 0.84f), Haze: new(0.72f, 0.82f, 0.9f),
            Sea: new(0.05f, 0.25f, 0.42f), Halo: new(0.62f, 0.52f, 0.36f),
            Sunlight: new(0.62f, 0.48f, 0.28f), Shade: new(0.68f, 0.76f, 0.91f)),
        Stone: new(0.95f, 0.95f, 0.95f), Toward(-14, 18), panels, Visibility: 105, MistLevel: -40);

    /// <summary>Fluted marble over green water at noon.</summary>
    static readonly Landscape colonnade = new(
        new Palette(
            Zenith: new(0.16f, 0.4f, 0.56f), Middle: new(0.42f, 0.67f, 0.76f), Haze: new(0.76f, 0.86f, 0.85f),
            Sea: new(0.07f, 0.33f, 0.36f), Halo: new(0.6f, 0.52f, 0.3f),
            Sunlight: new(0.56f, 0.38f, 0.17f), Shade: new(0.68f, 0.79f, 0.9f)),
        Stone: new(1.13f, 1.09f, 1.05f), Toward(-10, 22), flutes, Visibility: 110, MistLevel: -12)
    {
        Vein = new(2.9f, 1.9f, 1.4f),
    };

    /// <summary>Pale slate in violet mist, which also hides where the ring is being laid.</summary>
    static readonly Landscape monoliths = new(
        new Palette(
            Zenith: new(0.13f, 0.14f, 0.4f), Middle: new(0.33f, 0.35f, 0.66f), Haze: new(0.7f, 0.66f, 0.84f),
            Sea: new(0.11f, 0.12f, 0.33f), Halo: new(0.56f, 0.44f, 0.2f),
            Sunlight: new(0.7f, 0.5f, 0.26f), Shade: new(0.6f, 0.64f, 0.84f)),
        Stone: new(0.95f, 0.95f, 1), Toward(-4, 5), panels, Visibility: 46, MistLevel: -40);

    /// <summary>Layered sandstone under an evening sun.</summary>
    static readonly Landscape canyon = new(
        new Palette(
            Zenith: new(0.12f, 0.25f, 0.52f), Middle: new(0.42f, 0.52f, 0.68f), Haze: new(0.9f, 0.76f, 0.55f),
            Sea: new(0.13f, 0.2f, 0.3f), Halo: new(0.62f, 0.42f, 0.18f),
            Sunlight: new(1.1f, 0.8f, 0.36f), Shade: new(0.62f, 0.62f, 0.8f)),
        Stone: new(1.06f, 0.97f, 0.85f), Toward(-5, 14), strata, Visibility: 95, MistLevel: -12)
    {
        Vein = new(1.9f, 2.3f, 2.2f),
    };

    /// <summary>Its day is the last of the dusk, which is gone a few seconds in.</summary>
    static readonly Landscape city = new(
        new Palette(
            Zenith: new(0.06f, 0.09f, 0.26f), Middle: new(0.22f, 0.25f, 0.48f), Haze: new(0.56f, 0.47f, 0.56f),
            Sea: new(0.04f, 0.07f, 0.18f), Halo: new(0.24f, 0.26f, 0.36f),
            Sunlight: new(0.6f, 0.55f, 0.7f), Shade: new(0.6f, 0.42f, 0.6f)),
        Stone: new(0.85f, 0.8f, 0.9f), Toward(-13, 17), windows + panels, Visibility: 68, MistLevel: -14)
    {
        // The streets light the mist from below.
        Night = Palette.Night with { Sea = new(0.11f, 0.1f, 0.19f), Haze = new(0.2f, 0.22f, 0.39f) },
    };

    public Palette Night { get; init; } = Palette.Night;

    /// <summary>How deeply the masonry cuts into red, green and blue, which colours its hollows.</summary>
    public Vector3 Vein { get; init; } = new(2.3f, 2.1f, 1.7f);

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
