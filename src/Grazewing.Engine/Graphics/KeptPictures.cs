using System.Drawing;

namespace Grazewing.Engine;

/// <summary>
/// The last pictures of the cameras that keep theirs, with what they were drawn of. Each camera has two targets of its own
/// here, so that another renderer drawing the same camera never spoils them.
/// </summary>
sealed class KeptPictures
{
    /// <summary>How far a move may stray from whole pixels, in pixels, and from the same depth, in clip space.</summary>
    const float Slack = 0.01f, DepthSlack = 1e-5f;

    readonly Dictionary<Camera, Kept> kept = [];
    readonly List<Camera> gone = [];
    readonly Rectangle[] areas = new Rectangle[2];
    int pictures;

    /// <summary>
    /// Begins the renderer's next picture, and lets go of the cameras that were not in its last one: the device may have
    /// dropped their targets since, and their scene may be gone.
    /// </summary>
    public void Begin()
    {
        pictures++;
        gone.Clear();
        foreach ((Camera camera, Kept last) in kept)
        {
            if (last.Picture < pictures - 1)
                gone.Add(camera);
        }

        foreach (Camera camera in gone)
            kept.Remove(camera);
    }

    /// <summary>
    /// Points the camera at one of the two targets kept for it, holding its last picture moved into place if that can be kept.
    /// </summary>
    /// <param name="redrawn">The rectangles to clear and draw again, when it is kept.</param>
    /// <returns>Whether it is kept; if not, the whole picture is to be drawn.</returns>
    public bool Prepare(Camera camera, List<(DrawItem Item, int Sequence)> seen, IGraphicsDevice device,
        out ReadOnlySpan<Rectangle> redrawn)
    {
        redrawn = [];
        if (!camera.KeepsPicture || camera.Target is not { } target)
            return false;
        if (!kept.TryGetValue(camera, out Kept? last))
            kept[camera] = last = new Kept(Like(target), Like(target));

        Matrix4x4 toClip = camera.View * camera.Projection;
        bool isSame = last.Picture == pictures - 1 && last.Sees(seen);
        Point? shift = isSame ? Shift(last.ToClip, toClip, target.Width, target.Height) : null;
        last.Remember(toClip, seen, pictures);
        if (shift is not { } by || Math.Abs(by.X) >= target.Width || Math.Abs(by.Y) >= target.Height)
        {
            camera.Retarget(last.Current);
            return false;
        }

        if (by != Point.Empty)
        {
            device.Shift(last.Current, last.Spare, by);
            (last.Current, last.Spare) = (last.Spare, last.Current);
        }

        camera.Retarget(last.Current);
        redrawn = Uncovered(by, target.Width, target.Height);
        return true;
    }

    static RenderTarget Like(RenderTarget target) => new(target.Width, target.Height, target.Format);

    /// <summary>How many pixels the picture moves from one view to the other, if it only slides across.</summary>
    static Point? Shift(in Matrix4x4 from, in Matrix4x4 to, int width, int height)
    {
        bool isTurned = false;
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 4; column++)
                isTurned |= from[row, column] != to[row, column];
        }

        if (isTurned || from.M44 != 1 || to.M44 != 1 || MathF.Abs(to.M43 - from.M43) > DepthSlack)
            return null;
        (float x, float y) = ((to.M41 - from.M41) * width / 2, (to.M42 - from.M42) * height / 2);
        (float wholeX, float wholeY) = (MathF.Round(x), MathF.Round(y));
        return MathF.Abs(x - wholeX) > Slack || MathF.Abs(y - wholeY) > Slack ? null : new Point((int)wholeX, (int)wholeY);
    }

    /// <summary>The edges that a move by whole pixels leaves without a picture: a band across, and one up beside it.</summary>
    ReadOnlySpan<Rectangle> Uncovered(Point by, int width, int height)
    {
        int count = 0;
        if (by.X != 0)
            areas[count++] = new Rectangle(by.X > 0 ? 0 : width + by.X, 0, Math.Abs(by.X), height);
        if (by.Y != 0)
        {
            int bottom = by.Y > 0 ? 0 : height + by.Y;
            areas[count++] = new Rectangle(Math.Max(by.X, 0), bottom, width - Math.Abs(by.X), Math.Abs(by.Y));
        }
        return areas.AsSpan(0, count);
    }

    sealed class Kept(RenderTarget current, RenderTarget spare)
    {
        readonly List<Look> looks = [];

        public RenderTarget Current { get; set; } = current;
        public RenderTarget Spare { get; set; } = spare;
        public Matrix4x4 ToClip { get; private set; }
        public int Picture { get; private set; } = int.MinValue;

        public bool Sees(List<(DrawItem Item, int Sequence)> seen)
        {
            if (seen.Count != looks.Count)
                return false;
            for (int i = 0; i < seen.Count; i++)
            {
                if (looks[i] != Look.Of(seen[i].Item))
                    return false;
            }

            return true;
        }

        public void Remember(in Matrix4x4 toClip, List<(DrawItem Item, int Sequence)> seen, int picture)
        {
            (ToClip, Picture) = (toClip, picture);
            looks.Clear();
            foreach ((DrawItem item, _) in seen)
                looks.Add(Look.Of(item));
        }
    }

    /// <summary>All that tells whether a thing would be drawn as before.</summary>
    readonly record struct Look(
        Mesh Mesh, Material Material, int Vertices, int Indices, int Instances, int Count, Matrix4x4 Place)
    {
        public static Look Of(DrawItem item) => new(item.Mesh, item.Material, item.Mesh.Vertices.Version,
            item.Mesh.Indices.Version, item.Mesh.Instances.Version, item.Mesh.DrawnIndexCount,
            item.Visual?.Object.ToWorld ?? Matrix4x4.CreateTranslation(item.Origin));
    }
}
