namespace Grazewing.Playtest;

/// <summary>One pointer, which can't steer and fight at once: it fights for as long as holding her course costs little.</summary>
sealed class MousePilot : IPilot
{
    /// <summary>The gains from steering at which the hand leaves the weapons, and at which it goes back to them.</summary>
    const float WorthSteering = 8, WorthStaying = 3;

    readonly Hand hand = new(Pointers.MouseId);
    readonly Navigator navigator = new(grazeWorth: 1);
    readonly Gunner gunner = new();
    readonly Arena arena = new();
    bool isSteering;

    public void Fly()
    {
        navigator.Update(gunner.Target, hand.IsOnControlArea);
        Grip? fight = arena.Correction() ?? gunner.Attack();
        isSteering = navigator.Gain > (isSteering ? WorthStaying : WorthSteering);
        hand.Follow(Arena.MustHalt ? Grip.StopOrGo : isSteering || gunner.Target is null ? Grip.Steer(navigator.Steering) : fight);
    }

    public void LetGo() => hand.Lift();
}
