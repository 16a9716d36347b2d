namespace Grazewing.Game.Rendering;

/// <summary>Lays out the corners of a regular polygon from a table, so that a ring costs no trigonometry.</summary>
public sealed class Polygon(int corners)
{
    readonly (float Sin, float Cos)[] turns =
        [.. Enumerable.Range(0, corners).Select(k => MathF.SinCos(MathF.Tau * k / corners))];

    /// <summary>
    /// Corner k is the centre plus <paramref name="first"/> turned k steps about the axis. A zero axis turns nothing.
    /// </summary>
    public void Place(Span<Vector3> ring, Vector3 center, Vector3 first, Vector3 axis)
    {
        axis = MyMath.Normalized(axis);
        Vector3 along = axis == Vector3.Zero ? first : axis * Vector3.Dot(axis, first);
        (Vector3 hub, Vector3 across, Vector3 quarter) = (center + along, first - along, Vector3.Cross(axis, first));
        for (int k = 0; k < turns.Length; k++)
            ring[k] = hub + across * turns[k].Cos + quarter * turns[k].Sin;
    }
}
