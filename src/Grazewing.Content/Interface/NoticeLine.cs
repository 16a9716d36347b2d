namespace Grazewing.Content;

/// <summary>Tells the player, once, of trouble with the saved scores and settings: the line stays a while, then fades.</summary>
sealed class NoticeLine : Component
{
    const float ShownSeconds = 8, FadeSeconds = 1.5f;

    UiText text = null!;
    float left;

    protected override void OnCreate() => text = Object.Get<UiText>();

    protected override void OnLateFrame()
    {
        if (left <= 0 && Preferences.TakeNotice() is { } notice)
            (text.Text, left) = (notice, ShownSeconds);

        left -= Clock.DeltaTime;
        text.Color = text.Color.WithAlpha(Math.Clamp(left / FadeSeconds, 0, 1));
    }
}
