namespace Grazewing.Content;

/// <summary>
/// Works out the colours of the moment from the landscape and from how far the sky's material has been dimmed, and gives them to
/// every shader. So the seas, the clouds and the fog on the blocks all melt into one and the same sky.
/// It also brings out the stars, the aurora (not at Low quality) and the city's streets.
/// </summary>
sealed class Atmosphere : Component
{
    public const float DayLight = 1.05f;
    public static readonly Color DayMiddle = new(0.78f, 0.85f, 0.95f);

    const float NightLight = 0.4f;
    const float NoStreets = -1e6f;

    SceneObject stars = null!, aurora = null!, sea = null!, streets = null!;

    public required Material Sky { get; init; }

    /// <summary>Without one, it is that of the stage being played.</summary>
    public Landscape? Landscape { get; init; }

    /// <summary>From how far away stone that reaches up to a height can be seen, by the rule in the blocks' shader.</summary>
    public static float SightOfStone(float top, Material blocks)
    {
        const float lost = 1.7f;
        ShaderValues globals = Drawing.Globals;
        float mist = Math.Clamp(1 + (globals.GetFloat("uMistLevel") - top) * 0.07f, 1, 3.5f);
        return top < globals.GetFloat("uStreetLevel") + 3
            ? float.NegativeInfinity
            : lost * globals.GetFloat("uVisibility") / (blocks.GetFloat("_FogStrength") * mist);
    }

    protected override void OnCreate()
    {
        (stars, aurora) = (Object.Child("Stars"), Object.Child("Aurora"));
        (sea, streets) = (Object.Child("SeaDown"), Object.Child("Streets"));
    }

    protected override void OnLateFrame()
    {
        Landscape place = Landscape ?? Landscape.Of(EnemyGenerator.GetPreStageNumber());
        (Palette day, Palette night) = (place.Day, place.Night);
        float darkness = Curves.Ease((DayLight - Sky.GetFloat("_LightStrength")) / (DayLight - NightLight));

        stars.IsActive = darkness > 0;
        aurora.IsActive = darkness > 0 && ScreenResolution.GetTargetScreenHeight() > ScreenResolution.QUALITY_LOW_HEIGHT;
        streets.IsActive = place.HasStreets && !GameManager.isBossFight;
        sea.IsActive = !streets.IsActive;

        ShaderValues globals = Drawing.Globals;
        globals.SetVector("uZenith", Now(day.Zenith, night.Zenith));
        globals.SetVector("uMiddle", Now(day.Middle, night.Middle) * Sky.GetVector("_MiddleColor") / DayMiddle);
        globals.SetVector("uHaze", Now(day.Haze, night.Haze));
        globals.SetVector("uOffing", Now(day.Offing, night.Offing));
        globals.SetVector("uSea", Now(day.Sea, night.Sea));
        globals.SetVector("uHalo", Now(day.Halo, night.Halo));
        globals.SetVector("uSunlight", Now(day.Sunlight, night.Sunlight));
        globals.SetVector("uShade", Now(day.Shade, night.Shade));
        globals.SetVector("uBounce", Now(day.Bounce, night.Bounce));
        globals.SetVector("uSheen", Now(day.Sheen, night.Sheen));
        globals.SetFloat("uNight", darkness);
        globals.SetVector("uOrb", new Vector4(Vector3.Lerp(place.Orb, Landscape.Moon, darkness).Unit(), 0));
        globals.SetColor("uAurora", place.Aurora);
        Dress(globals, place);

        Vector4 Now(Color byDay, Color byNight) => Color.Lerp(byDay, byNight, darkness);
    }

    static void Dress(ShaderValues globals, Landscape place)
    {
        globals.SetTexture("uMasonry", place.Masonry.Tile);
        globals.SetFloat("uTileSize", place.Masonry.Size);
        globals.SetFloat("uBay", place.Masonry.Bay);
        globals.SetColor("uStone", place.Stone);
        globals.SetVector("uVein", new Vector4(place.Vein, 0));
        globals.SetColor("uInlay", place.Inlay);
        globals.SetColor("uLamps", place.Lamps);
        globals.SetFloat("uVisibility", place.Visibility);
        globals.SetFloat("uMistLevel", place.MistLevel);
        globals.SetFloat("uStreetLevel", place.HasStreets ? BlockManager.GROUND_FACE_PLUS_Y : NoStreets);
    }
}
