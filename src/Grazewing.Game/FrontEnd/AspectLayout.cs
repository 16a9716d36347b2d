namespace Grazewing.Game.FrontEnd;

/// <summary>Fits things that were laid out for 16:9 to a narrower or a wider screen.</summary>
static class AspectLayout
{
    public static float Rate => ScreenResolution.aspectPerFullHDRate;

    public static bool IsNarrow => Rate < 1;

    /// <summary>The scale of the stage's buttons and gauges on a narrow screen.</summary>
    public static float ControlScale => 0.88f * Rate;

    /// <summary>Where a narrow screen puts a button or gauge of the stage, if it has a place for that name.</summary>
    public static Vector2? NarrowPlace(string name)
    {
        const float unit = 0.1f * Canvas.Height;
        float pitch = 2 * Rate * unit;
        var shot = new Vector2(Canvas.Width - 2.8f * unit, 2.4f * unit);

        // The column of buttons leans to the right, by two across for five up.
        Vector2 up = new Vector2(0.3713907f, 0.92847675f) * pitch, left = new(-pitch, 0);
        return name switch
        {
            "Button_Shot" => shot,
            "Button_Camera" => shot + up,
            "Button_Speed" or "Gauge_PlayerSpeed" or "Gauge_PlayerSpeedBoost" => shot + 2 * up,
            "Button_Homing" => shot + up + left,
            "Button_Fang" => shot + 2 * up + left,
            "Button_Pause" => new Vector2(Canvas.Width - 1.25f * unit, Canvas.Height - 1.25f * unit),
            "Button_Debug" => new Vector2(Canvas.Width - 1.25f * unit, 1.25f * unit),
            _ => null,
        };
    }

    /// <summary>Scales things down where they stand, on a narrow screen.</summary>
    public static void Shrink(params ReadOnlySpan<SceneObject> things)
    {
        foreach (SceneObject thing in things)
            thing.LocalScale *= Math.Min(Rate, 1);
    }

    /// <summary>Scales things down and draws them in towards their parent, on a narrow screen.</summary>
    public static void ShrinkInwards(params ReadOnlySpan<SceneObject> things)
    {
        Shrink(things);
        foreach (SceneObject thing in things)
            thing.LocalPosition *= Math.Min(Rate, 1);
    }

    /// <summary>Widens a background to fill a wide screen.</summary>
    public static void Stretch(SceneObject background) => background.LocalScale *= new Vector3(Math.Max(Rate, 1), 1, 1);
}
