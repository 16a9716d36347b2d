namespace Grazewing.Engine;

/// <summary>One array of a mesh. An upload is a snapshot: later changes to its source don't show.</summary>
public sealed class MeshChannel<T> where T : unmanaged
{
    T[] items = [];

    public int Count { get; private set; }

    /// <summary>Grows with every upload, so that a device knows when its own copy is stale.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<T> Items => items.AsSpan(0, Count);

    /// <summary>Replaces the contents. It allocates only when they are longer than any before.</summary>
    public void Upload(ReadOnlySpan<T> source) => source.CopyTo(Rewrite(source.Length));

    /// <summary>An upload without the copy: the caller fills all of the returned room.</summary>
    public Span<T> Rewrite(int count)
    {
        if (count > items.Length)
            items = new T[Math.Max(count, items.Length * 2)];
        Count = count;
        Version++;
        return items.AsSpan(0, count);
    }

    /// <summary>Makes room ahead of need, so that no upload up to that length allocates.</summary>
    public void Reserve(int count)
    {
        if (count > items.Length)
            Array.Resize(ref items, count);
    }

    /// <summary>Lengthens the contents: the caller fills all of the returned room.</summary>
    internal Span<T> Append(int count)
    {
        if (Count + count > items.Length)
            Reserve(2 * (Count + count));
        Count += count;
        Version++;
        return items.AsSpan(Count - count, count);
    }
}
