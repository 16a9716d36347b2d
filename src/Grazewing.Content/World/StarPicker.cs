namespace Grazewing.Content;

/// <summary>Picks the stars that are in view. Each is a quad whose corners all hold its direction.</summary>
sealed class StarPicker : ITrianglePicker
{
    const int Corners = 4;

    /// <summary>Any distance within a camera's range would do.</summary>
    const float Distance = 100;

    public void Pick(Viewpoint viewpoint, ReadOnlySpan<Vector3> vertices, MeshChannel<int> picked, MeshChannel<PickedRun> runs)
    {
        for (int first = 0; first < vertices.Length; first += Corners)
        {
            if (viewpoint.Sees(viewpoint.Position + vertices[first] * Distance, Vector3.One))
                picked.AppendShape(Drawing.UnitQuad.Indices.Items, first);
        }
    }
}
