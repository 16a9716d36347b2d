namespace Grazewing.Game.Foundation;

/// <summary>Shuffles by sorting on fresh identifiers, which go on differing however often the draws are reseeded.</summary>
public static class Shuffler
{
    public static int[] Shuffle(int[] collection) => [.. Shuffle<int>(collection)];

    public static IEnumerable<T> Shuffle<T>(IEnumerable<T> collection) => collection.OrderBy(_ => Rng.NextIdentifier());
}
