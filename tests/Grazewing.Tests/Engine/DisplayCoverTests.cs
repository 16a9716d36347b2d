namespace Grazewing.Tests;

public class DisplayCoverTests
{
    public static TheoryData<(int, int, int, int)[]> Layouts => new()
    {
        Array.Empty<(int, int, int, int)>(),
        new[] { (0, 0, 100, 60) },
        new[] { (3, 5, 20, 9) },
        new[] { (0, 0, 40, 60), (60, 40, 100, 60), (35, 20, 70, 30) },
        new[] { (10, 0, 30, 60), (50, 0, 70, 60), (10, 30, 70, 40), (90, 50, 140, 90), (-5, -5, 2, 2) },
    };

    /// <summary>A picture of 100 by 60 pixels: its edge cells are cut short.</summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_pixel_of_the_display_where_it_is_shown_is_laid_over_once_and_none_twice((int, int, int, int)[] areas)
    {
        var cover = new DisplayCover();
        cover.Update(100, 60, [(0, 0, 1, 1)]);
        cover.Update(100, 60, [.. areas]);

        (float, float, float, float)[] shown = Rectangles(cover.Shown);
        for (int y = 0; y < 60; y++)
        {
            for (int x = 0; x < 100; x++)
            {
                (float u, float v) = ((x + 0.5f) / 100, (y + 0.5f) / 60);
                // The display is blended over the picture, so a pixel covered twice would show it twice.
                int inShown = shown.Count(r => Inside(r, u, v));
                Assert.InRange(inShown, 0, 1);
                if (areas.Any(a => x >= a.Item1 && x < a.Item3 && y >= a.Item2 && y < a.Item4))
                    Assert.Equal(1, inShown);

                // And nowhere else than in the 16-pixel cells that an area reaches into.
                (int left, int bottom) = (x / 16 * 16, y / 16 * 16);
                if (!areas.Any(a => a.Item1 < left + 16 && a.Item3 > left && a.Item2 < bottom + 16 && a.Item4 > bottom))
                    Assert.Equal(0, inShown);
            }
        }
    }

    static bool Inside((float Left, float Bottom, float Right, float Top) r, float u, float v) =>
        u > r.Left && u < r.Right && v > r.Bottom && v < r.Top;

    /// <summary>Each quad's corners as the cover lays them out, checked against its positions and triangles.</summary>
    static (float, float, float, float)[] Rectangles(Mesh mesh)
    {
        ReadOnlySpan<Vector2> uv = mesh.Uv.Items;
        Assert.Equal(uv.Length / 4 * 6, mesh.Indices.Count);
        var found = new (float, float, float, float)[uv.Length / 4];
        for (int i = 0; i < found.Length; i++)
        {
            (Vector2 low, Vector2 high) = (uv[4 * i], uv[4 * i + 3]);
            Assert.Equal(new Vector3(high, 0), mesh.Vertices.Items[4 * i + 3]);
            Assert.True(low.X < high.X && low.Y < high.Y);
            found[i] = (low.X, low.Y, high.X, high.Y);
        }

        return found;
    }
}
