namespace Grazewing.Game.Rendering;

/// <summary>The triangles that the batched shapes are made of, as vertex numbers within one instance.</summary>
static class IndexPatterns
{
    /// <summary>The uv of a quad's corners: top left, top right, bottom left, bottom right.</summary>
    public static readonly Vector2[] QuadUv = [new(0, 1), new(1, 1), new(0, 0), new(1, 0)];

    public static int[] Quads(int count) => Each(count, quad => Shifted(quad * 4, [0, 1, 2, 2, 1, 3]));

    /// <summary>The skin between consecutive rings.</summary>
    public static int[] Tube(int sides, int rings) => Each(rings - 1, ring => Band(sides, ring, ring + 1));

    /// <summary>A coarser skin: only the first few sides, and only through some of the rings.</summary>
    public static int[] PartOfTube(int sides, int sidesDrawn, params int[] rings) =>
        Each(rings.Length - 1, i => Each(sidesDrawn, side => Panel(sides, side, rings[i], rings[i + 1])));

    /// <summary>A tube whose last ring joins its first.</summary>
    public static int[] Loop(int sides, int rings) => Each(rings, ring => Band(sides, ring, (ring + 1) % rings));

    /// <summary>The same, with each triangle's last corner, which flat values come from, on its band's first ring.</summary>
    public static int[] LoopFromFirst(int sides, int rings) =>
        Each(rings, ring => Each(sides, side => PanelFromFirst(sides, side, ring, (ring + 1) % rings)));

    /// <summary>A tube with a flat lid at each end. The lids come in pairs of triangles; an odd one out is left empty.</summary>
    public static int[] CappedTube(int sides, int rings)
    {
        int triangles = (sides - 1) / 2 * 2;
        int[] near = Each(triangles, i => i + 2 < sides ? [0, i + 1, i + 2] : [0, 0, 0]);
        int[] far = Each(triangles, i => i + 2 < sides ? [0, sides - 1 - i, sides - 2 - i] : [0, 0, 0]);
        return [.. Tube(sides, rings), .. near, .. Shifted((rings - 1) * sides, far)];
    }

    /// <summary>A polygon fanned out from a centre vertex, or else from its first corner.</summary>
    public static int[] Fan(int corners, bool hasCenter) =>
        hasCenter ? Each(corners, k => [0, k + 1, (k + 1) % corners + 1]) : Each(corners - 2, k => [0, k + 1, k + 2]);

    static int[] Band(int sides, int fromRing, int toRing) => Each(sides, side => Panel(sides, side, fromRing, toRing));

    static int[] Panel(int sides, int side, int fromRing, int toRing)
    {
        (int from, int to, int next) = (fromRing * sides, toRing * sides, (side + 1) % sides);
        return [from + side, to + side, to + next, to + next, from + next, from + side];
    }

    static int[] PanelFromFirst(int sides, int side, int fromRing, int toRing)
    {
        (int from, int to, int next) = (fromRing * sides, toRing * sides, (side + 1) % sides);
        return [to + side, to + next, from + side, to + next, from + next, from + side];
    }

    static int[] Shifted(int by, int[] indices) => [.. indices.Select(index => index + by)];

    static int[] Each(int count, Func<int, int[]> piece) => [.. Enumerable.Range(0, count).SelectMany(piece)];
}
