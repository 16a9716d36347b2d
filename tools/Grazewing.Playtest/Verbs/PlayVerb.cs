/*
 * Builds the "play" command, which opens a session in the chosen stage, lets a pilot play it and
 * prints the result. Everything that watches the play, such as the invariants, the hit log and the
 * pictures, is attached to the session before the pilot starts. What the watchers gathered is
 * written once the run has ended.
 */
using System.CommandLine;

namespace Grazewing.Playtest;

/// <summary>Has a pilot play one stage.</summary>
static class PlayVerb
{
    public static Command Command()
    {
        var stage = new Option<EnemyGenerator.Stage>("--stage") { Required = true, HelpName = "TUTORIAL|S1..S5" };
        // Narrows the enumeration to these six names, which also turns down bare numbers.
        stage.AcceptOnlyFromAmong("TUTORIAL", "S1", "S2", "S3", "S4", "S5");
        var level = new Option<SelectManager.Level>("--level");
        var pilot = new Option<PilotKind>("--pilot") { DefaultValueFactory = _ => PilotKind.Touch };
        var limits = new Option<LimitsKind>("--limits")
        {
            Description = "How human the pilot is: careful sees bullets late and only near the middle, and aims roughly",
            HelpName = "none|careful",
        };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var seconds = new Option<float>("--seconds")
        {
            Description = "Give up after this much game time",
            DefaultValueFactory = _ => Playthrough.DefaultLimitSeconds,
        };
        var unhurt = new Option<bool>("--unhurt") { Description = "Keep refilling the life gauge" };
        var shots = new Option<DirectoryInfo>("--shots") { Description = "Save a picture here at intervals" };
        var every = new Option<float>("--every") { Description = "Seconds apart, at least 1", DefaultValueFactory = _ => 10 };
        var hits = new Option<bool>("--hits")
        {
            Description = "Write each hit, with the kind of bullet nearest her, and the hits by kind to the error output",
        };
        var fromBoss = new Option<bool>("--from-boss")
        {
            Description = "Skip the stage and start at its boss, to try a boss fight out quickly",
        };
        var low = new Option<bool>("--low") { Description = "Low quality and no edge smoothing, as on a software renderer" };
        // The stage needs no such rule, as its list of accepted names does the same.
        level.RequireNamed();
        pilot.RequireNamed();
        limits.RequireNamed();
        seconds.RequirePositive();
        every.RequirePositive();

        var command = new Command("play", "Taps from the title into a stage and plays it")
        {
            stage, level, pilot, limits, seed, seconds, unhurt, shots, every, hits, fromBoss, low,
        };
        command.SetAction(given =>
        {
            PilotKind kind = given.GetValue(pilot);
            // The pilot decides the input: only the touch pilot gets a session with fingers, the
            // others get the mouse.
            bool touch = kind == PilotKind.Touch;
            int quality = given.GetValue(low) ? Session.LowQuality : Session.HighQuality;
            // A static setting, so it is made before any picture can be taken.
            Photographer.SmoothsEdges = !given.GetValue(low);
            var session = Session.In(given.GetValue(stage), given.GetValue(level), touch, given.GetValue(seed), quality);
            Invariants.Watch(session);
            HitLog? hitLog = given.GetValue(hits) ? new HitLog(Console.Error) : null;
            // Attached ahead of the pictures, so at each step the log observes first.
            if (hitLog is not null)
                session.AfterStep += hitLog.Observe;
            Album? album = given.GetValue(shots) is { } folder ? TakeShots(session, folder, given.GetValue(every)) : null;

            // One seed feeds both the session and the pilot's limits.
            var flight = new Playthrough(session, Pilot.Of(kind, Limits.Of(given.GetValue(limits), given.GetValue(seed))))
            {
                LimitSeconds = given.GetValue(seconds),
                IsUnhurt = given.GetValue(unhurt),
            };
            // Comes after the watchers are attached, so steps taken on the way to the boss are
            // watched and counted towards the picture intervals too.
            if (given.GetValue(fromBoss))
                session.SkipToBoss();
            PlayResult result = flight.Run();
            // Sheets and totals sum up the whole run, so they wait for its end; an exception from
            // the run skips both.
            album?.SaveContactSheets();
            hitLog?.WriteTotals();
            return Report.Print(result);
        });
        return command;
    }

    /// <summary>
    /// Hooks a picture-taker onto the session's steps and returns its album, whose contact sheets
    /// the caller has to save.
    /// </summary>
    static Album TakeShots(Session session, DirectoryInfo folder, float secondsBetween)
    {
        var album = new Album(folder);
        // At 60 steps a second, 10 seconds make 600 steps: pictures fall at steps 300 and 900 and
        // are named play-0005 and play-0015. The floor of 60 keeps the remainder below from
        // dividing by zero and puts each picture in a second of its own, so no name comes twice.
        int steps = 0, stepsBetween = (int)Math.Max(secondsBetween * 60, 60);
        session.AfterStep += () =>
        {
            // Halfway through each interval: at its start the stage is still fading in.
            if (++steps % stepsBetween == stepsBetween / 2)
                album.Take($"play-{steps / 60:0000}");
        };
        return album;
    }
}
