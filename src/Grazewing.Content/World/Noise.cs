using System.Runtime.CompilerServices;

namespace Grazewing.Content;

/// <summary>Fixed patterns of chance that tile the unit square. They leave the game's own generator alone.</summary>
static class Noise
{
    /// <summary>From 0 up to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash(int x, int y, int seed = 0)
    {
        uint bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)seed * 0xCB1AB31F + 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Soft hills from 0 to 1, so many across and up, with finer ones laid on for each further octave.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Hills(Vector2 at, int across, int up, int octaves = 1, int seed = 0)
    {
        (float sum, float total, float weight) = (0, 0, 1);
        for (int octave = 0; octave < octaves; octave++, across *= 2, up *= 2, weight /= 2, seed += 101)
        {
            Vector2 place = (at + Vector2.One) * new Vector2(across, up);
            (int x, int y) = ((int)place.X, (int)place.Y);
            Vector2 t = place - new Vector2(x, y);
            t *= t * (new Vector2(3) - 2 * t);
            (int left, int right, int low, int high) = (x % across, (x + 1) % across, y % up, (y + 1) % up);
            sum += weight * float.Lerp(
                float.Lerp(Hash(left, low, seed), Hash(right, low, seed), t.X),
                float.Lerp(Hash(left, high, seed), Hash(right, high, seed), t.X), t.Y);
            total += weight;
        }

        return sum / total;
    }

    /// <summary>The distances, in cells, to the nearest and the next nearest of points scattered one to a cell.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (float Nearest, float Next) Cells(Vector2 at, int across, int up, int seed = 0)
    {
        Vector2 place = (at + new Vector2(2)) * new Vector2(across, up);
        (float nearest, float next) = (9, 9);
        for (int i = 0; i < 9; i++)
        {
            (int x, int y) = ((int)place.X + i % 3 - 1, (int)place.Y + i / 3 - 1);
            var point = new Vector2(x + Hash(x % across, y % up, seed), y + Hash(x % across, y % up, seed + 1));
            float squared = Vector2.DistanceSquared(point, place);
            (nearest, next) = squared < nearest ? (squared, nearest) : (nearest, MathF.Min(next, squared));
        }

        return (MathF.Sqrt(nearest), MathF.Sqrt(next));
    }
}
