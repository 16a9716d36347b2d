namespace Grazewing.Engine;

/// <summary>
/// A shader, the way its output meets the picture, and its values. A uniform it lacks is taken from the globals.
/// </summary>
public sealed class Material : ShaderValues
{
    readonly RenderState[] passes;

    public Material(Shader shader, params RenderState[] passes)
    {
        (Shader, this.passes) = (shader, passes);
        Order = passes[0].Blend == Blend.Opaque ? DrawOrder.Solid : DrawOrder.Translucent;
        Drawing.Announce(this);
    }

    public Shader Shader
    {
        get;
        set => (field, Version) = (value, Version + 1);
    }

    /// <summary>The shader is compiled once per pass, with <c>PASS</c> defined as the pass's number.</summary>
    public IReadOnlyList<RenderState> Passes => passes;

    /// <summary>
    /// Lower orders are drawn first; see <see cref="DrawOrder"/>. Equal ones keep the order they were submitted in.
    /// </summary>
    public int Order { get; init; }

    /// <summary>The main colour, the uniform "_Color": white until it is set.</summary>
    public Color Color
    {
        get => Find("_Color") is { } value ? (Color)value.Vector : Color.White;
        set => SetColor("_Color", value);
    }

    /// <summary>Sets a value in an object initializer: <c>["_Pow"] = 2.2f</c>.</summary>
    public object this[string name]
    {
        init
        {
            switch (value)
            {
                case float number: SetFloat(name, number); break;
                case int number: SetInt(name, number); break;
                case Vector4 vector: SetVector(name, vector); break;
                case Color color: SetColor(name, color); break;
                case Texture texture: SetTexture(name, texture); break;
                default: throw new ArgumentException($"A shader can't take a {value.GetType().Name} as {name}.");
            }
        }
    }

    public Material Copy()
    {
        var copy = new Material(Shader, passes) { Order = Order };
        CopyTo(copy);
        return copy;
    }
}

/// <summary>How a shader's output meets what is already in the picture.</summary>
public enum Blend
{
    Opaque,

    /// <summary>The output's colour is already multiplied by its alpha: alpha 0 adds light, alpha 1 covers.</summary>
    Premultiplied,
    Additive,
}

/// <summary>Which faces are left undrawn.</summary>
public enum Cull
{
    None,
    Back,
    Front,
}

/// <summary>The device's settings for one pass of a material.</summary>
public readonly record struct RenderState(Blend Blend, bool DepthTest, bool DepthWrite, Cull Cull)
{
    /// <summary>Whether what the shader's first clip distance puts below zero is cut away before it is shaded.</summary>
    public bool Clips { get; init; }

    public static RenderState Solid => new(Blend.Opaque, DepthTest: true, DepthWrite: true, Cull.Back);
    public static RenderState Translucent => new(Blend.Premultiplied, DepthTest: true, DepthWrite: false, Cull.None);
    public static RenderState Glow => Translucent with { Blend = Blend.Additive };

    /// <summary>For the canvas and for full-screen passes that lie over the picture.</summary>
    public static RenderState Overlay => Translucent with { DepthTest = false };

    /// <summary>For full-screen passes that replace the picture.</summary>
    public static RenderState Replace => Overlay with { Blend = Blend.Opaque };
}

/// <summary>Landmarks for <see cref="Material.Order"/>.</summary>
public static class DrawOrder
{
    /// <summary>What fills the picture with few triangles. The device shades it while the models are being prepared.</summary>
    public const int Terrain = 500;

    /// <summary>The sky's own quad, which fills whatever the terrain left empty.</summary>
    public const int Backdrop = 900;

    public const int Solid = 1000;

    /// <summary>What floats in the sky.</summary>
    public const int Sky = 2000;

    public const int Translucent = 3000;
}
