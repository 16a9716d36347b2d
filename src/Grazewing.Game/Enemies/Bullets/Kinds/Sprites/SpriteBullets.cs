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
            var batcher = new SpriteBatcher(capacity) { material = mat1 };
            batcher.SkipUnseen();
            addUv2(batcher);

            // The normals carry each sprite's centre, towards which the shader shrinks the mostly empty quad.
            batcher.AddNormals();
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
        spriteBatcher[level].SetMeshNormals();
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
