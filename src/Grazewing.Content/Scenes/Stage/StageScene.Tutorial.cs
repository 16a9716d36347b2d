using static Grazewing.Content.InterfaceMaterials;
using static Grazewing.Content.Widgets;

namespace Grazewing.Content;

// What the tutorial shows on the stage's canvas.
static partial class StageScene
{
    static string Instruction => !EnemyGenerator.IsTutorial ? ""
        : TutorialManager.tutorialCounter switch
        {
            < 11 => "Twelve short lessons",
            11 => "Tap the frame to fly",
            21 or 22 => "Drag in the frame to steer",
            31 or 32 => "Drag SPEED up or down",
            41 => "Tap the frame to hover",
            51 or 52 => "Drag to slide as you hover",
            61 or 62 => "Drag SPEED to edge on or back",
            70 or 71 => "Drag CAMERA to look around",
            73 => "Tap CAMERA to look ahead",
            81 or 91 or 101 or 111 when HasPassedEveryTarget =>
                Player.GetSpeed() > 0 && !ButtonManager.myButton_Speed.GetPointerDown()
                    ? "Too far: tap the frame to hover"
                    : "Drag SPEED down to go back",
            81 => "Hold SHOT, and drag to aim",
            91 => "Fly close and tap FANG",
            101 => "Graze bullets to drain energy",
            111 => "Hold HOMING to lock, then let go",
            >= TutorialManager.QUIT_NUMBER_B => "Pause, then quit to finish",
            _ => "Well done",
        };

    /// <summary>The targets are then out of sight, and the lesson would seem to be stuck.</summary>
    static bool HasPassedEveryTarget =>
        EnemyManager.enemies.Exists(static target => target.IsAlive)
        && EnemyManager.enemies.TrueForAll(static target => !target.IsAlive || target.pos.Z < Player.pPos.Z - 1);

    static SceneObject[] LessonTexts()
    {
        // On a narrow screen the card stands aside for the gauges.
        float x = Math.Max(Middle, 530);
        SceneObject card = Panel(460, 88, opacity: 0.7f).At(x, 652).Holding(
            Heading("TUTORIAL", 15, Cyan).Aligned(Left).At(-200, 20),
            Label("", 20.5f).Saying(() => Instruction).Aligned(Left).At(-200, -14));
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
