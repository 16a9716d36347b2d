namespace Grazewing.Engine;

/// <summary>The little that the engine asks of a graphics card.</summary>
public interface IGraphicsDevice
{
    /// <summary>Whether targets marked <see cref="RenderTarget.Smooth"/> are multisampled.</summary>
    bool SmoothsEdges { get; }

    void SetTarget(RenderTarget target);

    void Clear(Color? color, bool depth);

    /// <summary>
    /// Each uniform takes the material's value of its name, else the global one, else zero (textures, "_Color": white).
    /// </summary>
    void Draw(Mesh mesh, Material material, int pass, ShaderValues globals);

    /// <summary>
    /// Copies colour, stretched to fit, or depth when the destination holds only that. The target is then unset.
    /// </summary>
    void Copy(RenderTarget source, RenderTarget destination);

    /// <summary>
    /// Copies the depth of a target into another of its size, moved by whole pixels, right and up; what would come from
    /// beyond the source's edges is left as it was. The target is then unset.
    /// </summary>
    void Shift(RenderTarget source, RenderTarget destination, System.Drawing.Point by);

    /// <summary>Has the device begin on what it was given so far, while more is being prepared.</summary>
    void Flush();

    /// <summary>
    /// Keeps clearing and drawing within a rectangle of the target's pixels, counted from its bottom left, until it is
    /// called with none.
    /// </summary>
    void Clip(System.Drawing.Rectangle? area)
    {
    }
}
