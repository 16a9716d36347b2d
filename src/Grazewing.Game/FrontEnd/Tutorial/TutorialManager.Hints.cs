namespace Grazewing.Game.FrontEnd;

// A finger that taps or drags over a button, with a ring and a disc where it touches; and the lesson count's fades.
public sealed partial class TutorialManager
{
    const float TEXT_FADE_SPEED = 3;
    const float HINT_ALPHA = 0.7f;

    public required SceneObject fingerObject, touchWaveOb, touchDragOb;

    /// <summary>The clock of the running hint or fade.</summary>
    float time;

    bool isFadeIn, isFadeWait;

    /// <summary>Fades the lesson count in, holds it and fades it out. True once, when it is gone.</summary>
    public bool SetFadeText(float deltaTime, float waitTime)
    {
        if (!isFadeIn)
        {
            if (FadeInText(TEXT_FADE_SPEED))
                (isFadeIn, isFadeWait, time) = (true, true, 0);
        }
        else if (isFadeWait)
        {
            if ((time += deltaTime) >= waitTime)
                (isFadeWait, time) = (false, 0);
        }
        else if (FadeOutText(TEXT_FADE_SPEED))
        {
            (isFadeIn, time) = (false, 0);
            return true;
        }

        return false;
    }

    static void Place(SceneObject mark, Vector2 position, float size, float alpha)
    {
        (mark.IsActive, mark.Position) = (true, new Vector3(position, 0));
        UiImage image = mark.Get<UiImage>();
        (image.Size, image.Color) = (new Vector2(size), Color.White.WithAlpha(alpha * HINT_ALPHA));
    }

    /// <summary>One tap a second; the ring spreads as the finger lands.</summary>
    void EnableTapImage(MyButton button)
    {
        float phase = MathF.Tau * time % MathF.Tau;
        float ringPhase = (phase + 7 * MathF.PI / 4) % MathF.Tau;
        float press = MathF.Sin(phase);
        float spread = Math.Max(MathF.Sin(ringPhase), 0);

        Vector2 target = button.GetPos();
        PlaceFinger(target + new Vector2(0, -35 + 5 * press));
        Place(touchWaveOb, target, 256 * spread, ringPhase <= MathF.PI / 2 ? 1 - spread : 0);
        Place(touchDragOb, target, 32 + 8 * press, 0.25f + 0.75f * Math.Max(press, 0));
        time += Clock.DeltaTime;
    }

    /// <summary>The finger lands in the first second, swings both ways for two, and lifts in the last half.</summary>
    void EnableDragImage(MyButton button, float dragLength, bool isUpDown = false)
    {
        float landed = Math.Clamp(Math.Min(2 * time - 1, 7 - 2 * time), 0, 1);
        float swing = time is >= 1 and <= 3 ? MathF.Sin(MathF.PI * (time - 1)) * dragLength : 0;
        float dragSize = 32 + 8 * landed;

        Vector2 touch = button.GetPos() + (isUpDown ? Vector2.UnitY : Vector2.UnitX) * swing;
        PlaceFinger(touch + new Vector2(0, -60 + 30 * landed));
        Place(touchWaveOb, touch, dragSize, 0.25f + 0.75f * landed);
        Place(touchDragOb, touch, dragSize, 0.25f + 0.75f * landed);
        time = (time > 3.5f ? 0 : time) + Clock.DeltaTime;
    }

    void PlaceFinger(Vector2 position) => (fingerObject.IsActive, fingerObject.Position) = (true, new Vector3(position, 0));

    void DisableTouchImage()
    {
        fingerObject.IsActive = touchWaveOb.IsActive = touchDragOb.IsActive = false;
        time = 0;
    }

    bool FadeInText(float speed) => StepTextFade(time * speed) >= 1;

    bool FadeOutText(float speed)
    {
        bool isGone = StepTextFade(1 - time * speed) <= 0;
        clearTextOb.IsActive = !isGone;
        return isGone;
    }

    float StepTextFade(float alpha)
    {
        alpha = Math.Clamp(alpha, 0, 1);
        clearTextOb.IsActive = true;
        UiText text = clearTextOb.Get<UiText>();
        text.Color = text.Color.WithAlpha(alpha);
        text.Shadow?.Color = text.Shadow.Color.WithAlpha(alpha / 2);
        time += Clock.DeltaTime;
        return alpha;
    }
}
