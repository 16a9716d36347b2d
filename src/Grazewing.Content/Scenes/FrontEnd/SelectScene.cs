/*
 * Builds the stage select screen around a SelectManager. The widgets that the manager works on are
 * fields; Build arranges them, Manager hands them over, and Bind sends their clicks and slider
 * changes back to the manager's methods. The rest looks after itself: captions, pips and notices
 * read the chosen stage from SelectManager.preStageNum and the open stages from SaveLoadManager,
 * through the functions given to Saying, ShownWhen and Watcher.
 */
using static Grazewing.Content.InterfaceMaterials;
using static Grazewing.Content.Widgets;

namespace Grazewing.Content;

/// <summary>One stage on a card, its picture beside its two levels; and the frames that open over it.</summary>
sealed class SelectScene
{
    /// <summary>
    /// Places are relative to the card's middle. The column runs from 168 to 502, with its middle
    /// at 335, which leaves 28 to the card's edge at 530.
    /// </summary>
    const float ColumnLeft = 168, ColumnWidth = 334, ColumnMiddle = ColumnLeft + ColumnWidth / 2;

    /// <summary>
    /// The photograph spans -182 - 320 = -502 to 138, so its left margin in the card equals the
    /// column's right one, and 30 are left between the two.
    /// </summary>
    static readonly Vector2 photographSize = new(640, 360), photographPlace = new(-182, 0);

    /// <summary>
    /// Indexed by preStageNum with the tutorial at 0, so the order must match the stage titles in
    /// FrontEndScenes, and a new stage needs an entry in both.
    /// </summary>
    static readonly string[] places =
        ["Learn to fly", "Drifting Rubble", "The Colonnade", "Ring of Monoliths", "The Canyon", "Night City"];

    readonly SceneObject veil = Veil(0.4f);
    readonly SceneObject stageText = Heading("STAGE", 40), stageNumber = Heading("", 40, Cyan);
    readonly SceneObject tutorialText = Heading("TUTORIAL", 40);
    /// <summary>
    /// The notes are functions because the stage can change while the screen is open: the same
    /// button needs another text once the tutorial comes up.
    /// </summary>
    readonly LevelButton normal = new("Button_Normal", "NORMAL", Cyan, () => IsTutorial ? "Twelve short lessons" : "Locked");
    readonly LevelButton hard = new("Button_Hard", "HARD", Red, () => IsTutorial ? "Stages 1 to 5 only" : "Needs five stars");
    readonly SceneObject left = RoundButton("Button_Left", 68, InterfacePictures.Arrow, new(-36, 36, 0));
    readonly SceneObject right = RoundButton("Button_Right", 68, InterfacePictures.Arrow, new(36, 36, 0));
    readonly SceneObject settings = RoundButton("Button_Setting", 68, InterfacePictures.Settings, new(38, 38, 0));

    /// <summary>
    /// Covers the screen behind the start button and takes clicks, so a press beside the button
    /// cancels instead of reaching the card.
    /// </summary>
    readonly SceneObject fadePanel = Cover("FadePanel", 0.5f).Clickable().With(new Fade());
    readonly SceneObject start = Button("Button_Start", 500, 170, Cyan, opacity: 0.97f), startText = Heading("START", 50);

    readonly SceneObject settingsShade = Cover("SettingFrame", 0.6f).Clickable();
    readonly SceneObject close = TextButton("Button_Close", "CLOSE", Cyan);
    readonly SceneObject quality = Button("Button_Quality", 300, 52, Cyan), qualityText = Label("", 22).Named("QualityText");
    readonly SceneObject music = Slider("Slider_BGM", 332), effects = Slider("Slider_SE", 332);

    readonly SceneObject ending = Image("EndingFrame", CanvasSize, Overlay("starlight")).Clickable();
    readonly SceneObject endingText = Heading("THANK YOU FOR PLAYING", 32).Named("EndingText");

    /// <summary>
    /// Static, since the field initialisers above use it in their lambdas, where instance members
    /// are out of reach.
    /// </summary>
    static bool IsTutorial => SelectManager.preStageNum == 0;
    /// <summary>
    /// Concerns the stage as a whole, for the photograph and its notice. The level buttons go by
    /// their own Interactable, so Hard can be locked on an open stage.
    /// </summary>
    static bool IsLocked => !SaveLoadManager.GetStageOpended(SelectManager.preStageNum);

    /// <summary>
    /// Meant to run once on each instance, because it places the widgets held in the fields; the
    /// scene's registration makes a new SelectScene for each build.
    /// </summary>
    public SceneObject[] Build()
    {
        // One material serves the image, the watcher that greys it and the ControlLook of the
        // button above it. A copy for any of them would break the link.
        Material photograph = Overlay("photograph", ("_FrameColor", Cyan));
        SceneObject thumbnail = Image("Thumbnail", photographSize, photograph).At(photographPlace)
            .With(new Watcher(() => photograph.SetInt("_IsDisabled", IsLocked ? 1 : 0)))
            .Holding(LockedNotice().ShownWhen(() => IsLocked));
        // A transparent image of the same size and place takes the presses, and its ControlLook
        // acts on the photograph's material, since the button itself has nothing to show.
        SceneObject thumbnailButton = Image("Button_Thumbnail", photographSize, color: Color.Clear).At(photographPlace)
            .Clickable().With(new ControlLook(photograph));
        SceneObject card = Card();

        SelectManager manager = Manager(thumbnail, thumbnailButton, card);
        Bind(manager, thumbnailButton);
        // Order matters here: the start button comes after fadePanel, which would otherwise take
        // its clicks, and the settings and the ending come after everything they have to cover.
        SceneObject canvas = MenuCanvas(
            veil, card, thumbnail, thumbnailButton,
            normal.Button.At(ColumnMiddle, 4), hard.Button.At(ColumnMiddle, -124),
            left.At(-584, 0), right.At(584, 0), settings.At(584, 280),
            Notice(), fadePanel, Confirmation(), Settings(), Ending());

        // The sound service must be on before the manager asks it for music.
        return [FrontEndScenes.BuildSoundManager(), new SceneObject("SelectManager").With(manager), Backdrop.Build(), canvas];
    }

    static SceneObject LockedNotice() => Group(
        Icon(InterfacePictures.Lock, 64, Mist).At(0, 24), Label("Clear the stage before it", 19, Mist).At(0, -42));

    /// <summary>One mark for each stage, the one on show lit.</summary>
    static SceneObject Pip(int stage)
    {
        // The 2.5 centres a row of six: stage 0 stands at -140 and stage 5 at 140. Another count
        // of stages needs another middle.
        SceneObject pip = Image("Pip", new(44, 4)).At((stage - 2.5f) * 56, -252);
        UiImage image = pip.Get<UiImage>();
        // The chosen stage is tested first, so its mark is cyan even while the stage is locked.
        return pip.With(new Watcher(() => image.Color = stage == SelectManager.preStageNum
            ? Cyan
            : Color.White.WithAlpha(SaveLoadManager.GetStageOpended(stage) ? 0.6f : 0.2f)));
    }

    /// <summary>
    /// TUTORIAL and STAGE share one place, with the number 206 further on. The manager gets all
    /// three texts, and only one of the two titles may show at a time.
    /// </summary>
    SceneObject Card() => Panel(1060, 416).Holding(
        Panel(380, 56).Holding(Heading("SELECT STAGE", 24)).At(0, 280),
        tutorialText.Aligned(Left).At(ColumnLeft, 152),
        stageText.Aligned(Left).At(ColumnLeft, 152),
        stageNumber.Aligned(Left).At(ColumnLeft + 206, 152),
        Label("", 21, Mist).Saying(() => places[SelectManager.preStageNum]).Aligned(Left).At(ColumnLeft, 104),
        Group([.. Enumerable.Range(0, SelectManager.STAGE_NUM).Select(Pip)]));

    /// <summary>
    /// The manager is given startText alone; the line below follows its fade through FadingWith.
    /// </summary>
    SceneObject Confirmation() => start.Holding(
        startText.At(0, 20), Heading("", 17, Mist).Saying(FrontEndScenes.ChosenTitle).FadingWith(startText).At(0, -42));

    SceneObject Settings()
    {
        // The panel takes the clicks that would otherwise reach the shade and close it.
        SceneObject panel = Panel(640, 460, opacity: 0.97f).Clickable().Holding(
            Heading("SETTINGS", 30).At(0, 172), Rule(560).At(0, 134),
            Row("QUALITY", quality.Holding(qualityText, Icon(InterfacePictures.Arrow, 20, Cyan).At(122, 0))).At(0, 76),
            Row("MUSIC", music).At(0, 4),
            Row("EFFECTS", effects).At(0, -62),
            close.At(0, -160));
        // The shade holds the panel, so the manager switches the whole frame through this one
        // object.
        return settingsShade.Holding(panel);

        // The control is centred at 106: a slider of 332 spans -60 to 272, inside the panel's edge
        // at 320.
        static SceneObject Row(string name, SceneObject control) =>
            Group(Heading(name, 18, Mist).Aligned(Left).At(-256, 0), control.At(106, 0));
    }

    /// <summary>
    /// The manager knows only the frame and endingText. Whatever else is added here must fade with
    /// endingText, or it will not come and go with the text.
    /// </summary>
    SceneObject Ending() => ending.FadingWith(endingText).Holding(
        Image("Logo", new(700, 210), picture: InterfacePictures.Logo).FadingWith(endingText).At(0, 150),
        Rule(700).FadingWith(endingText).At(0, 16),
        endingText.At(0, -40),
        Label("The last guardian has fallen, and the two seas are still.", 21, Mist).FadingWith(endingText).At(0, -104),
        Label("Five stars on a stage open its Hard level.", 21, Mist).FadingWith(endingText).At(0, -142),
        Heading("TAP TO CONTINUE", 16).FadingWith(endingText).At(0, -260));

    /// <summary>
    /// The pictures are listed by stage number from 0, the same order as the places and the titles.
    /// </summary>
    SelectManager Manager(SceneObject thumbnail, SceneObject thumbnailButton, SceneObject card) => new()
    {
        mainBackGO = veil,
        scoreTableGO = card,
        thumbnailGO = thumbnail,
        thumbnailButtonGO = thumbnailButton,
        thumbnailsTex = [.. Enumerable.Range(0, SelectManager.STAGE_NUM).Select(StagePictures.For)],
        stageTextGO = stageText,
        stageNumberTextGO = stageNumber,
        tutorialTextGO = tutorialText,
        leftButtonGO = left,
        rightButtonGO = right,
        normalButtonGO = normal.Button,
        normalButtonTextGO = normal.Text,
        NormalScoreValTextGO = normal.Best,
        starScoreNormalGO = normal.StarRow,
        hardButtonGO = hard.Button,
        hardButtonTextGO = hard.Text,
        HardScoreValTextGO = hard.Best,
        starScoreHardGO = hard.StarRow,
        fadePanelGO = fadePanel,
        startButtonGO = start,
        startButtonTexture = start,
        startButtonTextGO = startText,
        settingButtonGO = settings,
        settingFrameGO = settingsShade,
        qualityStateTextGO = qualityText,
        bgmSliderGO = music,
        seSliderGO = effects,
        endingFrameGO = ending,
        endingFrameTextGO = endingText,
    };

    /// <summary>
    /// Needs the finished manager, so it runs after Manager.
    /// </summary>
    void Bind(SelectManager manager, SceneObject thumbnailButton)
    {
        left.OnClick(manager.LeftBt);
        right.OnClick(manager.RightBt);
        thumbnailButton.OnClick(manager.SelectBt);
        normal.Button.OnClick(manager.NormalBt);
        hard.Button.OnClick(manager.HardBt);
        start.OnClick(manager.StartBt);
        fadePanel.OnClick(manager.CancelBt);
        settings.OnClick(manager.SettingBt);
        // The settings button, the shade and CLOSE share one handler, which therefore has to open
        // the frame as well as close it.
        settingsShade.OnClick(manager.SettingBt);
        close.OnClick(manager.SettingBt);
        quality.OnClick(manager.QualityBt);
        // Changed is assigned and not added to, so a second assignment would cut the manager off.
        music.Get<UiSlider>().Changed = manager.SetBGMVal;
        effects.Get<UiSlider>().Changed = manager.SetSEVal;
        ending.OnClick(manager.EndingFrameOFF_Bt);
    }

    /// <summary>A level's button, which also shows its best result.</summary>
    sealed class LevelButton
    {
        /// <param name="note">What stands in place of a result where there can be none.</param>
        public LevelButton(string name, string text, Color accent, Func<string> note)
        {
            // Half the width less a margin of 26: 334 / 2 - 26 = 141 to either side of the
            // button's middle.
            const float edge = ColumnWidth / 2 - 26;
            Button = Widgets.Button(name, ColumnWidth, 112, accent, opacity: 0.55f);
            Text = Heading(text, 24);
            // Interactable is read anew by the lambdas below, so whoever sets it also swaps the
            // play mark for the lock, and the result for the note. The tutorial shows its note in
            // either state.
            UiButton control = Button.Get<UiButton>();
            Button.Holding(
                Text.Aligned(Left).At(-edge, 22),
                Icon(InterfacePictures.Play, 22, accent).At(edge - 10, 22).ShownWhen(() => control.Interactable),
                Icon(InterfacePictures.Lock, 26, Mist.WithAlpha(0.6f)).At(edge - 12, 22).ShownWhen(() => !control.Interactable),
                Group(StarRow.At(-edge + 75, -22), Best.Aligned(Right).At(edge, -22)).ShownWhen(() => control.Interactable),
                Label("", 18, Mist.WithAlpha(0.7f)).Saying(note).Aligned(Left).At(-edge, -22)
                    .ShownWhen(() => IsTutorial || !control.Interactable));
        }

        public SceneObject Button { get; }
        public SceneObject Text { get; }
        /// <summary>
        /// Set by an initialiser, which runs before the constructor's body, so the body can already
        /// place it.
        /// </summary>
        public SceneObject Best { get; } = Label("", 24).Named("Best");
        public SceneObject StarRow { get; } = Stars(26);
    }
}
