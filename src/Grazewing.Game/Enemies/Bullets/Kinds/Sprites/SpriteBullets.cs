using System.Runtime.CompilerServices;

namespace Grazewing.Game.Enemies;

/// <summary>
/// What the three kinds drawn as camera-facing sprites share. They come by the thousand, so in a boss fight they
/// skip the blocks and the enemies' lights.
/// </summary>
public abstract class SpriteBullets : EnemyAttack
{
    protected readonly SpriteBatcher[] spriteBatcher;

    protected SpriteBullets(int setMaxNum, int setLevelNum, Material? setMat1, Material? setMat2, Action<SpriteBatcher> addUv2)
        : base(setMaxNum, setLevelNum, setMat1, setMat2)
    {
        spriteBatcher = PerLevel((_, capacity) =>
        {
            // The shader shrinks the mostly empty quad towards its centre, which an instance's record holds.
            var batcher = new SpriteBatcher(capacity, asInstances: true) { material = mat1 };
            batcher.SkipUnseen();
            addUv2(batcher);
            return batcher;
        });
    }

    public override void Draw()
    {
        if (HasMesh)
            spriteBatcher[level].DrawMesh();
    }

    protected SpriteBatcher BeginMesh()
    {
        spriteBatcher[level].InitializeWUV();
        return spriteBatcher[level];
    }

    protected void EndMesh()
    {
        spriteBatcher[level].SetVerticesUV2();
        Draw();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    protected bool EndsOnPlayer(int slot, Vector3 oldPos, float knockback, bool lights = true)
    {
        float squared = Vector3.DistanceSquared(Player.pPos, pos[slot]);
        return squared < PlayerLight.lightLength2 && SpentOnPlayer(slot, oldPos, MathF.Sqrt(squared), knockback, lights);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    protected bool EndsOnBlock(int slot) => !GameManager.isBossFight && StoppedByBlock(slot);
}
