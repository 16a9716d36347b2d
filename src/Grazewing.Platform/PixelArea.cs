namespace Grazewing.Platform;

/// <summary>A rectangle of pixels, from its bottom-left corner.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    /// <summary>The largest centred area of an aspect in a window; bars fill the rest.</summary>
    public static PixelArea Fit(float aspect, int windowWidth, int windowHeight)
    {
        int width = Math.Clamp((int)MathF.Round(windowHeight * aspect), 1, Math.Max(windowWidth, 1));
        int height = Math.Clamp((int)MathF.Round(windowWidth / aspect), 1, Math.Max(windowHeight, 1));
        return new PixelArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Where a pixel of the window lies on a canvas that fills this area.</summary>
    public Vector2 ToCanvas(Vector2 pixel) => (pixel - new Vector2(X, Y)) * (Canvas.Height / Height);
}
