namespace Grazewing.Content;

/// <summary>The colour of a surface, and how much of it is the surface's own light: 0 is lit from outside, 1 glows.</summary>
public readonly record struct Paint(Color Color, float Glow = 0);

/// <summary>A vertex of a <see cref="Shape"/>.</summary>
/// <param name="Normal">Zero on a faceted surface: the shader finds each triangle's own, so corners stay shared.</param>
/// <param name="Swell">The smooth normal, which faceting leaves alone, so that the contour drawn along it has no gaps.</param>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector3 Swell, Paint Paint)
{
    public string? Bone { get; init; }
    public string? SecondBone { get; init; }
    public float SecondShare { get; init; }
}

/// <summary>A piece of a model. It never changes: every operation gives a new shape, and <c>+</c> joins two.</summary>
public sealed class Shape
{
    readonly Corner[] corners;
    readonly int[] indices;

    Shape(IEnumerable<Corner> corners, IEnumerable<int> indices) => (this.corners, this.indices) = ([.. corners], [.. indices]);

    public IReadOnlyList<Corner> Corners => corners;
    public IReadOnlyList<int> Indices => indices;

    /// <summary>A smooth white sheet through a grid of points. Seen from its front, rows go up and columns to the left.</summary>
    public static Shape Sheet(int rows, int columns, Func<int, int, Vector3> point)
    {
        var numbers = new Dictionary<Vector3, int>();
        var points = new List<Vector3>();
        var triangles = new List<int>();
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                (int a, int b) = (Number(row, column), Number(row, column + 1));
                (int c, int d) = (Number(row + 1, column), Number(row + 1, column + 1));
                Add(a, b, c);
                Add(b, d, c);
            }
        }

        var mesh = new Mesh();
        mesh.Vertices.Upload([.. points]);
        mesh.Indices.Upload([.. triangles]);
        mesh.RecalculateNormals();
        Vector3[] normals = mesh.Normals.Items.ToArray();
        return new Shape(points.Zip(normals, (at, normal) => new Corner(at, normal, normal, new Paint(Color.White))), triangles);

        // Points that meet, at a tip or where the sheet closes on itself, become one, so no crease shows there.
        int Number(int row, int column)
        {
            Vector3 at = point(row, column);
            Vector3 key = OnGrid(at, 1e5f);
            if (numbers.TryAdd(key, points.Count))
                points.Add(at);
            return numbers[key];
        }

        void Add(int a, int b, int c)
        {
            if (a != b && b != c && c != a)
                triangles.AddRange(a, b, c);
        }
    }

    public static Shape operator +(Shape a, Shape b) =>
        new(a.corners.Concat(b.corners), a.indices.Concat(b.indices.Select(index => index + a.corners.Length)));

    public static Shape Join(params IEnumerable<Shape> shapes) => shapes.Aggregate(new Shape([], []), (all, next) => all + next);

    public Shape Painted(Paint paint) => Painted(_ => paint);

    /// <summary>Paints each corner by where it is.</summary>
    public Shape Painted(Func<Vector3, Paint> paint) => With(corner => corner with { Paint = paint(corner.Position) });

    /// <summary>Shades every triangle flat.</summary>
    public Shape Faceted() => With(corner => corner with { Normal = Vector3.Zero });

    public Shape Moved(float x, float y, float z) => Moved(new Vector3(x, y, z));

    public Shape Moved(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns it about the origin; see <see cref="Rotations.FromAngles"/>.</summary>
    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0) => Turned(Rotations.FromAngles(pitch, yaw, roll));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Itself and its mirror image across X, whose corners go to the bones of the other side.</summary>
    public Shape Paired() => this + Scaled(-1, 1, 1).With(corner =>
        corner with { Bone = Skeleton.Opposite(corner.Bone), SecondBone = Skeleton.Opposite(corner.SecondBone) });

    /// <summary>Copies at even angles around an axis through the origin.</summary>
    public Shape Around(Vector3 axis, int count) =>
        Join(Enumerable.Range(0, count).Select(i => Turned(Rotations.About(axis, 360f * i / count))));

    /// <summary>Fixes it to one bone, where it now stands.</summary>
    public Shape On(string bone) => With(corner => corner with { Bone = bone, SecondBone = null, SecondShare = 0 });

    /// <summary>Takes a shape drawn in a bone's own space, +Y along the bone, to the bone and fixes it there.</summary>
    public Shape On(Bone bone) => Turned(bone.Rotation).Moved(bone.Head).On(bone.Name);

    /// <summary>Lets a chain of bones bend it. Each hands over to the next within a distance of their joint.</summary>
    public Shape Bending(float softness, params Bone[] chain) => With(corner =>
    {
        int joint = Enumerable.Range(1, chain.Length - 1).MinBy(i => Vector3.Distance(chain[i].Head, corner.Position));
        Vector3 along = (chain[joint - 1].Direction + chain[joint].Direction).Unit();
        float past = Vector3.Dot(corner.Position - chain[joint].Head, along);
        float share = Curves.Ease(0.5f + past / (2 * softness));
        return corner with { Bone = chain[joint - 1].Name, SecondBone = chain[joint].Name, SecondShare = share };
    });

    /// <summary>With Y and Z swapped, for an object that swaps them back: its triangles face outward only there.</summary>
    public Shape WithZUp() => new(Turned(pitch: 90).Scaled(1, -1, 1).corners, indices);

    /// <summary>Only the triangles that give light.</summary>
    public Shape Glowing() => Of(corners, indices.Chunk(3).Where(triangle => triangle.Any(i => corners[i].Paint.Glow > 0)));

    /// <summary>Makes one corner of those that meet on the same bone, so that borders between paints become blends.</summary>
    internal Shape Welded()
    {
        var groups = corners.Index().GroupBy(pair => (OnGrid(pair.Item.Position, 1e4f), pair.Item.Bone));
        List<Corner> welded = [];
        int[] numbers = new int[corners.Length];
        foreach ((int Index, Corner Corner)[] group in groups.Select(group => group.ToArray()))
        {
            (Vector3 swell, Vector4 color) = (Vector3.Zero, Vector4.Zero);
            foreach ((int index, Corner corner) in group)
                (swell, color, numbers[index]) = (swell + corner.Swell, color + corner.Paint.Color, welded.Count);
            var paint = new Paint((Color)(color / group.Length), group.Average(pair => pair.Corner.Paint.Glow));
            welded.Add(group[0].Corner with { Swell = swell.Unit(), Paint = paint });
        }

        IEnumerable<int[]> triangles = indices.Select(index => numbers[index]).Chunk(3);
        return Of([.. welded], triangles.Where(triangle => triangle.Distinct().Count() == 3));
    }

    /// <summary>Some triangles, with only the corners that they use.</summary>
    internal static Shape Of(Corner[] corners, IEnumerable<int[]> triangles)
    {
        int[] kept = [.. triangles.SelectMany(triangle => triangle)];
        Dictionary<int, int> renumbered = kept.Distinct().Index().ToDictionary(pair => pair.Item, pair => pair.Index);
        return new Shape(kept.Distinct().Select(index => corners[index]), kept.Select(index => renumbered[index]));
    }

    /// <summary>Turns a closed shape right side out, whichever way round it was drawn.</summary>
    internal Shape Outward()
    {
        float volume = indices.Chunk(3).Sum(t =>
            Vector3.Dot(corners[t[0]].Position, Vector3.Cross(corners[t[1]].Position, corners[t[2]].Position)));
        return volume >= 0
            ? this
            : new Shape(corners.Select(corner => corner with { Normal = -corner.Normal, Swell = -corner.Swell }), Rewound());
    }

    /// <summary>A key that points share if they all but meet. Adding zero turns any −0 into 0.</summary>
    static Vector3 OnGrid(Vector3 point, float linesPerUnit) => Vector3.Round(point * linesPerUnit) + Vector3.Zero;

    Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        IEnumerable<Corner> moved = corners.Select(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Normal = Vector3.TransformNormal(corner.Normal, forNormals).Unit(),
            Swell = Vector3.TransformNormal(corner.Swell, forNormals).Unit(),
        });
        return new Shape(moved, matrix.GetDeterminant() < 0 ? Rewound() : indices);
    }

    Shape With(Func<Corner, Corner> change) => new(corners.Select(change), indices);

    IEnumerable<int> Rewound() => Enumerable.Reverse(indices);
}
