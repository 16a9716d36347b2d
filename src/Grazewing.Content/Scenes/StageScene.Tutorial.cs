/*
 * Supplies the tutorial's instruction panel, counters and touch hints for the stage's canvas. The
 * panel reads Instruction through delegates, so it changes or hides by itself as
 * TutorialManager.tutorialCounter moves on.
 */
using static Grazewing.Content.Widgets;

namespace Grazewing.Content;

// What the tutorial shows on the stage's canvas.
static partial class StageScene
{
    /// <summary>
    /// Only the listed steps have words. Step 21 or 22 shows the steering line, while 72 falls to
    /// the last arm, whose empty string hides the panel until 73.
    /// </summary>
    static string Instruction => EnemyGenerator.GetPreStageNumber() != EnemyGenerator.Stage.TUTORIAL ? ""
        : TutorialManager.tutorialCounter switch
        {
            11 => "Tap the frame to fly",
            21 or 22 => "Drag in the frame to steer",
            31 or 32 => "Drag SPEED up or down",
            41 => "Tap the frame to hover",
            51 or 52 => "Drag to slide as you hover",
            61 or 62 => "Drag SPEED to edge on or back",
            70 or 71 => "Drag CAMERA to look around",
            73 => "Tap CAMERA to look ahead",
            81 => "Hold SHOT, and drag to aim",
            91 => "Fly close and tap FANG",
            101 => "Graze bullets to drain energy",
            111 => "Hold HOMING to lock, then let go",
            TutorialManager.QUIT_NUMBER_B => "Pause, then quit to finish",
            _ => "",
        };

    /// <summary>
    /// A canvas narrower than the layout moves the panel and "ClearText" 40 to the right. Both
    /// tests run only when the canvas is built.
    /// </summary>
    static SceneObject[] LessonTexts() =>
    [
        Panel(440, 52, opacity: 0.66f).At(Middle + (Canvas.Width < LayoutSize.X ? 40 : 0), 618)
            .Holding(Label("", 21).Saying(() => Instruction)).ShownWhen(() => Instruction.Length > 0),
        Heading("", 26, shadow: Halo()).Named("ClearText").At(Middle + (Canvas.Width < LayoutSize.X ? 40 : 0), 674),
        Tally("DrainCountText", "DRAINED"),
        Tally("DestroyCountText", "DESTROYED"),
    ];

    /// <summary>
    /// The caption is a child of the number, 34 above it, so it goes wherever the number goes.
    /// </summary>
    static SceneObject Tally(string name, string caption) => Label("", 34, shadow: Halo()).Named(name).At(Middle, 60)
        .Holding(Heading(caption, 15, shadow: Halo()).At(0, 34));

    static SceneObject[] Hints() =>
    [
        Icon(InterfacePictures.Ring, 0, Color.White).Named("TouchWave"),
        Icon(InterfacePictures.Disc, 0, Color.White).Named("TouchDrag"),

        // The tutorial holds the finger 30 below what it touches.
        Icon(InterfacePictures.Finger, 92, Color.White).Named("Finger").Aligned(new(0.5f, 0.65f)),
    ];
}
