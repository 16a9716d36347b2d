namespace Grazewing.Content;

/// <summary>
/// Tells the display that the steering area draws only its frame, so that the middle is left clear, except while the
/// tutorial lights the whole area up.
/// </summary>
sealed class FrameRim : Component
{
    /// <summary>The frame's lines and their soft edges end well within this, at every quality.</summary>
    const float Rim = 8;

    UiImage image = null!;

    protected override void OnCreate() => image = Object.Get<UiImage>();

    // Its shader fills the area from this state on.
    protected override void OnLateFrame() =>
        image.Rim = image.Material?.GetFloat(TutorialManager.btnStateStr) >= 1.5f ? null : Rim;
}
