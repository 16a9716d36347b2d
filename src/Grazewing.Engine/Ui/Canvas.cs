namespace Grazewing.Engine;

/// <summary>
/// The root of flat things drawn over the cameras' picture, parents before children. Positions below it are in canvas
/// units: 720 high whatever the resolution, from the bottom-left corner.
/// </summary>
public sealed class Canvas : Component
{
    public const float Height = 720;

    /// <summary>1280 on a 16:9 screen.</summary>
    public static float Width => Height * Screen.Aspect;

    /// <summary>For images without a material of their own.</summary>
    public required Material ImageMaterial { get; init; }

    /// <summary>For texts without a material of their own.</summary>
    public required Material TextMaterial { get; init; }

    public static Vector2 ToScreen(Vector2 canvasPosition) => canvasPosition * (Screen.Height / Height);

    public static Vector2 FromScreen(Vector2 pixels) => pixels * (Height / Screen.Height);

    internal void Draw(IGraphicsDevice device) => Draw(Object, device);

    /// <summary>
    /// Lists what it draws, in order: each element with a sum of all that its drawing depends on, so that an unchanged sum
    /// needs no redrawing, and the rectangle of canvas units that it may cover.
    /// </summary>
    internal void Survey(List<DisplayEntry> drawn) => Survey(Object, drawn);

    /// <summary>The topmost element at a point that catches pointers.</summary>
    internal UiElement? ElementAt(Vector2 point) => ElementAt(Object, point);

    void Draw(SceneObject node, IGraphicsDevice device)
    {
        if (!node.IsActive)
            return;
        if (node.TryGet<UiElement>() is { IsRunning: true, Color.A: > 0 } element)
            element.Draw(device, this);
        for (int i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], device);
    }

    void Survey(SceneObject node, List<DisplayEntry> drawn)
    {
        if (!node.IsActive)
            return;
        if (node.TryGet<UiElement>() is { IsRunning: true, Color.A: > 0 } element)
        {
            var look = new HashCode();
            look.Add(this);
            look.Add(drawn.Count);
            element.AddLook(ref look, this);
            (Vector2 min, Vector2 max) = element.Reach();
            drawn.Add(new DisplayEntry(element, this, look.ToHashCode(), min, max, element.Hole()));
        }

        for (int i = 0; i < node.Children.Count; i++)
            Survey(node.Children[i], drawn);
    }

    static UiElement? ElementAt(SceneObject node, Vector2 point)
    {
        if (!node.IsActive)
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (ElementAt(node.Children[i], point) is { } above)
                return above;
        }

        return node.TryGet<UiElement>() is { IsRunning: true, CatchesPointer: true } element && element.Contains(point)
            ? element
            : null;
    }
}
