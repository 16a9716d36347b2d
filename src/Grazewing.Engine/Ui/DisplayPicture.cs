namespace Grazewing.Engine;

/// <summary>
/// The canvases drawn into a picture of their own that is kept between pictures: it is drawn again only where an element
/// has changed, come or gone.
/// </summary>
sealed class DisplayPicture
{
    /// <summary>Each patch is a pass over the elements in it; beyond this many they are joined.</summary>
    const int MostPatches = 12;

    readonly Dictionary<UiElement, DisplayEntry> before = [];
    readonly List<(Vector2 Min, Vector2 Max)> patches = [];
    readonly List<(int Left, int Bottom, int Right, int Top)> areas = [];
    readonly List<int> areaEntries = [];
    List<DisplayEntry> drawn = [], lastDrawn = [];
    bool isStale = true;

    /// <summary>Its alpha is premultiplied.</summary>
    public RenderTarget Target { get; private set; } = new(1, 1);

    /// <summary>Where it may show something, as of the last drawing.</summary>
    public DisplayCover Cover { get; } = new();

    public void Draw(IGraphicsDevice device)
    {
        if ((Target.Width, Target.Height) != (Screen.Width, Screen.Height))
            (Target, isStale) = (new RenderTarget(Screen.Width, Screen.Height), true);

        (drawn, lastDrawn) = (lastDrawn, drawn);
        drawn.Clear();
        foreach (Component component in Schedule.All<Canvas>())
        {
            if (component is Canvas { IsRunning: true } canvas)
                canvas.Survey(drawn);
        }

        areas.Clear();
        areaEntries.Clear();
        Span<(Vector2 Min, Vector2 Max)> pieces = stackalloc (Vector2, Vector2)[4];
        for (int i = 0; i < drawn.Count; i++)
        {
            foreach ((Vector2 min, Vector2 max) in pieces[..Pieces(drawn[i], pieces)])
            {
                areas.Add(ToPixels(min, max));
                areaEntries.Add(i);
            }
        }

        Cover.Update(Target.Width, Target.Height, areas);

        FindPatches();
        if (patches.Count == 0)
            return;

        device.SetTarget(Target);
        Drawing.Globals.SetMatrix("uViewProjection",
            Matrix4x4.CreateOrthographicOffCenter(0, Canvas.Width, 0, Canvas.Height, -1, 1));
        foreach ((Vector2 min, Vector2 max) in patches)
        {
            (int left, int bottom, int right, int top) = ToPixels(min, max);
            if (right <= left || top <= bottom)
                continue;

            device.Clip(new System.Drawing.Rectangle(left, bottom, right - left, top - bottom));
            device.Clear(Color.Clear, depth: false);
            int lastDrawnHere = -1;
            for (int i = 0; i < areas.Count; i++)
            {
                (int Left, int Bottom, int Right, int Top) area = areas[i];
                if (areaEntries[i] == lastDrawnHere
                    || area.Left >= right || left >= area.Right || area.Bottom >= top || bottom >= area.Top)
                    continue;
                lastDrawnHere = areaEntries[i];
                drawn[lastDrawnHere].Element.Draw(device, drawn[lastDrawnHere].Canvas);
            }
        }

        device.Clip(null);
    }

    /// <summary>The pixels that a rectangle of canvas units touches, within the picture.</summary>
    (int Left, int Bottom, int Right, int Top) ToPixels(Vector2 min, Vector2 max)
    {
        float pixelsPerUnit = Target.Height / Canvas.Height;
        return (Math.Max((int)MathF.Floor(min.X * pixelsPerUnit), 0), Math.Max((int)MathF.Floor(min.Y * pixelsPerUnit), 0),
            Math.Min((int)MathF.Ceiling(max.X * pixelsPerUnit), Target.Width),
            Math.Min((int)MathF.Ceiling(max.Y * pixelsPerUnit), Target.Height));
    }

    /// <summary>Covers what each changed, new or vanished element covers now and covered in the last picture.</summary>
    void FindPatches()
    {
        patches.Clear();
        if (isStale)
        {
            patches.Add((Vector2.Zero, new Vector2(Canvas.Width, Canvas.Height)));
            isStale = false;
            return;
        }

        before.Clear();
        foreach (DisplayEntry entry in lastDrawn)
            before[entry.Element] = entry;
        foreach (DisplayEntry entry in drawn)
        {
            bool wasDrawn = before.Remove(entry.Element, out DisplayEntry last);
            if (wasDrawn && last.Look == entry.Look)
                continue;
            Add(entry);
            if (wasDrawn)
                Add(last);
        }

        foreach (DisplayEntry gone in before.Values)
            Add(gone);
    }

    void Add(DisplayEntry entry)
    {
        Span<(Vector2 Min, Vector2 Max)> pieces = stackalloc (Vector2, Vector2)[4];
        foreach ((Vector2 min, Vector2 max) in pieces[..Pieces(entry, pieces)])
            Add(min, max);
    }

    /// <summary>What an element may cover: all its reach, or the four sides of it around its hole.</summary>
    static int Pieces(DisplayEntry entry, Span<(Vector2 Min, Vector2 Max)> pieces)
    {
        (Vector2 min, Vector2 max) = (entry.Min, entry.Max);
        if (entry.Hole is not ({ } low, { } high) || low.X >= high.X || low.Y >= high.Y)
        {
            pieces[0] = (min, max);
            return 1;
        }

        (low, high) = (Vector2.Max(low, min), Vector2.Min(high, max));
        pieces[0] = (min, new Vector2(max.X, low.Y));
        pieces[1] = (new Vector2(min.X, high.Y), max);
        pieces[2] = (new Vector2(min.X, low.Y), new Vector2(low.X, high.Y));
        pieces[3] = (new Vector2(high.X, low.Y), new Vector2(max.X, high.Y));
        return 4;
    }

    /// <summary>
    /// Joins patches wherever one patch costs no more to draw than the two it would replace, and beyond the most allowed,
    /// those whose joining adds the least. Patches may overlap: each is cleared and drawn again whole.
    /// </summary>
    void Add(Vector2 min, Vector2 max)
    {
        patches.Add((min, max));
        while (true)
        {
            (int first, int second, float growth) = (-1, -1, float.MaxValue);
            for (int i = 0; i < patches.Count; i++)
            {
                for (int j = i + 1; j < patches.Count; j++)
                {
                    float added = Area(Join(patches[i], patches[j])) - Area(patches[i]) - Area(patches[j]);
                    if (added < growth)
                        (first, second, growth) = (i, j, added);
                }
            }

            if (first < 0 || (growth > 0 && patches.Count <= MostPatches))
                return;
            patches[first] = Join(patches[first], patches[second]);
            patches.RemoveAt(second);
        }
    }

    static (Vector2 Min, Vector2 Max) Join((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        (Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    static float Area((Vector2 Min, Vector2 Max) patch) => (patch.Max.X - patch.Min.X) * (patch.Max.Y - patch.Min.Y);
}

/// <summary>
/// An element as a canvas draws it: its look sums up all that its drawing depends on. It may leave a hole clear within
/// its reach.
/// </summary>
readonly record struct DisplayEntry(
    UiElement Element, Canvas Canvas, int Look, Vector2 Min, Vector2 Max, (Vector2 Min, Vector2 Max)? Hole = null);
