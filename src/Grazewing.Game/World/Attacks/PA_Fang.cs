/*
 * Draws a claw strike as sprites that stay on one of the player's hands, and strikes enemies ahead
 * only while more than half a second of a slot's life remains. Create in the base class calls
 * Launch, which stores the hand. In a running frame UpdateA empties the current level's batch, has
 * Step place, strike with and draw each live slot, then uploads and draws.
 */
namespace Grazewing.Game.World;

/// <summary>The claw strike: three talons of light on one hand, which hurt all that is close ahead for half a second.</summary>
public sealed class PA_Fang : PlayerAttack
{
    public const int COST = 0;
    public const int DAMAGE_VALUE = 9;
    public const float SPRITE_SIZE = 0.96f;

    readonly SpriteBatcher[] spriteBatcher;
    readonly SceneObject[] fangLR_T;
    readonly bool[] isLeft;

    public PA_Fang(int maxShotNum, int levelNum, Material? mat1, Material? mat2) : base(maxShotNum, levelNum, mat1, mat2)
    {
        spriteBatcher = SpriteLevels(batcher => batcher.AddUV2());
        isLeft = new bool[maxShotNum];
        // Both hands are looked up once, so the player must exist before this pool is built.
        fangLR_T = [Claw("L"), Claw("R")];

        static SceneObject Claw(string side) =>
            Player.playerT.Find($"{Player.CHEST_BONE}/shoulder.{side}/arm1.{side}/arm2.{side}/hand.{side}/c.000.{side}")
            ?? Scenes.Find("Test_Object")
            ?? throw new InvalidOperationException("The player has no claws, and no \"Test_Object\" stands in for them.");
    }

    protected override void Launch(int slot, PAParam pap) => isLeft[slot] = pap.dB1;

    protected override void UpdateA()
    {
        spriteBatcher[level].InitializeWUV();
        StepLiveSlots();
        spriteBatcher[level].SetVerticesUV2();
        DrawMeshes();
    }

    protected override void Step(int slot, float remainTime)
    {
        if (remainTime < 0.5f)
            radiuses[slot] *= 0.94f;

        float radius = radiuses[slot];
        SceneObject claw = fangLR_T[isLeft[slot] ? 0 : 1];
        // The slot number spreads the talons: slots 3, 4 and 5 sit at 0, +0.12 and -0.12 along the
        // hand's forward axis.
        float spread = (slot % 3) switch { 1 => 0.12f, 2 => -0.12f, _ => 0 };
        pos[slot] = claw.Position + claw.Up * ((radius + 0.2f) * 0.2592f) + claw.Forward * spread;

        if (remainTime > 0.5f)
        {
            // The faster she flies, the further ahead the strike reaches.
            Vector3 colStartPos = Player.pPos + Vector3.UnitX * (radius * (isLeft[slot] ? -0.5f : 0.5f));
            Vector3 colEndPos = Player.pPos + Vector3.UnitZ * (Player.GetSpeed() * 1.2f + 2.1f);
            // A hit doesn't free the slot, so an enemy in reach can be struck again on the next
            // step.
            Set_Fang_CollisionAndEneLight(colEndPos, colStartPos, slot, DAMAGE_VALUE);
        }

        LightPlayer(pos[slot]);
        GameManager.blockManager.SetPA(pos[slot], isBlockThroughed: false);
        spriteBatcher[level].Create(pos[slot], claw.Up, radius * SPRITE_SIZE, Math.Min(remainTime * 2, 1));
    }

    protected override void DrawMeshes() => spriteBatcher[level].DrawMesh();
}
