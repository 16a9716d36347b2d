/*
 * Lists the game's clips, registers them as assets and makes their samples in the background. An
 * entry in Effects holds only a recipe: OneShot and Hum wrap the design in a delegate, and nothing
 * is computed when the list is built. Register makes the clips available by path, and
 * PrepareInBackground fills those same objects, so a clip can be found before it can be heard.
 */
using static Grazewing.Content.SoundEffect;

namespace Grazewing.Content;

/// <summary>Every effect and piece of music. A clip is silent until it has been made, which happens once per process.</summary>
public static class SoundLibrary
{
    /// <summary>The levels allow for the volume at which the game plays each, and for how often it is heard.</summary>
    public static IReadOnlyList<SoundClip> Effects { get; } =
    [
        OneShot("Button_Start", ButtonSounds.Start, seconds: 1.1f, decibels: -19, hall: 0.35f),
        OneShot("Button_Yes", ButtonSounds.Yes, seconds: 0.5f, decibels: -17, hall: 0.25f),
        OneShot("Button_No", ButtonSounds.No, seconds: 0.45f, decibels: -16, hall: 0.2f),
        OneShot("Button_LR", ButtonSounds.Arrow, seconds: 0.25f, decibels: -18, hall: 0.2f),
        OneShot("PA_Shot_A", PlayerSounds.Shot, seconds: 0.16f, decibels: -18),
        OneShot("PA_Homing_C", PlayerSounds.Homing, seconds: 0.95f, decibels: -14, hall: 0.3f),
        OneShot("Target_C", PlayerSounds.LockOn, seconds: 0.18f, decibels: -22),
        OneShot("PA_Fang_R", PlayerSounds.RightClaw, seconds: 0.38f, decibels: -14, hall: 0.2f),
        OneShot("PA_Fang_L", PlayerSounds.LeftClaw, seconds: 0.38f, decibels: -14, hall: 0.2f),
        OneShot("P_Boost", PlayerSounds.Boost, seconds: 1, decibels: -15, hall: 0.2f),
        OneShot("Drain_F", PlayerSounds.Drain, seconds: 0.28f, decibels: -22, hall: 0.2f),
        OneShot("Gate", PlayerSounds.Gate, seconds: 1.2f, decibels: -11, hall: 0.4f),
        OneShot("EA_Shot_A2", EnemySounds.Shot, seconds: 0.24f, decibels: -19, hall: 0.15f),
        OneShot("EA_Shot_B", EnemySounds.WobblingShot, seconds: 0.5f, decibels: -18, hall: 0.2f),
        OneShot("EA_Shot_C", EnemySounds.RapidShot, seconds: 0.12f, decibels: -22),
        OneShot("EA_Shot_B2", EnemySounds.TwangingShot, seconds: 0.38f, decibels: -19, hall: 0.2f),
        OneShot("EA_Shot_Sphere_C", EnemySounds.SphereShot, seconds: 0.75f, decibels: -15, hall: 0.3f),
        OneShot("EA_Shot_Blade_A", EnemySounds.BladeShot, seconds: 0.6f, decibels: -21, hall: 0.25f),
        OneShot("EA_Shot_Bat_C", EnemySounds.BatShot, seconds: 0.42f, decibels: -21, hall: 0.15f),
        Hum("EA_Laser_A", EnemySounds.HeavyLaser, decibels: -16),
        Hum("EA_Laser_B2", EnemySounds.ThinLaser, decibels: -21),
        Hum("EA_Laser_C", EnemySounds.BarrierLaser, decibels: -20),
        OneShot("Charge", EnemySounds.Charge, seconds: 1.7f, decibels: -16, hall: 0.25f),
        OneShot("EnemyFootSteps_B1", EnemySounds.Footstep, seconds: 0.26f, decibels: -19),
        OneShot("Damage_P1", ImpactSounds.Hit, seconds: 0.22f, decibels: -17),
        OneShot("Damage_B", ImpactSounds.Clang, seconds: 0.45f, decibels: -16, hall: 0.2f),
        OneShot("Explosion_A", ImpactSounds.Explosion, seconds: 1.4f, decibels: -9, hall: 0.3f),
    ];

    /// <summary>In the order in which a new player meets them.</summary>
    public static IReadOnlyList<SoundClip> Music { get; } =
    [
        StillAir.Song.LoopClip("Select"),
        OpenSky.Song.IntroClip("Stage_1_intro"),
        OpenSky.Song.LoopClip("Stage_1_loop"),
        RedOrbit.Song.LoopClip("Boss_1"),
        Afterglow.Song.LoopClip("Result"),
        LitWindows.Song.IntroClip("Stage_2_intro"),
        LitWindows.Song.LoopClip("Stage_2_loop"),
        DarkTwin.Song.IntroClip("Boss_2_intro"),
        DarkTwin.Song.LoopClip("Boss_2_loop"),
    ];

    /// <summary>
    /// The path is the folder plus the clip's name, as in "Audio/SE/Gate". Renaming a clip
    /// therefore changes the path it is loaded by, and names must be unique within each list.
    /// </summary>
    public static void Register()
    {
        // Each turn of the loop has its own variable, so each delegate keeps its own clip. It
        // returns the instance in the list, the one that Prepare fills, rather than a new one.
        foreach (SoundClip clip in Effects)
            Assets.Register("Audio/SE/" + clip.Name, () => clip);
        foreach (SoundClip clip in Music)
            Assets.Register("Audio/BGM/" + clip.Name, () => clip);
    }

    /// <summary>Starts making the clips and returns at once. Only a program with speakers need call it.</summary>
    public static Task PrepareInBackground()
    {
        // The two lists are worked through side by side, so the effects need not wait for the
        // music. The task ends when both loops have ended. If a clip throws, the rest of its list
        // stays unmade, the other list still runs to its end, and the returned task then carries
        // the exception.
        return Task.WhenAll(Prepare(Effects), Prepare(Music));

        // Threads of their own, whose working space goes when they end.
        static Task Prepare(IReadOnlyList<SoundClip> clips) => Task.Factory.StartNew(() =>
        {
            // The lower priority lets the game's own threads go first while the clips are made. It
            // is set from inside the task because it belongs to the thread that runs the loop, not
            // to the caller's.
            Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
            // One clip at a time, in list order, so those near the top are ready soonest. The
            // select screen's music comes before the first stage's for this reason, and a new
            // entry's place decides how long it waits.
            foreach (SoundClip clip in clips)
                clip.Prepare();
        }, TaskCreationOptions.LongRunning);
    }
}
