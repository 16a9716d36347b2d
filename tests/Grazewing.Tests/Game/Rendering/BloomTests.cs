/*
 * Checks bloom on pixels that were really drawn. One test photographs a glowing square in the open
 * and behind a wall. The other runs passes of the bloom shader by hand through Halve, once
 * straight to half size and once by way of a pair picture, and compares the bytes read back.
 */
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
        // The wall is nearer, at 9 against 10, twice as wide and on layer 0, so it covers the
        // square without glowing itself.
        if (isHidden)
            Scenes.Spawn(Square(side: 2, z: 9, Color.Black, layer: 0));
        studio.Step();

        // The square is 62 pixels wide, so the second place lies outside it.
        Photo photo = Photographer.Take();
        // The square spans about 31 pixels either side of 640, so it ends near 671: 680 sees light
        // that has spread, and 100 is too far off for it.
        Assert.Equal(!isHidden, photo[640, 360].X > 0.9f);
        Assert.Equal(!isHidden, photo[680, 360].X > 0.03f);
        Assert.Equal(0, photo[100, 360].X);
    }

    /// <summary>Across a picture of sharp, random pixels, so that a pair picture one pixel off would show at once.</summary>
    [Fact]
    public void The_first_half_made_in_two_steps_is_the_one_made_in_one()
    {
        // Both are even, so half size is exactly 12 by 7; the pair picture has one more each way,
        // 13 by 8.
        const int Width = 24, Height = 14;
        var bloom = new Material(ShaderLibrary.Load("Screen/bloom.glsl"), [.. Enumerable.Repeat(RenderState.Replace, 7)]);
        bloom.SetFloat("_Threshold", 0.02f);
        // The fixed seed gives the same picture on each run.
        var random = new Random(5);
        (byte[] once, byte[] twice) = Photographer.With(device =>
        {
            var glow = new RenderTarget(Width, Height);
            device.SetTarget(glow);
            for (int y = 0; y < Height; y++)
            {
                for (int x = 0; x < Width; x++)
                {
                    // A clear fills the clip rectangle, here a single pixel, which writes the
                    // picture pixel by pixel.
                    device.Clip(new System.Drawing.Rectangle(x, y, 1, 1));
                    device.Clear(new Color(random.NextSingle(), random.NextSingle(), random.NextSingle(), 1), depth: false);
                }
            }

            // Without this the draws below would be confined to the last pixel.
            device.Clip(null);
            RenderTarget inOne = new(Width / 2, Height / 2), inTwo = new(Width / 2, Height / 2);
            var pairs = new RenderTarget(Width / 2 + 1, Height / 2 + 1);
            Halve(device, glow, inOne, bloom, pass: 0);
            Halve(device, glow, pairs, bloom, pass: 5);
            Halve(device, pairs, inTwo, bloom, pass: 6);
            return (device.ReadPixels(inOne), device.ReadPixels(inTwo));
        });

        // The pair picture holds its averages in eight bits, which may cost a level.
        int worst = once.Zip(twice, (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(worst, 0, 1);
    }

    /// <summary>
    /// The texel size comes from the source, so pass 6 steps by 1/13 and 1/8 when it reads the pair
    /// picture.
    /// </summary>
    static void Halve(Grazewing.Platform.GlDevice device, RenderTarget source, RenderTarget half, Material material, int pass)
    {
        var values = new ShaderValues();
        values.SetTexture("uSource", source);
        values.SetVector("uSourceTexel", new Vector4(1f / source.Width, 1f / source.Height, 0, 0));
        device.SetTarget(half);
        device.Draw(Drawing.UnitQuad, material, pass, values);
    }

    static SceneObject Square(float side, float z, Color color, int layer)
    {
        // The loader answers for "flat" with the text below and passes other paths, such as the
        // include, on to ShaderLibrary.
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
        // The unit quad starts at its corner, so moving it by half a side centres it on the view
        // axis.
        return new SceneObject("Square") { LocalPosition = new(-side / 2, -side / 2, z), LocalScale = new(side) }.With(
            new MeshVisual { Mesh = Drawing.UnitQuad, Material = material, Layer = layer });
    }
}
