using System.CommandLine;

namespace Grazewing.Playtest;

/// <summary>Has a pilot play one stage.</summary>
static class PlayVerb
{
    const int StepsBetweenShots = 10 * 60;

    public static Command Command()
    {
        var stage = new Option<EnemyGenerator.Stage>("--stage") { Required = true, HelpName = "TUTORIAL|S1..S5" };
        stage.AcceptOnlyFromAmong("TUTORIAL", "S1", "S2", "S3", "S4", "S5");
        var level = new Option<SelectManager.Level>("--level");
        var pilot = new Option<PilotKind>("--pilot") { DefaultValueFactory = _ => PilotKind.Touch };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var seconds = new Option<float>("--seconds")
        {
            Description = "Give up after this much game time",
            DefaultValueFactory = _ => Playthrough.DefaultLimitSeconds,
        };
        var unhurt = new Option<bool>("--unhurt") { Description = "Keep refilling the life gauge" };
        var shots = new Option<DirectoryInfo>("--shots") { Description = "Save a picture here every ten seconds" };
        level.RequireNamed();
        pilot.RequireNamed();
        seconds.RequirePositive();

        var command = new Command("play", "Taps from the title into a stage and plays it")
        {
            stage, level, pilot, seed, seconds, unhurt, shots,
        };
        command.SetAction(given =>
        {
            PilotKind kind = given.GetValue(pilot);
            bool touch = kind == PilotKind.Touch;
            var session = Session.In(given.GetValue(stage), given.GetValue(level), touch, given.GetValue(seed));
            Invariants.Watch(session);
            Album? album = given.GetValue(shots) is { } folder ? TakeShots(session, folder) : null;

            var flight = new Playthrough(session, Pilot.Of(kind))
            {
                LimitSeconds = given.GetValue(seconds),
                IsUnhurt = given.GetValue(unhurt),
            };
            PlayResult result = flight.Run();
            album?.SaveContactSheets();
            return Report.Print(result);
        });
        return command;
    }

    static Album TakeShots(Session session, DirectoryInfo folder)
    {
        var album = new Album(folder);
        int steps = 0;
        session.AfterStep += () =>
        {
            // Halfway through each interval: at its start the stage is still fading in.
            if (++steps % StepsBetweenShots == StepsBetweenShots / 2)
                album.Take($"play-{steps / 60:0000}");
        };
        return album;
    }
}
