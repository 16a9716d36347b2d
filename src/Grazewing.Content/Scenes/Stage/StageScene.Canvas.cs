/*
 * Builds the stage's display and controls, then the object whose components run them. BuildCanvas
 * has to come first, because BuildGameManager looks the widgets up in the canvas by name; a widget
 * renamed on one side only is lost to its manager. Buttons pass through Polled, which ties the
 * interface's UiButton to the MyButton that the rules ask. Some texts need no manager, since they
 * watch the state of other widgets.
 */
using static Grazewing.Content.InterfaceMaterials;
using static Grazewing.Content.Widgets;

namespace Grazewing.Content;

// The stage's display and controls, and the managers that run them.
static partial class StageScene
{
    /// <summary>The five round buttons stand in three rows, each a step up and to the right of the one below.</summary>
    static readonly Vector2 shotPlace = new(1088, 92), rowStep = new(47.5f, 119), columnStep = new(-128, 0);

    /// <summary>
    /// Two rows above the shot button: (1088 + 95, 92 + 238) = (1183, 330). The dials share this
    /// place.
    /// </summary>
    static Vector2 SpeedPlace => shotPlace + 2 * rowStep;
    static float Middle => Canvas.Width / 2;
    /// <summary>
    /// Read while the canvas is built, so the widgets keep the scale that was right at that moment.
    /// </summary>
    static bool IsNarrow => Canvas.Width < LayoutSize.X;

    /// <summary>A narrow screen shrinks the round controls more than it must, so they start out larger there.</summary>
    static float RoundScale => IsNarrow ? 1.2f : 1;

    /// <summary>
    /// Places count from the lower left corner, so the middle is CanvasSize / 2. Order matters: the
    /// dialogs' frame takes clicks, so the pause button must come after it to stay within reach,
    /// and the fade panel comes last to cover everything.
    /// </summary>
    static SceneObject BuildCanvas(bool debug) => CanvasRoot(
    [
        Image("HomingSight", new(360), Assets.Load<Material>("Mat/HomingSight")).At(CanvasSize / 2),
        .. FlightControls(),
        .. Vitals(),
        BossGauge("Gauge_BossLife", new Color(0.95f, 0.14f, 0.18f), 664).Holding(Heading("BOSS", 30, shadow: Halo()).At(0, 48)),
        BossGauge("Gauge_BossLife2", new Color(1, 0.5f, 0.2f), 644),
        .. LessonTexts(),
        .. Dialogs(),
        PauseButton(),
        .. Hints(),
        .. debug ? DebugDisplay() : [],
        Cover("FadePanel", 1).With(new Fade()).At(CanvasSize / 2),
    ]);

    /// <summary>
    /// Expects the canvas from BuildCanvas with the same debug flag.
    /// </summary>
    static SceneObject BuildGameManager(SceneObject canvas, SceneObject world, bool debug)
    {
        // GetValues goes by ascending value, so a material's index equals its type's number as
        // long as those numbers run from 0 without gaps.
        var conductor = new GameManager
        {
            canvasT = canvas,
            worldT = world,
            effectMaterials = [.. Enum.GetValues<Effect.Type>().Select(EffectMaterials.PathOf).Select(Assets.Require<Material>)],
        };
        // Button_Debug is sought with Find, unlike the rest, because it exists only in a debug
        // canvas.
        var buttons = new ButtonManager
        {
            button_PlayerControlArea = canvas.Child("Button_PlayerControlArea"),
            button_Shot = canvas.Child("Button_Shot"),
            button_Fang = canvas.Child("Button_Fang"),
            button_Homing = canvas.Child("Button_Homing"),
            button_Speed = canvas.Child("Button_Speed"),
            button_Camera = canvas.Child("Button_Camera"),
            button_Pause = canvas.Child("Button_Pause"),
            button_Debug = canvas.Find("Button_Debug"),
            button_Quit = canvas.Child("Button_Quit"),
            button_ReStart = canvas.Child("Button_ReStart"),
            button_Continue = canvas.Child("Button_Continue"),
            button_Yes = canvas.Child("Button_Yes"),
            button_No = canvas.Child("Button_No"),
        };
        // Comes after the buttons, since pcMat is the material of the control area they hold. The
        // tutorial thus works on the very material that is on screen.
        var tutorial = new TutorialManager
        {
            fingerObject = canvas.Child("Finger"),
            touchWaveOb = canvas.Child("TouchWave"),
            touchDragOb = canvas.Child("TouchDrag"),
            clearTextOb = canvas.Child("ClearText"),
            drainCountTextOb = canvas.Child("DrainCountText"),
            destroyCountTextOb = canvas.Child("DestroyCountText"),
            pcMat = buttons.button_PlayerControlArea.Get<UiImage>().Material!,
        };
        SceneObject manager = new SceneObject("GameManager")
            .With(conductor, new TouchManager(), buttons, tutorial, new Score(), new TextManager());
        return debug ? manager.With(new FPSCounter()) : manager;
    }

    /// <summary>Lets the rules poll a button.</summary>
    static SceneObject Polled(SceneObject widget, MyButton polled)
    {
        // The widget must already have a UiButton. Its events are assigned to the MyButton, which
        // takes the place of any handler set before.
        UiButton button = widget.Get<UiButton>();
        (button.Pressed, button.Released, button.Clicked) = (polled.PointerDown, polled.PointerUp, polled.OnClick);
        (button.Entered, button.Exited) = (polled.PointerEnterButton, polled.PointerExitButton);
        return widget.With(polled);
    }

    /// <summary>
    /// The control area spans 24 to 560 across and 24 to 544 up, so it keeps a margin of 24 at the
    /// corner and ends below the counters.
    /// </summary>
    static SceneObject[] FlightControls() =>
    [
        Polled(
            Control(Image("Button_PlayerControlArea", new(536, 520),
                Overlay("control_area", ("_FrameColor", Cyan), Number("_Pulse", 1)))).With(new FrameRim()),
            new MyButton()).At(292, 284),
        ActionButton("Shot", InterfacePictures.Shot).At(shotPlace),
        ActionButton("Camera", InterfacePictures.Camera).At(shotPlace + rowStep),
        ActionButton("Homing", InterfacePictures.Homing).At(shotPlace + rowStep + columnStep),
        ActionButton("Speed", InterfacePictures.Speed).At(SpeedPlace),
        ActionButton("Fang", InterfacePictures.Fang).At(SpeedPlace + columnStep),
        Dial("Gauge_PlayerSpeed", 130, 1),
        Dial("Gauge_PlayerSpeedBoost", 152, Tuning.PlayerBoost),
    ];

    static SceneObject ActionButton(string action, Picture icon)
    {
        // Faint glass, so that what flies behind the cluster still shows through it.
        SceneObject button = RoundButton("Button_" + action, 116, icon, new(52, 52, 13), opacity: 0.3f);
        SceneObject label = Label(action.ToUpperInvariant(), 14.5f, tracking: 0.08f).At(0, -26);
        (UiText text, ControlLook look) = (label.Get<UiText>(), button.Get<ControlLook>());
        // The label follows the button's own look: at a Dimness of 1 its opacity falls to 1 - 0.65
        // = 0.35, so it stays readable.
        label.With(new Watcher(() => text.Color = Color.White.WithAlpha(1 - 0.65f * look.Dimness)));
        // The scale is set on the button, and the label goes along as its child.
        return Polled(button, new MyButton { isAspectedPos = false }).Scaled(RoundScale).Holding(label);
    }

    /// <summary>
    /// The same button pauses and resumes, as the pause dialog tells the player, so it carries both
    /// pictures.
    /// </summary>
    static SceneObject PauseButton() => Polled(
        RoundButton("Button_Pause", 68, InterfacePictures.Pause, new(32, 32, 0), opacity: 0.5f).Scaled(RoundScale).At(1222, 662),
        new MyButton { isAspectedPos = false, image_sprites = [InterfacePictures.Pause, InterfacePictures.Play] });

    /// <summary>
    /// Shares the place and the scale of the speed button, so that the rings of 130 and 152 stay
    /// around its 116 on a narrow screen too.
    /// </summary>
    static SceneObject Dial(string name, float diameter, int maximum) =>
        Image(name, new(diameter), Overlay("dial", ("_FrontColor", Cyan)))
            .With(new Gauge { type = Gauge.Type.B, maxValue = maximum }).Scaled(RoundScale).At(SpeedPlace);

    static SceneObject[] Vitals()
    {
        // At full size the panel is 132 + 184 + 22 - 24 = 314 wide and ends at 338, which is 22
        // past the bars. At three quarters of the layout's width the factor is 0.88 * 0.75 = 0.66,
        // and the panel shrinks to about 251.
        const float margin = 24, textX = 44, barX = 132, barWidth = 184;

        // The bars shrink on a narrow screen, and the panel closes up behind them.
        float width = barX + barWidth * (IsNarrow ? 0.88f * Canvas.Width / LayoutSize.X : 1) + 22 - margin;
        return
        [
            Panel(width, 138, opacity: 0.6f).Aligned(new(0, 1)).At(margin, Canvas.Height - margin),
            Caption("LIFE").At(textX, 672),
            Meter("Gauge_PlayerLife", Tuning.PlayerLife, Bar(new(0.88f, 0.98f, 1), Tuning.PlayerLife, flashRate: 0.25f))
                .At(barX, 672),
            Caption("ENERGY").At(textX, 649),
            Meter("Gauge_PlayerEnergy", Tuning.PlayerEnergy, Bar(new(0.1f, 0.8f, 1), 6, flashRate: -1)).At(barX, 649),
            Counter("ScoreText").At(textX, 621),
            Counter("DrainText").At(textX, 599),
            Counter("TimeText").At(textX, 577),
        ];

        static SceneObject Caption(string text) => Label(text, 14.5f, tracking: 0.1f).Aligned(Left);

        static SceneObject Counter(string name) => Label("", 17).Named(name).Aligned(Left);

        // The gauge's maximum and the bar's segments are set apart: LIFE has one segment to a
        // point, while ENERGY has six whatever its maximum.
        static SceneObject Meter(string name, int maximum, Material bar) =>
            Image(name, new(barWidth, 12), bar).Aligned(Left).With(new Gauge { maxValue = maximum });
    }

    /// <summary>A boss makes its gauge as wide as its life, which is twice what the screen has room for.</summary>
    static SceneObject BossGauge(string name, Color color, float y) =>
        Image(name, new(800, 24), Bar(color, segments: 10)).With(new Gauge()).Scaled(0.5f).At(Middle, y).Hidden();

    static SceneObject[] Dialogs()
    {
        // QUIT and YES share the left place, and RESTART, CONTINUE and NO the right one, so only
        // one of each group may be active at a time.
        const float leftX = 496, rightX = 784;
        // Takes clicks over the whole layout, so that a press beside the choices does not reach
        // the flight controls.
        SceneObject frame = Image("Frame_YesNo", LayoutSize, Overlay("band", ("_FrameColor", Cyan), Number("_Height", 270)))
            .Clickable().At(CanvasSize / 2);
        // Kept in a variable because GAME OVER depends on it: that title shows whenever the frame
        // is open without PAUSE, and no manager has to switch it.
        SceneObject pause = Title("PAUSE", Color.White).Named("Pause").Hidden();
        // The hints below watch these two buttons, so each appears with its own button.
        SceneObject restart = Choice("ReStart", "RESTART", Cyan, rightX), carryOn = Choice("Continue", "CONTINUE", Cyan, rightX);
        return
        [
            frame,
            pause,
            Title("GAME OVER", Red).ShownWhen(() => frame.IsActive && !pause.IsActive),
            Line("The button at the top right resumes", Mist).ShownWhen(() => restart.IsActive),
            Line("The boss is waiting", Mist).ShownWhen(() => carryOn.IsActive),
            Line("Quit to the stage select?", Color.White).Named("QuitQuestion"),
            Line("", Color.White).Named("ReStartQuestion")
                .Saying(() => GameManager.isBossFight ? "Restart the boss fight?" : "Restart the stage?"),
            Line("Continue from the start of the boss fight?", Color.White).Named("ContinueQuestion"),
            Choice("Quit", "QUIT", Red, leftX),
            restart,
            carryOn,
            Choice("Yes", "YES", Cyan, leftX),
            Choice("No", "NO", Mist, rightX),
        ];

        static SceneObject Title(string text, Color color) => Heading(text, 44, color).At(Middle, 436);

        // The lines share one place, so two active at once would overlap.
        static SceneObject Line(string text, Color color) => Label(text, 22, color).At(Middle, 376);

        // The name with its prefix is what BuildGameManager looks for.
        static SceneObject Choice(string name, string text, Color accent, float x) =>
            Polled(TextButton("Button_" + name, text, accent), new MyButton()).At(x, 296);
    }

    /// <summary>The two logs, and the button that skips the player to the boss.</summary>
    static SceneObject[] DebugDisplay()
    {
        SceneObject skip = Polled(
            RoundButton("Button_Debug", 56, InterfacePictures.Debug, new(32, 32, 0)).At(1222, 58),
            new MyButton { isAspectedPos = false });
        return [Panel(200, 600, opacity: 0.6f).At(124, 244), LogText("Text_Log1", 44), LogText("Text_Log2", 250), skip];

        // An alignment of (0, 1) pins the upper left corner, so a log grows downward from 526
        // however many lines it has.
        static SceneObject LogText(string name, float x) => Label("", 12).Named(name).Aligned(new(0, 1)).At(x, 526);
    }
}
