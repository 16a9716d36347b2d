namespace Grazewing.Engine;

/// <summary>The space a camera sees.</summary>
readonly struct Frustum(Matrix4x4 viewProjection)
{
    readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>Tests the sphere around the box, with room for a pose to reach beyond the resting mesh.</summary>
    public bool Sees(Bounds? bounds, in Matrix4x4 toWorld)
    {
        if (bounds is not { } box)
            return true;

        var center = new Vector4(Vector3.Transform(box.Center, toWorld), 1);
        float radius = 0.75f * Vector3.TransformNormal(box.Size, toWorld).Length();
        for (int axis = 0; axis < 3; axis++)
        {
            if (IsBeyond(columns.W + columns[axis], center, radius) || IsBeyond(columns.W - columns[axis], center, radius))
                return false;
        }

        return true;
    }

    static bool IsBeyond(Vector4 plane, Vector4 center, float radius) =>
        Vector4.Dot(plane, center) < -radius * plane.AsVector3().Length();
}
