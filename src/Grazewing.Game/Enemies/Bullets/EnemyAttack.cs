using System.Runtime.CompilerServices;

namespace Grazewing.Game.Enemies;

/// <summary>
/// A pool of one kind of enemy bullet: parallel arrays, written as a ring. A kind has one batcher per size level and
/// builds each step's mesh in the smallest that holds its live bullets.
/// </summary>
public abstract partial class EnemyAttack
{
    public readonly int maxShotNum;
    public readonly int levelNum;
    public readonly Vector3[] pos;
    public readonly Vector3[] vec;
    public readonly TYPE[] types;
    public readonly float[] speeds;
    public readonly float[] radiuses;
    public readonly float[] lifetime;

    /// <summary>Each bullet's age. It is negative while the bullet waits for its turn.</summary>
    public readonly float[] time;
    public readonly bool[] isDestroyed;
    public readonly bool[] isDrained;
    public int shotNum;

    /// <summary>The glow, and the dark core that only the lasers draw.</summary>
    protected readonly Material? mat1, mat2;
    protected readonly int[] levelsMaxShotNum;
    protected readonly UpdateIndexCheck uc;
    protected int level = -1;

    protected EnemyAttack(int setMaxNum, int setLevelNum, Material? setMat1, Material? setMat2)
    {
        (maxShotNum, levelNum, mat1, mat2) = (setMaxNum, setLevelNum, setMat1, setMat2);
        (pos, vec) = (new Vector3[setMaxNum], new Vector3[setMaxNum]);
        (speeds, radiuses) = (new float[setMaxNum], new float[setMaxNum]);
        (lifetime, time) = (new float[setMaxNum], new float[setMaxNum]);
        (isDestroyed, isDrained) = (new bool[setMaxNum], new bool[setMaxNum]);
        types = new TYPE[setMaxNum];
        levelsMaxShotNum = [.. Enumerable.Range(0, setLevelNum).Select(i => setMaxNum >> (setLevelNum - 1 - i))];
        uc = new UpdateIndexCheck(setMaxNum);
        DestroyAll();
        EnemyAttackManager.SetEnemyAttack(this);
    }

    /// <summary>Whether a step has built a mesh that is still worth drawing.</summary>
    protected bool HasMesh => shotNum > 0 && level >= 0;

    /// <summary>Moves, tests and draws every live bullet.</summary>
    public abstract void UpdateA();

    /// <summary>Draws the last step's mesh again, changing nothing.</summary>
    public abstract void Draw();

    public virtual void ManagedUpdate()
    {
        if (uc.Reset(ref shotNum))
            return;

        for (int i = levelNum - 1; i >= 0 && levelsMaxShotNum[i] >= shotNum; i--)
            level = i;
        UpdateA();
    }

    /// <summary>Writes one bullet from the request. A full pool replaces its oldest bullet.</summary>
    public virtual void Create(EAParam eap) => Claim(eap);

    /// <summary>Ages a bullet, or frees it and returns true when its time was already up.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool SetTime(int index, float deltaTime, out float remainTime)
    {
        remainTime = lifetime[index] - time[index];
        if (remainTime < 0)
        {
            remainTime = 0;
            Free(index);
            return true;
        }

        time[index] += deltaTime;
        return false;
    }

    public void DestroyAll()
    {
        Array.Fill(isDestroyed, true);
        shotNum = 0;
    }

    public int GetShotNum() => shotNum;

    /// <summary>Writes what all kinds share into the next slot, and returns that slot.</summary>
    protected int Claim(EAParam eap)
    {
        int slot = uc.counter;
        (types[slot], pos[slot], vec[slot]) = (eap.type, eap.pos, eap.vec);
        (speeds[slot], radiuses[slot], lifetime[slot], time[slot]) = (eap.speed, eap.size, eap.lifetime, 0);
        if (isDestroyed[slot])
            shotNum++;
        isDestroyed[slot] = isDrained[slot] = false;
        uc.SetCounter();
        return slot;
    }

    protected virtual void Free(int slot)
    {
        isDestroyed[slot] = true;
        shotNum--;
    }

    /// <summary>Makes one batcher per size level, from the level's number and capacity.</summary>
    protected T[] PerLevel<T>(Func<int, int, T> make) => [.. levelsMaxShotNum.Select((capacity, i) => make(i, capacity))];

    /// <summary>Gives every slot its own run of points.</summary>
    protected Vector3[][] PointsPerSlot(int count) => [.. Enumerable.Range(0, maxShotNum).Select(_ => new Vector3[count])];

    /// <summary>Ages the bullets one by one, and yields each that lives on with the seconds it had left.</summary>
    protected RingWalk Survivors(bool newestFirst = false) => new(this, newestFirst);

    /// <summary>One step's walk over the ring's window. Walking it to its end also trims the window.</summary>
    protected struct RingWalk
    {
        readonly EnemyAttack pool;
        readonly int stride;
        int next, left;

        public RingWalk(EnemyAttack pool, bool newestFirst)
        {
            pool.uc.SetIndex();
            this.pool = pool;
            stride = newestFirst ? -1 : 1;
            left = pool.uc.endIndex - pool.uc.startIndex;
            next = newestFirst ? pool.uc.endIndex - 1 : pool.uc.startIndex;
        }

        public (int Slot, float Remain) Current { get; private set; }

        public readonly RingWalk GetEnumerator() => this;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool MoveNext()
        {
            while (left-- > 0)
            {
                int slot = next < pool.maxShotNum ? next : next - pool.maxShotNum;
                next += stride;
                if (!pool.isDestroyed[slot] && !pool.SetTime(slot, Clock.DeltaTime, out float remain))
                {
                    Current = (slot, remain);
                    return true;
                }
            }

            pool.uc.SetDestroyCheckIndex(pool.isDestroyed);
            return false;
        }
    }
}
