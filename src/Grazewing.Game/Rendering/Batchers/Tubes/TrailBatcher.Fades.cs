namespace Grazewing.Game.Rendering;

// Ramps of uv.x and of opacity along the last tube built.
public sealed partial class TrailBatcher
{
    /// <summary>uv.x falls from 1 at the head to 0 at the tail.</summary>
    public void AddUV() => SetFixedUv((ring, _) => new Vector2(1 - Along(ring), 0));

    public void ChangeUVX_1to0(float maxAlphaRate) => RampUvX(maxAlphaRate, 0);

    public void ChangeUVX_0to1(float maxRate) => RampUvX(0, maxRate);

    public void ChangeUVX_Mul(float mulAlphaRate)
    {
        foreach (ref Vector2 uv in Last(uvs))
            uv.X *= mulAlphaRate;
    }

    public void ChangeAlpha1to0(float max = 1, float min = 0)
    {
        Span<Color> tube = Last(colors);
        for (int ring = 0; ring < RingCount && !tube.IsEmpty; ring++)
            FillAlpha(Ring(tube, ring), max - (max - min) * Along(ring));
    }

    /// <summary>
    /// Lights only a blade's outer edge, and not even that on <paramref name="headtailalphaNum"/> rings at each end.
    /// </summary>
    public void ChangeAlpha1to0_4Prism(float maxAlpha, int headtailalphaNum)
    {
        Span<Color> blade = Last(colors);
        FillAlpha(blade, 0);
        for (int ring = headtailalphaNum; ring < RingCount - headtailalphaNum && !blade.IsEmpty; ring++)
            FillAlpha(Ring(blade, ring)[..^2], maxAlpha);
    }

    public void ChangeAlphaMul(float mulAlphaRate)
    {
        foreach (ref Color color in Last(colors))
            color.A *= mulAlphaRate;
    }

    /// <summary>Dims the rings of the first <paramref name="points"/> points of the last tube, and its cap before them.</summary>
    public void ChangeAlphaMulUpTo(int points, float mulAlphaRate)
    {
        Span<Color> tube = Last(colors);
        for (int ring = 0; points > 0 && ring <= points && !tube.IsEmpty; ring++)
        {
            foreach (ref Color color in Ring(tube, ring))
                color.A *= mulAlphaRate;
        }
    }

    public void ChangeColor_NonAlpha(Color setColor)
    {
        foreach (ref Color color in Last(colors))
            color = setColor.WithAlpha(color.A);
    }

    /// <summary>How far down the tube a ring lies, from 0 to 1. A cap counts as the ring next to it.</summary>
    float Along(int ring) => Math.Clamp(ring - 1, 0, trailNum - 1) / (trailNum - 1f);

    void RampUvX(float head, float tail)
    {
        Span<Vector2> tube = Last(uvs);
        for (int ring = 0; ring < RingCount && !tube.IsEmpty; ring++)
        {
            float x = MyMath.GetFloatLerp(head, tail, Along(ring));
            foreach (ref Vector2 uv in Ring(tube, ring))
                uv.X = x;
        }
    }
}
