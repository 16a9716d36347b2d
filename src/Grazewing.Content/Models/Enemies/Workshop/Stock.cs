using static Grazewing.Content.Metals;

namespace Grazewing.Content;

/// <summary>
/// A kind of metal bar, given by its cross-section, from which faceted pieces are drawn out. The cut runs from X = -1 over
/// the face (Y = 1) to X = 1 and back underneath; each corner names the paint from there to the next.
/// </summary>
sealed class Stock(params (float X, float Y, Paint Paint)[] cut)
{
    /// <summary>Two bright edges, and a glowing groove down either face.</summary>
    public static Stock Blade { get; } =
        TwoFaced((-1, 0, Steel), (-0.66f, 0.7f, Iron), (-0.14f, 1, Ember), (0.14f, 1, Iron), (0.66f, 0.7f, Steel));

    /// <summary>A thick back, and a red-hot edge on the right of the way it runs.</summary>
    public static Stock Sickle { get; } = TwoFaced((-1, 0, Iron), (-0.55f, 1, Iron), (0.25f, 0.7f, Steel), (0.66f, 0.35f, Ember));

    /// <summary>For rings: glowing inside, bright outside.</summary>
    public static Stock Rim { get; } = TwoFaced((-1, 0, Ember), (-0.66f, 0.6f, Iron), (-0.2f, 1, Iron), (0.6f, 0.8f, Steel));

    /// <summary>A ridged plate with a dull glow underneath.</summary>
    public static Stock Armour { get; } =
        new((-1, 0, Steel), (-0.8f, 0.45f, Iron), (0, 1, Iron), (0.8f, 0.45f, Steel), (1, 0, Cinder), (0, -0.3f, Cinder));

    /// <summary>Armour that is split along its ridge, where the light gets out.</summary>
    public static Stock Vented { get; } = new(
        (-1, 0, Steel), (-0.8f, 0.45f, Iron), (-0.15f, 1, Ember), (0.15f, 1, Iron), (0.8f, 0.45f, Steel),
        (1, 0, Soot), (0, -0.6f, Soot));

    public static Stock Strut { get; } = TwoFaced((-1, 0, Iron), (0, 1, Iron));

    public static Stock Spike { get; } = TwoFaced((-1, 0, Steel), (0, 1, Iron));

    public static Stock Light { get; } = TwoFaced((-1, 0, Ember), (0, 1, Ember));

    /// <summary>A piece that lies about in the XY plane, with its face to +Z.</summary>
    /// <param name="steps">Facets from each section to the next; with more than one it curves.</param>
    public Shape Sweep(int steps, params Section[] sections) =>
        Draw(steps, sections, along => Vector3.Cross(along, Vector3.UnitZ).Unit());

    /// <summary>A piece that bends about in the YZ plane, with its width along X. Where it runs up, its face is to +Z.</summary>
    public Shape Rib(int steps, params Section[] sections) =>
        Draw(steps, sections, along => (Vector3.UnitX - along * along.X).Unit());

    /// <summary>A flat ring around Z, with its X outward.</summary>
    public Shape Ring(float radius, float width, float depth, int sides) =>
        Revolve(sides, [.. cut.Select(corner => (radius + corner.X * width, corner.Y * depth, corner.Paint))]).Turned(pitch: 90);

    /// <summary>A ring around Y like the hoop of a barrel, with its face outward.</summary>
    public Shape Band(float radius, float width, float depth, int sides) =>
        Revolve(sides, [.. cut.Select(corner => (radius + corner.Y * depth, corner.X * width, corner.Paint))]);

    /// <summary>A part of a <see cref="Ring"/>, as many degrees to either side of +Y.</summary>
    public Shape Arc(float radius, float width, float depth, float degrees, int sides) => Sweep(1,
    [
        .. Enumerable.Range(0, sides + 1)
            .Select(i => new Vector3(0, radius, 0).Turned(degrees * (2f * i / sides - 1), Vector3.UnitZ))
            .Select(at => new Section(at.X, at.Y, 0, width, depth)),
    ]);

    /// <summary>A closed outline spun about Y. Each corner names the paint from there to the next.</summary>
    public static Shape Revolve(int sides, params (float Radius, float Y, Paint Paint)[] outline) =>
        Strips([.. outline.Select(corner => corner.Paint)], sides, (row, corner) =>
            new Vector3(0, outline[corner].Y, outline[corner].Radius).Turned(360f * (row % sides) / sides, Vector3.UnitY));

    static Stock TwoFaced(params (float X, float Y, Paint Paint)[] face)
    {
        (float X, float Y, Paint Paint)[] edged = [.. face, (1, 0, default)];
        var back = Enumerable.Range(1, face.Length).Reverse().Select(i => (edged[i].X, -edged[i].Y, edged[i - 1].Paint));
        return new Stock([.. face, .. back]);
    }

    Shape Draw(int steps, Section[] sections, Func<Vector3, Vector3> sideOf)
    {
        Vector3[] centres = [.. sections.Select(section => new Vector3(section.X, section.Y, section.Z))];
        Vector3[] sizes = [.. sections.Select(section => new Vector3(section.Width, section.Depth, 0))];
        int last = (sections.Length - 1) * steps;

        // The first and the last row close the ends.
        return Strips([.. cut.Select(corner => corner.Paint)], last + 2, (row, corner) =>
        {
            float place = Math.Clamp(row - 1f, 0, last) / steps;
            Vector3 along = (Curves.Through(centres, place + 0.01f) - Curves.Through(centres, place - 0.01f)).Unit();
            Vector3 side = sideOf(along);
            Vector3 size = row == 0 || row == last + 2 ? Vector3.Zero : Vector3.Max(Curves.Through(sizes, place), Vector3.Zero);
            return Curves.Through(centres, place) + side * (cut[corner].X * size.X)
                + Vector3.Cross(side, along) * (cut[corner].Y * size.Y);
        });
    }

    static Shape Strips(Paint[] paints, int rows, Func<int, int, Vector3> point) => Shape.Join(paints.Select((paint, strip) =>
        Shape.Sheet(rows, 1, (row, column) => point(row, (strip + column) % paints.Length)).Painted(paint))).Outward().Faceted();
}
