using Grazewing.Platform;

namespace Grazewing.Tests;

public class ShaderTests
{
    [Fact]
    public void Every_shader_and_every_pass_of_every_material_compiles_on_the_real_driver()
    {
        Runtime.Start(new Host());
        GameContent.Register();
        Material[] materials = [.. Assets.Paths.Where(path => path.StartsWith("Mat/")).Select(Assets.Require<Material>)];
        Assert.NotEmpty(materials);

        foreach (string path in ShaderLibrary.Paths)
            Compile(ShaderLibrary.Load(path), 0);
        foreach (Material material in materials)
        {
            for (int pass = 0; pass < material.Passes.Count; pass++)
                Compile(material.Shader, pass);
        }
    }

    [Fact]
    public void A_faulty_shader_names_the_file_and_line_of_the_fault()
    {
        var shader = new Shader("main.glsl", path => path == "main.glsl"
            ? "// first\n#include \"lib/broken.glsl\"\nvoid main() {}"
            : "float fine;\nfloat broken() { return missing; }");

        Assert.Contains("lib/broken.glsl:2", Assert.Throws<PlatformException>(() => Compile(shader, 0)).Message);
    }

    static void Compile(Shader shader, int pass) => Photographer.With(device =>
    {
        device.Compile(shader, pass);
        return true;
    });
}
