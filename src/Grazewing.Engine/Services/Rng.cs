namespace Grazewing.Engine;

/// <summary>The one source of chance, so that one seed gives one run.</summary>
public static class Rng
{
    static ulong draws;
    static ulong identifiers;

    /// <summary>A draw from 0 to 1, both included.</summary>
    public static float Value => (Next(ref draws) >> 40) / (float)((1 << 24) - 1);

    /// <summary>Restarts the draws. The identifiers go on, so decks still shuffle while a boss reseeds every frame.</summary>
    public static void Seed(int seed) => draws = Mix((ulong)seed);

    /// <summary>A draw between two values, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but without <paramref name="end"/>; min when there is none.
    /// </summary>
    public static int Integer(int min, int end) =>
        end <= min ? min : (int)(min + (long)(Next(ref draws) % (ulong)((long)end - min)));

    public static UInt128 NextIdentifier() => new(Next(ref identifiers), Next(ref identifiers));

    internal static void Restart(int seed)
    {
        Seed(seed);
        identifiers = Mix(~(ulong)seed);
    }

    // A counter that steps by the golden ratio, scrambled by shifts and multiplications: any start is as good as any other.
    static ulong Next(ref ulong state) => Mix(state += 0x9E3779B97F4A7C15);

    static ulong Mix(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
