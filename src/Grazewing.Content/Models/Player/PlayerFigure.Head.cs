/*
 * Builds the head and its trailing plume where they stand on the model, already painted and tied
 * to bones. Painted and On overwrite every corner of the shape they are called on, while + keeps
 * what each side has, so parts that differ in colour or bone are finished before they are joined.
 */
namespace Grazewing.Content;

public sealed partial class PlayerFigure
{
    Shape Head()
    {
        var skull = new Loft(
            new(0, 0.268f, 0.026f, 0.003f),
            new(0, 0.285f, 0.014f, 0.026f, 0.031f),
            new(0, 0.312f, 0.003f, 0.041f, 0.047f),
            new(0, 0.342f, -0.004f, 0.045f, 0.055f),
            new(0, 0.371f, -0.011f, 0.033f, 0.046f),
            new(0, 0.388f, -0.018f, 0.006f, 0.012f))
        { Axis = Vector3.UnitY };

        Shape visor = skull.Panel(0.001f, (1.05f, -3, 3), (1.5f, -46, 46), (2.1f, -76, 76), (3.1f, -88, 88));
        Shape eye = skull.Panel(0.0025f, (1.8f, 17, 30), (2.02f, 12, 44), (2.28f, 19, 52), (2.56f, 46, 58));
        Shape brow = skull.Panel(0.0035f, (2.35f, -1, 1), (2.75f, -24, 24), (3.05f, -80, 80), (3.5f, -100, 100));
        Shape nape = skull.Seam(0.003f, (2.2f, 180), (3, 180), (3.8f, 180));
        // Turning works about the origin, so the tilt comes before the move; the other way round
        // would swing it out of place.
        Shape jewel = Gem(0.005f, 0.012f).Turned(pitch: -16).Moved(0, 0.345f, 0.054f);

        var crest = new Loft(
            new(0, 0.357f, 0.048f, 0),
            new(0, 0.377f, 0.018f, 0.011f, 0.01f),
            new(0, 0.387f, -0.03f, 0.01f, 0.011f),
            new(0, 0.4f, -0.085f, 0))
        { Front = Vector3.UnitY };
        var ear = new Loft(
            new(0.04f, 0.312f, 0.016f, 0),
            new(0.048f, 0.328f, -0.008f, 0.018f, 0.007f),
            new(0.064f, 0.365f, -0.046f, 0.013f, 0.005f),
            new(0.09f, 0.425f, -0.095f, 0))
        { Front = Vector3.UnitX };
        Shape ears = ear.Skin(8, 3).Painted(at => at.Y > 0.39f ? light : shell)
            + ear.Seam(0.003f, (0.8f, 0), (1.5f, 0), (2.3f, 0)).Painted(light);

        // The jewel joins after the painting and keeps its own colours. The eyes join after
        // On("head"), which would otherwise take them off their own bone.
        return ((skull.Skin(18, 3) + brow + crest.Skin(8, 3)).Painted(shell) + visor.Painted(suit) + ears.Paired()
                + nape.Painted(light) + jewel).On("head")
            + eye.Paired().Painted(light).On("eyes");
    }

    /// <summary>It rests straight out behind the helmet; the poses let it fall or stream.</summary>
    Shape Plume()
    {
        var plume = new Loft(
            new(0, 0.365f, -0.05f, 0.007f),
            new(0, 0.365f, -0.075f, 0.009f),
            new(0, 0.365f, -0.12f, 0.017f, 0.014f),
            new(0, 0.365f, -0.19f, 0.016f, 0.011f),
            new(0, 0.365f, -0.27f, 0.01f, 0.007f),
            new(0, 0.365f, -0.36f, 0))
        { Front = Vector3.UnitY };
        // A hoop lies around Y, so the pitch points its axis along Z, as the plume runs.
        Shape clasp = Shapes.Hoop(0.011f, 0.005f, 10).Turned(pitch: 90).Moved(0, 0.365f, -0.068f);
        // The plume ends at -0.36, so its last 0.11 is light. Only the plume bends; the clasp
        // stays rigid with the head.
        return clasp.Painted(suit).On("head")
            + plume.Skin(8, 4).Painted(at => at.Z < -0.25f ? light : shell)
                .Bending(0.045f, Rig.Chain("plume1", "plume2", "plume3"));
    }
}
