using System.Runtime.CompilerServices;

namespace Grazewing.Content;

/// <summary>The game's one typeface: wide, geometric, and drawn with a round pen in straight lines and arcs.</summary>
public static partial class Typeface
{
    /// <summary>How far, in ems, the atlas's field runs from a letter's edge (0.5) before it reaches 0.</summary>
    public const float Spread = 0.12f;

    const float Em = 100, PenWidth = 8.4f, DotWidth = 11.5f, CapHeight = 64 + PenWidth, SpaceWidth = 32, DigitWidth = 68;
    const int PixelsPerEm = 64, AtlasWidth = 1024, AtlasHeight = 512;
    const float UnitsPerPixel = Em / PixelsPerEm;

    static readonly Lazy<Font> font = new(Build);

    public static Font Font => font.Value;

    /// <summary>A letter's lines, the room to leave on either side of them, and its dots.</summary>
    sealed record Letter(char Character, float Left, float Right, string Lines, string Dots = "");

    /// <summary>A place in the atlas; <paramref name="Corner"/> is the point of the figure at its bottom left.</summary>
    sealed record Cell(Figure Figure, Vector2 Corner, int X, int Y, int Width, int Height);

    static Font Build()
    {
        var glyphs = new Dictionary<char, Glyph> { [' '] = new(default, default, default, default, SpaceWidth / Em) };
        var cells = new List<Cell>();
        int x = 0, y = 0, rowHeight = 0;
        foreach (Letter letter in Letters())
        {
            Figure figure = Draw(letter);
            Vector2 margin = new(Spread * Em + UnitsPerPixel / 2);
            Vector2 size = Vector2.Truncate((figure.Max - figure.Min + 2 * margin) / UnitsPerPixel) + Vector2.One;
            if (x + size.X > AtlasWidth)
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            var cell = new Cell(figure, figure.Min - margin, x, y, (int)size.X, (int)size.Y);
            cells.Add(cell);
            glyphs.Add(letter.Character, Measure(letter, cell));
            x += cell.Width;
            rowHeight = Math.Max(rowHeight, cell.Height);
        }

        var pixels = new byte[AtlasWidth * AtlasHeight * 4];
        Parallel.For(0, cells.Count, i => Fill(cells[i], pixels));
        return new Font(new Picture(AtlasWidth, AtlasHeight, pixels), glyphs, CapHeight / Em, LineHeight: 1.3f);
    }

    static Figure Draw(Letter letter) => letter switch
    {
        { Dots: "" } => Figure.Stroke(PenWidth, letter.Lines),
        { Lines: "" } => Figure.Stroke(DotWidth, letter.Dots),
        _ => Figure.Stroke(PenWidth, letter.Lines) + Figure.Stroke(DotWidth, letter.Dots),
    };

    static Glyph Measure(Letter letter, Cell cell)
    {
        float ink = cell.Figure.Max.X - cell.Figure.Min.X;
        float natural = letter.Left + ink + letter.Right;

        // Digits share one width, so that a running score stands still.
        float advance = char.IsAsciiDigit(letter.Character) ? DigitWidth : natural;
        Vector2 min = cell.Corner + new Vector2(letter.Left + (advance - natural) / 2 - cell.Figure.Min.X, PenWidth / 2);
        Vector2 place = new(cell.X, cell.Y), size = new(cell.Width, cell.Height), atlas = new(AtlasWidth, AtlasHeight);
        return new Glyph(min / Em, (min + size * UnitsPerPixel) / Em, place / atlas, (place + size) / atlas, advance / Em);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Fill(Cell cell, byte[] pixels)
    {
        for (int y = 0; y < cell.Height; y++)
        {
            for (int x = 0; x < cell.Width; x++)
            {
                float distance = cell.Figure.Distance(cell.Corner + new Vector2(x + 0.5f, y + 0.5f) * UnitsPerPixel);
                byte field = (byte)Math.Clamp(128 - distance * (127.5f / (Spread * Em)), 0, 255);
                int at = ((cell.Y + y) * AtlasWidth + cell.X + x) * 4;
                pixels[at] = pixels[at + 1] = pixels[at + 2] = pixels[at + 3] = field;
            }
        }
    }
}
