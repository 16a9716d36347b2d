namespace Grazewing.Playtest;

/// <summary>Two thumbs: the left one steers all the time, and the right one fights.</summary>
sealed class TouchPilot(Limits limits) : IPilot
{
    /// <summary>Later in a stage than this, the drains lose more of their worth than new ones add.</summary>
    const float LongestLinger = 8 * 60;

    readonly Hand left = new(0, limits), right = new(1, limits);
    readonly Navigator navigator = new(grazeWorth: 9, limits, isCircling: true);
    readonly Gunner gunner = new();
    readonly BossStation station = new(limits);

    /// <summary>Short of five stars, a healthy player spares a beaten boss for a while and grazes on.</summary>
    static bool LingersForStars =>
        EnemyManager.enemies is [.., Enemy_Z1 { lifeRate: < 0.1f }]
        && Player.playerScript.gaugeLife.IsGaugeRateOver(0.4f)
        && Score.time < LongestLinger
        && StarsSoFar < StarScore.STAR_MAX_NUM;

    /// <summary>Without the boss's own points, which leaves a margin for running over the time limit.</summary>
    static int StarsSoFar => ResultManager.GetStarNum(
        Score.score + Score.drainNum * ResultManager.DRAIN_ONE_SCORE,
        (int)EnemyGenerator.GetPreStageNumber(),
        SelectManager.isHard());

    public void Fly()
    {
        navigator.Update(gunner.Target, left.IsOnControlArea);
        left.Follow(BossStation.StopOrGo ?? Grip.Steer(navigator.Steering));
        right.Follow(BossStation.MustHalt ? null : station.Correction() ?? (LingersForStars ? null : gunner.Attack()));
    }

    public void LetGo()
    {
        left.Lift();
        right.Lift();
    }
}
