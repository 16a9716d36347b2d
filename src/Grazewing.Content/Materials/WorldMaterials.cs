/*
 * Registers the scenery, its sky and the materials of blocks, windows, gates, borders and shadows,
 * each built on request. Add covers those that need just a shader, a state and a draw order. PopUp
 * instead lays out a short text on the CPU and hands the shader one rectangle and one atlas cell
 * for each letter.
 */
namespace Grazewing.Content;

/// <summary>The materials of the stage's scenery, gates and borders.</summary>
static class WorldMaterials
{
    /// <summary>The path of the stage's <see cref="Scenery"/>.</summary>
    public const string StageScenery = "World/Scenery";

    public static void Register()
    {
        Assets.Register(StageScenery, () => new Scenery());
        // The sky belongs to the Scenery, so it is fetched through that path and not built a
        // second time here.
        Assets.Register("Mat/Sky", () => Assets.Require<Scenery>(StageScenery).Sky);

        // The offsets from Sky set the layers from back to front: lit blocks 9, veils and windows
        // 10, gates 20, borders 30.
        RenderState coat = RenderState.Translucent with { Cull = Cull.Back };
        Add("Mat/Block_Light", "block_light", coat, DrawOrder.Sky + 9);
        Add("Mat/Block_Alpha", "block_veil", coat, DrawOrder.Sky + 10);
        Add("Mat/Window", "window", coat with { Blend = Blend.Additive }, DrawOrder.Sky + 10);
        Add("Mat/Gate_A", "gate_pane", RenderState.Translucent, DrawOrder.Sky + 20);
        Add("Mat/Gate_A_Frame", "gate_ring", RenderState.Translucent, DrawOrder.Sky + 20);
        Add("Mat/Border", "border", RenderState.Translucent, DrawOrder.Sky + 30);
        Add("Mat/Shadow_Block", "block_shadow", RenderState.Solid, DrawOrder.Solid);
        Add("Mat/Shadow_Model", "model_shadow", RenderState.Solid, DrawOrder.Solid);
        Assets.Register("Mat/ScorePopUp", () => PopUp("+100"));
    }

    static void Add(string path, string shader, RenderState state, int order) =>
        Assets.Register(path, () => new Material(ShaderLibrary.Load($"World/{shader}.glsl"), state) { Order = order });

    /// <summary>Sets four letters about the middle of the quad.</summary>
    static Material PopUp(string text)
    {
        Font font = Typeface.Font;
        Glyph[] glyphs = [.. text.Select(letter => font.Glyphs[letter])];
        // Half the total advance to the left and half a capital's height down centres the text.
        // Four letters that advance 0.5 each would start at -1, -0.5, 0 and 0.5, and end at 1.
        var pen = new Vector2(-glyphs.Sum(glyph => glyph.Advance) / 2, -font.CapHeight / 2);
        List<Vector4> quads = [], cells = [];
        foreach (Glyph glyph in glyphs)
        {
            // Quads and cells are filled in step, so that one index means the same letter in both.
            quads.Add(Corners(pen + glyph.Min, pen + glyph.Max));
            cells.Add(Corners(glyph.UvMin, glyph.UvMax));
            pen.X += glyph.Advance;
        }

        var material = new Material(ShaderLibrary.Load("World/score_pop_up.glsl"), RenderState.Overlay);
        material.SetTexture("_Atlas", font.Atlas);
        material.SetVectors("_Quads", [.. quads]);
        material.SetVectors("_Cells", [.. cells]);
        return material;

        static Vector4 Corners(Vector2 min, Vector2 max) => new(min, max.X, max.Y);
    }
}
