/*
 * Flies the player's shots straight ahead and draws them as sprites or as curved blades. The
 * current form lives in one field that SetPowerUp raises and Initialize resets, and Launch copies
 * it into the slot, so shots in flight keep the form they were fired with. Both forms can
 * therefore be live in one frame, and UpdateA empties, fills and uploads both batches around
 * StepLiveSlots.
 */
namespace Grazewing.Game.World;

/// <summary>The player's stream of shots: round at first, then crescent blades that each power-up gate widens.</summary>
public sealed class PA_Shot_A : PlayerAttack
{
    public enum ShotA_Type { Normal, Blade, Blade2 }

    public const int COST = 0;
    public const int DAMAGE_VALUE = 3;

    /// <summary>The side of a round shot's sprite over its radius.</summary>
    public const float SPRITE_RATE = 8.4f;

    public const int PRISM_NUM = 4;
    public const int TRAIL_NUM = 15;
    public const float MAX_ROT = 180;
    /// <summary>
    /// Fifteen points leave fourteen gaps, so each step along the arc is 180 / 14, about 12.86
    /// degrees.
    /// </summary>
    public const float ROT_ANGLE = MAX_ROT / (TRAIL_NUM - 1);

    readonly SpriteBatcher[] spriteBatcher;
    readonly TrailBatcher[] trailBatcher;
    readonly ShotA_Type[] shotATypes;

    /// <summary>The normal of each blade's plane.</summary>
    readonly Vector3[] orthVec;

    /// <summary>The arc of the blade being built.</summary>
    readonly Vector3[] positions = new Vector3[TRAIL_NUM];

    ShotA_Type shotAType;

    public PA_Shot_A(int maxShotNum, int levelNum, Material? mat1, Material? mat2) : base(maxShotNum, levelNum, mat1, mat2)
    {
        (shotATypes, orthVec) = (new ShotA_Type[maxShotNum], new Vector3[maxShotNum]);
        spriteBatcher = SpriteLevels(batcher => batcher.AddUV2());
        trailBatcher = [.. levelsMaxShotNum.Select(capacity => new TrailBatcher(capacity, PRISM_NUM, TRAIL_NUM))];
        foreach (TrailBatcher blades in trailBatcher)
            blades.AddColor();
    }

    public ShotA_Type GetShotAType() => shotAType;

    /// <summary>
    /// Normal becomes Blade, Blade becomes Blade2, and Blade2 stays as it is.
    /// </summary>
    public void SetPowerUp() => shotAType = shotAType == ShotA_Type.Normal ? ShotA_Type.Blade : ShotA_Type.Blade2;

    public void Initialize() => shotAType = ShotA_Type.Normal;

    protected override void Launch(int slot, PAParam pap)
    {
        shotATypes[slot] = shotAType;
        // Computed once, since a shot's direction doesn't change after launch.
        orthVec[slot] = Vector3.Cross(pap.vec, MyMath.RightX(pap.vec));

        // The last form is faster, but reaches no further.
        if (shotAType == ShotA_Type.Blade2)
        {
            // Create has already filled both values, so they can be scaled here; 1.5 times the
            // speed for two thirds of the time covers the same distance.
            speeds[slot] *= 1.5f;
            lifetime[slot] *= 0.6666667f;
        }
    }

    protected override void UpdateA()
    {
        spriteBatcher[level].InitializeWUV();
        trailBatcher[level].Initialize();
        StepLiveSlots();
        spriteBatcher[level].SetVerticesUV2();
        trailBatcher[level].SetVertices();
        trailBatcher[level].SetColors();
        DrawMeshes();
    }

    protected override void Step(int slot, float remainTime)
    {
        Vector3 oldPos = pos[slot];
        pos[slot] += vec[slot] * (speeds[slot] * Clock.DeltaTime);

        bool isRound = shotATypes[slot] == ShotA_Type.Normal;
        // With a radius of 0.5, a Blade reaches 1.5 and a Blade2 reaches 2.
        float reach = radiuses[slot] * (shotATypes[slot] == ShotA_Type.Blade ? 3 : 4);
        float halfThickness = radiuses[slot] * 1.5f;
        if (isRound)
            SetCollisionAndEneLight(oldPos, slot, DAMAGE_VALUE);
        else
            Set_BladeShot_CollisionAndEneLight(oldPos, orthVec[slot], reach, halfThickness, slot, DAMAGE_VALUE);

        // A shot that has just hit is already freed, and this returns false for it, so it isn't
        // freed twice and is still drawn at the point of impact.
        if (DiesInBlock(slot))
            return;

        float alpha = remainTime < 0.33f ? remainTime * 3 : 1;
        if (isRound)
            spriteBatcher[level].Create(pos[slot], vec[slot], radiuses[slot] * SPRITE_RATE, alpha);
        else
            AddBlade(slot, reach, halfThickness, alpha);
    }

    protected override void DrawMeshes()
    {
        spriteBatcher[level].DrawMesh();
        trailBatcher[level].DrawMesh(mat2, GameManager.LAYER_BLOOM);
    }

    void AddBlade(int slot, float reach, float halfThickness, float alpha)
    {
        // The arc runs from +90 degrees through straight ahead at i = 7 to -90, in the blade's
        // plane.
        for (int i = 0; i < TRAIL_NUM; i++)
            positions[i] = pos[slot] + (vec[slot] * reach).Turned(MAX_ROT / 2 - ROT_ANGLE * i, orthVec[slot]);
        trailBatcher[level].Create_Flat_Prism4(positions, pos[slot], orthVec[slot], reach * 0.15f, halfThickness * 0.07f);
        trailBatcher[level].ChangeAlpha1to0_4Prism(alpha, 1);
    }
}
