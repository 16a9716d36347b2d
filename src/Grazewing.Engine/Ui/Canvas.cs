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

    /// <summary>Sums up all that its picture depends on, so that an unchanged sum needs no redrawing.</summary>
    internal void AddLook(ref HashCode look) => AddLook(Object, ref look);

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

    void AddLook(SceneObject node, ref HashCode look)
    {
        if (!node.IsActive)
            return;
        if (node.TryGet<UiElement>() is { IsRunning: true, Color.A: > 0 } element)
            element.AddLook(ref look, this);
        look.Add(node.Children.Count);
        for (int i = 0; i < node.Children.Count; i++)
            AddLook(node.Children[i], ref look);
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
