using System.Globalization;

namespace Grazewing.Playtest;

/// <summary>A fingerprint of where the player, the enemies and the bullets were over a run.</summary>
sealed class RunDigest
{
    // The two constants of the 64-bit FNV hash.
    const ulong OffsetBasis = 0xCBF29CE484222325, Prime = 0x100000001B3;

    /// <summary>Walking every pool costs more than a step does, and runs that have parted stay apart.</summary>
    const int StepsBetweenFullLooks = 30;

    ulong hash = OffsetBasis;

    public void AddStep()
    {
        Add(Player.pPos);
        if (Clock.Steps % StepsBetweenFullLooks != 0)
            return;

        foreach (Enemy enemy in EnemyManager.enemies)
            Add(enemy.pos);
        foreach (EnemyAttack pool in EnemyAttackManager.enemyAttacks)
        {
            for (int slot = 0; pool.shotNum > 0 && slot < pool.maxShotNum; slot++)
            {
                if (!pool.isDestroyed[slot])
                    Add(pool.pos[slot]);
            }
        }
    }

    public override string ToString() => hash.ToString("x16", CultureInfo.InvariantCulture);

    void Add(Vector3 position)
    {
        for (int axis = 0; axis < 3; axis++)
            hash = (hash ^ BitConverter.SingleToUInt32Bits(position[axis])) * Prime;
    }
}
