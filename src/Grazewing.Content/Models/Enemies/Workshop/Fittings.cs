using static Grazewing.Content.Metals;

namespace Grazewing.Content;

/// <summary>Small pieces that many enemies carry. Each stands on the origin and points along +Y.</summary>
static class Fittings
{
    /// <summary>A flared gun barrel with a glowing bore.</summary>
    public static Shape Muzzle(float radius, float length, int sides = 6) => Stock.Revolve(sides,
        (0, 0, Iron), (0.75f, 0.05f, Iron), (0.6f, 0.55f, Iron), (1, 0.78f, Steel), (0.72f, 1, Ember), (0, 0.9f, Soot))
        .Scaled(radius, length, radius);

    /// <summary>A spire with a collar of light.</summary>
    public static Shape Finial(float radius, float length, int sides = 6) => Stock.Revolve(sides,
        (0, 0, Cinder), (0.8f, 0.02f, Steel), (1, 0.12f, Iron), (0.5f, 0.32f, Ember), (0.4f, 0.4f, Iron), (0, 1, Soot))
        .Scaled(radius, length, radius);

    /// <summary>A cut stone that glows, centred on the origin.</summary>
    public static Shape Gem(float radius, float length) =>
        Stock.Light.Sweep(1, new(0, -length / 2, 0, 0), new(0, 0, 0, radius), new(0, length / 2, 0, 0));

    /// <summary>A faceted ball, split by light at its equator and centred on the origin.</summary>
    public static Shape Orb(float radius, int sides = 6) => Stock.Revolve(sides,
        (0, -1, Steel), (0.6f, -0.8f, Iron), (0.95f, -0.34f, Ember), (0.95f, 0.34f, Iron), (0.6f, 0.8f, Steel), (0, 1, Soot))
        .Scaled(radius);

    public static Shape Thorn(float width, float length) =>
        Stock.Spike.Sweep(1, new(0, 0, 0, width * 0.6f), new(0, length * 0.25f, 0, width, width * 0.6f), new(0, length, 0, 0));
}
