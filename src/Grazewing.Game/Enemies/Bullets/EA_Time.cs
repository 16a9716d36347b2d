/*
 * Delayed shots wait in a ring of preallocated slots, so queuing one overwrites an existing
 * EAParam instead of allocating. Create fills the slot at uc.counter, and Update ages the waiting
 * slots and hands the ripe ones to EnemyAttackGenerator.ShotTime. A true isDestroyed marks a free
 * slot and num counts the taken ones, so the two must change together.
 */
namespace Grazewing.Game.Enemies;

/// <summary>The queue of delayed shots: copies of requests, each fired once its delay of running time has passed.</summary>
public sealed class EA_Time
{
    public const int EFFECT_END_SHOT_NUM = 10000;

    public static EAParam[] eaps = [];

    public readonly int maxNum = EFFECT_END_SHOT_NUM;
    public readonly bool[] isDestroyed = new bool[EFFECT_END_SHOT_NUM];
    public int num;

    readonly float[] lifetime = new float[EFFECT_END_SHOT_NUM];
    readonly float[] time = new float[EFFECT_END_SHOT_NUM];
    readonly UpdateIndexCheck uc = new(EFFECT_END_SHOT_NUM);

    public EA_Time()
    {
        eaps = new EAParam[maxNum];
        for (int i = 0; i < maxNum; i++)
            eaps[i] = new EAParam();
        DestroyAll();
    }

    /// <summary>Queues a copy of the request. A full queue drops its oldest shot.</summary>
    public void Create(EAParam setEap, float setLifeTime)
    {
        int slot = uc.counter;
        eaps[slot].Copy_Part_A(setEap);
        (lifetime[slot], time[slot]) = (setLifeTime, 0);
        // Overwriting a shot that still waits leaves num as it was: one goes as the other comes.
        if (isDestroyed[slot])
            num++;
        isDestroyed[slot] = false;
        uc.SetCounter();
    }

    public void Update()
    {
        if (!uc.Reset(ref num))
            Update_A();
    }

    public void DestroyAll()
    {
        Array.Fill(isDestroyed, true);
        num = 0;
    }

    void Update_A()
    {
        if (!GameManager.IsGameRunning)
            return;

        uc.SetIndex();
        for (int i = uc.startIndex; i < uc.endIndex; i++)
        {
            // The index may run past the end and wraps here: 10002 means slot 2.
            int slot = i % maxNum;
            if (isDestroyed[slot])
                continue;

            // Tested before time is added, so a delay of 0 still waits: 0 > 0 fails, and the shot
            // leaves on a later pass.
            if (time[slot] > lifetime[slot])
            {
                EnemyAttackGenerator.ShotTime(eaps[slot]);
                isDestroyed[slot] = true;
                num--;
            }
            else
            {
                time[slot] += Clock.DeltaTime;
            }
        }

        uc.SetDestroyCheckIndex(isDestroyed);
    }
}
