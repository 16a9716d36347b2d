using static Grazewing.Game.FrontEnd.ButtonManager;

namespace Grazewing.Playtest;

/// <summary>Does what each lesson of the tutorial asks. One hand is enough for all of them.</summary>
sealed class Pupil(Hand hand) : IPilot
{
    readonly Gunner gunner = new();

    public void Fly() => hand.Follow(TutorialManager.tutorialCounter switch
    {
        11 or 41 => Grip.StopOrGo,
        21 or 51 => Grip.Steer(Vector2.UnitX),
        31 or TutorialManager.MOVE_SFB_1 => Grip.Stride(1),
        TutorialManager.CAM_START_NUMBER => new Grip(myButton_Camera, new Vector2(0.05f, 0)),
        73 => Grip.Tap(myButton_Camera),
        TutorialManager.PA_NUMBER when Gunner.Nearest() is { } target => gunner.Shoot(target),
        91 when Gunner.Nearest() is { } target => Claw(target.pos - Player.pPos),
        111 when Gunner.Nearest() is { } target => gunner.Home(target),

        // The other steps wait for a release, or for bullets that come to her by themselves.
        _ => null,
    });

    public void LetGo() => hand.Lift();

    static Grip Claw(Vector3 way) =>
        way.Z > 2.5f ? Grip.Stride(1)
        : way.AsVector2().Length() > 1 ? Grip.Steer(Vector2.Normalize(way.AsVector2()) * 2)
        : Grip.Tap(myButton_Fang);
}
