/*
 * Builds the "monkey" command, which plays at random for a given game time and reports what was
 * reached and what broke. The time is played in four quarters with the heap measured after each,
 * and then the monkey has to find its way back. An exception ends the play but not the report,
 * which still carries the figures gathered up to then.
 */
using System.CommandLine;

namespace Grazewing.Playtest;

/// <summary>Tries to break the game.</summary>
static class MonkeyVerb
{
    public static Command Command()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Every fourth from 3 has the debug button",
            DefaultValueFactory = _ => 1,
        };
        var minutes = new Option<float>("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 5 };
        minutes.RequirePositive();
        var touch = new Option<bool>("--touch") { Description = "Fingers instead of the mouse" };
        var command = new Command("monkey", "Taps, drags and holds at random, in turns with a pilot, with every stage open")
        {
            seed, minutes, touch,
        };
        command.SetAction(given =>
        {
            using var monkey = new Monkey(given.GetValue(seed), given.GetValue(touch));
            List<string> faults = [];
            List<double> heapMegabytes = [];
            try
            {
                // Four readings show whether memory keeps growing or settles: the default 5
                // minutes give one after every 1.25 minutes of play.
                for (int quarter = 0; quarter < 4; quarter++)
                {
                    monkey.Play(given.GetValue(minutes) / 4);
                    // The forced collection leaves out garbage, so that the readings compare what
                    // is still held. The unit is a million bytes.
                    heapMegabytes.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1));
                }

                // Reached only if all four quarters went through without an exception.
                monkey.FindTheWayBack();
            }
            catch (Exception fault)
            {
                // The error output gets the whole exception with its stack; the report holds only
                // the message.
                Console.Error.WriteLine(fault);
                faults.Add(fault.Message);
            }

            Spectator seen = monkey.Spectator;
            var figures = new
            {
                monkey.Steps,
                monkey.StagesEntered,
                monkey.Reached,
                seen.BossFights,
                seen.ResultsSeen,
                LongestUnhurt = MathF.Round(seen.LongestUnhurtSeen),
                LongestRespite = MathF.Round(seen.LongestRespiteSeen),
                heapMegabytes,
                faults,
            };
            return Report.Print(figures, isSound: faults.Count == 0);
        });
        return command;
    }
}
