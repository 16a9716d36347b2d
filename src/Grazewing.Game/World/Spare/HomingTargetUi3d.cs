/*
 * Rebuilds and draws a batch of squares around the player each frame, from direction and offset
 * arrays that are public for others to fill.
 */
namespace Grazewing.Game.World;

/// <summary>The beginnings of a lock-on sight made of squares in the world. Nothing gives them directions yet.</summary>
public sealed class HomingTargetUi3d : Component
{
    public const int SPRITE_NUM = 10;
    public const float SPRITE_RATE = 15;

    public required Material material;

    public readonly Vector3[] pos = new Vector3[SPRITE_NUM], offset = new Vector3[SPRITE_NUM];
    public readonly Vector3[] vec = new Vector3[SPRITE_NUM], orthVec = new Vector3[SPRITE_NUM];

    SpriteBatcher spriteBatcher = null!;

    protected override void OnCreate() => spriteBatcher = new SpriteBatcher(SPRITE_NUM) { material = material };

    protected override void OnFrame()
    {
        spriteBatcher.Initialize();
        for (int i = 0; i < SPRITE_NUM; i++)
        {
            // The product is taken axis by axis: a direction of (0, 1, 0) with an offset of (2, 3,
            // 4) moves the square by (0, 3, 0).
            pos[i] = Player.pPos + vec[i] * offset[i];
            spriteBatcher.Create(pos[i], vec[i], orthVec[i], SPRITE_RATE);
        }

        spriteBatcher.SetVertices();
        spriteBatcher.DrawMesh();
    }
}
