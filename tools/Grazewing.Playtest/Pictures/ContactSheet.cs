/*
 * Lays named pictures out in a grid of 16:9 cells, each with a label strip above it. The grid's
 * shape follows from the number of cells, and every picture is scaled to its cell before it is
 * pasted. Labels are drawn pixel by pixel from the font's distance field, straight onto the
 * sheet's black ground.
 */
namespace Grazewing.Playtest;

/// <summary>Pictures side by side, row by row, each with its name. The fewer they are, the larger.</summary>
static class ContactSheet
{
    public const int Capacity = 20;

    /// <summary>The largest cell that a sheet has.</summary>
    public const int LargestWidth = 960;

    const int Width = 1920;
    const int LabelHeight = 22;
    const float LetterSize = 16;

    public static Photo Of(IReadOnlyList<(string Name, Photo Picture)> cells)
    {
        // Eight make two full rows of four, where three columns would leave a gap. There must be
        // at least one cell, since the width is divided by the columns.
        int columns = cells.Count switch { <= 4 => Math.Min(cells.Count, 2), <= 9 and not 8 => 3, _ => 4 };
        int width = Math.Min(Width / columns, LargestWidth), height = width * 9 / 16;
        // Rows round up: five cells in three columns give (5 + 2) / 3 = 2.
        var sheet = new Photo(columns * width, (cells.Count + columns - 1) / columns * (height + LabelHeight));
        foreach ((int i, (string name, Photo picture)) in cells.Index())
        {
            (int left, int top) = (i % columns * width, i / columns * (height + LabelHeight));
            sheet.Paste(picture.Within(width, height), left, top + LabelHeight);
            Write(sheet, name, new Vector2(left + 6, top + LabelHeight - 5));
        }

        return sheet;
    }

    static void Write(Photo sheet, string text, Vector2 pen)
    {
        Picture atlas = Typeface.Font.Atlas;
        foreach (Glyph glyph in text.Select(letter => Typeface.Font.Glyphs[letter]))
        {
            Vector2 min = glyph.Min * LetterSize, max = glyph.Max * LetterSize;
            for (int y = (int)MathF.Ceiling(min.Y); y < max.Y; y++)
            {
                for (int x = (int)MathF.Ceiling(min.X); x < max.X && pen.X + x < sheet.Width; x++)
                {
                    Vector2 uv = glyph.UvMin + (glyph.UvMax - glyph.UvMin) * (new Vector2(x, y) - min) / (max - min);
                    float field = atlas.Pixels[((int)(uv.Y * atlas.Height) * atlas.Width + (int)(uv.X * atlas.Width)) * 4] / 255f;
                    // Turns the field into a distance from the outline in pixels; the outline
                    // itself, at 0.5, gets 0.7 ink.
                    float ink = (field - 0.5f) * 2 * Typeface.Spread * LetterSize + 0.7f;
                    if (ink > 0)
                        sheet[(int)pen.X + x, (int)pen.Y - y] = new Vector3(Math.Min(ink, 1));
                }
            }

            pen.X += glyph.Advance * LetterSize;
        }
    }
}
