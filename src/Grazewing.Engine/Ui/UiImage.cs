namespace Grazewing.Engine;

/// <summary>A quad on a canvas. Its shader gets <c>uPicture</c> (white without one), <c>uTint</c> and <c>uSize</c>.</summary>
public sealed class UiImage : UiElement
{
    public Texture? Picture { get; set; }

    /// <summary>
    /// How far in from its edges, in its own units, its material may draw something, as a frame does; none for everywhere.
    /// It is kept only while the image stands unturned.
    /// </summary>
    public float? Rim { get; set; }

    internal override void Draw(IGraphicsDevice device, Canvas canvas)
    {
        Matrix4x4 toObject = Matrix4x4.CreateTranslation(-Pivot.X, -Pivot.Y, 0) * Matrix4x4.CreateScale(Size.X, Size.Y, 1);
        Draw(device, Drawing.UnitQuad, Material ?? canvas.ImageMaterial, toObject, Color, Picture);
    }

    /// <summary>Shapes drawn from their distance may glow this far beyond their rectangle.</summary>
    const float GlowMargin = 16;

    internal override (Vector2 Min, Vector2 Max) Reach() => Reach(-Pivot * Size, (Vector2.One - Pivot) * Size, GlowMargin);

    internal override void AddLook(ref HashCode look, Canvas canvas)
    {
        AddLook(ref look, Material ?? canvas.ImageMaterial, Color, Picture);
        look.Add(Pivot);
        look.Add(Rim);
    }

    internal override (Vector2 Min, Vector2 Max)? Hole()
    {
        Matrix4x4 toWorld = Object.ToWorld;
        if (Rim is not { } rim || toWorld.M12 != 0 || toWorld.M21 != 0)
            return null;
        Vector2 low = Vector2.Transform(-Pivot * Size + new Vector2(rim), toWorld);
        Vector2 high = Vector2.Transform((Vector2.One - Pivot) * Size - new Vector2(rim), toWorld);
        return (Vector2.Min(low, high), Vector2.Max(low, high));
    }
}
