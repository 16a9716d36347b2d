/*
 * Compiles and measures the game's shaders on a real device reached through Photographer.With.
 * EveryPass gathers the pairs of shader and pass, which one test compiles and another measures
 * against the guaranteed limits. Two further tests use small shaders written in place, to check
 * the measuring itself and the place named in an error message.
 */
using Grazewing.Platform;

namespace Grazewing.Tests;

public class ShaderTests
{
    /// <summary>
    /// The least that every driver of OpenGL 3.3 offers, core profile. This one offers far more, so a shader may run here
    /// and fail elsewhere.
    /// </summary>
    static readonly (string Room, int Least, Func<ShaderUse, int> Taken)[] guaranteed =
    [
        ("vertex uniform components", 1024, use => use.VertexUniformComponents),
        ("fragment uniform components", 1024, use => use.FragmentUniformComponents),
        ("vertex uniform blocks", 12, use => use.VertexUniformBlocks),
        ("fragment uniform blocks", 12, use => use.FragmentUniformBlocks),
        ("bytes of a uniform block", 16384, use => use.LargestUniformBlockBytes),
        ("vertex texture units", 16, use => use.VertexTextureUnits),
        ("fragment texture units", 16, use => use.FragmentTextureUnits),
        ("varying components", 60, use => use.VaryingComponents),
    ];

    [Fact]
    public void Every_shader_and_every_pass_of_every_material_compiles_on_the_real_driver()
    {
        // There is nothing to assert: Compile throws a PlatformException on a fault, which ends
        // the test at the first faulty pass.
        foreach ((Shader shader, int pass) in EveryPass())
            Compile(shader, pass);
    }

    [Fact]
    public void Every_pass_keeps_within_what_any_driver_of_OpenGL_3_3_offers()
    {
        // The query is spread into an array inside the callback, so all the measuring is done
        // while the device is at hand. One line is written for each limit exceeded, so a single
        // run shows them all.
        string[] excesses = Photographer.With<string[]>(device =>
        [
            .. from pass in EveryPass()
               let use = device.Measure(pass.Shader, pass.Pass)
               from room in guaranteed
               where room.Taken(use) > room.Least
               select $"{pass.Shader.Path} pass {pass.Pass} takes {room.Taken(use)} {room.Room} of {room.Least}",
        ]);

        Assert.Empty(excesses);
    }

    [Fact]
    public void A_shader_s_use_is_counted_stage_by_stage_as_OpenGL_counts_it()
    {
        const string source = """
            uniform mat4 uViewProjection;
            uniform vec4 uLights[10];
            uniform vec3 uTint;
            uniform sampler2D uPicture;
            layout(std140) uniform Bones { mat4 uBones[2]; };
            #ifdef VERTEX
            layout(location = 0) in vec3 aPosition;
            out vec3 vColor;
            flat out vec4 vPicked[2];
            void main()
            {
                vColor = uTint + uLights[int(aPosition.x)].xyz;
                vPicked[0] = vPicked[1] = vec4(aPosition, 1.0);
                gl_Position = uViewProjection * uBones[int(aPosition.y)] * vec4(aPosition, 1.0);
            }
            #else
            in vec3 vColor;
            flat in vec4 vPicked[2];
            out vec4 fragColor;
            void main()
            {
                fragColor = texture(uPicture, vColor.xy) * vec4(uTint, 1.0) + vPicked[0] + vPicked[1];
            }
            #endif
            """;
        var shader = new Shader("counted.glsl", _ => source);

        // A uniform counts only in a stage that uses it. The vertex stage takes 16 for the matrix,
        // 40 for ten vec4 and 3 for the tint, 59 in all; the fragment stage uses only the tint and
        // the sampler. The block holds two matrices of 64 bytes. Three components of colour and
        // two vec4 make 11 varying.
        Assert.Equal(
            new ShaderUse(VertexUniformComponents: 16 + 10 * 4 + 3, FragmentUniformComponents: 3,
                VertexUniformBlocks: 1, FragmentUniformBlocks: 0, LargestUniformBlockBytes: 2 * 64,
                VertexTextureUnits: 0, FragmentTextureUnits: 1, VaryingComponents: 3 + 2 * 4),
            Photographer.With(device => device.Measure(shader)));
    }

    [Fact]
    public void A_faulty_shader_names_the_file_and_line_of_the_fault()
    {
        var shader = new Shader("main.glsl", path => path == "main.glsl"
            ? "// first\n#include \"lib/broken.glsl\"\nvoid main() {}"
            : "float fine;\nfloat broken() { return missing; }");

        Assert.Contains("lib/broken.glsl:2", Assert.Throws<PlatformException>(() => Compile(shader, 0)).Message);
    }

    /// <summary>Each file that draws, and each pass of each material.</summary>
    static HashSet<(Shader Shader, int Pass)> EveryPass()
    {
        // The runtime must be started and the content registered before Assets is asked for its
        // paths.
        Runtime.Start(new Host());
        GameContent.Register();
        Material[] materials = [.. Assets.Paths.Where(path => path.StartsWith("Mat/")).Select(Assets.Require<Material>)];
        // With no materials found, the tests would pass having checked hardly anything.
        Assert.NotEmpty(materials);

        // Each shader file enters with pass 0 even if no material uses it. The set then takes in
        // the materials' passes and holds equal pairs once.
        HashSet<(Shader, int)> passes = [.. ShaderLibrary.Paths.Select(path => (ShaderLibrary.Load(path), 0))];
        foreach (Material material in materials)
            passes.UnionWith(Enumerable.Range(0, material.Passes.Count).Select(pass => (material.Shader, pass)));
        return passes;
    }

    /// <summary>
    /// With expects a function that gives a result, hence the true that nobody reads.
    /// </summary>
    static void Compile(Shader shader, int pass) => Photographer.With(device =>
    {
        device.Compile(shader, pass);
        return true;
    });
}
