namespace Grazewing.Engine;

/// <summary>
/// A typeface as a distance field. The atlas's red channel is 0.5 on a letter's edge and more inside.
/// Lengths are in ems, measured from the pen on the baseline.
/// </summary>
public sealed record Font(Picture Atlas, IReadOnlyDictionary<char, Glyph> Glyphs, float CapHeight, float LineHeight);

/// <summary>One letter: its quad, that quad's corners in the atlas, and how far it moves the pen.</summary>
public readonly record struct Glyph(Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax, float Advance);
