using System.Runtime.CompilerServices;

namespace Grazewing.Content;

/// <summary>A figure in a colour, and the glow that fades out around it within <paramref name="GlowReach"/>.</summary>
sealed record Coat(Figure Figure, Color Color, Color Glow = default, float GlowReach = 0);

/// <summary>Turns figures into pictures with smooth edges.</summary>
static class Painter
{
    /// <summary>Lays coat over coat, with the origin in the middle and <paramref name="scale"/> px a unit.</summary>
    public static Picture Paint(int width, int height, float scale, params Coat[] coats)
    {
        var pixels = new byte[width * height * 4];
        Parallel.For(0, height, PaintRow);
        return new Picture(width, height, pixels);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void PaintRow(int y)
        {
            for (int x = 0; x < width; x++)
            {
                Vector2 point = new Vector2(x + 0.5f - width / 2f, y + 0.5f - height / 2f) / scale;

                // Even clear pixels carry the colour beside them, or filtering would leave a dark fringe.
                Color color = (coats[0].GlowReach > 0 ? coats[0].Glow : coats[0].Color).WithAlpha(0);
                foreach (Coat coat in coats)
                {
                    float distance = coat.Figure.Distance(point);
                    if (distance < coat.GlowReach)
                    {
                        float nearness = MathF.Min(1, 1 - distance / coat.GlowReach);
                        color = Over(color, coat.Glow, coat.GlowReach > 0 ? nearness * nearness * nearness : 0);
                    }
                    color = Over(color, coat.Color, Math.Clamp(0.5f - distance * scale, 0, 1));
                }
                Vector4 bytes = (Vector4)color * 255 + new Vector4(0.5f);
                for (int channel = 0; channel < 4; channel++)
                    pixels[(y * width + x) * 4 + channel] = (byte)bytes[channel];
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Color Over(Color below, Color above, float coverage)
    {
        float added = above.A * coverage, total = added + below.A * (1 - added);
        return added > 0 ? Color.Lerp(below, above, added / total).WithAlpha(total) : below;
    }
}
