namespace Grazewing.Content;

/// <summary>Repeats that bounce between left and right, each duller than the last.</summary>
sealed class Echo(int frames)
{
    const float Feedback = 0.5f;

    readonly DelayLine left = new(frames, brightness: 0.4f), right = new(frames, brightness: 0.4f);

    public void Add(ReadOnlySpan<float> input, Span<Vector2> output)
    {
        for (int i = 0; i < input.Length; i++)
        {
            var heard = new Vector2(left.Read(), right.Read());
            left.Write(input[i] + heard.Y * Feedback);
            right.Write(heard.X * MathF.Sqrt(Feedback));
            output[i] += heard;
        }
    }
}
