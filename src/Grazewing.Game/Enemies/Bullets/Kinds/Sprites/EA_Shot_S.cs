namespace Grazewing.Game.Enemies;

/// <summary>Orbs that slow to a stop, wait on a line or circle a centre. They fade in, harmless at first.</summary>
public sealed class EA_Shot_S(int setMaxNum, int setLevelNum, Material? setMat1, Material? setMat2)
    : SpriteBullets(setMaxNum, setLevelNum, setMat1, setMat2, batcher => batcher.AddUV2())
{
    public const float SPRITE_RATE = 12;

    const float HARMLESS_SECONDS = 0.75f;

    /// <summary>A waiting orb starts when it has this many seconds left.</summary>
    readonly float[] targetTimes = new float[setMaxNum];

    // An orbit: its centre, axis and radius, and the phase of the wave in its speed.
    readonly Vector3[] centerPosies = new Vector3[setMaxNum], axisies = new Vector3[setMaxNum];
    readonly float[] dists = new float[setMaxNum], offset = new float[setMaxNum];

    public override void Create(EAParam eap)
    {
        int slot = Claim(eap);
        if (eap.type == TYPE.SHOT_S1_VORTEX)
        {
            (centerPosies[slot], axisies[slot]) = (eap.dVecs[0], eap.dVecs[1]);
            (dists[slot], offset[slot]) = (eap.dFloats[0], eap.dFloats[1]);
        }
        else if (eap.type == TYPE.SHOT_S1_BREAK_THE_LINE)
        {
            targetTimes[slot] = eap.dFloats[0];
        }
    }

    public override void UpdateA()
    {
        SpriteBatcher batcher = BeginMesh();
        foreach ((int slot, float remain) in Survivors(newestFirst: true))
        {
            if (remain < 1)
                radiuses[slot] *= 0.97f;

            Vector3 oldPos = pos[slot];
            Move(slot, remain);
            float age = time[slot];
            if ((age > HARMLESS_SECONDS && EndsOnPlayer(slot, oldPos, 0.01f)) || EndsOnBlock(slot))
                continue;

            batcher.Create_B(pos[slot], vec[slot], radiuses[slot] * SPRITE_RATE, age < 1 ? age : MathF.Min(remain, 1));
        }

        EndMesh();
    }

    void Move(int slot, float remain)
    {
        float step = speeds[slot] * Clock.DeltaTime;
        if (types[slot] == TYPE.SHOT_S1_VORTEX)
        {
            // Here the speed is in degrees per second, and it swells to twice that every sixteen seconds.
            float wave = MathF.Sin(time[slot] * 0.125f * MathF.PI + offset[slot]);
            vec[slot] = vec[slot].Turned(step * (1.5f - 0.5f * wave), axisies[slot]);
            pos[slot] = centerPosies[slot] + vec[slot] * dists[slot];
            return;
        }

        pos[slot] += vec[slot] * step;
        if (types[slot] == TYPE.SHOT_S1_STOP)
            speeds[slot] *= 0.98f;
        else if (types[slot] == TYPE.SHOT_S1_BREAK_THE_LINE && speeds[slot] == 0 && remain < targetTimes[slot])
            speeds[slot] = 9;
    }
}
