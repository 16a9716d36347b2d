using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Grazewing.Engine.Shader;

namespace Grazewing.Platform;

/// <summary>One pass of a shader, compiled, with the uniforms it really uses.</summary>
sealed unsafe class GlProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly (string Name, int Location, UniformType Type, int Length)[] uniforms;

    public GlProgram(GL gl, Shader shader, int pass)
    {
        this.gl = gl;
        handle = GlCompiler.Link(gl, shader, pass, ShaderType.VertexShader, ShaderType.FragmentShader);
        uniforms = new (string, int, UniformType, int)[gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms)];
        for (uint i = 0; i < uniforms.Length; i++)
        {
            string name = gl.GetActiveUniform(handle, i, out int length, out UniformType type);
            uniforms[i] = (name.Replace("[0]", ""), gl.GetUniformLocation(handle, name), type, length);
        }
    }

    public void Use(Material material, ShaderValues globals, GlTextures textures)
    {
        gl.UseProgram(handle);
        int unit = 0;
        foreach ((string name, int location, UniformType type, int length) in uniforms)
        {
            ShaderValue? value = material.Find(name) ?? globals.Find(name);
            if (type is UniformType.Sampler2D or UniformType.Sampler2DShadow)
            {
                textures.Bind(unit, value?.Texture, isShadow: type == UniformType.Sampler2DShadow);
                gl.Uniform1(location, unit++);
            }
            else if (type == UniformType.FloatMat4 || value?.Array.Length > 0)
            {
                SetArray(location, type, length, value is null ? [] : value.Array);
            }
            else
            {
                Set(location, type, value?.Vector ?? (name == "_Color" ? Vector4.One : Vector4.Zero));
            }
        }
    }

    void Set(int location, UniformType type, Vector4 value)
    {
        switch (type)
        {
            case UniformType.Float: gl.Uniform1(location, value.X); break;
            case UniformType.Int or UniformType.Bool: gl.Uniform1(location, (int)value.X); break;
            case UniformType.FloatVec2: gl.Uniform2(location, value.X, value.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(location, value.X, value.Y, value.Z); break;
            case UniformType.FloatVec4: gl.Uniform4(location, value.X, value.Y, value.Z, value.W); break;
            default: throw new NotSupportedException($"No material can fill a uniform of type {type}.");
        }
    }

    void SetArray(int location, UniformType type, int length, ReadOnlySpan<Vector4> items)
    {
        fixed (float* first = MemoryMarshal.Cast<Vector4, float>(items))
        {
            if (type == UniformType.FloatMat4)
                gl.UniformMatrix4(location, (uint)Math.Min(length, items.Length / 4), false, first);
            else
                gl.Uniform4(location, (uint)Math.Min(length, items.Length), first);
        }
    }
}
