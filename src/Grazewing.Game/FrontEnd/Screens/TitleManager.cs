/*
 * Runs the title screen from its first frame to the switch to the select screen. OnStart sets the
 * timers and takes the image, text and sound source that StartBt and OnFrame use. A press in
 * StartBt only plays the sound and sets isStarted and waitTime; OnFrame then does the fading and,
 * when the wait is over, the switch.
 */
namespace Grazewing.Game.FrontEnd;

/// <summary>The title screen: a start text that breathes, flickers when pressed, and leads to the select screen.</summary>
public sealed class TitleManager : Component
{
    public required SceneObject mainBack_GO, titleImage_GO, startButton_GO, startButtonText_GO;

    UiImage titleImage = null!;
    UiText startText = null!;
    SoundSource audioSource = null!;
    float baseStartAlpha, time, waitTime;
    bool isStarted;

    public void StartBt()
    {
        if (isStarted)
            return;

        // The sound service belongs to the screens that follow, so the title plays its sound itself.
        (audioSource.SpatialBlend, audioSource.Volume, audioSource.Pitch) = (0, 1, 1);
        audioSource.PlayOneShot(Assets.Load<SoundClip>("Audio/SE/" + nameof(SoundManager.Type.Button_Start)));
        (waitTime, isStarted) = (0.9f, true);
    }

    protected override void OnCreate()
    {
        MSceneManager.LoadAllScene(MSceneManager.TITLE);
        AspectLayout.ShrinkInwards(titleImage_GO, startButton_GO);
        AspectLayout.Stretch(mainBack_GO);
    }

    protected override void OnStart()
    {
        (waitTime, baseStartAlpha, time, isStarted) = (1, 0.9f, 0, false);
        titleImage = titleImage_GO.Get<UiImage>();
        titleImage.Color = titleImage.Color.WithAlpha(1);
        startText = startButtonText_GO.Get<UiText>();
        audioSource = Object.Get<SoundSource>();
    }

    protected override void OnFrame()
    {
        // Once a second the text's alpha swings around baseStartAlpha, from 0.8 to 1 at the
        // starting 0.9. After a press the swing doubles and runs six times as fast, while the base
        // shrinks each frame.
        float blink = 0.1f * MathF.Sin(MathF.Tau * time);
        if (isStarted)
        {
            titleImage.Color = titleImage.Color.WithAlpha(titleImage.Color.A * 0.99f);
            baseStartAlpha *= 0.98f;
            blink = 0.2f * MathF.Sin(MathF.Tau * 6 * time);
            if (waitTime < 0)
            {
                // Cleared so that the next frame doesn't ask for the switch again.
                isStarted = false;
                MSceneManager.Switch(from: MSceneManager.TITLE, to: MSceneManager.SELECT);
            }

            waitTime -= Clock.DeltaTime;
        }

        startText.Color = startText.Color.WithAlpha(Math.Clamp(baseStartAlpha + blink, 0, 1));
        time += Clock.DeltaTime;
    }
}
