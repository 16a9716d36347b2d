namespace Grazewing.Engine;

/// <summary>
/// A sound whose length is known before its samples are, so that they can be made off the main thread.
/// Until <see cref="Prepare"/> has run it plays as silence.
/// </summary>
/// <param name="render">Makes <c>frames</c> × <c>channels</c> interleaved samples.</param>
public sealed class SoundClip(string name, int frames, int channels, Func<short[]> render)
{
    public const int SampleRate = 44100;

    readonly Lazy<short[]> samples = new(render);

    public string Name => name;
    public int Frames => frames;
    public int Channels => channels;
    public float Seconds => (float)frames / SampleRate;

    internal short[]? ReadySamples => samples.IsValueCreated ? samples.Value : null;

    /// <summary>Makes the samples, once, on the calling thread.</summary>
    public short[] Prepare() => samples.Value;
}
