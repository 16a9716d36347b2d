namespace Grazewing.Game.World;

/// <summary>A ring of slots for one kind of the player's attacks. When it is full, a new attack replaces the oldest.</summary>
public abstract partial class PlayerAttack
{
    public enum TYPE { NON, SHOTA, FANG, HOMING }

    public const int NO_DRAW = -1;

    public readonly int maxShotNum, levelNum;
    public readonly Vector3[] pos, vec;
    public readonly float[] speeds, radiuses, lifetime, time;
    public readonly bool[] isDestroyed;

    protected readonly TYPE[] types;
    protected readonly Material? mat1, mat2;
    protected readonly UpdateIndexCheck uc;

    /// <summary>The capacity of each mesh level, each twice the one before.</summary>
    protected readonly int[] levelsMaxShotNum;

    /// <summary>The smallest mesh level that holds the live attacks.</summary>
    protected int level = NO_DRAW;

    protected int shotNum;

    protected PlayerAttack(int maxShotNum, int levelNum, Material? mat1, Material? mat2)
    {
        (this.maxShotNum, this.levelNum, this.mat1, this.mat2) = (maxShotNum, levelNum, mat1, mat2);
        (pos, vec, types) = (new Vector3[maxShotNum], new Vector3[maxShotNum], new TYPE[maxShotNum]);
        (speeds, radiuses) = (new float[maxShotNum], new float[maxShotNum]);
        (lifetime, time) = (new float[maxShotNum], new float[maxShotNum]);
        isDestroyed = [.. Enumerable.Repeat(true, maxShotNum)];
        levelsMaxShotNum = [.. Enumerable.Range(0, levelNum).Select(i => maxShotNum >> (levelNum - 1 - i))];
        uc = new UpdateIndexCheck(maxShotNum);
        PlayerAttackManager.SetPlayerAttack(this);
    }

    protected bool HasPicture => shotNum > 0 && level != NO_DRAW;

    public int GetShotNum() => shotNum;

    public void Create(PAParam pap)
    {
        int slot = uc.counter;
        (types[slot], pos[slot], vec[slot]) = (pap.type, pap.pos, pap.vec);
        (speeds[slot], radiuses[slot], lifetime[slot], time[slot]) = (pap.speed, pap.size, pap.lifetime, 0);
        Launch(slot, pap);

        if (isDestroyed[slot])
            shotNum++;
        isDestroyed[slot] = false;
        uc.SetCounter();
    }

    public void ManagedUpdate()
    {
        if (uc.Reset(ref shotNum))
            return;

        level = 0;
        while (levelsMaxShotNum[level] < shotNum)
            level++;
        UpdateA();
    }

    /// <summary>Shows the mesh as it was last built.</summary>
    public void Draw()
    {
        if (HasPicture)
            DrawMeshes();
    }

    public void DestroyAll()
    {
        Array.Fill(isDestroyed, true);
        shotNum = 0;
    }

    /// <summary>Fills the kind's own fields of a slot that is about to go live.</summary>
    protected abstract void Launch(int slot, PAParam pap);

    /// <summary>The kind's frame: it empties its batch, calls <see cref="StepLiveSlots"/>, uploads and draws.</summary>
    protected abstract void UpdateA();

    protected abstract void Step(int slot, float remainTime);

    protected abstract void DrawMeshes();

    protected void StepLiveSlots()
    {
        uc.SetIndex();
        for (int i = uc.startIndex; i < uc.endIndex; i++)
        {
            int slot = i % maxShotNum;
            if (!isDestroyed[slot] && !SetTime(slot, Clock.DeltaTime, out float remainTime))
                Step(slot, remainTime);
        }

        uc.SetDestroyCheckIndex(isDestroyed);
    }

    /// <summary>Ages a slot, or frees it and returns true once its time has run out.</summary>
    protected bool SetTime(int index, float deltaTime, out float remainTime)
    {
        remainTime = lifetime[index] - time[index];
        if (remainTime >= 0)
        {
            time[index] += deltaTime;
            return false;
        }

        remainTime = 0;
        Free(index);
        return true;
    }

    protected void Free(int slot)
    {
        isDestroyed[slot] = true;
        shotNum--;
    }

    /// <summary>One sprite batcher for each mesh level, drawing with the first material.</summary>
    protected SpriteBatcher[] SpriteLevels(Action<SpriteBatcher> addChannel) =>
    [
        .. levelsMaxShotNum.Select(capacity =>
        {
            var batcher = new SpriteBatcher(capacity) { material = mat1 };
            addChannel(batcher);
            return batcher;
        }),
    ];
}
