/*
 * Runs the settings and ending frames by flags that OnFrame reads. The result screen sets
 * isEndingFrameStarted after the last stage; being static, it lasts until this screen is shown,
 * where OpenEnding fades the text in and then clears it. The player's button then sets
 * isEndingFrameOFF, and CloseEnding fades the text out and hides the frame. The settings act at
 * once, but are saved only when their frame is opened or closed.
 */
namespace Grazewing.Game.FrontEnd;

// The two frames that open over the select screen: the settings, and the ending that follows the last stage.
public sealed partial class SelectManager
{
    public static bool isEndingFrameStarted;

    public required SceneObject settingFrameGO, bgmSliderGO, seSliderGO, qualityStateTextGO;
    public required SceneObject endingFrameGO, endingFrameTextGO;

    bool isEndingFrameOFF;

    UiSlider BgmSlider => bgmSliderGO.Get<UiSlider>();
    UiSlider SeSlider => seSliderGO.Get<UiSlider>();
    UiText EndingText => endingFrameTextGO.Get<UiText>();

    float EndingAlpha
    {
        get => EndingText.Color.A;
        // The clamp lets the fades below end on exactly 1 and exactly 0, which their tests rely
        // on.
        set => EndingText.Color = EndingText.Color.WithAlpha(Math.Clamp(value, 0, 1));
    }

    public static void SetIsEndingFrameStarted() => isEndingFrameStarted = true;

    /// <summary>Opens or closes the settings, and saves them.</summary>
    public void SettingBt()
    {
        if (isStarted)
            return;

        settingFrameGO.IsActive = !settingFrameGO.IsActive;
        SaveLoadManager.SaveQualityNumber(ScreenResolution.toggleQualityNumber);
        SaveLoadManager.SaveBGMVol(BgmSlider.Value);
        SaveLoadManager.SaveSEVol(SeSlider.Value);
        SoundManager.PlayButton(SoundManager.Type.Button_Yes);
    }

    public void QualityBt()
    {
        if (isStarted)
            return;

        ScreenResolution.ChangeScreenResolution();
        ShowQuality();
        SoundManager.PlayButton(SoundManager.Type.Button_Yes);
    }

    public void SetBGMVal()
    {
        if (!isStarted)
            SoundManager.SetBGMVol(BgmSlider.Value);
    }

    public void SetSEVal()
    {
        if (!isStarted)
            SoundManager.SetSEVol(SeSlider.Value);
    }

    public void EndingFrameOFF_Bt()
    {
        // The ending can't be dismissed while it is still fading in, and a second press during the
        // fade out does nothing.
        if (isEndingFrameStarted || isEndingFrameOFF)
            return;
        isEndingFrameOFF = true;
        SoundManager.PlayButton(SoundManager.Type.Button_No);
    }

    void Load_Score()
    {
        SaveLoadManager.SetInstanceAndLoad();
        ShowQuality();
        (BgmSlider.Value, SeSlider.Value) = (SaveLoadManager.bgmVol, SaveLoadManager.seVol);
        SoundManager.SetBGMVol(BgmSlider.Value);
        SoundManager.SetSEVol(SeSlider.Value);
    }

    void ShowQuality() => qualityStateTextGO.Get<UiText>().Text = ScreenResolution.GetQualityLevelText();

    void OpenEnding()
    {
        endingFrameGO.IsActive = true;
        // Half the opacity each second, so the text takes two seconds to appear; it goes in one.
        EndingAlpha += 0.5f * Clock.DeltaTime;
        isEndingFrameStarted = EndingAlpha < 1;
    }

    void CloseEnding()
    {
        EndingAlpha -= Clock.DeltaTime;
        // Both the frame and the flag stay on until the text is fully clear, and then drop
        // together.
        endingFrameGO.IsActive = isEndingFrameOFF = EndingAlpha > 0;
    }
}
