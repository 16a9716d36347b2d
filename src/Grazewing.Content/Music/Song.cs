namespace Grazewing.Content;

/// <summary>A piece of music: passages that go round for ever, and perhaps an opening that leads into them.</summary>
sealed class Song
{
    public required int BeatsPerMinute { get; init; }
    public required float HallSeconds { get; init; }
    public required Passage[] Loop { get; init; }
    public Passage[] Opening { get; init; } = [];

    /// <summary>A step is a sixteenth: a quarter of a beat, so 15 seconds over the tempo.</summary>
    public int FramesPerStep => Signals.Rate * 15 / BeatsPerMinute;

    public SoundClip LoopClip(string name) => Clip(name, Loop, runUp: Loop[^1]);

    /// <summary>
    /// The loop begins with the ring of its own last passage. The intro ends with that same passage, so that
    /// whatever is still sounding when the intro stops goes on in the loop.
    /// </summary>
    public SoundClip IntroClip(string name) => Clip(name, [.. Opening, Loop[^1]], runUp: null);

    public int Frames(Passage[] passages) => passages.Sum(passage => passage.Steps) * FramesPerStep;

    SoundClip Clip(string name, Passage[] passages, Passage? runUp) =>
        new(name, Frames(passages), channels: 2, () => new Mixdown(this).Render(passages, runUp));
}
