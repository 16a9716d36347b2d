namespace Grazewing.Content;

/// <summary>
/// Works out the colours of the moment from the landscape and from how far the sky's material has been dimmed, and gives them to
/// every shader. So the seas, the clouds and the fog on the blocks all melt into one and the same sky.
/// </summary>
sealed class Atmosphere : Component
{
    public const float DayLight = 1.05f;
    public static readonly Color DayMiddle = new(0.78f, 0.85f, 0.95f);

    const float NightLight = 0.4f;

    public required Material Sky { get; init; }

    /// <summary>Without one, it is that of the stage being played.</summary>
    public Landscape? Landscape { get; init; }

    protected override void OnLateFrame()
    {
        Landscape place = Landscape ?? Landscape.Of(EnemyGenerator.GetPreStageNumber());
        (Palette day, Palette night) = (place.Day, place.Night);
        float darkness = Math.Clamp((DayLight - Sky.GetFloat("_LightStrength")) / (DayLight - NightLight), 0, 1);
        darkness *= darkness * (3 - 2 * darkness);

        ShaderValues globals = Drawing.Globals;
        globals.SetVector("uZenith", Now(day.Zenith, night.Zenith));
        globals.SetVector("uMiddle", Now(day.Middle, night.Middle) * Sky.GetVector("_MiddleColor") / DayMiddle);
        globals.SetVector("uHaze", Now(day.Haze, night.Haze));
        globals.SetVector("uSea", Now(day.Sea, night.Sea));
        globals.SetVector("uHalo", Now(day.Halo, night.Halo));
        globals.SetVector("uSunlight", Now(day.Sunlight, night.Sunlight));
        globals.SetVector("uShade", Now(day.Shade, night.Shade));
        globals.SetFloat("uNight", darkness);
        globals.SetVector("uOrb", new Vector4(place.Orb, 0));
        globals.SetColor("uStone", place.Stone);
        globals.SetVector("uVein", new Vector4(place.Vein, 0));
        globals.SetVector("uMasonry", place.Masonry);
        globals.SetFloat("uVisibility", place.Visibility);
        globals.SetFloat("uMistLevel", place.MistLevel);

        // A trace of the day stays, so that each stage has a night of its own.
        Vector4 Now(Color byDay, Color byNight) => Color.Lerp(byDay, byNight, 0.95f * darkness);
    }
}
