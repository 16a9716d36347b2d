namespace Grazewing.Playtest;

/// <summary>Two thumbs: the left one steers all the time, and the right one fights.</summary>
sealed class TouchPilot : IPilot
{
    readonly Hand left = new(0), right = new(1);
    readonly Navigator navigator = new(grazeWorth: 6);
    readonly Gunner gunner = new();
    readonly BossStation station = new();

    public void Fly()
    {
        navigator.Update(gunner.Target, left.IsOnControlArea);
        left.Follow(BossStation.MustHalt ? Grip.StopOrGo : Grip.Steer(navigator.Steering));
        right.Follow(BossStation.MustHalt ? null : station.Correction() ?? gunner.Attack());
    }

    public void LetGo()
    {
        left.Lift();
        right.Lift();
    }
}
