using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Grazewing.Game.Rendering;

// The optional channels. A change call edits the last instance built, and does nothing without one or without its channel.
public abstract partial class Batcher
{
    protected Vector3[]? normals;
    protected Vector2[]? uvs, uvs2;
    protected Color[]? colors;

    public void AddColor() => colors = Repeated([Color.White], mesh.Colors);

    public void AddNormals() => normals = Repeated([Vector3.Zero], mesh.Normals);

    /// <summary>As <see cref="Initialize"/>, and sets uv2.x of the old instances back to 0.</summary>
    public void InitializeWUV()
    {
        ClearUv2X();
        Initialize();
    }

    public virtual void ChangeUV2(float uvx, float uvy) => Last(uvs2).Fill(new Vector2(uvx, uvy));

    protected virtual void ClearUv2X()
    {
        // Two vertices are masked at a time, since a bullet pool has tens of thousands.
        Span<float> parts = uvs2 is null ? [] : MemoryMarshal.Cast<Vector2, float>(uvs2.AsSpan(0, num * vertsNum));
        Span<Vector4> pairs = MemoryMarshal.Cast<float, Vector4>(parts);
        Vector4 keepY = Vector4.GreaterThan(new Vector4(0, 1, 0, 1), Vector4.Zero);
        foreach (ref Vector4 pair in pairs)
            pair &= keepY;
        if (parts.Length > pairs.Length * 4)
            parts[^2] = 0;
    }

    public void ChangeColor(Color setColor) => Last(colors).Fill(setColor);

    /// <summary>Sets all four parts alike, so that the instance fades to clear black.</summary>
    public void ChangeColor(float alpha) => ChangeColor(new Color(alpha, alpha, alpha, alpha));

    public void ChangeColorAlpha(float alpha) => FillAlpha(Last(colors), alpha);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void SetNormals(Vector3 vec)
    {
        // Every sprite bullet comes through here, and for a handful of vertices a loop beats a call to fill them.
        foreach (ref Vector3 normal in Last(normals))
            normal = vec;
    }

    public void SetColors() => Upload(colors, mesh.Colors);

    public void SetUV() => Upload(uvs, mesh.Uv);

    public void SetUV2() => Upload(uvs2, mesh.Uv2);

    public void SetMeshNormals() => Upload(normals, mesh.Normals);

    public void SetVerticesColors()
    {
        SetColors();
        SetVertices();
    }

    public void SetVerticesUV()
    {
        SetUV();
        SetVertices();
    }

    public void SetVerticesUV2()
    {
        SetUV2();
        SetVertices();
    }

    public void SetVertices_UV2_Colors()
    {
        SetUV2();
        SetVerticesColors();
    }

    protected static void FillAlpha(Span<Color> some, float alpha)
    {
        foreach (ref Color color in some)
            color.A = alpha;
    }

    /// <summary>One instance's share of a channel; empty when either doesn't exist.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    protected Span<T> Instance<T>(T[]? channel, int index) =>
        channel is null || (uint)index >= (uint)maxNum ? [] : channel.AsSpan(index * vertsNum, vertsNum);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    protected Span<T> Last<T>(T[]? channel) => Instance(channel, num - 1);

    /// <summary>A new channel that repeats a pattern from end to end. The mesh gets as much of it as it has vertices.</summary>
    protected T[] Repeated<T>(ReadOnlySpan<T> pattern, MeshChannel<T> target) where T : unmanaged
    {
        var channel = new T[vertices.Length];

        // Zeros are there already, and memory that is never written is never really taken.
        bool isBlank = !MemoryMarshal.AsBytes(pattern).ContainsAnyExcept((byte)0);
        for (int i = 0; i < channel.Length && !isBlank; i += pattern.Length)
            pattern.CopyTo(channel.AsSpan(i));
        target.Reserve(channel.Length);
        Upload(channel, target);
        return channel;
    }

    /// <summary>Gives every instance, built or not, a colour, and uploads them all.</summary>
    protected void PaintAll(Color color)
    {
        colors.AsSpan().Fill(color);
        mesh.Colors.Upload(colors);
    }

    /// <summary>Gives every instance, built or not, an opaque tint of its own, and uploads them all.</summary>
    protected void PaintAllRandomly(float min, float max)
    {
        if (colors is null)
            return;

        for (int i = 0; i < maxNum; i++)
            Instance(colors, i).Fill(new Color(Rng.Range(min, max), Rng.Range(min, max), Rng.Range(min, max)));
        mesh.Colors.Upload(colors);
    }

    /// <summary>
    /// Sends the whole channel, so that the mesh shows it as it is now until the channel's next upload, however the batch
    /// grows meanwhile.
    /// </summary>
    static void Upload<T>(T[]? channel, MeshChannel<T> target) where T : unmanaged
    {
        if (channel is not null)
            target.Upload(channel);
    }
}
