/*
 * Keeps vertex, index and instance data in device buffers and issues the indexed draw for a mesh.
 * Draw binds the vertex array, passes the channels through the Send methods, then draws plainly or
 * instanced. Those methods share BindIfStale, which compares version numbers, and Fill, which
 * replaces the storage. The vertex array remembers input layouts and the index buffer, so an
 * unchanged channel needs no calls beyond that first bind.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Grazewing.Platform;

/// <summary>The device's copy of a mesh. Each channel is sent again only after it has changed.</summary>
sealed unsafe class GlMesh(GL gl) : IDisposable
{
    const uint ColorLocation = 4;
    /// <summary>
    /// Slots 0 to 5 double as shader input locations, while 6 and 7 only index the arrays below.
    /// IndexSlot and InstanceLocation can therefore both be 6 without clashing.
    /// </summary>
    const uint IndexSlot = 6, InstanceSlot = 7;

    /// <summary>The first input that an instance's record feeds, four floats at a time.</summary>
    const uint InstanceLocation = 6;

    readonly uint vertexArray = gl.GenVertexArray();
    readonly uint[] buffers = new uint[InstanceSlot + 1];
    readonly int[] versions = new int[InstanceSlot + 1];
    /// <summary>
    /// Counted in items, not bytes; Fill multiplies by the item size.
    /// </summary>
    readonly int[] capacities = new int[InstanceSlot + 1];

    /// <summary>The mesh's own records or its picked ones, whichever was sent last.</summary>
    MeshChannel<Vector4>? sentInstances;

    /// <summary>
    /// Expects the program to be in use already. Without a picker it draws the mesh's own indices
    /// from the start; with one it draws the picked indices, either the given run or the whole
    /// list.
    /// </summary>
    public void Draw(Mesh mesh)
    {
        gl.BindVertexArray(vertexArray);
        Send(0, mesh.Vertices);
        Send(1, mesh.Normals);
        Send(2, mesh.Uv);
        Send(3, mesh.Uv2);
        Send(ColorLocation, mesh.Colors);
        Send(5, mesh.Skin);
        (MeshChannel<int> indices, int first, int count) = mesh.Picker is null ? (mesh.Indices, 0, mesh.DrawnIndexCount)
            : mesh.DrawnRun is { } run ? (mesh.Picked, run.Start, run.Count) : (mesh.Picked, 0, mesh.Picked.Count);
        SendIndices(indices, mesh.WideIndices);
        // A disabled input reads a constant that belongs to the context and not to the vertex
        // array, so white is set again at each draw without colours.
        if (mesh.Colors.Count == 0)
            gl.VertexAttrib4(ColorLocation, 1f, 1f, 1f, 1f);

        DrawElementsType indexType = mesh.WideIndices ? DrawElementsType.UnsignedInt : DrawElementsType.UnsignedShort;
        // The device wants bytes: a run starting at index 300 begins at byte 600 with 16-bit
        // indices and at 1200 with 32-bit ones.
        void* offset = (void*)(first * (mesh.WideIndices ? sizeof(uint) : sizeof(ushort)));
        if (mesh.InstanceWidth == 0)
        {
            gl.DrawElements(PrimitiveType.Triangles, (uint)count, indexType, offset);
            return;
        }

        MeshChannel<Vector4> instances = mesh.InstancePicker is null ? mesh.Instances : mesh.PickedInstances;
        SendInstances(instances, mesh.InstanceWidth);
        // With four vectors to a record, 12 vectors make 3 instances.
        uint instanceCount = (uint)(instances.Count / mesh.InstanceWidth);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)count, indexType, offset, instanceCount);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers(buffers);
    }

    void Send<T>(uint location, MeshChannel<T> channel) where T : unmanaged
    {
        if (!BindIfStale(location, channel.Version, BufferTargetARB.ArrayBuffer))
            return;

        Fill(location, BufferTargetARB.ArrayBuffer, channel.Items);
        // The pointer call captures the buffer bound at that moment, so it must follow
        // BindIfStale. A three-float item gives a size of 3.
        gl.VertexAttribPointer(location, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
        if (channel.Count > 0)
            gl.EnableVertexAttribArray(location);
        else
            gl.DisableVertexAttribArray(location);
    }

    void SendInstances(MeshChannel<Vector4> instances, int width)
    {
        // Two channels take turns in this slot and their version numbers are unrelated, so a
        // change of channel has to force a send even if the numbers agree.
        if (instances != sentInstances)
            versions[InstanceSlot] = -1;
        sentInstances = instances;
        if (!BindIfStale(InstanceSlot, instances.Version, BufferTargetARB.ArrayBuffer))
            return;

        Fill(InstanceSlot, BufferTargetARB.ArrayBuffer, instances.Items);
        for (uint part = 0; part < width; part++)
        {
            // A width of 4 fills locations 6 to 9, at byte offsets 0, 16, 32 and 48 with a stride
            // of 64. The divisor of 1 moves on once per instance instead of once per vertex.
            uint location = InstanceLocation + part;
            gl.VertexAttribPointer(location, 4, VertexAttribPointerType.Float, false, (uint)(width * sizeof(Vector4)),
                (void*)(part * sizeof(Vector4)));
            gl.VertexAttribDivisor(location, 1);
            gl.EnableVertexAttribArray(location);
        }
    }

    void SendIndices(MeshChannel<int> indices, bool areWide)
    {
        if (!BindIfStale(IndexSlot, indices.Version, BufferTargetARB.ElementArrayBuffer))
            return;

        ReadOnlySpan<int> wide = indices.Items;
        if (areWide)
        {
            Fill(IndexSlot, BufferTargetARB.ElementArrayBuffer, wide);
            return;
        }

        // The rented array may be longer than asked for, so only its first part is sent. Indices
        // must not exceed 65535 here.
        ushort[] narrow = ArrayPool<ushort>.Shared.Rent(wide.Length);
        for (int i = 0; i < wide.Length; i++)
            narrow[i] = (ushort)wide[i];
        Fill<ushort>(IndexSlot, BufferTargetARB.ElementArrayBuffer, narrow.AsSpan(0, wide.Length));
        ArrayPool<ushort>.Shared.Return(narrow);
    }

    /// <summary>The driver can recycle a buffer that keeps its size, so it grows in leaps and never shrinks.</summary>
    void Fill<T>(uint slot, BufferTargetARB target, ReadOnlySpan<T> items) where T : unmanaged
    {
        // From a capacity of 100, 120 items raise it to 200, and 250 items raise it to 250.
        if (items.Length > capacities[slot])
            capacities[slot] = Math.Max(items.Length, 2 * capacities[slot]);
        gl.BufferData(target, (nuint)(capacities[slot] * sizeof(T)), null, BufferUsageARB.DynamicDraw);
        gl.BufferSubData(target, 0, items);
    }

    /// <summary>
    /// Returning true obliges the caller to upload, because the new version is already recorded.
    /// The buffer is then bound and ready to fill.
    /// </summary>
    bool BindIfStale(uint slot, int version, BufferTargetARB target)
    {
        if (versions[slot] == version)
            return false;

        versions[slot] = version;
        if (buffers[slot] == 0)
            buffers[slot] = gl.GenBuffer();
        gl.BindBuffer(target, buffers[slot]);
        return true;
    }
}
