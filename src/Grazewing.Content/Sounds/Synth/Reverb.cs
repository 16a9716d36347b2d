using System.Runtime.CompilerServices;

namespace Grazewing.Content;

/// <summary>A hall: eight delay lines of unrelated lengths, each feeding all the others.</summary>
/// <param name="seconds">How long the tail takes to fall by 60 decibels.</param>
sealed class Reverb(float seconds)
{
    static readonly int[] lengths = [1433, 1741, 2111, 2503, 2927, 3371, 3847, 4363];

    readonly Filter lowCut = new();
    readonly DelayLine[] diffusers = [new(149), new(211), new(379), new(557)];
    readonly DelayLine[] walls = [.. lengths.Select(frames => new DelayLine(frames, brightness: 0.6f))];
    readonly float[] losses = [.. lengths.Select(frames => Signals.FromDecibels(-60 * frames / (seconds * Signals.Rate)))];
    readonly float[] heard = new float[lengths.Length];

    // Optimised at once: the first music is wanted before the runtime would get round to it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector2 Next(float input)
    {
        // Bass in the hall would only muddy it.
        float entering = lowCut.HighPass(input + 1e-18f, 220);
        foreach (DelayLine diffuser in diffusers)
            entering = diffuser.Diffuse(entering);

        float sum = 0;
        for (int i = 0; i < walls.Length; i++)
            sum += heard[i] = walls[i].Read() * losses[i];
        for (int i = 0; i < walls.Length; i++)
            walls[i].Write(heard[(i + 3) % 8] - sum / 4 + (i % 3 == 0 ? -entering : entering));

        return 0.35f * new Vector2(heard[0] - heard[2] + heard[5] - heard[7], heard[1] - heard[3] + heard[4] - heard[6]);
    }
}
