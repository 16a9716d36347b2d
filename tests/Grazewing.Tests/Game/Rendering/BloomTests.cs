namespace Grazewing.Tests;

public class BloomTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_glowing_thing_blooms_in_the_open_and_not_behind_a_wall(bool isHidden)
    {
        var studio = new Studio(Color.Black);
        Scenes.Spawn(Square(side: 1, z: 10, new Color(1, 0, 0), GameManager.LAYER_BLOOM));
        if (isHidden)
            Scenes.Spawn(Square(side: 2, z: 9, Color.Black, layer: 0));
        studio.Step();

        // The square is 62 pixels wide, so the second place lies outside it.
        Photo photo = Photographer.Take();
        Assert.Equal(!isHidden, photo[640, 360].X > 0.9f);
        Assert.Equal(!isHidden, photo[680, 360].X > 0.03f);
        Assert.Equal(0, photo[100, 360].X);
    }

    static SceneObject Square(float side, float z, Color color, int layer)
    {
        var flat = new Shader("flat", path => path != "flat" ? ShaderLibrary.Load(path).Source : """
            #include "lib/common.glsl"
            uniform vec4 _Color;
            #ifdef VERTEX
            void main() { gl_Position = uViewProjection * uModel * vec4(aPosition, 1.0); }
            #else
            void main() { fragColor = _Color; }
            #endif
            """);
        var material = new Material(flat, RenderState.Solid) { Color = color };
        return new SceneObject("Square") { LocalPosition = new(-side / 2, -side / 2, z), LocalScale = new(side) }.With(
            new MeshVisual { Mesh = Drawing.UnitQuad, Material = material, Layer = layer });
    }
}
