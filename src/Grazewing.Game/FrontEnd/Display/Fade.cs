namespace Grazewing.Game.FrontEnd;

/// <summary>The panel that covers and uncovers the screen. Its owner switches it on; a finished fade switches it off.</summary>
public sealed class Fade : Component
{
    /// <summary>Opacity per second.</summary>
    float fadeSpeed;

    float alpha, waitTime, preWaitTime;

    /// <summary>Fading out covers the screen; fading in uncovers it.</summary>
    bool isFadeOut, isFadeIn;

    UiImage FadeImage => field ??= Object.Get<UiImage>();

    /// <summary>Covers the screen at once, waits, and then uncovers it.</summary>
    public void SetFadeIn(float setSpeed, float setWaitTime)
    {
        if (isFadeIn)
            return;
        Begin(from: 1, setSpeed, setWaitTime);
        isFadeIn = true;
    }

    /// <summary>Covers the screen and holds it so.</summary>
    public void SetFadeOut(float setSpeed, float setWaitTime)
    {
        if (isFadeOut)
            return;

        // A cover takes over from an unfinished uncovering, which would otherwise end by taking the panel away.
        Begin(from: isFadeIn ? alpha : 0, setSpeed, setWaitTime);
        (isFadeOut, isFadeIn) = (true, false);
    }

    public void SetFadeAlpha(float setAlphaVal)
    {
        alpha = Math.Clamp(setAlphaVal, 0, 1);
        FadeImage.Color = FadeImage.Color.WithAlpha(alpha);
        if (alpha > 0)
            FadeImage.Enabled = true;
    }

    public bool GetFadeIn() => isFadeIn;

    public bool GetFadeOut() => isFadeOut;

    public void Initialize() => isFadeIn = isFadeOut = false;

    protected override void OnDisable() => Initialize();

    protected override void OnFrame()
    {
        if (isFadeIn && HasWaited())
        {
            SetFadeAlpha(alpha - fadeSpeed * Clock.DeltaTime);
            if (alpha <= 0)
                Finish();
        }

        if (isFadeOut)
        {
            SetFadeAlpha(alpha + fadeSpeed * Clock.DeltaTime);
            if (alpha >= 1 && HasWaited())
                Finish();
        }
    }

    bool HasWaited() => (preWaitTime += Clock.DeltaTime) >= waitTime;

    void Begin(float from, float speed, float wait)
    {
        (fadeSpeed, waitTime, preWaitTime) = (speed, wait, 0);
        SetFadeAlpha(from);
        FadeImage.Enabled = true;
    }

    void Finish()
    {
        Initialize();
        FadeImage.Enabled = false;
        Object.IsActive = false;
    }
}
