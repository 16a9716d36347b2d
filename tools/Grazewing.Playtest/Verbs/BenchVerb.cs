using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Grazewing.Platform;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Stage = Grazewing.Game.Enemies.EnemyGenerator.Stage;

namespace Grazewing.Playtest;

/// <summary>
/// Measures the game's speed, as ratios within one run so that they mean the same on any machine. The drawing is measured
/// in a window that shows it, with a software renderer held to one thread of its own; the pictures a second that the real
/// loop reaches are counted afterwards, with all of the renderer's threads.
/// </summary>
static class BenchVerb
{
    const int WindowWidth = 1280, WindowHeight = 720;
    const float PictureRateSeconds = 15;

    static readonly string[] qualityNames = ["High", "Normal", "Low"];

    public static Command Command()
    {
        var every = new Option<int>("--every")
        {
            Description = "Steps between measured moments, each drawn at all three qualities; 1 measures every step, for hours",
            DefaultValueFactory = _ => 60,
        };
        var part = new Option<string>("--part") { Hidden = true };
        var boss = new Option<Stage>("--boss") { Hidden = true };
        var quality = new Option<int>("--quality") { Hidden = true };
        var dearest = new Option<int>("--dearest") { Hidden = true };
        var command = new Command("bench", "Measures steps, frames, allocation and memory")
        {
            every, part, boss, quality, dearest,
        };
        command.SetAction(given => given.GetValue(part) switch
        {
            "frames" => MeasureFrames(given.GetValue(every)),
            "pictures" => MeasurePictureRates(given.GetValue(boss)),
            "bullets" => MeasureBullets(),
            "draws" => MeasureDraws(
                given.GetValue(boss), given.GetValue(every), given.GetValue(quality), given.GetValue(dearest)),
            _ => Measure(given.GetValue(every)),
        });
        return command;
    }

    /// <summary>Each part runs in a process of its own, since a software renderer counts its threads only once.</summary>
    static int Measure(int every)
    {
        using var display = new VirtualDisplay(WindowWidth, WindowHeight);
        JsonObject frames = RunPart(display, ["--part", "frames", "--every", $"{every}"], isSingleThreaded: true);
        string worstBoss = frames["worstBoss"]!.GetValue<string>();
        JsonObject rates = RunPart(display, ["--part", "pictures", "--boss", worstBoss], isSingleThreaded: false);
        foreach ((string name, JsonNode? value) in rates.ToList())
        {
            rates.Remove(name);
            frames[name] = value;
        }

        return Report.Print(frames);
    }

    static JsonObject RunPart(VirtualDisplay display, string[] options, bool isSingleThreaded)
    {
        string program = Environment.ProcessPath!;
        string[] arguments = ["bench", .. options];
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            arguments = [typeof(BenchVerb).Assembly.Location, .. arguments];

        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        if (display.Display is { } name)
            start.Environment["DISPLAY"] = name;
        if (isSingleThreaded)
            start.Environment["LP_NUM_THREADS"] = "1";
        else
            start.Environment.Remove("LP_NUM_THREADS");

        using Process part = Process.Start(start)!;
        // Its figures come last, as one object; what comes before tells how it is going.
        string? line, last = null;
        while ((line = part.StandardOutput.ReadLine()) is not null)
        {
            if (line.StartsWith('{'))
                last = line;
            else
                Console.WriteLine(line);
        }

        part.WaitForExit();
        if (part.ExitCode != 0 || last is null || JsonNode.Parse(last) is not JsonObject figures)
            throw new InvalidOperationException($"The bench's part \"{options[1]}\" failed: {last}");
        return figures;
    }

    /// <summary>One run of the game goes through every stage and boss at the hard level, as a player's would.</summary>
    static int MeasureFrames(int every)
    {
        // The real program holds every clip, so they count towards the peak.
        Task content = GameContent.PrepareInBackground();
        using var window = GameWindow.Open("Grazewing", WindowWidth, WindowHeight, fullscreen: false, touch: true);
        string driver = ClockTheDriver();
        var empty = new EmptyFrame(window.Device);
        var session = new Session(Session.OpenHost(seed: 1, touch: true, Session.LowQuality));
        var bench = new FlightBench(session, window, empty, every);
        bench.Rehearse();
        content.Wait();
        session.LeaveTitle();
        session.KeepUnhurt();

        session.StartStage(Stage.S1);
        session.SkipToBoss();
        (double floor, double bullets) = BulletBench.Measure();
        Leave(session);

        List<Flight> stages = [], bosses = [];
        for (Stage stage = Stage.S1; stage <= Stage.S5; stage++)
        {
            session.StartStage(stage, SelectManager.Level.Hard);
            stages.Add(bench.Fly());
            session.SkipToBoss();
            bosses.Add(bench.Fly());
            Leave(session);
            Console.WriteLine($"{stage}: {Describe(stages[^1])}");
            Console.WriteLine($"{stage} boss: {Describe(bosses[^1])}");
        }

        var figures = new JsonObject
        {
            ["bulletStepOverFloor"] = Math.Round(bullets / floor, 2),
            ["worstStepOverFloor"] = Math.Round(stages.Concat(bosses).Max(flight => flight.Steps.Percentile(99)) / floor, 2),
        };
        for (int quality = 0; quality < FlightBench.Qualities; quality++)
        {
            figures[$"stageFrameOverPlain_{qualityNames[quality]}"] = Math.Round(stages.Max(f => f.OverPlain(quality)), 2);
            figures[$"bossFrameOverPlain_{qualityNames[quality]}"] = Math.Round(bosses.Max(f => f.OverPlain(quality)), 2);
        }

        figures["stageFrameOverEmpty"] = Math.Round(stages.Max(f => f.LowOnTheWall.Median / f.EmptyFrames.Median), 2);
        figures["bossFrameOverEmpty"] = Math.Round(bosses.Max(f => f.LowOnTheWall.Percentile(95) / f.EmptyFrames.Median), 2);
        figures["steadyBytesPerStep"] = bench.SteadyBytesPerStep;
        figures["measuringPeakMegabytes"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        figures["floorMilliseconds"] = Math.Round(floor, 3);
        for (int quality = 0; quality < FlightBench.Qualities; quality++)
        {
            string name = qualityNames[quality];
            figures[$"stageFrameMilliseconds_{name}"] = Math.Round(stages.Max(f => f.Frames[quality].Percentile(95)), 1);
            figures[$"bossFrameMilliseconds_{name}"] = Math.Round(bosses.Max(f => f.Frames[quality].Percentile(95)), 1);
            figures[$"plainFrameMilliseconds_{name}"] =
                Math.Round(stages.Concat(bosses).Average(f => f.PlainFrames[quality].Median), 1);
        }

        figures["emptyFrameMilliseconds"] = Math.Round(stages.Concat(bosses).Average(flight => flight.EmptyFrames.Median), 2);
        figures["worstBoss"] = $"{Stage.S1 + bosses.IndexOf(bosses.MaxBy(f => f.Frames[0].Percentile(95))!)}";
        figures["drawingClock"] = WorkClock.CountsProcessor ? "processor" : "wall";
        figures["driver"] = driver;
        return Report.Print(figures);
    }

    /// <summary>
    /// Where a stage's drawing work goes and then its boss fight's, at one quality, call by call: for finding what to make
    /// cheaper. Run it under a software renderer with one thread, as the frames are. The <paramref name="dearest"/> pictures
    /// that cost most drawn whole are then listed with the things that cost each of them most.
    /// </summary>
    static int MeasureDraws(Stage stage, int every, int quality, int dearest)
    {
        Task content = GameContent.PrepareInBackground();
        using var window = GameWindow.Open("Grazewing", WindowWidth, WindowHeight, fullscreen: false, touch: true);
        ClockTheDriver();
        (Session session, Renderer whole) = StartUnhurt(window, content);

        session.StartStage(stage, SelectManager.Level.Hard);
        FlightBench.SetQuality(quality);
        ProfileFlight(window, whole, $"{stage}", every, 300 * 60, dearest);
        session.SkipToBoss();
        ProfileFlight(window, whole, $"{stage} boss", every, 120 * 60, dearest);
        Leave(session);
        return 0;
    }

    static void ProfileFlight(GameWindow window, Renderer whole, string name, int every, int mostSteps, int dearest)
    {
        var profile = new DrawProfile(window.Device);
        var renderer = new Renderer(profile);
        var pictures = new Timings();
        List<(int Step, double Whole, Dictionary<string, double> Parts)> each = [];
        IPilot pilot = Pilot.Of(PilotKind.Touch);
        bool isBossFight = GameManager.isBossFight;
        for (int i = 1; i <= mostSteps && GameManager.isBossFight == isBossFight && GameManager.IsGameRunning; i++)
        {
            pilot.Fly();
            Runtime.Step();
            if (i % every != 0)
                continue;
            window.Device.Finish();
            double taken = WorkClock.Time(() =>
            {
                window.Present(whole.Draw(window.NextPicture()));
                window.Device.Finish();
            });
            pictures.Add(taken);
            window.Present(renderer.Draw(window.NextPicture()));
            profile.Pictures++;
            each.Add((i, taken, profile.TakePicture()));
        }

        pilot.LetGo();
        Console.WriteLine($"{name}: {pictures.Count} pictures drawn whole, median {pictures.Median:F1} ms, " +
            $"p95 {pictures.Percentile(95):F1} ms; drawn call by call:");
        foreach (string line in profile.Table())
            Console.WriteLine(line);
        foreach ((int step, double taken, Dictionary<string, double> parts) in
                 each.OrderByDescending(one => one.Whole).Take(dearest))
        {
            IEnumerable<string> most =
                parts.OrderByDescending(part => part.Value).Take(6).Select(part => $"{part.Key} {part.Value:F1}");
            Console.WriteLine($"  step {step}: {taken:F1} ms whole; {string.Join(", ", most)}");
        }
    }

    /// <summary>The bullets' step alone, quickly, with no window: for trying out a change to it.</summary>
    static int MeasureBullets()
    {
        var session = new Session(Session.OpenHost(seed: 1, touch: true));
        session.LeaveTitle();
        session.StartStage(Stage.S1);
        session.SkipToBoss();
        (double floor, double bullets) = BulletBench.Measure();
        return Report.Print(new
        {
            bulletStepOverFloor = Math.Round(bullets / floor, 2),
            floorMilliseconds = Math.Round(floor, 3),
            bulletMilliseconds = Math.Round(bullets, 3),
        });
    }

    /// <summary>The real loop in the worst boss fight at each quality, each time from the start of the fight.</summary>
    static int MeasurePictureRates(Stage boss)
    {
        Task content = GameContent.PrepareInBackground();
        using var window = GameWindow.Open("Grazewing", WindowWidth, WindowHeight, fullscreen: false, touch: true);
        (Session session, _) = StartUnhurt(window, content);

        var figures = new JsonObject();
        for (int quality = 0; quality < FlightBench.Qualities; quality++)
        {
            session.StartStage(boss, SelectManager.Level.Hard);
            session.SkipToBoss();
            FlightBench.SetQuality(quality);
            double rate = PictureRate.Measure(session, window, (int)(PictureRateSeconds * Clock.TargetFrameRate));
            figures[$"picturesPerSecond_{qualityNames[quality]}"] = Math.Round(rate, 1);
            Leave(session);
        }

        figures["picturesBoss"] = $"{boss}";

        // This process holds what the game does and no more, where the other keeps a renderer and a plain frame a quality.
        figures["peakMegabytes"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        return Report.Print(figures);
    }

    /// <summary>Times drawing by the processor where the driver draws on it; gives the driver's name.</summary>
    static string ClockTheDriver()
    {
        string driver = GL.GetApi(name => SDL_GL_GetProcAddress(name)).GetStringS(StringName.Renderer);
        WorkClock.CountsProcessor = OperatingSystem.IsLinux() && driver.Contains("llvmpipe", StringComparison.Ordinal);
        return driver;
    }

    /// <summary>A session past its title that can't be hurt, and a renderer with every shader readied.</summary>
    static (Session Session, Renderer Renderer) StartUnhurt(GameWindow window, Task content)
    {
        var session = new Session(Session.OpenHost(seed: 1, touch: true));
        var renderer = new Renderer(window.Device);
        do
            window.Present(renderer.Draw(window.NextPicture()));
        while (renderer.RehearseNextShader());
        content.Wait();
        session.LeaveTitle();
        session.KeepUnhurt();
        return (session, renderer);
    }

    /// <summary>Back to the select screen, through the pause or through the result.</summary>
    static void Leave(Session session)
    {
        session.Step(3);
        if (GameManager.IsGameRunning)
            session.Tap("Button_Pause", "Button_Quit", "Button_Yes");

        session.StepUntil(() => !Session.IsShowing(MSceneManager.STAGE), "the stage to end");
        if (Session.IsShowing(MSceneManager.RESULT))
            session.Tap("Button_Start");
        session.WaitForScreen(MSceneManager.SELECT);
    }

    static string Describe(Flight flight) =>
        $"{flight.Steps.Count} steps, p99 {flight.Steps.Percentile(99):F2} ms; drawing p95 (plain) " +
        string.Join(", ", Enumerable.Range(0, FlightBench.Qualities).Select(quality =>
            $"{qualityNames[quality]} {flight.Frames[quality].Percentile(95):F1} ({flight.PlainFrames[quality].Median:F1}) ms")) +
        $" over {flight.Frames[0].Count} pictures each; Low {flight.LowOnTheWall.Median:F1} ms on the wall, " +
        $"empty {flight.EmptyFrames.Median:F1} ms";
}
