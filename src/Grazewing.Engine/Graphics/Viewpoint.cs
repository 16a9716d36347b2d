namespace Grazewing.Engine;

/// <summary>What a camera sees in the picture being drawn, and how finely.</summary>
public sealed class Viewpoint
{
    readonly Plane[] bounds = new Plane[6];
    float pixelSize, pixelSizePerDistance;

    public Vector3 Position { get; private set; }

    /// <summary>Where the camera looks, which is all that tells what it faces when it has no perspective.</summary>
    public Vector3 Forward { get; private set; }

    /// <summary>Without it, the lines of sight are parallel and <see cref="Position"/> says little.</summary>
    public bool HasPerspective => pixelSizePerDistance > 0;

    /// <summary>Whether a box along the axes may show.</summary>
    public bool Sees(Vector3 center, Vector3 halfSize)
    {
        foreach (Plane plane in bounds)
        {
            if (Plane.DotCoordinate(plane, center) < -Vector3.Dot(Vector3.Abs(plane.Normal), halfSize))
                return false;
        }

        return true;
    }

    /// <summary>How much of the world a pixel covers at a point.</summary>
    public float PixelSizeAt(Vector3 point) => pixelSize + pixelSizePerDistance * Vector3.Distance(Position, point);

    /// <summary>Leaves room for the box to be turned any way, and for a pose to reach beyond the resting mesh.</summary>
    internal bool Sees(Bounds? bounds, in Matrix4x4 toWorld) => bounds is not { } box
        || Sees(Vector3.Transform(box.Center, toWorld), new Vector3(0.75f * Vector3.TransformNormal(box.Size, toWorld).Length()));

    internal void Take(Camera camera, int lines)
    {
        Position = camera.Object.Position;
        Forward = camera.Object.Forward;
        float halfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        (pixelSize, pixelSizePerDistance) =
            camera.OrthographicSize is { } size ? (2 * size / lines, 0f) : (0f, 2 * halfHeight / lines);

        Bound(camera.View * camera.Projection);
    }

    /// <summary>Sees only what falls within a rectangle of the camera's picture, of the size given, in pixels.</summary>
    internal void Narrow(Camera camera, System.Drawing.Rectangle area, int width, int height)
    {
        (float left, float right) = (2f * area.Left / width - 1, 2f * area.Right / width - 1);
        (float bottom, float top) = (2f * area.Top / height - 1, 2f * area.Bottom / height - 1);
        var crop = new Matrix4x4(
            2 / (right - left), 0, 0, 0,
            0, 2 / (top - bottom), 0, 0,
            0, 0, 1, 0,
            -(right + left) / (right - left), -(top + bottom) / (top - bottom), 0, 1);
        Bound(camera.View * camera.Projection * crop);
    }

    void Bound(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        for (int axis = 0; axis < 3; axis++)
        {
            bounds[2 * axis] = new Plane(columns.W + columns[axis]);
            bounds[2 * axis + 1] = new Plane(columns.W - columns[axis]);
        }
    }
}
