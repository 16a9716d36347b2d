/*
 * Moves, shrinks and draws a pool of shots whose slots index the arrays inherited from the base
 * class. Launch stores a slot's colour, and UpdateA then runs each frame's work on the current
 * level's batcher. Step adds sprites to that batcher, so stepping has to come between Initialize
 * and SetVerticesColors.
 */
namespace Grazewing.Game.World;

/// <summary>A weak shot in a random colour that dwindles in its last second. No button fires it.</summary>
public sealed class PA_Shot_Stardust : PlayerAttack
{
    public const int COST = 1;
    public const int DAMAGE_VALUE = 1;
    public const float SPRITE_RATE = 12;

    readonly SpriteBatcher[] spriteBatcher;
    readonly Color[] colors;

    public PA_Shot_Stardust(int maxShotNum, int levelNum, Material? mat1, Material? mat2) : base(maxShotNum, levelNum, mat1, mat2)
    {
        spriteBatcher = SpriteLevels(batcher => batcher.AddColor_Random());
        colors = [.. Enumerable.Repeat(Color.White, maxShotNum)];
    }

    protected override void Launch(int slot, PAParam pap) => colors[slot] = new Color(Rng.Value, Rng.Value, Rng.Value);

    protected override void UpdateA()
    {
        spriteBatcher[level].Initialize();
        StepLiveSlots();
        spriteBatcher[level].SetVerticesColors();
        DrawMeshes();
    }

    protected override void Step(int slot, float remainTime)
    {
        // The factor applies once per step, not per second: 60 steps in the last second leave
        // about 0.16 of the radius, since 0.97^60 ≈ 0.16.
        if (remainTime < 1)
            radiuses[slot] *= 0.97f;

        Vector3 oldPos = pos[slot];
        pos[slot] += vec[slot] * (speeds[slot] * Clock.DeltaTime);
        SetCollisionAndEneLight(oldPos, slot, DAMAGE_VALUE);
        if (DiesInBlock(slot))
            return;

        spriteBatcher[level].Create(pos[slot], radiuses[slot] * SPRITE_RATE);
        spriteBatcher[level].ChangeColor(colors[slot]);
    }

    protected override void DrawMeshes() => spriteBatcher[level].DrawMesh();
}
