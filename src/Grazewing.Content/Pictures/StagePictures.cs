/*
 * Serves the stage photographs embedded in the assembly, decoding one when it is first asked for
 * and keeping it by stage number.
 */
using System.Collections.Concurrent;
using System.Reflection;
using StbImageSharp;

namespace Grazewing.Content;

/// <summary>The select screen's photographs. The playtest tool's <c>postcards</c> verb takes them anew.</summary>
public static class StagePictures
{
    public const int Count = 6;

    static readonly ConcurrentDictionary<int, Picture> pictures = [];

    /// <param name="stageNumber">0 for the tutorial, then 1 to 5.</param>
    public static Picture For(int stageNumber) => pictures.GetOrAdd(stageNumber, Load);

    public static string FileName(int stageNumber) => $"stage{stageNumber}.jpg";

    static Picture Load(int stageNumber)
    {
        Assembly assembly = typeof(StagePictures).Assembly;
        // Resource names carry a prefix, so only the ending is compared. Single throws unless
        // exactly one matches.
        string name = assembly.GetManifestResourceNames()
            .Single(name => name.EndsWith(FileName(stageNumber), StringComparison.Ordinal));
        using Stream file = assembly.GetManifestResourceStream(name)!;
        var image = ImageResult.FromStream(file, ColorComponents.RedGreenBlueAlpha);
        // The decoder gives the top row first, while Picture takes the bottom row first, so whole
        // rows are reversed.
        return new Picture(image.Width, image.Height, [.. image.Data.Chunk(image.Width * 4).Reverse().SelectMany(row => row)]);
    }
}
