namespace Grazewing.Content;

/// <summary>The few paints that all enemies share.</summary>
static class Metals
{
    public static readonly Paint Soot = new(new Color(0.05f, 0.05f, 0.07f));
    public static readonly Paint Iron = new(new Color(0.16f, 0.165f, 0.21f));

    /// <summary>For bevels, which draw a dark shape's outline against the night.</summary>
    public static readonly Paint Steel = new(new Color(0.6f, 0.6f, 0.66f));

    /// <summary>For the sides that face the core, as if it lit them.</summary>
    public static readonly Paint Cinder = new(new Color(0.27f, 0.01f, 0.03f), Glow: 0.4f);

    public static readonly Paint Ember = new(new Color(0.95f, 0.05f, 0.04f), Glow: 1);
}
