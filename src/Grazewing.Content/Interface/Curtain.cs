namespace Grazewing.Content;

/// <summary>Lifts the darkness from a menu that follows a dark screen: the program's start, or the end of a stage.</summary>
sealed class Curtain : Component
{
    const float Seconds = 0.45f;

    UiImage image = null!;

    protected override void OnEnable()
    {
        // The screen being left is still the active one.
        bool followsDarkness = Object.Scene?.Name == MSceneManager.TITLE || Scenes.Active?.Name == MSceneManager.STAGE;
        image = Object.Get<UiImage>();
        image.Color = image.Color.WithAlpha(followsDarkness ? 1 : 0);
    }

    protected override void OnLateFrame() =>
        image.Color = image.Color.WithAlpha(Math.Max(image.Color.A - Clock.DeltaTime / Seconds, 0));
}
