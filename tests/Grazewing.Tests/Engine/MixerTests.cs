/*
 * Renders the mixer's output into arrays and checks the levels heard, without a sound device. Two
 * sources share one speaker object, so moving it or switching it off acts on both. Clips of one
 * constant level make each expected sample easy to work out, and Listen steps the scene before
 * rendering.
 */
namespace Grazewing.Tests;

public class MixerTests
{
    readonly SoundSource first = new();
    readonly SoundSource second = new();
    readonly SceneObject speaker;

    public MixerTests()
    {
        BareScene.Load(speaker = new SceneObject("Speaker").With(first, second));
        Listen(1);
    }

    [Fact]
    public void A_delayed_loop_joins_its_intro_on_the_very_sample()
    {
        (first.Clip, second.Clip, second.Loops) = (Level(0.25f, frames: 12345), Level(0.25f, frames: 1000), true);
        first.Play();
        second.Play(first.Clip.Seconds);

        // Both clips hold 0.25, so a gap at the join would show as 0 and an overlap as 0.5. The
        // 30000 frames run past the intro's 12345 and through 17 whole turns of the loop.
        Assert.All(Listen(30000), frame => Assert.Equal(0.25f, frame.X, 3));
    }

    [Fact]
    public void Switching_an_object_off_silences_it_and_cancels_a_delayed_start()
    {
        first.PlayOneShot(Level(0.5f));
        second.Clip = Level(0.5f);
        second.Play(delay: 0.2f);
        Listen(100);

        // No step comes between the two switches, so switching off must itself stop the sounds;
        // switching on again must not revive them.
        speaker.IsActive = false;
        speaker.IsActive = true;

        Assert.All(Listen(20000)[3000..], frame => Assert.True(frame.X < 1e-3f));
        Assert.False(second.IsPlaying);
    }

    [Theory]
    [InlineData(0, 0, 0.5f)]
    [InlineData(1, 30, 0.125f)]
    [InlineData(0.5f, 40, 0.25f)]
    public void A_placed_sound_fades_linearly_with_distance(float blend, float distance, float expected)
    {
        (first.SpatialBlend, first.MaxDistance, speaker.Position) = (blend, 40, Vector3.UnitZ * distance);
        first.PlayOneShot(Level(0.5f));

        // At 30 of 40 a quarter is left, and 0.5 * 0.25 = 0.125. With a blend of 0.5 at full
        // distance, half the sound ignores the distance, which gives 0.25.
        Assert.Equal(expected, Listen(10)[5].Y, 3);
    }

    [Fact]
    public void A_crowd_of_one_shots_never_clips_nor_keeps_the_music_from_starting()
    {
        for (int i = 0; i < 200; i++)
            first.PlayOneShot(Level(0.9f));
        second.Clip = Level(0.1f);
        second.Play();

        Assert.True(second.IsPlaying);
        // Added up plainly the shots would reach 180, yet the output must stay loud and below full
        // scale.
        Assert.All(Listen(2000), frame => Assert.InRange(frame.X, 0.5f, 0.99f));
    }

    /// <summary>
    /// The level must be below 1, since 32768 does not fit a short.
    /// </summary>
    static SoundClip Level(float level, int frames = SoundClip.SampleRate)
    {
        var clip = new SoundClip("level", frames, 1, () => [.. Enumerable.Repeat((short)(level * 32768), frames)]);
        clip.Prepare();
        return clip;
    }

    static Vector2[] Listen(int frames)
    {
        BareScene.Step();
        var heard = new Vector2[frames];
        Mixer.Render(heard);
        return heard;
    }
}
