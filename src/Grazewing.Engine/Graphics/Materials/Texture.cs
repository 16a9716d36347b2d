namespace Grazewing.Engine;

/// <summary>Something a shader can sample. Coordinates run from (0, 0) at the bottom left to (1, 1).</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
}

/// <summary>A fixed picture: RGBA bytes with straight alpha, the bottom row first. It is filtered.</summary>
public sealed class Picture(int width, int height, byte[] pixels) : Texture(width, height)
{
    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>Whether it tiles; otherwise its edge pixels go on for ever.</summary>
    public bool Repeats { get; init; }

    public Mipmaps Mipmaps { get; init; } = Mipmaps.Blended;
}

/// <summary>How a picture's smaller copies are used where it is seen from afar, from the cheapest way to the smoothest.</summary>
public enum Mipmaps
{
    None,
    Nearest,
    Blended,
}

/// <summary>What a render target holds.</summary>
public enum TargetFormat
{
    Color,
    ColorAndDepth,

    /// <summary>Sampled through a <c>sampler2DShadow</c>, which compares and filters.</summary>
    ShadowDepth,

    /// <summary>Sampled through a <c>sampler2D</c>: red is 0 at the near plane and 1 at the far one.</summary>
    Depth,
}

/// <summary>
/// A texture that cameras and full-screen passes draw into. Colour is 8-bit RGBA, depth 24 bits with 8 of stencil.
/// </summary>
public sealed class RenderTarget(int width, int height, TargetFormat format = TargetFormat.Color) : Texture(width, height)
{
    public TargetFormat Format => format;

    /// <summary>Whether the device may smooth its edges by multisampling. Such a target is read only by copying it.</summary>
    public bool Smooth { get; init; }
}
