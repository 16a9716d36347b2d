namespace Grazewing.Engine;

/// <summary>
/// A rectangle on a canvas, placed by its object; one to an object. Disabled, it neither shows nor catches pointers.
/// </summary>
public abstract class UiElement : Component
{
    public Vector2 Size { get; set; }

    /// <summary>
    /// The point of the rectangle that lies at the object's position, from (0, 0) at the bottom left to (1, 1).
    /// </summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Reaches the shader as <c>uTint</c>, with straight alpha.</summary>
    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    /// <summary>Whether pointers stop here, to reach the nearest <see cref="UiControl"/> on this object or above it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The bottom-left corner, in canvas units.</summary>
    public Vector2 Min => ToCanvas(Vector2.Zero);

    /// <summary>The top-right corner, in canvas units.</summary>
    public Vector2 Max => ToCanvas(Vector2.One);

    public Vector2 Center => ToCanvas(new Vector2(0.5f));

    public bool Contains(Vector2 point)
    {
        Vector2 min = Vector2.Min(Min, Max), max = Vector2.Max(Min, Max);
        return point.X > min.X && point.X < max.X && point.Y > min.Y && point.Y < max.Y;
    }

    internal abstract void Draw(IGraphicsDevice device, Canvas canvas);

    internal abstract void AddLook(ref HashCode look, Canvas canvas);

    /// <summary>The corners, in canvas units, of all that it may cover, glow included.</summary>
    internal abstract (Vector2 Min, Vector2 Max) Reach();

    /// <summary>The corners, in canvas units, of a part within its reach where it draws nothing, if there is one.</summary>
    internal virtual (Vector2 Min, Vector2 Max)? Hole() => null;

    /// <summary>Encloses a rectangle of the object's own units, widened by a margin of canvas units.</summary>
    private protected (Vector2 Min, Vector2 Max) Reach(Vector2 low, Vector2 high, float margin)
    {
        (Vector2 min, Vector2 max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 4; corner++)
        {
            var at = new Vector2((corner & 1) == 0 ? low.X : high.X, (corner & 2) == 0 ? low.Y : high.Y);
            Vector2 onCanvas = Vector2.Transform(at, Object.ToWorld);
            (min, max) = (Vector2.Min(min, onCanvas), Vector2.Max(max, onCanvas));
        }

        return (min - new Vector2(margin), max + new Vector2(margin));
    }

    /// <summary>What one of its draws shows.</summary>
    private protected void AddLook(ref HashCode look, Material material, Color tint, Texture? picture)
    {
        look.Add(this);
        look.Add(Object.ToWorld);
        look.Add(Size);
        look.Add(material);
        look.Add(material.Version);
        look.Add(tint);
        look.Add(picture);

        // Neither a shader that follows the clock nor a picture that is drawn into can be known to stand still.
        if (material.Shader.ReadsTime || picture is RenderTarget)
            look.Add(Drawing.Pictures);
    }

    private protected void Draw(
        IGraphicsDevice device, Mesh mesh, Material material, in Matrix4x4 toObject, Color tint, Texture? picture)
    {
        ShaderValues globals = Drawing.Globals;
        globals.SetMatrix("uModel", toObject * Object.ToWorld);
        globals.SetVector("uSize", new Vector4(Size, 0, 0));
        globals.SetColor("uTint", tint);
        globals.SetTexture("uPicture", picture);
        device.Draw(mesh, material, pass: 0, globals);
    }

    Vector2 ToCanvas(Vector2 fraction) => Vector2.Transform((fraction - Pivot) * Size, Object.ToWorld);
}
