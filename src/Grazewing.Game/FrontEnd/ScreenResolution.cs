namespace Grazewing.Game.FrontEnd;

/// <summary>The render quality: the game's own resolution, the render targets that go with it, and the screen's aspect.</summary>
public static class ScreenResolution
{
    public const int QualityMaxNum = 3;
    public const int QUALITY_HIGH_HEIGHT = 720;
    public const int QUALITY_NORMAL_HEIGHT = 480;
    public const int QUALITY_LOW_HEIGHT = 360;

    const float baseAspect = 16f / 9;

    static readonly int[] heights = [QUALITY_HIGH_HEIGHT, QUALITY_NORMAL_HEIGHT, QUALITY_LOW_HEIGHT];
    static readonly string[] names = ["High", "Normal", "Low"];

    /// <summary>0 is High, 1 Normal, 2 Low.</summary>
    public static int toggleQualityNumber;

    public static int targetScreenHeight = 720;
    public static int targetScreenWide = 1280;

    /// <summary>The screen's aspect over 16:9: below 1 on a narrower screen.</summary>
    public static float aspectPerFullHDRate = 1;

    static RenderTarget[] mainRTs = [];
    static RenderTarget mainRT = null!;
    static bool isSetted_ScreenResolution, isRTInstanced;

    /// <summary>Applies the current quality, unless that has been done.</summary>
    public static void SetScreenResolution()
    {
        if (isSetted_ScreenResolution)
            return;

        // The window's aspect, not the resolution's: 853 by 480 is a hair narrower than 16:9.
        aspectPerFullHDRate = Screen.Aspect / baseAspect;
        targetScreenWide = WidthAt(targetScreenHeight);
        Screen.SetResolution(targetScreenWide, targetScreenHeight);
        isSetted_ScreenResolution = true;

        if (!isRTInstanced)
            (mainRTs, isRTInstanced) = (MakeTargets(), true);

        mainRT = mainRTs[toggleQualityNumber];
        MainCamera.SetRenderTexture(mainRT);
        Bloom.SetRenderTexture(mainRT);
    }

    /// <summary>Applies the saved quality.</summary>
    public static void FirstSetScreenResolution() => Apply(SaveLoadManager.qualityNumber);

    /// <summary>Applies the next quality: High, Normal, Low and High again.</summary>
    public static void ChangeScreenResolution() => Apply(toggleQualityNumber + 1);

    public static string GetQualityLevelText() => names[toggleQualityNumber];

    public static int GetQualityNumber() => toggleQualityNumber;

    public static float GetAspectPerFullHDRate() => aspectPerFullHDRate;

    public static int GetTargetScreenWide() => targetScreenWide;

    public static int GetTargetScreenHeight() => targetScreenHeight;

    public static Vector3 GetTargetScreenRate() =>
        new((float)targetScreenWide / Screen.Width, (float)targetScreenHeight / Screen.Height, 1);

    static void Apply(int quality)
    {
        toggleQualityNumber = quality % QualityMaxNum;
        targetScreenHeight = heights[toggleQualityNumber];
        isSetted_ScreenResolution = false;
        SetScreenResolution();
    }

    static int WidthAt(int height) => Math.Max((int)(Screen.Aspect * height), 1);

    static RenderTarget[] MakeTargets() =>
        Array.ConvertAll(heights, height => new RenderTarget(WidthAt(height), height, TargetFormat.ColorAndDepth));
}
