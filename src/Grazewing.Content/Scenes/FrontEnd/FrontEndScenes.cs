namespace Grazewing.Content;

/// <summary>The scenes around the stage, and what they have in common.</summary>
static class FrontEndScenes
{
    static readonly string[] stageTitles = ["TUTORIAL", "STAGE 1", "STAGE 2", "STAGE 3", "STAGE 4", "STAGE 5"];
    static readonly string[] normalTitles = Array.ConvertAll(stageTitles, title => title + "  /  NORMAL");
    static readonly string[] hardTitles = Array.ConvertAll(stageTitles, title => title + "  /  HARD");

    public static void Register()
    {
        // The settings are loaded before any screen asks for its resolution.
        Scenes.Register(
            MSceneManager.MANAGER, () => [new SceneObject("Manager").With(new SaveLoadManager(), new MSceneManager())]);
        Scenes.Register(MSceneManager.TITLE, TitleScene.Build);
        Scenes.Register(MSceneManager.SELECT, () => new SelectScene().Build());
        Scenes.Register(MSceneManager.RESULT, ResultScene.Build);
    }

    /// <summary>The chosen stage and level in words.</summary>
    public static string ChosenTitle() => (SelectManager.isHard() ? hardTitles : normalTitles)[SelectManager.preStageNum];

    /// <summary>The sound service with its sources: effects, the music's intro, the music's loop.</summary>
    public static SceneObject BuildSoundManager() =>
        new SceneObject("SoundManager").With(new SoundSource(), new SoundSource(), new SoundSource(), new SoundManager());
}
