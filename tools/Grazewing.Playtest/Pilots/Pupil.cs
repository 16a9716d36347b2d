using static Grazewing.Game.FrontEnd.ButtonManager;

namespace Grazewing.Playtest;

/// <summary>Does what each lesson of the tutorial asks. One hand is enough for all of them.</summary>
sealed class Pupil(Hand hand) : IPilot
{
    readonly Gunner gunner = new();

    public void Fly() => hand.Follow(TutorialManager.tutorialCounter switch
    {
        Lesson.FLY_TAP or Lesson.HOVER_TAP => Grip.StopOrGo,
        Lesson.STEER_DRAG or Lesson.SIDLE_DRAG => Grip.Steer(Vector2.UnitX),
        Lesson.SPEED_DRAG or Lesson.STRIDE_DRAG => Grip.Stride(1),
        Lesson.LOOK_DRAG => new Grip(myButton_Camera, new Vector2(0.05f, 0)),
        Lesson.CENTRE_TAP => Grip.Tap(myButton_Camera),
        Lesson.SHOT_PRACTICE when Gunner.Nearest() is { } target => gunner.Shoot(target),
        Lesson.FANG_PRACTICE when Gunner.Nearest() is { } target => Claw(target.pos - Player.pPos),
        Lesson.HOMING_PRACTICE when Gunner.Nearest() is { } target => gunner.Home(target),

        // The other steps wait for a release, or for bullets that come to her by themselves.
        _ => null,
    });

    public void LetGo() => hand.Lift();

    static Grip Claw(Vector3 way) =>
        way.Z > 2.5f ? Grip.Stride(1)
        : way.AsVector2().Length() > 1 ? Grip.Steer(Vector2.Normalize(way.AsVector2()) * 2)
        : Grip.Tap(myButton_Fang);
}
