namespace Grazewing.Engine;

/// <summary>Chooses anew for each camera which triangles of a large mesh are worth drawing, and in what order.</summary>
public interface ITrianglePicker
{
    /// <summary>Adds the indices of those triangles to an empty channel.</summary>
    void Pick(Viewpoint viewpoint, ReadOnlySpan<Vector3> vertices, MeshChannel<int> picked);
}
