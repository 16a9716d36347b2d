namespace Grazewing.Game.World;

/// <summary>The orbs that a graze tears from a bullet. They swing round the player, fall in, and pay on arrival.</summary>
public sealed class EnergyDrain(Material material)
{
    /// <summary>A bullet grazes when it is no further from the player than its radius and this.</summary>
    public const float ENERGY_DRAIN_RANGE = 1.2f;

    public const int MAX_NUM = 6;
    public const int START_MAX_NUM = 3;

    /// <summary>Orbs per drain: a head, and two that shrink where they were left and then catch up.</summary>
    public const int CHAIN_NUM = 3;

    public const int NEXT_FRAME = 8;
    public const float RADIUS_MAX = 0.3f;
    public const float SCALE_RATE = 0.92f;
    public const float NEXT_TIME = 0.33f;

    const int framePerChainNum = NEXT_FRAME / (CHAIN_NUM - 1);

    readonly SpriteBatcher spriteBatcher = new(MAX_NUM * CHAIN_NUM) { material = material };

    readonly Vector3[] pos = new Vector3[MAX_NUM * CHAIN_NUM];
    readonly float[] radius = new float[MAX_NUM * CHAIN_NUM];
    readonly int[] frameCount = new int[MAX_NUM * CHAIN_NUM];

    readonly Vector3[] offset = new Vector3[MAX_NUM], axis = new Vector3[MAX_NUM];
    readonly float[] rotSpd = new float[MAX_NUM], preTime = new float[MAX_NUM];
    readonly float[] max_distance = new float[MAX_NUM], maxDistanceTime = new float[MAX_NUM];
    readonly bool[] isDestroyed = [.. Enumerable.Repeat(true, MAX_NUM)];

    int num, counter;
    float waitTime;

    /// <summary>The drain's distance from the player one frame on: outward at first, then ever faster inward.</summary>
    public static float NextDistance(float distance, float age, float maxDistance, float outwardTime, float deltaTime)
    {
        if (age < outwardTime)
            return distance < maxDistance ? distance + 4 * deltaTime : maxDistance;

        float falling = age - outwardTime;
        return Math.Max(distance - falling * falling, 0);
    }

    /// <summary>A draw between two magnitudes, as likely negative as positive.</summary>
    public static float DrawSpin(float min, float max) => (Rng.Value < 0.5f ? 1 : -1) * Rng.Range(min, max);

    public bool CanCreate() => num < MAX_NUM && waitTime <= 0;

    public void Create(Vector3 setPosVec)
    {
        // The more drains already run, the longer the next must wait.
        if (num > 1)
            waitTime = NEXT_TIME + (num - 2) * (NEXT_TIME / 4);

        int i = counter;
        for (int link = 0; link < CHAIN_NUM; link++)
        {
            int orb = i * CHAIN_NUM + link;
            (pos[orb], radius[orb], frameCount[orb]) = (setPosVec, RADIUS_MAX, link * framePerChainNum);
        }

        if (isDestroyed[i])
            num++;
        isDestroyed[i] = false;
        rotSpd[i] = DrawSpin(90, 180);
        max_distance[i] = 2 + Rng.Value;
        maxDistanceTime[i] = 0.4f + Rng.Range(0, 0.2f);
        preTime[i] = 0;
        offset[i] = (setPosVec - Player.pPos).Unit();
        axis[i] = MyMath.GetOrthogonalVector3(offset[i]);
        counter = (counter + 1) % MAX_NUM;
    }

    public void ManagedUpdate()
    {
        if (GameManager.IsGameRunning)
        {
            waitTime = Math.Max(waitTime - Clock.DeltaTime, 0);
            if (num <= 0)
            {
                (counter, waitTime) = (0, 0);
                return;
            }

            spriteBatcher.Initialize();
            for (int i = 0; i < MAX_NUM; i++)
            {
                if (!isDestroyed[i])
                    Step(i, Clock.DeltaTime);
            }

            spriteBatcher.SetVertices();
        }

        spriteBatcher.DrawMesh();
    }

    public void DestroyAll()
    {
        Array.Fill(isDestroyed, true);
        (num, counter, waitTime) = (0, 0, 0);
        spriteBatcher.Initialize();
        spriteBatcher.SetVertices();
    }

    void Step(int i, float deltaTime)
    {
        const float arrived = 0.3f;

        int head = i * CHAIN_NUM;
        float distance = Vector3.Distance(pos[head], Player.pPos);
        distance = NextDistance(distance, preTime[i], max_distance[i], maxDistanceTime[i], deltaTime);
        offset[i] = offset[i].Unit().Turned(deltaTime * rotSpd[i], axis[i]) * distance;
        pos[head] = Player.pPos + offset[i];
        preTime[i] += deltaTime;

        for (int orb = head + 1; orb < head + CHAIN_NUM; orb++)
        {
            if (frameCount[orb] >= NEXT_FRAME)
                (pos[orb], radius[orb], frameCount[orb]) = (pos[head], RADIUS_MAX, 0);
            else
                (radius[orb], frameCount[orb]) = (radius[orb] * SCALE_RATE, frameCount[orb] + 1);
        }

        if (distance > arrived)
        {
            for (int orb = head; orb < head + CHAIN_NUM; orb++)
                spriteBatcher.Create(pos[orb], 2 * radius[orb]);
        }
        else if (preTime[i] > maxDistanceTime[i])
        {
            Player.playerScript.EnergyDrainCure();
            isDestroyed[i] = true;
            num--;
        }
    }
}
