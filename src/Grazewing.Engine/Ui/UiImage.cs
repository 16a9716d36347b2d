namespace Grazewing.Engine;

/// <summary>A quad on a canvas. Its shader gets <c>uPicture</c> (white without one), <c>uTint</c> and <c>uSize</c>.</summary>
public sealed class UiImage : UiElement
{
    public Texture? Picture { get; set; }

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
    }
}
