namespace Grazewing.Engine;

/// <summary>Chooses anew for each camera which triangles of a large mesh are worth drawing, and in what order.</summary>
public interface ITrianglePicker
{
    /// <summary>
    /// Adds the indices of those triangles to an empty channel. It may also share them out among the material's passes, in
    /// runs that are drawn one after another; with none, every pass draws them all.
    /// </summary>
    void Pick(Viewpoint viewpoint, ReadOnlySpan<Vector3> vertices, MeshChannel<int> picked, MeshChannel<PickedRun> runs);
}

/// <summary>Chooses anew for each camera which instances of a mesh drawn many times are worth drawing.</summary>
public interface IInstancePicker
{
    /// <summary>Adds those records, whole, to an empty channel.</summary>
    void Pick(Viewpoint viewpoint, ReadOnlySpan<Vector4> instances, MeshChannel<Vector4> picked);
}
