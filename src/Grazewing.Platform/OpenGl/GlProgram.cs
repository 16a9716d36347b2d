/*
 * Links one shader pass and feeds it values from a material and the global set. The constructor
 * sorts the active uniforms into plain ones, set by location, and block members, written by byte
 * offset. Use then makes the program current, sets the plain uniforms, fills the program's copies
 * of its blocks and hands those to the shared block buffers. Set and SetArray act on the current
 * program, so they depend on Use having selected it first.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Grazewing.Engine.Shader;

namespace Grazewing.Platform;

/// <summary>One pass of a shader, compiled, with the uniforms it really uses.</summary>
sealed unsafe class GlProgram
{
    readonly GL gl;
    readonly GlUniformBlocks blockBuffers;
    /// <summary>
    /// The uniforms outside blocks. Length is the number of array elements, or 1 for a uniform that
    /// is not an array.
    /// </summary>
    readonly (string Name, int Location, UniformType Type, int Length)[] uniforms;
    readonly GlUniformBlocks.Block[] blocks;

    public GlProgram(GL gl, Shader shader, int pass, GlUniformBlocks blockBuffers)
    {
        (this.gl, this.blockBuffers) = (gl, blockBuffers);
        Handle = GlCompiler.Link(gl, shader, pass, ShaderType.VertexShader, ShaderType.FragmentShader);
        blocks = new GlUniformBlocks.Block[gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniformBlocks)];
        // Blocks are stored in the driver's own index order, and before the uniforms are read,
        // since a uniform names its block by that index.
        for (uint i = 0; i < blocks.Length; i++)
            blocks[i] = blockBuffers.Attach(Handle, i);

        var plain = new List<(string, int, UniformType, int)>();
        int count = gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms);
        for (uint i = 0; i < count; i++)
        {
            string name = gl.GetActiveUniform(Handle, i, out int length, out UniformType type);
            // The driver answers -1 for a uniform that lies outside the blocks.
            int block = Fact(i, UniformPName.BlockIndex);
            if (block < 0)
            {
                // The driver lists an array under its first element, as in "name[0]", while values
                // are looked up by the bare name. The location is still asked for with the
                // driver's spelling.
                plain.Add((name.Replace("[0]", ""), gl.GetUniformLocation(Handle, name), type, length));
                continue;
            }

            // A block holds rows of four numbers: vectors, or the rows of matrices as the engine keeps them. In the standard
            // layout the rows of a matrix and the matrices of an array follow each other at the same distance.
            int stride = type switch
            {
                UniformType.FloatVec4 => Fact(i, UniformPName.ArrayStride),
                UniformType.FloatMat4 => Fact(i, UniformPName.MatrixStride),
                _ => throw new NotSupportedException($"No material can fill a uniform of type {type} in a block."),
            };
            blocks[block].Members.Add((name.Replace("[0]", ""), Fact(i, UniformPName.Offset), stride));
        }

        uniforms = [.. plain];
    }

    public uint Handle { get; }

    /// <summary>
    /// For each name the material's value wins over the global one.
    /// </summary>
    public void Use(Material material, ShaderValues globals, GlTextures textures)
    {
        gl.UseProgram(Handle);
        int unit = 0;
        foreach ((string name, int location, UniformType type, int length) in uniforms)
        {
            ShaderValue? value = material.Find(name) ?? globals.Find(name);
            if (type is UniformType.Sampler2D or UniformType.Sampler2DShadow)
            {
                // A missing texture still binds something: GlTextures puts a white picture or an
                // empty shadow target in its place. Samplers take units 0, 1, 2 and so on in list
                // order.
                textures.Bind(unit, value?.Texture, isShadow: type == UniformType.Sampler2DShadow);
                gl.Uniform1(location, unit++);
            }
            else if (type == UniformType.FloatMat4 || value?.Array.Length > 0)
            {
                // Matrices come here even without a value. The empty list then gives a count of 0,
                // so the uniform keeps what it last held.
                SetArray(location, type, length, value is null ? [] : value.Array);
            }
            else
            {
                Set(location, type, value?.Vector ?? (name == "_Color" ? Vector4.One : Vector4.Zero));
            }
        }

        foreach (GlUniformBlocks.Block block in blocks)
        {
            foreach ((string name, int offset, int stride) in block.Members)
            {
                // A member without a value keeps the bytes of an earlier call, or zeros if it was
                // never written.
                if ((material.Find(name) ?? globals.Find(name)) is not { } value)
                    continue;
                // The span needs a variable to refer to, so a lone vector is copied into one and
                // written as a single row.
                Vector4 single = value.Vector;
                block.Write(offset, stride, value.Array.Length > 0 ? value.Array : new ReadOnlySpan<Vector4>(in single));
            }

            // Uploading waits until the members are written, and happens even if this copy is
            // unchanged, since another program may have filled the shared buffer meanwhile.
            blockBuffers.Upload(block);
        }
    }

    int Fact(uint uniform, UniformPName name)
    {
        int value;
        gl.GetActiveUniforms(Handle, 1, &uniform, name, &value);
        return value;
    }

    void Set(int location, UniformType type, Vector4 value)
    {
        switch (type)
        {
            case UniformType.Float: gl.Uniform1(location, value.X); break;
            // The fraction is cut off, so 2.7 arrives as 2, and 0.5 makes a Bool false.
            case UniformType.Int or UniformType.Bool: gl.Uniform1(location, (int)value.X); break;
            case UniformType.FloatVec2: gl.Uniform2(location, value.X, value.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(location, value.X, value.Y, value.Z); break;
            case UniformType.FloatVec4: gl.Uniform4(location, value.X, value.Y, value.Z, value.W); break;
            default: throw new NotSupportedException($"No material can fill a uniform of type {type}.");
        }
    }

    void SetArray(int location, UniformType type, int length, ReadOnlySpan<Vector4> items)
    {
        // The count is the smaller of what the shader declares and what is given: 40 vectors are
        // 10 matrices, so an array of 32 gets its first 10 filled. OpenGL rejects a count above 1
        // for a uniform that is not an array.
        fixed (float* first = MemoryMarshal.Cast<Vector4, float>(items))
        {
            if (type == UniformType.FloatMat4)
                gl.UniformMatrix4(location, (uint)Math.Min(length, items.Length / 4), false, first);
            else
                gl.Uniform4(location, (uint)Math.Min(length, items.Length), first);
        }
    }
}
