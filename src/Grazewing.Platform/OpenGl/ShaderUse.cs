/*
 * Measures how much of the driver's limited resources one shader pass takes, by asking OpenGL
 * about its linked program. Measure walks the uniforms, then the uniform blocks, then the inputs
 * of a fragment stage linked by itself for the purpose. Resources fetches the requested facts as
 * rows of integers, and Shape turns a type into columns and rows, from which uniforms and varyings
 * are counted by different rules.
 */
using Silk.NET.OpenGL;
using Shader = Grazewing.Engine.Shader;

namespace Grazewing.Platform;

/// <summary>
/// What one pass of a shader takes of the room that drivers limit, counted the way OpenGL counts it against its limits:
/// components of the uniforms outside blocks, blocks and their bytes, samplers, and components passed between the stages.
/// </summary>
public readonly record struct ShaderUse(
    int VertexUniformComponents,
    int FragmentUniformComponents,
    int VertexUniformBlocks,
    int FragmentUniformBlocks,
    int LargestUniformBlockBytes,
    int VertexTextureUnits,
    int FragmentTextureUnits,
    int VaryingComponents)
{
    /// <summary>Needs OpenGL 4.3, which can say what each stage of a linked program uses.</summary>
    internal static ShaderUse Measure(GL gl, uint program, Shader shader, int pass)
    {
        // Index 0 stands for the vertex stage and index 1 for the fragment stage, matching the
        // order in which the two "referenced by" facts are requested.
        int[] components = new int[2], units = new int[2], blocks = new int[2];
        int largestBlock = 0;
        // The order of the facts fixes the positions in each row: type, array size, block index,
        // then one flag for each stage. Changing the order here means changing the indices below.
        foreach (int[] uniform in Resources(gl, program, ProgramInterface.Uniform, ProgramResourceProperty.Type,
            ProgramResourceProperty.ArraySize, ProgramResourceProperty.BlockIndex,
            ProgramResourceProperty.ReferencedByVertexShader, ProgramResourceProperty.ReferencedByFragmentShader))
        {
            (GLEnum type, int count, int block) = ((GLEnum)uniform[0], uniform[1], uniform[2]);
            // Only a block index of -1, for a uniform outside blocks, lets the loop run. A uniform
            // that both stages use is counted in both.
            for (int stage = 0; stage < 2 && block < 0; stage++)
            {
                if (uniform[3 + stage] == 0)
                    continue;
                // Samplers must be split off first, because Shape throws for them. An array of 4
                // samplers takes 4 units, while an array of 2 four-by-four matrices takes 2 * 16 =
                // 32 components.
                if (IsSampler(type))
                    units[stage] += count;
                else
                    components[stage] += count * UniformComponents(type);
            }
        }

        foreach (int[] block in Resources(gl, program, ProgramInterface.UniformBlock, ProgramResourceProperty.BufferDataSize,
            ProgramResourceProperty.ReferencedByVertexShader, ProgramResourceProperty.ReferencedByFragmentShader))
        {
            // The size limit applies to a single block, so the largest is kept and not the sum.
            // The flags are 0 or 1 and can be added up directly.
            largestBlock = Math.Max(largestBlock, block[0]);
            for (int stage = 0; stage < 2; stage++)
                blocks[stage] += block[1 + stage];
        }

        // A linked program doesn't list what passes between its stages; the fragment stage alone lists what it takes in.
        uint fragment = GlCompiler.LinkAlone(gl, shader, pass, ShaderType.FragmentShader);
        int varyings = 0, index = 0;
        foreach (int[] input in Resources(gl, fragment, ProgramInterface.ProgramInput, ProgramResourceProperty.Type,
            ProgramResourceProperty.ArraySize, ProgramResourceProperty.NameLength))
        {
            // Resources returns its rows in index order, so a running counter finds the matching
            // name. It advances on built-in inputs too, which keeps it in step when they are left
            // out of the sum.
            gl.GetProgramResourceName(fragment, ProgramInterface.ProgramInput, (uint)index++, (uint)input[2], out _,
                out string name);
            if (!name.StartsWith("gl_", StringComparison.Ordinal))
                varyings += input[1] * ComponentsPassed((GLEnum)input[0]);
        }

        // The extra program served only this count; the one passed in stays with the caller.
        gl.DeleteProgram(fragment);
        return new ShaderUse(components[0], components[1], blocks[0], blocks[1], largestBlock, units[0], units[1], varyings);
    }

    /// <summary>
    /// Gives one row for each active resource, holding one integer for each fact in the order
    /// asked. The facts requested must be ones that yield a single value.
    /// </summary>
    static List<int[]> Resources(GL gl, uint program, ProgramInterface kind, params ProgramResourceProperty[] facts)
    {
        gl.GetProgramInterface(program, kind, ProgramInterfacePName.ActiveResources, out int count);
        var found = new List<int[]>(count);
        for (uint i = 0; i < count; i++)
        {
            int[] values = new int[facts.Length];
            gl.GetProgramResource(program, kind, i, facts, out uint _, values.AsSpan());
            found.Add(values);
        }

        return found;
    }

    static bool IsSampler(GLEnum type) => type is GLEnum.Sampler2D or GLEnum.Sampler2DShadow or GLEnum.Sampler3D
        or GLEnum.SamplerCube or GLEnum.Sampler2DArray or GLEnum.IntSampler2D or GLEnum.UnsignedIntSampler2D;

    /// <summary>A matrix counts four components for each of its columns or rows, whichever are fewer.</summary>
    static int UniformComponents(GLEnum type) => Shape(type) switch
    {
        (1, int rows) => rows,
        (int columns, int rows) => 4 * Math.Min(columns, rows),
    };

    /// <summary>
    /// Unlike a uniform, a varying counts just the numbers it carries: a three-by-three matrix is 9
    /// here but 12 as a uniform.
    /// </summary>
    static int ComponentsPassed(GLEnum type)
    {
        (int columns, int rows) = Shape(type);
        return columns * rows;
    }

    /// <summary>
    /// Vectors are one column, and FloatMat3x4 is 3 columns of 4 rows, as GLSL names it. An
    /// unlisted type throws, so a new one has to be added here before a shader using it can be
    /// measured.
    /// </summary>
    static (int Columns, int Rows) Shape(GLEnum type) => type switch
    {
        GLEnum.Float or GLEnum.Int or GLEnum.UnsignedInt or GLEnum.Bool => (1, 1),
        GLEnum.FloatVec2 or GLEnum.IntVec2 or GLEnum.UnsignedIntVec2 or GLEnum.BoolVec2 => (1, 2),
        GLEnum.FloatVec3 or GLEnum.IntVec3 or GLEnum.UnsignedIntVec3 or GLEnum.BoolVec3 => (1, 3),
        GLEnum.FloatVec4 or GLEnum.IntVec4 or GLEnum.UnsignedIntVec4 or GLEnum.BoolVec4 => (1, 4),
        GLEnum.FloatMat2 => (2, 2),
        GLEnum.FloatMat3 => (3, 3),
        GLEnum.FloatMat4 => (4, 4),
        GLEnum.FloatMat3x4 => (3, 4),
        GLEnum.FloatMat4x3 => (4, 3),
        _ => throw new NotSupportedException($"A shader here has no uniform or varying of type {type}."),
    };
}
