/*
 * Checks the font's atlas pixel by pixel, and that digits are equally wide so that changing
 * numbers do not shift.
 */
namespace Grazewing.Tests;

public class TypefaceTests
{
    [Fact]
    public void Every_printable_character_has_ink_that_its_quad_does_not_cut()
    {
        Font font = Typeface.Font;
        Vector2 size = new(font.Atlas.Width, font.Atlas.Height);
        // The range runs from 33 to 126, leaving out the space, which has no ink.
        foreach (char character in Enumerable.Range('!', '~' - '!' + 1).Append('→').Select(code => (char)code))
        {
            Glyph glyph = font.Glyphs[character];
            // UvMax lies just past the glyph, hence the one taken off: a quad from 10 to 20 covers
            // pixels 10 to 19.
            Vector2 first = Vector2.Round(glyph.UvMin * size), last = Vector2.Round(glyph.UvMax * size) - Vector2.One;
            int peak = 0;
            for (int y = (int)first.Y; y <= last.Y; y++)
            {
                for (int x = (int)first.X; x <= last.X; x++)
                {
                    // The atlas has four bytes to a pixel, row after row; the first is read. It
                    // must have faded to 1 or less at the quad's border and pass 150 somewhere
                    // within.
                    byte field = font.Atlas.Pixels[(y * font.Atlas.Width + x) * 4];
                    bool onBorder = x == first.X || x == last.X || y == first.Y || y == last.Y;
                    Assert.False(onBorder && field > 1, $"The shadow of {character} is cut off.");
                    peak = Math.Max(peak, field);
                }
            }
            Assert.True(peak > 150, $"{character} is blank.");
        }
    }

    [Fact]
    public void Digits_share_one_width() =>
        Assert.Single("0123456789".Select(digit => Typeface.Font.Glyphs[digit].Advance).Distinct());
}
