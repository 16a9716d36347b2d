namespace Grazewing.Engine;

/// <summary>
/// The cells of the screen where the display may show something, as one mesh of rectangles from (0, 0) to (1, 1) in position
/// and uv that covers each such cell once, so that the display is laid over the picture only where it has something.
/// </summary>
public sealed class DisplayCover
{
    /// <summary>In pixels: small enough to follow the elements closely, large enough to keep the meshes short.</summary>
    const int Cell = 16;

    static readonly int[] QuadCorners = [0, 2, 1, 1, 2, 3];

    readonly List<(int Left, int Bottom, int Right, int Top)> rectangles = [];
    List<(int Left, int Right, int Bottom)> open = [], runs = [];
    bool[] covered = [];
    bool[] drawnFor = [];
    (int Width, int Height) drawnSize;

    /// <summary>Where the display may have something.</summary>
    public Mesh Shown { get; } = new();

    /// <param name="areas">In pixels from the bottom left: all that the display may cover.</param>
    public void Update(int width, int height, List<(int Left, int Bottom, int Right, int Top)> areas)
    {
        (int columns, int rows) = ((width + Cell - 1) / Cell, (height + Cell - 1) / Cell);
        if (covered.Length != columns * rows)
            covered = new bool[columns * rows];
        Array.Clear(covered);
        foreach ((int left, int bottom, int right, int top) in areas)
        {
            for (int row = Math.Max(bottom / Cell, 0); row < Math.Min((top + Cell - 1) / Cell, rows); row++)
            {
                for (int column = Math.Max(left / Cell, 0); column < Math.Min((right + Cell - 1) / Cell, columns); column++)
                    covered[row * columns + column] = true;
            }
        }

        if (drawnSize == (width, height) && covered.AsSpan().SequenceEqual(drawnFor))
            return;
        if (drawnFor.Length != covered.Length)
            drawnFor = new bool[covered.Length];
        covered.CopyTo(drawnFor, 0);
        drawnSize = (width, height);
        Build(Shown, columns, rows);
    }

    void Build(Mesh mesh, int columns, int rows)
    {
        (int width, int height) = drawnSize;
        FindRectangles(columns, rows);
        Span<Vector2> uv = mesh.Uv.Rewrite(rectangles.Count * 4);
        Span<Vector3> corners = mesh.Vertices.Rewrite(rectangles.Count * 4);
        Span<int> indices = mesh.Indices.Rewrite(rectangles.Count * 6);
        for (int i = 0; i < rectangles.Count; i++)
        {
            (int left, int bottom, int right, int top) = rectangles[i];
            Vector2 low = Place(left, bottom), high = Place(right, top);
            (uv[4 * i], uv[4 * i + 1], uv[4 * i + 2], uv[4 * i + 3]) = (low, new(high.X, low.Y), new(low.X, high.Y), high);
        }

        for (int i = 0; i < uv.Length; i++)
            corners[i] = new Vector3(uv[i], 0);
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + QuadCorners[i % 6];

        Vector2 Place(int column, int row) =>
            new(Math.Min((float)column * Cell / width, 1), Math.Min((float)row * Cell / height, 1));
    }

    /// <summary>The covered cells as rectangles: runs along each row, joined with the same run in the row below.</summary>
    void FindRectangles(int columns, int rows)
    {
        rectangles.Clear();
        open.Clear();
        for (int row = 0; row <= rows; row++)
        {
            runs.Clear();
            for (int column = 0; row < rows && column < columns; column++)
            {
                if (!covered[row * columns + column])
                    continue;
                int start = column;
                while (column + 1 < columns && covered[row * columns + column + 1])
                    column++;
                runs.Add((start, column + 1, row));
            }

            // A run that goes on from the row below keeps its bottom; one that ends there becomes a rectangle.
            for (int i = open.Count - 1; i >= 0; i--)
            {
                (int left, int right, int bottom) = open[i];
                int going = runs.Count - 1;
                while (going >= 0 && (runs[going].Left, runs[going].Right) != (left, right))
                    going--;
                if (going >= 0)
                    runs[going] = open[i];
                else
                    rectangles.Add((left, bottom, right, row));
            }

            (open, runs) = (runs, open);
        }
    }
}
