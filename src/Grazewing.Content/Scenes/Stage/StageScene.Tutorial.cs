/*
 * Builds the tutorial's part of the canvas: a card with the current instruction, the lesson
 * counters and the touch hints. The card asks for Instruction through delegates, so its text and
 * its visibility follow TutorialManager.tutorialCounter with no further call. Named pieces without
 * such a delegate, such as "ClearText", are left for other code to find and change.
 */
using static Grazewing.Content.InterfaceMaterials;
using static Grazewing.Content.Widgets;

namespace Grazewing.Content;

// What the tutorial shows on the stage's canvas.
static partial class StageScene
{
    /// <summary>
    /// Arms are tried from the top, so the guarded practice arm must stand before the plain ones,
    /// or its advice to turn back would never show. The guard needs a living target as well,
    /// because TrueForAll alone is true of an empty list. With her at Z 50, a target at 48.5 counts
    /// as passed and one at 49.5 does not. Steps that no arm names give "Well done"; outside the
    /// tutorial the empty string hides the card.
    /// </summary>
    static string Instruction => !EnemyGenerator.IsTutorial ? ""
        : TutorialManager.tutorialCounter switch
        {
            < Lesson.FLY_TAP => "Twelve short lessons",
            Lesson.FLY_TAP => "Tap the frame to fly",
            Lesson.STEER_DRAG or Lesson.STEER_RELEASE => "Drag in the frame to steer",
            Lesson.SPEED_DRAG or Lesson.SPEED_RELEASE => "Drag SPEED up or down",
            Lesson.HOVER_TAP => "Tap the frame to hover",
            Lesson.SIDLE_DRAG or Lesson.SIDLE_RELEASE => "Drag to slide as you hover",
            Lesson.STRIDE_DRAG or Lesson.STRIDE_RELEASE => "Drag SPEED to edge on or back",
            Lesson.LOOK_DRAG or Lesson.LOOK_RELEASE => "Drag CAMERA to look around",
            Lesson.CENTRE_TAP => "Tap CAMERA to look ahead",
            Lesson.SHOT_PRACTICE or Lesson.FANG_PRACTICE or Lesson.DRAIN_PRACTICE or Lesson.HOMING_PRACTICE
                when HasPassedEveryTarget =>
                Player.GetSpeed() > 0 && !ButtonManager.myButton_Speed.GetPointerDown()
                    ? "Too far: tap the frame to hover"
                    : "Drag SPEED down to go back",
            Lesson.SHOT_PRACTICE => "Hold SHOT, and drag to aim",
            Lesson.FANG_PRACTICE => "Fly close and tap FANG",
            Lesson.DRAIN_PRACTICE => "Graze bullets to drain energy",
            Lesson.HOMING_PRACTICE => "Hold HOMING to lock, then let go",
            >= TutorialManager.QUIT_NUMBER_B => "Pause, then quit to finish",
            _ => "Well done",
        };

    /// <summary>The targets are then out of sight, and the lesson would seem to be stuck.</summary>
    static bool HasPassedEveryTarget =>
        EnemyManager.enemies.Exists(static target => target.IsAlive)
        && EnemyManager.enemies.TrueForAll(static target => !target.IsAlive || target.pos.Z < Player.pPos.Z - 1);

    /// <summary>
    /// The place is worked out once, when the canvas is built. With Middle at 480 the card is
    /// centred on 530 instead, so its 460 units run from 300 to 760.
    /// </summary>
    static SceneObject[] LessonTexts()
    {
        // On a narrow screen the card stands aside for the gauges.
        float x = Math.Max(Middle, 530);
        SceneObject card = Panel(460, 88, opacity: 0.7f).At(x, 652).Holding(
            Heading("TUTORIAL", 15, Cyan).Aligned(Left).At(-200, 20),
            Label("", 20.5f).Saying(() => Instruction).Aligned(Left).At(-200, -14));
        // Both tallies stand in the same place, so only one count should be active at a time.
        return
        [
            card.ShownWhen(() => Instruction.Length > 0),
            Label("", 18, Cyan, shadow: Halo()).Named("ClearText").Aligned(Right).At(x + 204, 672),
            .. Tally("DrainCountText", "DRAINED", x),
            .. Tally("DestroyCountText", "DESTROYED", x),
        ];
    }

    /// <summary>A count towards a lesson's goal, on a strip of glass below the card.</summary>
    static SceneObject[] Tally(string name, string caption, float x)
    {
        SceneObject count = Label("", 22).Named(name).Aligned(Right).At(x + 124, 576);
        SceneObject strip = Panel(300, 48, opacity: 0.7f).Holding(Heading(caption, 15, Cyan).Aligned(Left).At(-124, 0));
        // The count is a sibling of its strip, not a child: hiding the strip leaves it alone, and
        // switching the count on or off brings the strip along.
        return [strip.At(x, 576).ShownWhen(() => count.IsActive), count];
    }

    static SceneObject[] Hints() =>
    [
        Icon(InterfacePictures.Ring, 0, Color.White).Named("TouchWave"),
        Icon(InterfacePictures.Disc, 0, Color.White).Named("TouchDrag"),

        // The tutorial holds the finger 30 below what it touches.
        Icon(InterfacePictures.Finger, 92, Color.White).Named("Finger").Aligned(new(0.5f, 0.65f)),
    ];
}
