namespace Grazewing.Content;

/// <summary>The world's patterns, baked into small tiles so that a pixel costs a look-up instead of a sum of noises.</summary>
static class WorldPictures
{
    /// <summary>Water: two phases of its waves in red and green, its net of light in blue, patches in alpha.</summary>
    public static Picture Ripples { get; } = Bake(512, 512, Mipmaps.Nearest, Ripple);

    /// <summary>A bank of cumulus along the horizon: how deep in the cloud in red, how sunlit in green, wisps in blue.</summary>
    public static Picture Clouds { get; } = Bake(1024, 128, Mipmaps.None, Cloud);

    /// <summary>The curtains of the night sky: their bright hems in red, their tall faint folds in green.</summary>
    public static Picture Curtains { get; } = Bake(1024, 128, Mipmaps.None, at => Curtain(at, 0) + 0.6f * Curtain(at, 20));

    public static Picture Moon { get; } = Bake(192, 192, Mipmaps.None, MoonFace);

    /// <summary>A city by night, from above.</summary>
    public static Picture Streets { get; } = Bake(512, 512, Mipmaps.Nearest, Street);

    /// <remarks>
    /// Other threads run the pattern while its class is being initialised, so reading a static field of that class would hang.
    /// </remarks>
    public static Picture Bake(int width, int height, Mipmaps mipmaps, Func<Vector2, Vector4> pattern)
    {
        byte[] pixels = new byte[width * height * 4];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                Vector4 value = pattern(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
                for (int channel = 0; channel < 4; channel++)
                    pixels[(y * width + x) * 4 + channel] = (byte)(Saturate(value[channel]) * 255 + 0.5f);
            }
        });
        return new Picture(width, height, pixels) { Repeats = true, Mipmaps = mipmaps };
    }

    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>1 on a whole number, falling to 0 at that distance from it.</summary>
    public static float Line(float value, float reach) => Saturate(1 - MathF.Abs(value - MathF.Round(value)) / reach);

    static Vector4 Ripple(Vector2 at)
    {
        Vector2 bent = at + 0.045f * new Vector2(Noise.Hills(at, 13, 13, 2, seed: 1), Noise.Hills(at, 13, 13, 2, seed: 2));
        (float nearest, float next) = Noise.Cells(bent, 17, 21);
        return new Vector4(
            Noise.Hills(bent, 36, 64, 3, seed: 3), Noise.Hills(bent, 31, 71, 3, seed: 4),
            MathF.Exp(-6 * (next - nearest)) * 0.55f + 0.6f * nearest * nearest, Noise.Hills(at, 5, 6, 5, seed: 5));
    }

    static Vector4 Cloud(Vector2 at)
    {
        float skyline = 0.75f * MathF.Pow(Noise.Hills(at with { Y = 0 }, 9, 1, 2, seed: 12), 2) + 0.2f;
        float billows = Billows(at);
        float depth = skyline - at.Y + 0.34f * (billows - 0.5f);
        float facing = billows - Billows(at + new Vector2(-0.002f, 0.03f));
        float sunlit = 0.78f + 1.5f * facing - 1.3f * MathF.Max(depth, 0);
        float wisps = (Noise.Hills(at, 7, 9, 4, seed: 9) - 0.52f) * 4 * MathF.Sin(MathF.PI * at.Y * at.Y);
        return new Vector4(0.2f + 5 * depth, sunlit, wisps, 1);

        static float Billows(Vector2 at)
        {
            float large = Noise.Cells(at, 30, 5).Nearest, small = Noise.Cells(at, 80, 12, seed: 4).Nearest;
            return 0.68f - 0.55f * large * large - 0.24f * small * small + 0.2f * (Noise.Hills(at, 160, 22, 2) - 0.5f);
        }
    }

    static Vector4 Curtain(Vector2 at, int seed)
    {
        Vector2 along = at with { Y = 0 };
        float height = at.Y - 0.06f - 0.5f * Noise.Hills(along, 6, 1, 2, seed + 1);
        float rays = 0.2f + 1.5f * Noise.Hills(at, 80, 1, 3, seed + 2);
        float light = rays * Saturate(2.6f * Noise.Hills(along, 5, 1, 1, seed + 3) - 0.3f) * Saturate(3 - 3 * at.Y);
        float hem = Saturate(1 + height * 18), above = MathF.Max(height, 0);
        return light * hem * hem * new Vector4(MathF.Exp(-7 * above / rays), 9 * above * MathF.Exp(-4.5f * above), 0, 0);
    }

    /// <summary>Dark seas and craters on a ball lit a little from the side.</summary>
    static Vector4 MoonFace(Vector2 at)
    {
        Vector2 place = (at - new Vector2(0.5f)) / 0.49f;
        var normal = new Vector3(place, MathF.Sqrt(Saturate(1 - place.LengthSquared())));
        Vector2 ground = place / (1 + normal.Z) * 0.4f + new Vector2(0.5f);
        float seas = Saturate((Noise.Hills(ground, 9, 9, 5, seed: 33) - 0.4f) * 3.6f);
        float relief = Craters(ground) - Craters(ground + new Vector2(-0.005f, 0.003f));
        float lit = Saturate(0.4f + 1.1f * Vector3.Dot(normal, new Vector3(-0.55f, 0.3f, 0.78f)));
        float albedo = 0.97f - 0.2f * seas + 0.24f * relief * (1.3f - normal.Z);
        var face = new Vector4(albedo, 0.1f + 0.9f * albedo, 0.36f + 0.64f * albedo, 1);
        return Vector4.Lerp(new Vector4(0.24f, 0.35f, 0.58f, 1), face, lit);

        static float Craters(Vector2 at) =>
            Saturate(Noise.Cells(at, 8, 8, seed: 5).Nearest * 9 - 1.5f) + Saturate(Noise.Cells(at, 19, 19).Nearest * 6 - 0.8f);
    }

    /// <summary>Golden avenues, lesser streets between them, and a scatter of lamps that is thicker in some districts.</summary>
    static Vector4 Street(Vector2 at)
    {
        Vector4 gold = new(1, 0.66f, 0.28f, 1), cold = new(0.6f, 0.75f, 1, 1);
        (int x, int y) = ((int)(at.X * 256), (int)(at.Y * 256));
        float busy = Saturate(2.4f * Noise.Hills(at, 4, 4, 2, seed: 41) - 0.5f);
        float avenue = MathF.Max(Line(at.X * 4 + 0.5f, 0.022f), Line(at.Y * 3, 0.017f));
        float glow = MathF.Max(Line(at.X * 4 + 0.5f, 0.16f), Line(at.Y * 3, 0.12f));
        float street = MathF.Max(Line(at.X * 16, 0.05f), Line(at.Y * 15, 0.05f)) * busy;
        bool hasLamp = Noise.Hash(x, y, 1) < 0.035f * busy + 0.006f;
        Vector4 lamp = !hasLamp ? Vector4.Zero : Noise.Hash(x, y, 3) < 0.4f ? cold : gold;
        float traffic = 0.45f + 0.75f * Noise.Hash(x, y, 2);
        return gold * ((avenue + 0.55f * street) * traffic + 0.16f * glow * glow) + 0.9f * lamp;
    }
}
