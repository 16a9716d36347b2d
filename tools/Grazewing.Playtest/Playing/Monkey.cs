namespace Grazewing.Playtest;

/// <summary>
/// Random taps, drags and holds from the title on, with every stage open, taking turns with a pilot who plays the stages
/// and a guide who taps on through the screens, so that every stage, boss and result is reached by pointer events alone.
/// </summary>
public sealed class Monkey : IDisposable
{
    const int StepsPerMinute = 3600, StepsPerSecond = 60;

    /// <summary>On average.</summary>
    const int StepsBetweenLostFocus = 20_000;

    readonly Session session;
    readonly Random random;
    readonly Finger[] fingers;
    readonly List<UiElement> controls = [];
    readonly Itinerary itinerary = new();
    readonly Spectator spectator;
    readonly Guide guide;
    readonly PilotKind kind;
    IPilot? pilot;
    bool isPiloting, wasInStage;
    int stretchLeft;

    public Monkey(int seed, bool touch)
    {
        random = new Random(seed);
        session = new Session(Session.OpenHost(seed, touch), debug: seed % 4 == 3);
        Invariants.Watch(session);
        spectator = Spectator.Watch(session);
        kind = touch ? PilotKind.Touch : PilotKind.Mouse;
        guide = new Guide(session.Pointer, random);

        // The game tracks two fingers; the third is there to be ignored.
        fingers = touch ? [new(0), new(1), new(2)] : [new(Pointers.MouseId)];
    }

    public int Steps { get; private set; }
    public int StagesEntered => Reached.GetValueOrDefault(Itinerary.AnyStage);
    public IReadOnlyDictionary<string, int> Reached => itinerary.Arrivals;
    public Spectator Spectator => spectator;

    public void Play(float minutes)
    {
        for (int end = Steps + (int)(minutes * StepsPerMinute); Steps < end; Steps++)
        {
            if (--stretchLeft <= 0 && !guide.IsTapping)
                TakeTurns();

            if (isPiloting)
                Steer();
            else
                Fumble();

            session.Step();
            guide.Watch();
            itinerary.Note();
            NoteStageEnd();
        }
    }

    public void Dispose() => spectator.Dispose();

    /// <summary>Proves that the game is not stuck: from wherever it is, plain taps lead into a running stage.</summary>
    /// <exception cref="TimeoutException">They don't.</exception>
    public void FindTheWayBack()
    {
        Pointers.ReleaseAll();
        string[] ways = ["EndingFrame", "Button_Close", "Button_Yes", "Button_Quit", "Button_Start", "Button_Normal"];
        for (int tries = 0; tries < 60; tries++)
        {
            session.Wait(0.5f);
            if (Session.IsInPlay)
                return;
            if (ways.FirstOrDefault(control => Scenes.Find(control) is not null) is { } way)
                session.Tap(way);
        }

        throw new TimeoutException($"The game is stuck at step {Steps}.");
    }

    /// <summary>Hands over from the random fingers to the pilot and the guide, or back. Play gets most of the time.</summary>
    void TakeTurns()
    {
        isPiloting = !isPiloting;
        bool isInPlay = Session.IsInPlay;
        (int least, int most) seconds = (isPiloting, isInPlay) switch
        {
            (true, true) => (15, 60),
            (true, false) => (4, 15),
            (false, true) => (2, 10),
            (false, false) => (1, 5),
        };
        stretchLeft = random.Next(seconds.least * StepsPerSecond, seconds.most * StepsPerSecond);

        if (isPiloting)
        {
            foreach (Finger finger in fingers.Where(finger => finger.IsDown))
                Lift(finger);
        }
        else
        {
            pilot?.LetGo();
            guide.Lift();
        }
    }

    void Steer()
    {
        if (Session.IsInPlay && !guide.IsLeavingTutorial && !guide.IsTapping)
        {
            pilot ??= Pilot.Of(kind);
            pilot.Fly();
            return;
        }

        pilot?.LetGo();
        guide.Step();
    }

    void Fumble()
    {
        foreach (Finger finger in fingers)
            Move(finger);
        if (random.Next(StepsBetweenLostFocus) == 0)
            Pointers.ReleaseAll();
    }

    /// <summary>A restart or a new stage gets a pilot of its own, and the guide learns how the stage went.</summary>
    void NoteStageEnd()
    {
        bool isInStage = Session.IsShowing(MSceneManager.STAGE);
        if (Session.State == GameManager.GAME_STATE.GAME_END || !isInStage)
        {
            pilot?.LetGo();
            pilot = null;
        }

        if (wasInStage && !isInStage)
        {
            bool isCleared = Session.IsShowing(MSceneManager.RESULT) || EnemyGenerator.IsTutorial;
            guide.Ended(EnemyGenerator.GetPreStageNumber(), isCleared);
        }

        wasInStage = isInStage;
    }

    void Lift(Finger finger)
    {
        Pointers.Send(finger.Id, PointerAction.Release, finger.Place);
        (finger.IsDown, finger.StepsLeft) = (false, random.Next(1, 20));
    }

    void Move(Finger finger)
    {
        if (--finger.StepsLeft > 0)
        {
            if (finger.IsDown && finger.Drift != Vector2.Zero)
                Pointers.Send(finger.Id, PointerAction.Move, finger.Place += finger.Drift);
            return;
        }

        finger.IsDown = !finger.IsDown;
        finger.StepsLeft = random.Next(3) switch
        {
            0 => random.Next(1, 4),
            1 => random.Next(4, 20),
            _ => random.Next(20, finger.IsDown ? 240 : 60),
        };
        if (finger.IsDown)
        {
            finger.Place = ChoosePlace();
            finger.Drift = random.Next(2) * (Anywhere(new Vector2(-300), new Vector2(300)) / finger.StepsLeft);
        }

        Pointers.Send(finger.Id, finger.IsDown ? PointerAction.Press : PointerAction.Release, finger.Place);
    }

    Vector2 ChoosePlace()
    {
        controls.Clear();
        foreach (SceneObject root in Scenes.Loaded.SelectMany(scene => scene.Roots).Where(root => root.Name == "Canvas"))
            GatherControls(root);

        // Pausing as often as anything else would leave no time for play. But it is the only way out of the tutorial.
        int pauseRarity = EnemyGenerator.IsTutorial ? 5 : 25;
        if (Session.State == GameManager.GAME_STATE.GAME_RUNNING && random.Next(pauseRarity) != 0)
            controls.RemoveAll(control => control.Object.Name is "Button_Pause" or "Button_Debug");

        if (controls.Count == 0 || random.Next(8) == 0)
            return Anywhere(Vector2.Zero, new Vector2(Canvas.Width, Canvas.Height));
        UiElement chosen = controls[random.Next(controls.Count)];
        return Anywhere(chosen.Min, chosen.Max);
    }

    void GatherControls(SceneObject node)
    {
        if (!node.IsActive)
            return;
        if (node.TryGet<UiControl>() is not null && node.TryGet<UiElement>() is { } element)
            controls.Add(element);
        foreach (SceneObject child in node.Children)
            GatherControls(child);
    }

    Vector2 Anywhere(Vector2 min, Vector2 max) => Vector2.Lerp(min, max, new Vector2(random.NextSingle(), random.NextSingle()));

    sealed class Finger(int id)
    {
        public int Id => id;
        public bool IsDown { get; set; }
        public int StepsLeft { get; set; }
        public Vector2 Place { get; set; }
        public Vector2 Drift { get; set; }
    }
}
