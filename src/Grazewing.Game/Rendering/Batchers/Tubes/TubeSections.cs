namespace Grazewing.Game.Rendering;

/// <summary>Tells a shader where a tube's middle is, so that it can shade the tube as round and keep it a pixel wide.</summary>
static class TubeSections
{
    /// <summary>Sizes the two channels for a full mesh, so that no step has to.</summary>
    public static T WithSections<T>(this T batcher) where T : RingBatcher
    {
        batcher.mesh.Normals.Rewrite(batcher.maxNum * batcher.vertsNum);
        batcher.mesh.Colors.Rewrite(batcher.maxNum * batcher.vertsNum);
        batcher.SetSections();
        return batcher;
    }

    /// <summary>
    /// Gives each uploaded corner its offset from its ring's middle as normal, and the ring's axis as colour. The colour's
    /// alpha is how much of a corner's reach the middle of a side keeps, so that a shader can widen the ring to hold a circle.
    /// </summary>
    public static void SetSections(this RingBatcher batcher)
    {
        (Mesh mesh, int sides) = (batcher.mesh, batcher.prismNum);
        ReadOnlySpan<Vector3> corners = mesh.Vertices.Items;
        Span<Vector3> offsets = mesh.Normals.Rewrite(corners.Length);
        Span<Color> axes = mesh.Colors.Rewrite(corners.Length);
        for (int first = 0; first < corners.Length; first += sides)
        {
            // Measured from one corner, a thin ring keeps its precision far down the stage.
            Vector3 toMiddle = Vector3.Zero;
            for (int i = first; i < first + sides; i++)
                toMiddle += offsets[i] = corners[i] - corners[first];
            for (int i = first; i < first + sides; i++)
                offsets[i] -= toMiddle / sides;

            Vector3 axis = Vector3.Cross(offsets[first].Unit(), offsets[first + 1].Unit()).Unit();
            float corner = offsets[first].Length(), side = ((offsets[first] + offsets[first + 1]) / 2).Length();
            axes.Slice(first, sides).Fill(new Color(axis.X, axis.Y, axis.Z, corner > 0 ? side / corner : 1));
        }
    }
}
