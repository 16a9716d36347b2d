using System.Runtime.CompilerServices;

namespace Grazewing.Content;

/// <summary>Repeats that bounce between left and right, each duller than the last.</summary>
sealed class Echo(int frames)
{
    const float Feedback = 0.5f;

    readonly DelayLine left = new(frames, brightness: 0.4f), right = new(frames, brightness: 0.4f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 Next(float input)
    {
        var heard = new Vector2(left.Read(), right.Read());
        left.Write(input + heard.Y * Feedback);
        right.Write(heard.X * MathF.Sqrt(Feedback));
        return heard;
    }
}
