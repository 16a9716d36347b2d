namespace Grazewing.Engine;

/// <summary>What only a channel of indices can do.</summary>
public static class IndexChannel
{
    /// <summary>Adds the triangles of one of many like shapes, whose own vertex numbers start at 0.</summary>
    public static void AppendShape(this MeshChannel<int> indices, ReadOnlySpan<int> pattern, int firstVertex)
    {
        Span<int> room = indices.Append(pattern.Length);
        for (int i = 0; i < room.Length; i++)
            room[i] = firstVertex + pattern[i];
    }
}
