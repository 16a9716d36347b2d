/*
 * Blurs the glow picture through BlurChain and composes it at a strength that eases towards a
 * target while the game runs. The public setters only choose the level count and target through
 * Aim; OnFrame then moves the strength and ends timed extra bloom, and OnRenderImage uses both.
 * With a main picture set, the second material composes blur and picture; without one, the first
 * material's final pass writes the blur out. The main picture is static, so every instance shares
 * it.
 */
namespace Grazewing.Game.Rendering;

/// <summary>Spreads the glow camera's picture and lays it over the main camera's. It is stronger by night.</summary>
public sealed class Bloom : ImageEffect
{
    public const int ITERATION_MAX = 7;

    static RenderTarget? mainRT;

    public float _threshold;

    /// <summary>Shows the spread light without the things that cast it.</summary>
    public bool _debug;

    readonly RenderTarget?[] _renderTextures = new RenderTarget?[ITERATION_MAX];
    Material _material = null!;
    Material _material2 = null!;
    int _iteration = 1;
    float _intensity = 1;
    float targetInstensity;
    bool isTargetValue;
    float moreBloomRemainTime;

    /// <summary>The main camera's picture, which the last pass composes with the bloom.</summary>
    public static void SetRenderTexture(RenderTarget setRenderTextureMain) => mainRT = setRenderTextureMain;

    protected override bool LaysDisplay => mainRT is not null;

    /// <summary>Begins a stage: its own strength, and no extra bloom.</summary>
    public void SetBloom()
    {
        SetParam();
        moreBloomRemainTime = 0;
    }

    public void SetParam()
    {
        if (EnemyGenerator.GetPreStageNumber() is EnemyGenerator.Stage.S5 or EnemyGenerator.Stage.TEST || GameManager.isBossFight)
            SetNightBloom();
        else
            Aim(iteration: 4, intensity: 1);
    }

    public void SetNightBloom() => Aim(iteration: 6, intensity: 1.5f);

    public void SetMoreBloomTime(int setIteration, float setIntensity, float setTime)
    {
        moreBloomRemainTime = setTime;
        // The clamp keeps the slice taken in OnRenderImage within the seven slots. Zero levels
        // skip the blur, and Spread returns the source itself.
        Aim(Math.Clamp(setIteration, 0, ITERATION_MAX), setIntensity);
    }

    protected override void OnCreate()
    {
        _material = Assets.Require<Material>("Mat/Bloom");
        _material2 = Assets.Require<Material>("Mat/Synth_BHoming");
        SetBloom();
    }

    protected override void OnFrame()
    {
        if (!GameManager.IsGameRunning)
            return;

        SetIntensity(Clock.DeltaTime);
        if (moreBloomRemainTime <= 0)
            return;
        moreBloomRemainTime -= Clock.DeltaTime;
        // Only the frame in which the timer runs out gets here, so the stage's own strength is
        // restored once.
        if (moreBloomRemainTime <= 0)
            SetBloom();
    }

    protected override void OnBeforeRender() => Drawing.ClearColor(Color.Clear);

    protected override void OnRenderImage(RenderTarget source, RenderTarget destination)
    {
        _material.SetFloat("_Threshold", _threshold);
        _material.SetFloat("_Intensity", _intensity);
        _material.SetTexture("_SourceTex", source);
        var passes = new BlurChain.Passes(First: 0, Down: 1, Up: 2, Final: _debug ? 4 : 3, new BlurChain.FirstInTwo(5, 6));
        // The slice length caps the halvings; Spread stops sooner once a side is under 4 pixels.
        RenderTarget spread = BlurChain.Spread(source, _material, passes, _renderTextures.AsSpan(0, _iteration));

        // The spread light is finished on its way to the screen, over the main camera's picture and under the display.
        if (mainRT is null)
        {
            Drawing.Copy(spread, destination, _material, passes.Final);
        }
        else
        {
            _material2.SetTexture("_MainTex", mainRT);
            _material2.SetTexture("_SourceTex", source);
            _material2.SetFloat("_Intensity", _intensity);
            Drawing.CopyUnderDisplay(spread, destination, _material2, pass: _debug ? 2 : 3, displayPass: 1);
        }

        // Spread hands back the source when nothing was halved, and that target is not this
        // method's to release.
        if (spread != source)
            Drawing.ReleaseTarget(spread);
    }

    void Aim(int iteration, float intensity) => (_iteration, targetInstensity, isTargetValue) = (iteration, intensity, false);

    void SetIntensity(float deltaTime)
    {
        float gap = targetInstensity - _intensity;
        if (isTargetValue || gap == 0)
            return;

        // Within 0.01 the strength snaps to its target and stays until the next Aim. Further off
        // it closes three times the gap per second: from 1 towards 1.5, a 0.02 second frame adds
        // 0.03.
        isTargetValue = MathF.Abs(gap) < 0.01f;
        _intensity = isTargetValue ? targetInstensity : _intensity + deltaTime * gap * 3;
    }
}
