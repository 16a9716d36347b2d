using State = Grazewing.Game.World.GameManager.GAME_STATE;

namespace Grazewing.Playtest;

/// <summary>Counts how often a session arrives at each part of the game, to show what random play has really tried.</summary>
sealed class Itinerary
{
    public const string AnyStage = "stage";

    /// <summary>Looking for a control walks every scene, and nothing counted here is over sooner than this many steps.</summary>
    const int Interval = 4;

    HashSet<string> before = [];

    public SortedDictionary<string, int> Arrivals { get; } = new(StringComparer.Ordinal);

    public void Note()
    {
        if (Clock.Steps % Interval != 0)
            return;

        IEnumerable<string> places = Session.IsShowing(MSceneManager.STAGE) ? InStage() : InMenus();
        HashSet<string> now = [.. places, $"quality{ScreenResolution.toggleQualityNumber}"];
        foreach (string place in now.Except(before))
            Arrivals[place] = Arrivals.GetValueOrDefault(place) + 1;
        before = now;
    }

    IEnumerable<string> InStage()
    {
        EnemyGenerator.Stage stage = EnemyGenerator.GetPreStageNumber();
        yield return AnyStage;
        yield return GameManager.isBossFight ? $"boss{stage}" : $"stage{stage}";
        yield return Session.State switch
        {
            State.GAME_START when before.Contains("gameOver") => "continue",
            State.GAME_START when before.Contains("end") => "restart",
            State.GAME_PAUSE => "pause",
            State.GAME_OVER => "gameOver",
            State.GAME_CLEAR => "clear",
            State.GAME_END => "end",
            _ => AnyStage,
        };
        if (Player.playerScript.gaugeLife.GetPreValue() <= 0)
            yield return "death";
    }

    static IEnumerable<string> InMenus()
    {
        if (Session.IsShowing(MSceneManager.RESULT))
            yield return "result";
        if (Scenes.Find("Button_Quality") is not null)
            yield return "settings";
        if (Scenes.Find("EndingFrame") is not null)
            yield return "ending";
    }
}
