/*
 * Sets a stage's light, colours and music whenever it is enabled, and fades day into night on
 * request. SetNightBool only raises a static flag; OnFrame sees it and calls Darken each frame
 * until every level has arrived. The gates and the night state are static, so they can outlast one
 * component: OnEnable resets the night state, and has the next OnFrame initialize gates that
 * already exist before updating them.
 */
namespace Grazewing.Game.World;

/// <summary>Lights the stage, starts its music, drives its gates, and turns day into night for the boss.</summary>
public sealed class WorldManager : Component
{
    /// <summary>
    /// Darken has to set this many entries. One that nothing sets would stay false, and the fade
    /// would never count as finished.
    /// </summary>
    const int CHECK_NUM = 7;
    const string lightStrengthName = "_LightStrength";

    public static Gate_A? gateA;
    static bool isNight;
    static bool isNightFinished;

    /// <summary>Which of the six materials and the sun's light have reached their night levels.</summary>
    static bool[] isChecks = [];

    public required Light directionalLight;
    public required Material skyboxMaterial;
    public required Material sunMaterial;
    public required Material moonMaterial;
    public required Material cloudMaterial;
    public required Material seaUpMaterial;
    public required Material seaDownMaterial;
    public required Material blockMaterial;

    SceneObject sun = null!;
    SceneObject moon = null!;
    float skyboxLight, sunLight, cloudLight, seaUpLight, seaDownLight, blockLight;
    Vector4 skybox_MC, block_TintColor;

    /// <summary>The gates are those of an earlier stage. They are rebuilt in the next step, once the new blocks stand.</summary>
    bool isInitialized;

    public static void SetNightBool() => isNight = true;

    public static bool GetNightBool() => isNight;

    public static void SetGateDestroy() => gateA?.DestroyAll();

    protected override void OnCreate() => (sun, moon) = (Object.Child("Sun"), Object.Child("Moon"));

    protected override void OnEnable()
    {
        EnemyGenerator.Stage stage = EnemyGenerator.GetPreStageNumber();
        // A stage that begins at night still gets the day light levels below, and Darken then
        // fades them from the first frame on.
        isNight = stage is EnemyGenerator.Stage.S5 or EnemyGenerator.Stage.TEST;
        isNightFinished = false;
        isChecks = new bool[CHECK_NUM];
        (sun.IsActive, moon.IsActive) = (!isNight, isNight);

        bool isCanyon = stage == EnemyGenerator.Stage.S4;
        directionalLight.Intensity = isCanyon ? 0.85f : 0.94f;
        directionalLight.Object.Rotation = Rotations.FromAngles(40, isCanyon ? 165 : 150, 0);
        SetDayLevels();

        isInitialized = gateA is not null;
        if (stage == EnemyGenerator.Stage.S5)
            SoundManager.PlaySound_BGM(SoundManager.BGM_Type.Stage_2_intro, SoundManager.BGM_Type.Stage_2_loop);
        else
            SoundManager.PlaySound_BGM(SoundManager.BGM_Type.Stage_1_intro, SoundManager.BGM_Type.Stage_1_loop);
    }

    protected override void OnStart() => gateA = new Gate_A();

    protected override void OnFrame()
    {
        if (isInitialized)
            gateA?.Initialize();
        isInitialized = false;
        gateA?.ManagedUpdate();

        if (isNight && !isNightFinished)
            Darken(0.2f * Clock.DeltaTime);
    }

    /// <summary>Moves a material's light towards the target by at most <paramref name="add"/>.</summary>
    static void AdjustLight(ref float light, float targetLightStrength, float add, Material material)
    {
        // Once the level has arrived, the material is not written again.
        if (light == targetLightStrength)
            return;
        // The target is clamped into the reach of one step. From 1.05 towards 0.4 with a step of
        // 0.01, the range 1.04 to 1.06 yields 1.04. Once the target is within reach the result is
        // the target itself, so exact comparisons work. The step must not be negative, or Clamp
        // would throw.
        light = Math.Clamp(targetLightStrength, light - add, light + add);
        material.SetFloat(lightStrengthName, light);
    }

    /// <summary>
    /// Latches arrival in isCheck, after which further calls do nothing until OnEnable makes a new
    /// array.
    /// </summary>
    static void AdjustLight(ref float light, float targetLightStrength, float add, Material material, ref bool isCheck)
    {
        if (isCheck)
            return;
        AdjustLight(ref light, targetLightStrength, add, material);
        isCheck = light == targetLightStrength;
    }

    void SetDayLevels()
    {
        // A step larger than any gap between these levels, so each one lands on its target in a
        // single call.
        const float atOnce = 100;

        AdjustLight(ref skyboxLight, 1.05f, atOnce, skyboxMaterial);
        AdjustLight(ref sunLight, 1, atOnce, sunMaterial);
        AdjustLight(ref cloudLight, 5, atOnce, cloudMaterial);
        AdjustLight(ref seaUpLight, 1.2f, atOnce, seaUpMaterial);
        AdjustLight(ref seaDownLight, 0.7f, atOnce, seaDownMaterial);
        AdjustLight(ref blockLight, 1, atOnce, blockMaterial);

        SetColors(new Vector4(0.78f, 0.85f, 0.95f, 1), Vector4.One);
        // The block and cloud settings here depend on isNight, so OnEnable has to decide it before
        // calling this method.
        blockMaterial.SetFloat("_LambertValue", isNight ? 0.2f : 0.4f);
        blockMaterial.SetFloat("_FogStrength", isNight ? 0.25f : 0.5f);
        cloudMaterial.SetFloat("_Pow", isNight ? 3 : 2.2f);
    }

    /// <summary>
    /// Keeps both colours in fields so that Darken can replace some components and carry over the
    /// rest.
    /// </summary>
    void SetColors(Vector4 skyMiddle, Vector4 blockTint)
    {
        (skybox_MC, block_TintColor) = (skyMiddle, blockTint);
        skyboxMaterial.SetVector("_MiddleColor", skybox_MC);
        blockMaterial.SetVector("_TintColor", block_TintColor);
    }

    /// <summary>
    /// Takes one step towards night. At 0.2 a second the sun material's way from 1 to 0 is the
    /// longest, about 5 seconds. The clouds have 2 to cover but move five times as fast, so they
    /// need about 2.
    /// </summary>
    void Darken(float add)
    {
        const float nightIntensity = 0.4f;

        AdjustLight(ref skyboxLight, 0.4f, add, skyboxMaterial, ref isChecks[0]);
        AdjustLight(ref sunLight, 0, add, sunMaterial, ref isChecks[1]);
        AdjustLight(ref cloudLight, 3, 5 * add, cloudMaterial, ref isChecks[2]);
        AdjustLight(ref seaUpLight, 0.3f, add, seaUpMaterial, ref isChecks[3]);
        AdjustLight(ref seaDownLight, 0.15f, add, seaDownMaterial, ref isChecks[4]);
        AdjustLight(ref blockLight, 0.7f, add, blockMaterial, ref isChecks[5]);
        // The colours are not faded: they take their night values on the first call, and later
        // calls write the same ones.
        SetColors(skybox_MC with { Y = 0.75f }, new Vector4(0.5f, 0.8f, 0.8f, block_TintColor.W));

        directionalLight.Intensity = MathF.Max(directionalLight.Intensity - add, nightIntensity);
        // Max returns the constant itself at the limit, so this exact comparison does become true.
        isChecks[6] = directionalLight.Intensity == nightIntensity;
        isNightFinished = Array.IndexOf(isChecks, false) < 0;
    }
}
