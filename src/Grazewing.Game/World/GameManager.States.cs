namespace Grazewing.Game.World;

// What each state does from step to step: the start, a game over with its continue, a clear and the end.
public sealed partial class GameManager
{
    /// <summary>Seconds for which the end of a stage holds the screen covered.</summary>
    const float GAME_END_TIME = 1.5f;

    /// <summary>Seconds that the fade panel takes to cover or uncover the screen.</summary>
    const float FADE_TIME = 1;

    static int continueType;

    /// <param name="type">One of the steps in <see cref="ContinueStep"/>.</param>
    public static void SetContinueType(int type) => continueType = type;

    static void BeginPlay()
    {
        state = GAME_STATE.GAME_START;
        endTimePre = 0;
        continueType = ContinueStep.OPEN_MENU;
        isBossFight = false;
    }

    static bool HasLasted(float seconds) => (endTimePre += Clock.DeltaTime) > seconds;

    static void EndTowards(string sceneName)
    {
        continueType = ContinueStep.OPEN_MENU;
        SetGameState(GAME_STATE.GAME_END, sceneName);
    }

    void StepState()
    {
        switch (state)
        {
            case GAME_STATE.GAME_START:
                if (endTimePre == 0)
                    StageBloom.SetBloom();
                if (HasLasted(1))
                    (endTimePre, state) = (0, GAME_STATE.GAME_RUNNING);
                break;
            case GAME_STATE.GAME_RUNNING when isFirstGameRunning:
                (isFirstGamePause, isFirstGameRunning) = (true, false);
                break;
            case GAME_STATE.GAME_PAUSE when isFirstGamePause:
                (isFirstGamePause, isFirstGameRunning) = (false, true);
                break;
            case GAME_STATE.GAME_OVER when HasLasted(1):
                if (isBossFight)
                    StepContinue();
                else
                    EndTowards(MSceneManager.SELECT);
                break;
            case GAME_STATE.GAME_CLEAR when HasLasted(3):
                Score.MemorizeScore();
                EndTowards(MSceneManager.RESULT);
                break;
            case GAME_STATE.GAME_END:
                StepEnd();
                break;
        }
    }

    void StepContinue()
    {
        switch (continueType)
        {
            case < ContinueStep.COVER:
                if (continueType == ContinueStep.OPEN_MENU)
                    SoundManager.PlaySoundLoop_Stop_All();
                continueType = ButtonManager.QuitReStartSelect(continueType);
                break;
            case ContinueStep.COVER:
                Cover(hold: 3);
                continueType = ContinueStep.COVERING;
                break;
            case ContinueStep.COVERING when !fade.GetFadeOut():
                // All under cover, so that she and the camera are in place when it lifts.
                ClearDown();
                Score.SetScore_MemorizeScore();
                Player.playerScript.SetContinue();
                Uncover(after: 0.5f);
                continueType = ContinueStep.UNCOVERING;
                break;
            case ContinueStep.UNCOVERING when !fade.GetFadeIn():
                // With the fight called off, the spawn script brings the boss on again.
                BeginPlay();
                break;
            case ContinueStep.GIVE_UP:
                EndTowards(MSceneManager.SELECT);
                break;
        }
    }

    void StepEnd()
    {
        if (endTimePre == 0)
            Cover(hold: GAME_END_TIME);

        if (HasLasted(FADE_TIME + GAME_END_TIME))
        {
            LeaveStage();
        }
        else if (!fade.GetFadeOut())
        {
            // The panel counts its own time, and lifts early if it began half covered.
            fadePanel.IsActive = true;
            fade.SetFadeAlpha(1);
        }
    }

    void LeaveStage()
    {
        if (nextSceneName == MSceneManager.RESULT)
            ResultManager.SetIsSaved();
        else if (nextSceneName == MSceneManager.SELECT || !isBossFight)
            Score.Initialize();

        ClearDown();
        SoundManager.PlaySoundLoop_Stop_All();
        Player.playerScript.Initialize();
        Boundary.Initialize();
        Enemy.SetBossLifeGaugeFalse();
        BeginPlay();

        // Hiding the stage and showing it again is what restarts it.
        MSceneManager.Switch(from: MSceneManager.STAGE, to: nextSceneName);
    }

    void ClearDown()
    {
        PlayerAttackManager.DestroyAll();
        EnemyAttackManager.DestroyAll();
        eaTime.DestroyAll();
        foreach (Effect effect in effects)
            effect.DestroyAll();
        EnemyManager.DeleteEnemy();
        EnemyManager.CoreBatcher_Initialize();
        Player.playerScript.Destroy_EnergyDrain();
        Player.playerScript.HomingTargetOff();
    }

    void Cover(float hold)
    {
        fadePanel.IsActive = true;
        fade.SetFadeOut(1 / FADE_TIME, hold);
    }

    void Uncover(float after)
    {
        fadePanel.IsActive = true;
        fade.SetFadeIn(1 / FADE_TIME, after);
    }
}
