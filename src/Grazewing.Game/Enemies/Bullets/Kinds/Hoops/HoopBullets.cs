namespace Grazewing.Game.Enemies;

/// <summary>What rings and triangles share: each is a closed tube on the glow layer, rebuilt on every step.</summary>
public abstract class HoopBullets(int setMaxNum, int setLevelNum, Material? setMat1, Material? setMat2)
    : EnemyAttack(setMaxNum, setLevelNum, setMat1, setMat2)
{
    protected TorusBatcher[] torusBatcher = [];

    public sealed override void UpdateA()
    {
        TorusBatcher batcher = torusBatcher[level];
        batcher.Initialize();
        foreach ((int slot, float remain) in Survivors())
        {
            if (Move(slot, remain))
                Free(slot);
            else if (!StoppedByBlock(slot))
                AddTube(batcher, slot, remain);
        }

        batcher.SetVerticesUV();
        batcher.SetSections();
        Draw();
    }

    public sealed override void Draw()
    {
        if (HasMesh)
            torusBatcher[level].DrawMesh(GameManager.LAYER_BLOOM);
    }

    /// <summary>One step of a hoop with so many seconds left. True when it hit the player.</summary>
    protected abstract bool Move(int slot, float remain);

    protected abstract void AddTube(TorusBatcher batcher, int slot, float remain);
}
