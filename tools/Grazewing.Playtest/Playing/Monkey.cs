namespace Grazewing.Playtest;

/// <summary>Random taps, drags and holds from the title on, with every stage open.</summary>
public sealed class Monkey
{
    const int StepsPerMinute = 3600;

    /// <summary>On average.</summary>
    const int StepsBetweenLostFocus = 20_000, StepsBetweenLuckyStrikes = 1200;

    readonly Session session;
    readonly Random random;
    readonly Finger[] fingers;
    readonly List<UiElement> controls = [];
    readonly Itinerary itinerary = new();
    readonly bool isLucky;

    public Monkey(int seed, bool touch)
    {
        random = new Random(seed);
        session = new Session(Session.OpenHost(seed, touch), debug: seed % 4 == 3);
        Invariants.Watch(session);
        isLucky = seed % 2 == 0;

        // The game tracks two fingers; the third is there to be ignored.
        fingers = touch ? [new(0), new(1), new(2)] : [new(Pointers.MouseId)];
    }

    public int Steps { get; private set; }
    public int StagesEntered => Reached.GetValueOrDefault(Itinerary.AnyStage);
    public IReadOnlyDictionary<string, int> Reached => itinerary.Arrivals;

    public void Play(float minutes)
    {
        for (int end = Steps + (int)(minutes * StepsPerMinute); Steps < end; Steps++)
        {
            foreach (Finger finger in fingers)
                Move(finger);
            if (random.Next(StepsBetweenLostFocus) == 0)
                Pointers.ReleaseAll();

            if (isLucky && random.Next(StepsBetweenLuckyStrikes) == 0)
                StrikeLucky();

            session.Step();
            itinerary.Note();
        }
    }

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

    /// <summary>Chance alone never beats a boss, so the clear, the result and the ending would go untried.</summary>
    void StrikeLucky()
    {
        if (!Session.IsInPlay)
            return;

        if (GameManager.isBossFight && EnemyManager.enemies is [var boss, ..])
            boss.Damage(PlayerAttack.TYPE.SHOTA, boss.pos, Vector3.Zero, 0, random.Next(100, 900));
        else if (!EnemyGenerator.IsTutorial && random.Next(2) == 0)
            Player.playerT.Position = Player.playerT.Position with { Z = EnemyGenerator.GetBossGenerateDist() };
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
