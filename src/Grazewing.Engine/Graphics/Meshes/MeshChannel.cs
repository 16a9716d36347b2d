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

    /// <summary>
    /// Hands the channel an array that its owner goes on writing in place, as the device reads it: what lies beyond
    /// <see cref="Count"/> shows only from the <see cref="Commit"/> that takes it in.
    /// </summary>
    public void WriteInPlace(T[] storage)
    {
        items = storage;
        Count = 0;
        Version++;
    }

    /// <summary>An upload of what has been written in place, up to this length.</summary>
    public void Commit(int count)
    {
        Count = Math.Min(count, items.Length);
        Version++;
    }

    /// <summary>Makes room ahead of need, so that no upload up to that length allocates.</summary>
    public void Reserve(int count)
    {
        if (count > items.Length)
            Array.Resize(ref items, count);
    }

    /// <summary>Lengthens the contents by a copy of these.</summary>
    public void Append(ReadOnlySpan<T> source) => source.CopyTo(Append(source.Length));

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
