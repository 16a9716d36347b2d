/*
 * Draws a string as one mesh of glyph quads, laid out in ems and scaled by the font size only when
 * drawn. Draw and Reach both rebuild the mesh first if the text or pivot has changed, so a new
 * size or colour costs no layout. AddLook hashes what Draw depends on, so any new settable
 * property that alters the picture has to be added there too.
 */
namespace Grazewing.Engine;

/// <summary>
/// Lines of text. The pivot aligns them about the object's position: (0, 1) hangs them from their top left, (0.5, 0.5)
/// centres their capitals. Its shader gets the font's atlas as <c>uPicture</c>, and <c>uTint</c>.
/// </summary>
public sealed class UiText : UiElement
{
    readonly Mesh mesh = new();
    (string? Text, Vector2 Pivot) laidOut;

    public required Font Font { get; init; }
    public string Text { get; set; } = "";

    /// <summary>The em, in canvas units.</summary>
    public float FontSize { get; set; } = 24;

    /// <summary>Extra room between letters, in ems.</summary>
    public float Tracking { get; init; }

    public UiShadow? Shadow { get; init; }

    internal override void Draw(IGraphicsDevice device, Canvas canvas)
    {
        if (laidOut != (Text, Pivot))
            LayOut();

        Material material = Material ?? canvas.TextMaterial;
        var scale = Matrix4x4.CreateScale(FontSize);
        if (Shadow is { } shadow)
        {
            // The offset is set as the translation after scaling, so it is not in ems: (1, -1)
            // shifts the shadow by one unit at any font size.
            Matrix4x4 shifted = scale with { Translation = new(shadow.Offset, 0) };
            Draw(device, mesh, shadow.Material ?? material, shifted, shadow.Color, Font.Atlas);
        }

        Draw(device, mesh, material, scale, Color, Font.Atlas);
    }

    internal override (Vector2 Min, Vector2 Max) Reach()
    {
        if (laidOut != (Text, Pivot))
            LayOut();

        (Vector2 low, Vector2 high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (Vector3 corner in mesh.Vertices.Items)
            (low, high) = (Vector2.Min(low, corner.AsVector2()), Vector2.Max(high, corner.AsVector2()));
        // Without a vertex, as for an empty text, low is still at its huge starting value, and the
        // reach shrinks to the object's position.
        if (low.X > high.X)
            return (Object.Position.AsVector2(), Object.Position.AsVector2());

        (low, high) = (low * FontSize, high * FontSize);
        // The box grows to hold both drawings: an offset of (1, -1) lowers low.Y by 1 and raises
        // high.X by 1.
        if (Shadow is { } shadow)
            (low, high) = (Vector2.Min(low, low + shadow.Offset), Vector2.Max(high, high + shadow.Offset));
        return Reach(low, high, margin: 2);
    }

    internal override void AddLook(ref HashCode look, Canvas canvas)
    {
        Material material = Material ?? canvas.TextMaterial;
        if (Shadow is { } shadow)
        {
            AddLook(ref look, shadow.Material ?? material, shadow.Color, Font.Atlas);
            look.Add(shadow.Offset);
        }

        AddLook(ref look, material, Color, Font.Atlas);
        look.Add(Text);
        look.Add(Pivot);
        look.Add(FontSize);
    }

    void LayOut()
    {
        laidOut = (Text, Pivot);
        // A line break gets no quad: "AB\nC" has four characters but three letters, so 12 vertices
        // and 18 indices.
        int letters = Text.Length - Text.AsSpan().Count('\n');
        Span<Vector3> corners = mesh.Vertices.Rewrite(letters * 4);
        Span<Vector2> uv = mesh.Uv.Rewrite(letters * 4);
        Span<int> indices = mesh.Indices.Rewrite(letters * 6);

        float height = Font.CapHeight + (Text.Length - letters) * Font.LineHeight;
        // Pivot.Y of 1 starts the pen at -CapHeight, with the first line's capitals just below the
        // object. Pivot.Y of 0 starts it one LineHeight up for each break, so the last line ends
        // at 0.
        var pen = new Vector2(0, (1 - Pivot.Y) * height - Font.CapHeight);
        int quad = 0;
        foreach (Range range in Text.AsSpan().Split('\n'))
        {
            ReadOnlySpan<char> line = Text.AsSpan(range);
            pen.X = -Pivot.X * WidthOf(line);
            foreach (char letter in line)
            {
                Glyph glyph = GlyphOf(letter);
                for (int corner = 0; corner < 4; corner++)
                {
                    var at = new Vector2(corner & 1, corner >> 1);
                    corners[quad * 4 + corner] = new Vector3(pen + Vector2.Lerp(glyph.Min, glyph.Max, at), 0);
                    uv[quad * 4 + corner] = Vector2.Lerp(glyph.UvMin, glyph.UvMax, at);
                }

                // The unit quad's indices are reused, so the corner order above, (0, 0), (1, 0),
                // (0, 1), (1, 1), has to match that quad's vertices.
                for (int i = 0; i < 6; i++)
                    indices[quad * 6 + i] = quad * 4 + Drawing.UnitQuad.Indices.Items[i];
                pen.X += glyph.Advance + Tracking;
                quad++;
            }

            pen.Y -= Font.LineHeight;
        }
    }

    float WidthOf(ReadOnlySpan<char> line)
    {
        // Letters have one gap fewer than their number: three letters add three trackings, and
        // this start takes one back.
        float width = -Tracking;
        foreach (char letter in line)
            width += GlyphOf(letter).Advance + Tracking;
        return width;
    }

    /// <summary>
    /// A letter the font lacks is shown as '?', so the font itself must have that glyph.
    /// </summary>
    Glyph GlyphOf(char letter) => Font.Glyphs.TryGetValue(letter, out Glyph glyph) ? glyph : Font.Glyphs['?'];
}

/// <summary>A second drawing of a text, behind it.</summary>
public sealed class UiShadow
{
    public Color Color { get; set; } = new(0, 0, 0, 0.5f);
    public Vector2 Offset { get; init; } = new(1, -1);
    public Material? Material { get; init; }
}
