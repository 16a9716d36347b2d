/*
 * Checks the sound rules by what comes out: for short effects the peak of the samples that Mixer
 * renders, for music and looping hums the SoundSources found in the loaded scenes. The tests act
 * through SoundManager's static calls, mostly once a Session has reached the select screen or a
 * stage. StartHum returns the loop slot it won, or -1 for none, and later Run and Stop calls pass
 * that number back.
 */
using Sound = Grazewing.Game.FrontEnd.SoundManager.Type;

namespace Grazewing.Tests;

public class SoundManagerTests
{
    [Fact]
    public void Every_sound_that_the_rules_name_has_a_clip()
    {
        // Effects must match the enum one for one, both ways, while music may hold clips that no
        // BGM_Type names.
        Assert.Equal(Enum.GetNames<Sound>().Order(), SoundLibrary.Effects.Select(clip => clip.Name).Order());
        Assert.Empty(Enum.GetNames<SoundManager.BGM_Type>().Except(SoundLibrary.Music.Select(clip => clip.Name)));
    }

    [Fact]
    public void A_burst_of_one_effect_is_cut_after_three_and_one_more_may_play_ten_steps_later()
    {
        Session session = OnSelectScreen();
        SoundManager.StopSound_BGM();
        Assets.Require<SoundClip>("Audio/SE/Drain_F").Prepare();
        // With the music stopped, this renders half a second and drops it, so that leftovers do
        // not count in the peaks below.
        PeakOfDrains(0);

        float three = PeakOfDrains(5);
        // These nine steps and the one inside PeakOfDrains make the ten. Equal volume and pitch
        // let the copies add up, so three at once peak at three times one.
        session.Step(9);
        float one = PeakOfDrains(5);
        session.Step(40);

        Assert.True(one > 0.01f);
        Assert.Equal(3 * one, three, 3);
        Assert.Equal(one, PeakOfDrains(1), 3);

        float PeakOfDrains(int count)
        {
            for (int i = 0; i < count; i++)
                SoundManager.PlaySound(Sound.Drain_F, volume: 1, pitchRange: 0);
            session.Step();
            var heard = new Vector2[SoundClip.SampleRate / 2];
            Mixer.Render(heard);
            return heard.Max(frame => frame.X);
        }
    }

    [Fact]
    public void The_six_loop_slots_go_to_the_nearest_lasers()
    {
        OnSelectScreen();
        int[] slots = [.. new[] { 3, 9, 4, 1, 5, 2 }.Select((distance, laser) => StartHum(laser, distance))];
        Assert.Equal([0, 1, 2, 3, 4, 5], slots);

        // Laser 1 holds slot 1 at distance 9, the farthest. A newcomer at 9 only ties and is
        // refused, one at 8 takes the slot, and laser 1 then gets -1 when it tries to run on in
        // it.
        Assert.Equal(-1, StartHum(laser: 6, distance: 9));
        Assert.Equal(1, StartHum(laser: 7, distance: 8));
        Assert.Equal(-1, SoundManager.PlaySoundLoop_Run(slots[1], shotIndex: 1, 9, Vector3.Zero));
        Assert.Equal(2, SoundManager.PlaySoundLoop_Run(slots[2], shotIndex: 2, 4, Vector3.Zero));

        SoundManager.PlaySoundLoop_Stop(3);
        Assert.Equal(5, Playing().Count(name => name == "EA_Laser_A"));
        SoundManager.SetSEVol(0);
        // Slot 3 is free by now, so this refusal comes from the zero volume; the same call wins
        // the slot once the volume is back.
        Assert.Equal(-1, StartHum(laser: 8, distance: 30));
        SoundManager.SetSEVol(1);
        Assert.Equal(3, StartHum(laser: 8, distance: 30));
    }

    [Theory]
    [InlineData(EnemyGenerator.Stage.S1, "Stage_1")]
    [InlineData(EnemyGenerator.Stage.S5, "Stage_2")]
    public void Each_screen_plays_only_its_own_music_and_no_hum_outlives_its_stage(EnemyGenerator.Stage stage, string piece)
    {
        var session = new Session(new Host { Preferences = Session.AllOpen() });
        Assert.Empty(Playing());

        session.LeaveTitle();
        Assert.Equal(["Select"], Playing());

        session.StartStage(stage);
        StartHum(laser: 0, distance: 1);
        Assert.Equal(["EA_Laser_A", piece + "_intro", piece + "_loop"], Playing());

        // Quits with the hum still running, so the change of screen has to end it.
        session.Tap("Button_Pause", "Button_Quit", "Button_Yes");
        session.WaitForScreen(MSceneManager.SELECT);
        Assert.Equal(["Select"], Playing());

        session.StartStage(stage);
        Assert.Equal([piece + "_intro", piece + "_loop"], Playing());
    }

    static Session OnSelectScreen()
    {
        var session = new Session();
        session.LeaveTitle();
        return session;
    }

    static int StartHum(int laser, float distance) =>
        SoundManager.PlaySoundLoop_Start(Sound.EA_Laser_A, laser, 1, 0, 1, 15, distance, Vector3.Zero);

    /// <summary>The music and the hums, playing or waiting their turn.</summary>
    static string[] Playing() =>
    [
        .. Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(Sources)
            .Where(source => source.IsPlaying).Select(source => source.Clip!.Name).Order(),
    ];

    static IEnumerable<SoundSource> Sources(SceneObject holder) =>
        holder.Components.OfType<SoundSource>().Concat(holder.Children.SelectMany(Sources));
}
