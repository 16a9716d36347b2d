namespace Grazewing.Game.Rendering;

/// <summary>Blurs a picture by halving it again and again and climbing back.</summary>
static class BlurChain
{
    /// <summary>Which passes of a material make the first half, the further halves, each step back up, and the result.</summary>
    public readonly record struct Passes(int First, int Down, int Up, int Final, FirstInTwo? InTwo = null);

    /// <summary>
    /// Passes that make the first half of a picture with even sides in two cheaper steps, to the same result within a level:
    /// one that averages two by two pixels into a picture one pixel larger than the half at each side, then the first
    /// halving from that.
    /// </summary>
    public readonly record struct FirstInTwo(int Pairs, int First);

    /// <param name="levels">One slot for each halving wanted; empty again afterwards.</param>
    public static void Run(
        RenderTarget source, RenderTarget destination, Material material, Passes passes, Span<RenderTarget?> levels)
    {
        RenderTarget spread = Spread(source, material, passes, levels);
        Drawing.Copy(spread, destination, material, passes.Final);
        if (spread != source)
            Drawing.ReleaseTarget(spread);
    }

    /// <summary>Goes down and back up, leaving out the final pass.</summary>
    /// <returns>The largest level, to be released by the caller, or the source itself when it was too small to halve.</returns>
    public static RenderTarget Spread(RenderTarget source, Material material, Passes passes, Span<RenderTarget?> levels)
    {
        RenderTarget current = source;
        int count = 0;
        for (; count < levels.Length && current.Width >= 4 && current.Height >= 4; count++)
        {
            RenderTarget half = levels[count] = Drawing.TakeTarget(current.Width / 2, current.Height / 2);
            if (passes.InTwo is { } inTwo && count == 0 && current.Width % 2 == 0 && current.Height % 2 == 0)
            {
                RenderTarget pairs = Drawing.TakeTarget(half.Width + 1, half.Height + 1);
                Drawing.Copy(current, pairs, material, inTwo.Pairs);
                Drawing.Copy(pairs, half, material, inTwo.First);
                Drawing.ReleaseTarget(pairs);
            }
            else
            {
                Drawing.Copy(current, half, material, count == 0 ? passes.First : passes.Down);
            }

            current = half;
        }

        for (int i = count - 2; i >= 0; i--)
        {
            Drawing.Copy(current, levels[i]!, material, passes.Up);
            Drawing.ReleaseTarget(current);
            current = levels[i]!;
        }

        levels.Clear();
        return current;
    }
}
