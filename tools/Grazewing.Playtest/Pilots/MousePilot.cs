namespace Grazewing.Playtest;

/// <summary>One pointer, which can't steer and fight at once: it fights for as long as holding her course costs little.</summary>
sealed class MousePilot(Limits limits) : IPilot
{
    /// <summary>The gains from steering at which the hand leaves the weapons, and at which it goes back to them.</summary>
    const float WorthSteering = 8, WorthStaying = 3;

    readonly Hand hand = new(Pointers.MouseId, limits);
    readonly Navigator navigator = new(grazeWorth: 1, limits);
    readonly Gunner gunner = new();
    readonly BossStation station = new();
    bool isSteering;

    public void Fly()
    {
        navigator.Update(gunner.Target, hand.IsOnControlArea);
        Grip? fight = station.Correction() ?? gunner.Attack();
        isSteering = navigator.Gain > (isSteering ? WorthStaying : WorthSteering);
        bool isIdle = fight is null && gunner.Target is null;
        hand.Follow(BossStation.StopOrGo ?? (isSteering || isIdle ? Grip.Steer(navigator.Steering) : fight));
    }

    public void LetGo() => hand.Lift();
}
