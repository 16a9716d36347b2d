/*
 * Drives the materials of her glow and wings. SetBloomColor does one frame's work: it lets a wing
 * flare fade, paints the base tint, and then has each flash whose flag is set paint over it until
 * its clock runs out. ResetGlow must come first, because it sets the default colour that the
 * flashes fall back to.
 */
namespace Grazewing.Game.World;

// The flashes of her glow and the flaring of her feathers.
public sealed partial class Player
{
    public const float DAMAGE_DURATION = 0.6f;
    public const float CURE_DURATION = 0.5f;

    const string TINT_COLOR = "_TintColor";
    const float wing_FBM_SpeedX_default = 0.4f;
    const float wing_PowDist_default = 0.15f;

    readonly Color boostColor = new(0.09f, 0.12f, 0.18f);
    Color defaultBloomColor;
    /// <summary>
    /// These are not readonly, since a flash writes its pulse into the alpha of its own colour.
    /// </summary>
    Color damageColor = new(1, 0.2f, 0.2f);
    Color energyDrainColor = new(0.05f, 0.05f, 0.1f);
    Color gateCureColor = new(0.05f, 0.1f, 0.05f);
    Color gatePowerUpColor = new(0.6f, 0.1f, 0.05f);
    Color gateScoreColor = new(0.1f, 0.08f, 0.05f);

    float wing_FBM_SpeedX, wing_PowDist;
    float damagePreTime, curePreTime;
    bool isDamaged, isCured, isEnegyDrainedCured, isPowerUp, isScoreUp;

    public void SetEALightVec(Vector3 light) => SetLightVec("_ELightVec", "_ELightStr", light);

    public void SetPALightVec(Vector3 light) => SetLightVec("_PLightVec", "_PLightStr", light);

    // The last flash that runs decides the tint, so a hit shows over everything else.
    void SetBloomColor()
    {
        RelaxWings();
        material_bloom.SetColor(TINT_COLOR, isBoosted ? boostColor : defaultBloomColor);
        if (!isBoosted)
            SetBloomColor_B(ref isEnegyDrainedCured, ref energyDrainColor, ref curePreTime, CURE_DURATION, 1);
        SetBloomColor_B(ref isScoreUp, ref gateScoreColor, ref curePreTime, CURE_DURATION, 2);
        SetBloomColor_B(ref isPowerUp, ref gatePowerUpColor, ref curePreTime, CURE_DURATION, 2);
        SetBloomColor_B(ref isCured, ref gateCureColor, ref curePreTime, CURE_DURATION, 2);
        // Damage has its own clock, so the flashes that share curePreTime neither advance nor
        // reset it. Its 30 pulses in 0.6 seconds last 0.02 seconds each.
        SetBloomColor_B(ref isDamaged, ref damageColor, ref damagePreTime, DAMAGE_DURATION, 30);
    }

    void SetBloomColor_B(ref bool isOn, ref Color setColor, ref float pretime, float endtime, int flashNum)
    {
        if (!isOn)
            return;

        if (pretime > endtime)
        {
            material_bloom.SetColor(TINT_COLOR, defaultBloomColor);
            (pretime, isOn) = (0, false);
            return;
        }

        // Gives flashNum pulses from 0 up to 1 and back: with 2 in 0.5 seconds, alpha is 1 at
        // 0.125, 0 at 0.25 and 1 again at 0.375.
        setColor.A = MathF.Abs(MathF.Sin(pretime / endtime * MathF.PI * flashNum));
        material_bloom.SetColor(TINT_COLOR, setColor);
        pretime += Clock.DeltaTime;
    }

    void ResetGlow()
    {
        material_bloom.Color = defaultBloomColor = new Color(0.037f, 0.04f, 0.043f);
        (wing_FBM_SpeedX, wing_PowDist) = (wing_FBM_SpeedX_default, wing_PowDist_default);
        ShowWings();
    }

    void StopFlashes()
    {
        material_bloom.SetColor(TINT_COLOR, defaultBloomColor);
        // The clocks are cleared with the flags, or the next flash would start part-way through.
        damagePreTime = curePreTime = 0;
        isDamaged = isCured = isEnegyDrainedCured = isPowerUp = isScoreUp = false;
    }

    /// <summary>
    /// Shows at the next ShowWings. A factor of 3 gives 0.45, which RelaxWings brings back to 0.15
    /// in 3 seconds, or in 0.3 while she is in MOVE_F. A factor of 1 is no flare.
    /// </summary>
    void FlareWings(float factor) =>
        (wing_FBM_SpeedX, wing_PowDist) = (wing_FBM_SpeedX_default * 1.5f, wing_PowDist_default * factor);

    void RelaxWings()
    {
        // The wind of flight blows a flare out ten times as fast.
        float rate = playerState == PLAYER_STATE.MOVE_F ? 1 : 0.1f;
        wing_PowDist = Math.Max(wing_PowDist - rate * Clock.DeltaTime, wing_PowDist_default);
        ShowWings();
    }

    void ShowWings()
    {
        material_wing.SetFloat("_FBM_SpeedX", wing_PowDist > wing_PowDist_default ? wing_FBM_SpeedX : wing_FBM_SpeedX_default);
        material_wing.SetFloat("_PowDist_Add", wing_PowDist);
    }

    void SetLightVec(string directionName, string strengthName, Vector3 light)
    {
        material.SetVector(directionName, new Vector4(light.Unit(), 0));
        material.SetFloat(strengthName, Math.Min(light.Length(), 1));
    }
}
