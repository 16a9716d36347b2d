namespace Grazewing.Content;

/// <summary>The world's patterns, baked into small tiles so that a pixel costs a look-up instead of a sum of noises.</summary>
static class WorldPictures
{
    /// <summary>Water: two phases of its waves in red and green, its net of light in blue, patches in alpha.</summary>
    public static Picture Ripples { get; } = Bake(512, 512, Mipmaps.Nearest, Ripple);

    /// <summary>A bank of cumulus along the horizon: how deep in the cloud in red, how sunlit in green, wisps in blue.</summary>
    public static Picture Clouds { get; } = Bake(1024, 128, Mipmaps.None, Cloud);

    /// <summary>Panels, flutes and strata as brightness about one half, and lit windows in alpha.</summary>
    public static Picture Masonry { get; } = Bake(512, 512, Mipmaps.Nearest, at =>
    {
        float grain = 0.11f * (Noise.Hills(at, 8, 8, octaves: 6) - 0.5f);
        return new Vector4(Panels(at) + grain, Flutes(at) + grain, Strata(at) + grain, Windows(at));
    });

    static Picture Bake(int width, int height, Mipmaps mipmaps, Func<Vector2, Vector4> pattern)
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

    static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>1 on a whole number, falling to 0 at that distance from it.</summary>
    static float Line(float value, float reach) => Saturate(1 - MathF.Abs(value - MathF.Round(value)) / reach);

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

    /// <summary>Courses of large slabs, a few of them split again, each a shade of its own.</summary>
    static float Panels(Vector2 at)
    {
        Vector2 slab = at * new Vector2(4, 6);
        slab.X += Noise.Hash((int)slab.Y, 7);
        float split = Noise.Hash((int)slab.X % 4, (int)slab.Y, 1) < 0.4f ? 2 : 1;
        slab *= split;
        float joint = MathF.Max(Line(slab.X, 0.011f * split), Line(slab.Y, 0.016f * split));
        float lip = Line(slab.Y + 0.022f * split, 0.014f * split);
        return 0.48f + 0.05f * Noise.Hash((int)slab.X % (int)(4 * split), (int)slab.Y, 2) - 0.11f * joint + 0.04f * lip;
    }

    /// <summary>Drums of fluted marble with a plain band between them.</summary>
    static float Flutes(Vector2 at)
    {
        float band = Saturate(12 * Line(at.Y * 2, 0.06f));
        float flute = at.X * 20 % 1;
        float hollow = flute < 0.8f ? 0.075f * MathF.Cos(MathF.PI * flute / 0.8f) - 0.03f : 0.03f;
        float joints = MathF.Max(Line(at.Y * 2 + 0.06f, 0.008f), Line(at.Y * 2 - 0.06f, 0.008f));
        return 0.51f + float.Lerp(hollow, 0.02f, band) - 0.12f * joints;
    }

    /// <summary>Uneven beds, each with a lit ledge, a shadow under the next, and upright cracks.</summary>
    static float Strata(Vector2 at)
    {
        const int beds = 13;

        float level = at.Y * beds + 1.1f * Noise.Hills(at, 1, 9, seed: 6) + 0.34f * Noise.Hills(at, 6, 4, 5, seed: 5);
        (int bed, float height) = ((int)level % beds, level % 1);
        float along = at.X * 4 + Noise.Hash(bed, 8) + 0.16f * Noise.Hills(at, 8, 24, 3, seed: 7);
        float shade = 0.11f * Noise.Hash(bed, 9) + 0.035f * Noise.Hash((int)along % 4, bed, 10);
        float relief = 0.06f * Line(level + 0.07f, 0.09f) - 0.1f * Line(level - 0.03f, 0.07f) + 0.04f * height;
        return 0.41f + shade + relief - 0.07f * Line(along, 0.012f) + 0.07f * (Noise.Hills(at, 48, 96, 2, seed: 8) - 0.5f);
    }

    /// <summary>Storeys of small panes. Neighbours tend to be lit together, as offices are.</summary>
    static float Windows(Vector2 at)
    {
        Vector2 cell = at * new Vector2(32, 16);
        (int column, int storey) = ((int)cell.X, (int)cell.Y);
        float pane = Saturate(2 - 4 * Line(cell.X, 0.3f)) * Saturate(4 - 8 * Line(cell.Y, 0.6f));
        bool isLit = 0.65f * Noise.Hash(column / 4, storey, 3) + 0.35f * Noise.Hash(column, storey, 4) > 0.62f;
        return pane * (isLit ? 0.4f + 0.6f * Noise.Hash(column, storey, 5) : 0.05f);
    }
}
