/*
 * Offers compute programs where the context's version allows them. Each Storage pairs one linked
 * program with one buffer of floats: Run lets the program write to it, Read copies it back, and
 * Dispose deletes both.
 */
using Silk.NET.OpenGL;
using Shader = Grazewing.Engine.Shader;

namespace Grazewing.Platform;

/// <summary>Compute programs, which need OpenGL 4.3.</summary>
sealed class GlCompute(GL gl) : IComputeDevice
{
    /// <summary>
    /// Version compares the major number before the minor, so 4.6 passes and 3.3 yields null.
    /// </summary>
    public static GlCompute? IfOffered(GL gl) =>
        new Version(gl.GetInteger(GetPName.MajorVersion), gl.GetInteger(GetPName.MinorVersion)) >= new Version(4, 3)
            ? new(gl)
            : null;

    public IComputeBuffer CreateBuffer(Shader program, int length) => new Storage(gl, program, length);

    sealed class Storage : IComputeBuffer
    {
        const BufferTargetARB Target = BufferTargetARB.ShaderStorageBuffer;

        readonly GL gl;
        readonly uint program;
        readonly uint buffer;

        public Storage(GL gl, Shader shader, int length)
        {
            this.gl = gl;
            program = GlCompiler.Link(gl, shader, pass: 0, ShaderType.ComputeShader);
            buffer = gl.GenBuffer();
            gl.BindBuffer(Target, buffer);
            // Uploading a new array fixes the buffer's size and starts it at zero.
            gl.BufferData<float>(Target, new float[length], BufferUsageARB.DynamicRead);
        }

        public void Run(int groups)
        {
            gl.UseProgram(program);
            // The shader has to declare its storage block at binding 0 to reach this buffer.
            gl.BindBufferBase(Target, 0, buffer);
            gl.DispatchCompute((uint)groups, 1, 1);
            // Shader writes are not ordered with later reads by themselves; without the barrier
            // Read could return old values.
            gl.MemoryBarrier(MemoryBarrierMask.AllBarrierBits);
        }

        public void Read(Span<float> into)
        {
            gl.BindBuffer(Target, buffer);
            gl.GetBufferSubData(Target, 0, into);
        }

        public void Dispose()
        {
            gl.DeleteBuffer(buffer);
            gl.DeleteProgram(program);
        }
    }
}
