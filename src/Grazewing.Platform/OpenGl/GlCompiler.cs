/*
 * Builds OpenGL programs from shaders that keep all their stages in one text, told apart by a
 * macro that Source defines. Link compiles each stage and joins them, while LinkAlone gives the
 * same text to the driver as a separable program. A failure throws with the driver's log, and
 * Compile also maps the line numbers in it. The caller owns the returned program.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;
using Shader = Grazewing.Engine.Shader;

namespace Grazewing.Platform;

/// <summary>Compiles shaders, and turns the driver's line numbers back into those of the files.</summary>
static partial class GlCompiler
{
    /// <summary>
    /// Has to match the number of lines that Source puts before the shader's own text.
    /// </summary>
    const int PreambleLines = 3;

    public static uint Link(GL gl, Shader shader, int pass, params ShaderType[] stages)
    {
        uint program = gl.CreateProgram();
        foreach (ShaderType stage in stages)
        {
            uint compiled = Compile(gl, shader, pass, stage);
            gl.AttachShader(program, compiled);
            // OpenGL only marks an attached shader for deletion, so it survives for linking and
            // goes when the program does.
            gl.DeleteShader(compiled);
        }

        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new PlatformException($"The shader {shader.Path} does not link: {gl.GetProgramInfoLog(program)}");
        return program;
    }

    /// <summary>One stage on its own, as a program that can be looked into but not drawn with. It needs OpenGL 4.1.</summary>
    public static uint LinkAlone(GL gl, Shader shader, int pass, ShaderType stage)
    {
        uint program = gl.CreateShaderProgram(stage, 1, [Source(shader, pass, stage)]);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new PlatformException($"The shader {shader.Path} does not link alone: {gl.GetProgramInfoLog(program)}");
        return program;
    }

    static string Source(Shader shader, int pass, ShaderType stage)
    {
        (int version, string name) = stage switch
        {
            ShaderType.VertexShader => (330, "VERTEX"),
            ShaderType.FragmentShader => (330, "FRAGMENT"),
            _ => (430, "COMPUTE"),
        };
        // The version must come first, as GLSL allows only comments and blank space before it. Any
        // stage but vertex and fragment is built as compute.
        return $"#version {version} core\n#define {name}\n#define PASS {pass}\n{shader.Source}";
    }

    static uint Compile(GL gl, Shader shader, int pass, ShaderType stage)
    {
        uint compiled = gl.CreateShader(stage);
        gl.ShaderSource(compiled, Source(shader, pass, stage));
        gl.CompileShader(compiled);
        if (gl.GetShader(compiled, ShaderParameterName.CompileStatus) != 0)
            return compiled;

        string log = DriverLineNumber().Replace(gl.GetShaderInfoLog(compiled), match =>
        {
            int reported = int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
            (string file, int line) = shader.Origin(reported - PreambleLines);
            return $"{file}:{line}";
        });
        throw new PlatformException($"The shader {shader.Path} does not compile:\n{log}");
    }

    // Drivers write "0:12" or "0(12)".
    [GeneratedRegex(@"\b0[:(](\d+)\)?")]
    private static partial Regex DriverLineNumber();
}
