using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Grazewing.Platform;

/// <summary>
/// One buffer for each named uniform block, shared by every program that declares it. A block holds what would not fit in
/// the room that every driver leaves for plain uniforms, such as a skeleton's bones.
/// </summary>
sealed class GlUniformBlocks(GL gl)
{
    const BufferTargetARB Target = BufferTargetARB.UniformBuffer;

    readonly Dictionary<string, Buffer> buffers = [];

    /// <summary>Ties a program's block to the buffer of its name.</summary>
    public Block Attach(uint program, uint index)
    {
        gl.GetActiveUniformBlock(program, index, UniformBlockPName.NameLength, out int length);
        gl.GetActiveUniformBlockName(program, index, (uint)length, out uint _, out string name);
        if (!buffers.TryGetValue(name, out Buffer? buffer))
        {
            buffers[name] = buffer = new Buffer(gl.GenBuffer(), (uint)buffers.Count);
            gl.BindBufferBase(Target, buffer.Binding, buffer.Handle);
        }

        gl.UniformBlockBinding(program, index, buffer.Binding);
        gl.GetActiveUniformBlock(program, index, UniformBlockPName.DataSize, out int bytes);
        return new Block(buffer, new byte[bytes]);
    }

    /// <summary>Hands the block's contents to the device, unless they are those it already has.</summary>
    public void Upload(Block block)
    {
        Buffer buffer = block.Buffer;
        if (block.Contents.AsSpan().SequenceEqual(buffer.Uploaded))
            return;

        // New storage each time, so that the driver never waits for the draws that still read the old.
        gl.BindBuffer(Target, buffer.Handle);
        gl.BufferData<byte>(Target, block.Contents, BufferUsageARB.StreamDraw);
        if (buffer.Uploaded.Length != block.Contents.Length)
            buffer.Uploaded = new byte[block.Contents.Length];
        block.Contents.CopyTo(buffer.Uploaded);
    }

    /// <summary>A program's copy of one block, which it fills before each draw.</summary>
    public sealed record Block(Buffer Buffer, byte[] Contents)
    {
        /// <summary>The uniforms in it, by the names that materials give them.</summary>
        public List<(string Name, int Offset, int Stride)> Members { get; } = [];

        /// <summary>Writes rows of four numbers from this offset on, each so many bytes after the one before.</summary>
        public void Write(int offset, int stride, ReadOnlySpan<Vector4> rows)
        {
            for (int i = 0; i < rows.Length && offset + i * stride + 16 <= Contents.Length; i++)
                MemoryMarshal.Write(Contents.AsSpan(offset + i * stride), rows[i]);
        }
    }

    public sealed class Buffer(uint handle, uint binding)
    {
        public uint Handle => handle;
        public uint Binding => binding;
        public byte[] Uploaded { get; set; } = [];
    }
}
