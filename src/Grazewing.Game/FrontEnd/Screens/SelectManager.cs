/*
 * Lets the player browse stages, pick a level and confirm it before the stage scene is loaded.
 * Browse changes preStageNum and redraws everything that depends on it through ShowStage; Choose
 * sets the level and opens the confirmation. StartBt then sets isStarted, which makes the buttons
 * do nothing while OnFrame runs StepStart for about a second, until that switches scenes. The
 * stage and level are static, so they outlast the screen and other code can read them.
 */
namespace Grazewing.Game.FrontEnd;

/// <summary>The select screen: the choice of stage and level, the best results, the settings and the ending.</summary>
public sealed partial class SelectManager : Component
{
    public enum Level { Normal, Hard }

    /// <summary>The tutorial and five stages.</summary>
    public const int STAGE_NUM = 6;

    const string normalHardAllColorString = "_AllColor";

    static readonly Color normalStartFrameColor = new(0.5f, 1, 1), hardStartFrameColor = new(1, 0.5f, 0.5f);
    static readonly Color buttonTextColor_Disabled = new(0.5f, 0.5f, 0.5f, 0.5f);

    public static Level level;

    /// <summary>The stage on show; 0 is the tutorial.</summary>
    public static int preStageNum;

    public required SceneObject mainBackGO, thumbnailGO, thumbnailButtonGO, scoreTableGO, fadePanelGO;
    public required SceneObject normalButtonGO, hardButtonGO, leftButtonGO, rightButtonGO, settingButtonGO;
    public required SceneObject startButtonGO, startButtonTexture, startButtonTextGO;
    public required SceneObject stageNumberTextGO, stageTextGO, tutorialTextGO, normalButtonTextGO, hardButtonTextGO;
    public required SceneObject NormalScoreValTextGO, HardScoreValTextGO, starScoreNormalGO, starScoreHardGO;

    /// <summary>One picture for each stage number.</summary>
    public required Texture[] thumbnailsTex;

    Material startButtonTextureMaterial = null!;
    Color normalButtonTextColor, hardButtonTextColor, startButtonTextureAllColor;
    float startWaitTime;
    /// <summary>
    /// True from the confirmed start until the scene switch. Each button handler tests it, so the
    /// stage and level can't change during the countdown.
    /// </summary>
    bool isStarted;

    public static bool isHard() => level == Level.Hard;

    public void LeftBt() => Browse(-1);

    public void RightBt() => Browse(+1);

    /// <summary>The stage's picture: chooses the stage at the level last chosen.</summary>
    public void SelectBt() => Choose(level, SaveLoadManager.GetStageOpended(preStageNum));

    /// <summary>
    /// A closed level is refused in Choose, even if a press gets past the greyed button.
    /// </summary>
    public void NormalBt() => Choose(Level.Normal, SaveLoadManager.GetStageOpended(preStageNum));

    public void HardBt() => Choose(Level.Hard, SaveLoadManager.GetHardOpended(preStageNum));

    public void CancelBt()
    {
        if (isStarted)
            return;
        ShowConfirmation(false);
        SoundManager.PlayButton(SoundManager.Type.Button_No);
    }

    public void StartBt()
    {
        if (isStarted)
            return;

        // The panel and the start picture let pointers through during the countdown; StepStart
        // turns this back on.
        LetConfirmationCatchPointers(false);
        Fade fade = fadePanelGO.Get<Fade>();
        fade.SetFadeOut(setSpeed: 1, setWaitTime: 1);
        // Must follow SetFadeOut, which begins a new cover at 0 and would make the dimmed screen
        // flash bright. From 0.5 at speed 1 the cover is complete after half a second, and the
        // wait of 1 counts only from then, so the fade is still holding when StepStart leaves at
        // just over a second.
        fade.SetFadeAlpha(0.5f);
        isStarted = true;
        SoundManager.PlayButton(SoundManager.Type.Button_Start);
    }

    protected override void OnCreate()
    {
        MSceneManager.LoadAllScene(MSceneManager.SELECT);

        startButtonTextureMaterial = MaterialOf(startButtonTexture);
        // Stored opaque, as StepStart fades this material and SetStartAlpha puts its own alpha in
        // place of this one.
        startButtonTextureAllColor = startButtonTextureMaterial.GetColor(normalHardAllColorString).WithAlpha(1);
        normalButtonTextColor = normalButtonTextGO.Get<UiText>().Color;
        hardButtonTextColor = hardButtonTextGO.Get<UiText>().Color;

        AspectLayout.Stretch(mainBackGO);
        AspectLayout.Shrink(thumbnailGO, scoreTableGO, startButtonGO);
        AspectLayout.ShrinkInwards(thumbnailButtonGO, normalButtonGO, hardButtonGO, leftButtonGO, rightButtonGO, settingButtonGO);
        if (AspectLayout.IsNarrow)
            thumbnailGO.LocalPosition *= new Vector3(AspectLayout.Rate, 1, 1);
    }

    protected override void OnEnable()
    {
        // Comes first, because ShowStage below reads the scores and open stages that this loads.
        Load_Score();
        ShowConfirmation(false);
        endingFrameGO.IsActive = settingFrameGO.IsActive = false;
        // The ending fades in from clear. isEndingFrameStarted is not reset here, since it may
        // have been set by the result screen for this very visit.
        EndingAlpha = 0;
        (startWaitTime, isStarted, isEndingFrameOFF) = (0, false, false);
        SoundManager.PlaySound_BGM(SoundManager.BGM_Type.Select);

        // Once the tutorial has a score, the screen moves on to stage 1 by itself.
        if (preStageNum == 0 && SaveLoadManager.GetScore(0, Level.Normal) > 0)
            preStageNum = 1;
        ShowStage();
    }

    /// <summary>
    /// One branch runs per frame, and the ending comes first, so a start would not count down until
    /// the ending had finished opening or closing.
    /// </summary>
    protected override void OnFrame()
    {
        if (isEndingFrameStarted)
            OpenEnding();
        else if (isEndingFrameOFF)
            CloseEnding();
        else if (isStarted)
            StepStart();
    }

    static Material MaterialOf(SceneObject image) => image.Get<UiImage>().Material!;

    void Browse(int direction)
    {
        // The sum is worked out before the pattern is tested: from stage 5 a step right gives 6
        // and from the tutorial a step left gives -1, and both are refused.
        if (isStarted || preStageNum + direction is < 0 or >= STAGE_NUM)
            return;

        SoundManager.PlayButton(SoundManager.Type.Button_LR);
        preStageNum += direction;
        // SelectBt tests only whether the stage is open. Without this reset, Hard chosen on one
        // stage would carry over to another whose Hard level may still be closed.
        level = Level.Normal;
        ShowStage();
    }

    void ShowStage()
    {
        bool isTutorial = preStageNum == 0;
        (tutorialTextGO.IsActive, stageTextGO.IsActive) = (isTutorial, !isTutorial);
        stageNumberTextGO.Get<UiText>().Text = isTutorial ? "" : $"{preStageNum}";

        MaterialOf(thumbnailGO).SetTexture("_MainTex", thumbnailsTex[preStageNum]);
        // This changes only the look of the arrows; Browse is what stops at either end.
        MaterialOf(leftButtonGO).SetInt("_IsDisabled", isTutorial ? 1 : 0);
        MaterialOf(rightButtonGO).SetInt("_IsDisabled", preStageNum == STAGE_NUM - 1 ? 1 : 0);

        Set_ButtonDisable_TextColor();
        SetTextStar();
    }

    void Set_ButtonDisable_TextColor()
    {
        Offer(normalButtonGO, normalButtonTextGO, normalButtonTextColor, SaveLoadManager.GetStageOpended(preStageNum));
        Offer(hardButtonGO, hardButtonTextGO, hardButtonTextColor, SaveLoadManager.GetHardOpended(preStageNum));

        static void Offer(SceneObject button, SceneObject text, Color color, bool isOpen)
        {
            button.Get<UiButton>().Interactable = isOpen;
            text.Get<UiText>().Color = isOpen ? color : buttonTextColor_Disabled;
        }
    }

    void SetTextStar()
    {
        ShowBest(Level.Normal, NormalScoreValTextGO.Get<UiText>(), starScoreNormalGO.Get<StarScore>());
        ShowBest(Level.Hard, HardScoreValTextGO.Get<UiText>(), starScoreHardGO.Get<StarScore>());

        static void ShowBest(Level shown, UiText text, StarScore stars)
        {
            int best = SaveLoadManager.GetScore(preStageNum, shown);
            text.Text = preStageNum > 0 ? $"{best}" : "";
            // Stars are worked out again from the saved total: 1000 points on stage 2 give 1000 /
            // 470 = 2 at Normal and 1000 / 680 = 1 at Hard.
            stars.SetStarImages(ResultManager.GetStarNum(best, preStageNum, shown == Level.Hard));
            // The tutorial shows neither points nor stars.
            if (preStageNum > 0)
                stars.SetStarColorWhite();
            else
                stars.SetStarColorClear();
        }
    }

    void Choose(Level chosen, bool isOpen)
    {
        if (isStarted || !isOpen)
            return;

        // Set before SetStartButton, which picks the frame colour by the level.
        level = chosen;
        SetStartButton();
        SoundManager.PlayButton(SoundManager.Type.Button_Yes);
    }

    void SetStartButton()
    {
        ShowConfirmation(true);
        // No fade has been begun, so the panel stays at half opacity and dims the screen behind
        // the confirmation.
        fadePanelGO.Get<Fade>().SetFadeAlpha(0.5f);
        startButtonTextureMaterial.SetColor("_FrameColor", isHard() ? hardStartFrameColor : normalStartFrameColor);
    }

    void StepStart()
    {
        // Uses the time before this frame is added, so the first step is fully opaque; at 0.25
        // seconds the alpha is 0.75.
        SetStartAlpha(1 - Math.Min(startWaitTime, 1));
        startWaitTime += Clock.DeltaTime;
        if (startWaitTime <= 1)
            return;

        // Puts back what the countdown changed, or the next confirmation would open with an
        // invisible button.
        SetStartAlpha(1);
        (startWaitTime, isStarted) = (0, false);
        LetConfirmationCatchPointers(true);
        // Switching the panel off also clears its fade flags, without which a later SetFadeOut
        // would return at once.
        ShowConfirmation(false);
        // The cast needs the Stage values to run in the same order as preStageNum, with the
        // tutorial at 0.
        EnemyGenerator.SetStage((EnemyGenerator.Stage)preStageNum);
        MSceneManager.Switch(from: MSceneManager.SELECT, to: MSceneManager.STAGE);
    }

    void SetStartAlpha(float alpha)
    {
        startButtonTextureMaterial.SetColor(normalHardAllColorString, startButtonTextureAllColor.WithAlpha(alpha));
        UiText text = startButtonTextGO.Get<UiText>();
        text.Color = text.Color.WithAlpha(alpha);
    }

    void ShowConfirmation(bool isShown) => fadePanelGO.IsActive = startButtonGO.IsActive = isShown;

    void LetConfirmationCatchPointers(bool catches) =>
        fadePanelGO.Get<UiImage>().CatchesPointer = startButtonTexture.Get<UiImage>().CatchesPointer = catches;
}
