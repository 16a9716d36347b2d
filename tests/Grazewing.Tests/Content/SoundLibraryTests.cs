/*
 * Checks the samples of the effects and the music: length, loudness, silent ends and smooth joins.
 * The tests work on the 16-bit samples that Prepare returns, and nothing is played.
 */
namespace Grazewing.Tests;

public class SoundLibraryTests
{
    static readonly SoundClip[] all = [.. SoundLibrary.Effects, .. SoundLibrary.Music];

    /// <summary>
    /// The constructor runs before each test case, and the clips are prepared side by side to
    /// shorten the wait.
    /// </summary>
    public SoundLibraryTests() => Parallel.ForEach(all, clip => clip.Prepare());

    [Fact]
    public void Every_clip_is_as_long_as_it_says_and_is_heard_without_reaching_full_scale() => Assert.All(all, clip =>
    {
        short[] samples = clip.Prepare();
        Assert.Equal(clip.Frames * clip.Channels, samples.Length);
        // The cast matters: Math.Abs of the short -32768 throws, as 32768 does not fit a short.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 3000, 31000);
    });

    [Fact]
    public void A_one_shot_begins_and_ends_in_silence() =>
        Assert.All(SoundLibrary.Effects.Where(clip => !clip.Name.Contains("Laser")), clip =>
        {
            short[] samples = clip.Prepare();
            Assert.All([.. samples[..4], .. samples[^40..]], (short sample) => Assert.InRange(sample, -30, 30));
        });

    [Theory]
    [InlineData("EA_Laser_A")]
    [InlineData("EA_Laser_B2")]
    [InlineData("EA_Laser_C")]
    [InlineData("Select")]
    [InlineData("Result")]
    [InlineData("Boss_1")]
    [InlineData("Stage_1_loop")]
    [InlineData("Stage_2_loop")]
    [InlineData("Boss_2_loop")]
    public void A_loop_jumps_no_more_at_its_seam_than_just_before_it(string name)
    {
        short[] samples = Samples(name);
        short[] joined = [.. samples[^2000..], .. samples[..2]];
        // Samples two apart belong to the same channel in stereo. Of the 2000 jumps, the last two
        // lead from the clip's last frame to its first, and they may exceed the largest of the
        // others by a tenth.
        int[] jumps = [.. joined.Zip(joined.Skip(2), (from, to) => Math.Abs(to - from))];

        Assert.InRange(jumps[^2..].Max(), 0, 1.1 * jumps[..^2].Max());
    }

    [Theory]
    [InlineData("Stage_1")]
    [InlineData("Stage_2")]
    [InlineData("Boss_2")]
    public void An_intro_ends_just_as_its_loop_does_so_its_tail_rings_on_in_the_loop(string piece)
    {
        // The loop's end already leads smoothly into its start, so an intro with the same last
        // samples does too.
        short[] intro = Samples(piece + "_intro")[^2000..], loop = Samples(piece + "_loop")[^2000..];

        Assert.InRange(intro.Zip(loop, (a, b) => Math.Abs(a - b)).Max(), 0, 100);
    }

    /// <summary>
    /// Single throws on a missing or doubled name, so a misspelt case fails.
    /// </summary>
    static short[] Samples(string name) => all.Single(clip => clip.Name == name).Prepare();
}
