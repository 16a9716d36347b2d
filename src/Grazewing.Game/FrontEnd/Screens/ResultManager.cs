using static System.FormattableString;

namespace Grazewing.Game.FrontEnd;

/// <summary>The result screen: rates a cleared stage, shows how the total came about, and has it saved.</summary>
public sealed class ResultManager : Component
{
    public const int DRAIN_ONE_SCORE = 2;
    public const int ONE_MINUTE_SECONDS = 60;

    /// <summary>A cleared stage waits to be rated and saved.</summary>
    static bool isSaved;

    public required SceneObject mainBack_GO, BackImage_GO;
    public required SceneObject scoreValTextGO, drainValTextGO, timeValTextGO, totalValTextGO, starScoreGO;

    SoundSource audioSource = null!;

    public static void SetIsSaved() => isSaved = true;

    public static int GetStarNum(int totalScore, int setStageNumber, bool isHard)
    {
        (int normal, int hard) pointsPerStar = setStageNumber switch
        {
            2 => (470, 680),
            3 => (480, 680),
            4 => (410, 580),
            5 => (560, 760),
            _ => (410, 630),
        };
        return Math.Clamp(totalScore / (isHard ? pointsPerStar.hard : pointsPerStar.normal), 0, StarScore.STAR_MAX_NUM);
    }

    /// <summary>The drain bonus counts fully up to the stage's time limit, and falls to nothing at twice the limit.</summary>
    public void Save()
    {
        const int lastStage = (int)EnemyGenerator.Stage.S5;
        int stage = Math.Clamp((int)EnemyGenerator.GetPreStageNumber(), 0, lastStage);
        bool isHard = SelectManager.isHard();
        if (stage == lastStage)
            SelectManager.isEndingFrameStarted = true;

        (int score, int drains, int seconds) = (Score.GetMemScore(), Score.GetMemDrainNum(), (int)Score.GetMemTime());
        int bonus = drains * DRAIN_ONE_SCORE;
        int limit = (6 + stage / 2 + (isHard ? 1 : 0)) * ONE_MINUTE_SECONDS;
        float rate = MyMath.RoundFVal(Math.Clamp((2f * limit - seconds) / limit, 0, 1), 2);

        // In whole hundredths, so that the sum on screen comes out as it would on paper.
        int total = score + bonus * (int)MathF.Round(rate * 100) / 100;

        scoreValTextGO.Get<UiText>().Text = Invariant($"{score}");
        drainValTextGO.Get<UiText>().Text = Invariant($"{drains} * {DRAIN_ONE_SCORE} → {bonus}");
        timeValTextGO.Get<UiText>().Text = Invariant($"{Score.FormatTime(seconds)} / {Score.FormatTime(limit)} → {rate:F2}");
        totalValTextGO.Get<UiText>().Text = Invariant($"{score} + {bonus} * {rate:F2} = {total}");

        int stars = GetStarNum(total, stage, isHard);
        starScoreGO.Get<StarScore>().SetStarImages(stars);
        SaveLoadManager.SaveScore(stage, total, stars, isHard);
    }

    public void StartBt()
    {
        audioSource.Stop();
        Score.Initialize();
        MSceneManager.Switch(from: MSceneManager.RESULT, to: MSceneManager.SELECT);
    }

    protected override void OnCreate()
    {
        MSceneManager.LoadAllScene(MSceneManager.RESULT);
        audioSource = Object.Get<SoundSource>();
        (audioSource.Loops, audioSource.SpatialBlend) = (true, 0);

        AspectLayout.Shrink(BackImage_GO);
        AspectLayout.Stretch(mainBack_GO);
    }

    protected override void OnEnable()
    {
        audioSource.Volume = SoundManager.GetFinalBGMVol();
        audioSource.Play();

        if (isSaved)
            Save();
        isSaved = false;
    }
}
