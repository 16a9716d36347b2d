/*
 * Turns a written line into the straight and curved edges that Figure measures distances to. Parse
 * splits the words into corners and radii, and Join walks the corners, trimming the straights to
 * make room for each arc. The text needs at least one corner, and numbers use a decimal point
 * whatever the system's culture.
 */
using System.Globalization;

namespace Grazewing.Content;

/// <summary>
/// Reads a line written as its corners: "0,0 0,46 44,46r19 44,0". An "r" rounds a corner with an arc of that radius, or of the
/// largest that fits; a final "z" closes the line.
/// </summary>
static class Contour
{
    public static ContourEdge[] Parse(string text)
    {
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        bool closed = words[^1] == "z";
        int count = closed ? words.Length - 1 : words.Length;
        var corners = new Vector2[count];
        var radii = new float[count];
        for (int i = 0; i < count; i++)
        {
            string[] numbers = words[i].Split(',', 'r');
            corners[i] = new Vector2(Number(numbers[0]), Number(numbers[1]));
            radii[i] = numbers.Length > 2 ? Number(numbers[2]) : 0;
        }
        // A lone corner becomes an edge of no length, which a stroke's round ends turn into a dot.
        return count == 1 ? [new ContourEdge(corners[0], corners[0])] : Join(corners, radii, closed);
    }

    static ContourEdge[] Join(Vector2[] corners, float[] radii, bool closed)
    {
        int count = corners.Length;
        var edges = new List<ContourEdge>();
        Vector2 start = default, pen = default;
        for (int i = 0; i < count; i++)
        {
            // The share of the wanted radius that fits, at most 1. Where two corners of setback 10
            // share a side of 12, each gets 12 / 20 = 0.6 of its radius.
            float fit = radii[i] == 0 ? 0 : MathF.Min(1, MathF.Min(Room(i, -1), Room(i, 1)));
            Vector2 entry = corners[i], exit = corners[i];
            if (fit > 0)
            {
                entry += Towards(i, -1) * Setback(i) * fit;
                exit += Towards(i, 1) * Setback(i) * fit;
                Vector2 inwards = Vector2.Normalize(Towards(i, -1) + Towards(i, 1));
                // Setback, centre and radius shrink by the same fit, so the arc still meets both
                // sides smoothly. For "44,46r19" in the example above, the arc runs from (25,46)
                // to (44,27) about (25,27).
                Vector2 centre = corners[i] + inwards * float.Hypot(Setback(i), radii[i]) * fit;
                edges.Add(new ContourEdge(entry, exit, centre, radii[i] * fit));
            }
            if (i == 0)
                start = entry;
            else
                edges.Add(new ContourEdge(pen, entry));
            pen = exit;
        }
        if (closed)
            edges.Add(new ContourEdge(pen, start));
        return edges.ToArray();

        // Neighbours wrap round even on an open line, so a radius belongs only on its inner
        // corners.
        int Beside(int i, int step) => (i + step + count) % count;

        Vector2 Towards(int i, int step) => Vector2.Normalize(corners[Beside(i, step)] - corners[i]);

        // How far before its corner an arc leaves the straight.
        float Setback(int i) =>
            radii[i] == 0 ? 0 : radii[i] / MathF.Tan(MathF.Acos(Vector2.Dot(Towards(i, -1), Towards(i, 1))) / 2);

        float Room(int i, int step) =>
            Vector2.Distance(corners[i], corners[Beside(i, step)]) / (Setback(i) + Setback(Beside(i, step)));
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
