namespace Grazewing.Engine;

/// <summary>The game's own picture, which is scaled to the window.</summary>
public static class Screen
{
    /// <summary>The window's width over its height, taken once at the start.</summary>
    public static float Aspect { get; private set; } = 16f / 9;

    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;

    public static void SetResolution(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    internal static void Restart(int width, int height)
    {
        Aspect = (float)width / height;
        SetResolution(width, height);
    }
}
