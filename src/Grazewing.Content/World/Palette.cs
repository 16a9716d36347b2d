namespace Grazewing.Content;

/// <summary>The colours of one place at one time of day. All are muted: red and cyan belong to the fight.</summary>
/// <param name="Zenith">The highest of the sky's three bands; Middle and Haze follow it down.</param>
/// <param name="Halo">The glow around the sun or the moon, and its glitter on the sea.</param>
/// <param name="Shade">The light on stone that the sun doesn't reach.</param>
readonly record struct Palette(Color Zenith, Color Middle, Color Haze, Color Sea, Color Halo, Color Sunlight, Color Shade)
{
    public static readonly Palette Night = new(
        Zenith: new(0.015f, 0.025f, 0.08f), Middle: new(0.05f, 0.09f, 0.2f), Haze: new(0.15f, 0.21f, 0.37f),
        Sea: new(0.01f, 0.03f, 0.08f), Halo: new(0.2f, 0.26f, 0.42f),
        Sunlight: new(1.7f, 1.2f, 1.4f), Shade: new(0.54f, 0.41f, 0.62f));
}
