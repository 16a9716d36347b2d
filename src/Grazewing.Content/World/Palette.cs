namespace Grazewing.Content;

/// <summary>The colours of one place at one time of day. All are muted: red and cyan belong to the fight.</summary>
/// <param name="Zenith">The highest of the sky's three bands; Middle and Haze follow it down.</param>
/// <param name="Offing">The sea between the haze and the deep water straight below.</param>
/// <param name="Halo">The glow around the sun or the moon, and its glitter on the sea.</param>
/// <param name="Shade">The sky's light on stone that the sun doesn't reach.</param>
/// <param name="Bounce">The light thrown back from below.</param>
/// <param name="Sheen">The gleam of stone seen at a slant against the sun or the moon.</param>
readonly record struct Palette(
    Color Zenith, Color Middle, Color Haze, Color Offing, Color Sea, Color Halo,
    Color Sunlight, Color Shade, Color Bounce, Color Sheen)
{
    public static readonly Palette Night = new(
        Zenith: new(0.02f, 0.035f, 0.13f), Middle: new(0.05f, 0.12f, 0.3f), Haze: new(0.2f, 0.33f, 0.54f),
        Offing: new(0.04f, 0.12f, 0.27f), Sea: new(0.01f, 0.04f, 0.12f), Halo: new(0.36f, 0.44f, 0.56f),
        Sunlight: new(1.7f, 1.2f, 1.4f), Shade: new(0.4f, 0.36f, 0.66f), Bounce: new(0, 0, 0), Sheen: new(0.5f, 0.4f, 0.55f));
}
