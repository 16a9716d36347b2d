namespace Grazewing.Game.Enemies;

/// <summary>What the three kinds of beam share. A beam grows from its tail, and neither a block nor a hit ends it.</summary>
public abstract class LaserBeams : EnemyAttack
{
    /// <summary>A beam's length now, and the length it grows to.</summary>
    public readonly float[] preLength, maxLengthes;

    const int NO_SOUND = -1;

    /// <summary>Seconds since each beam's last drain.</summary>
    readonly float[] drainTime;

    /// <summary>The sound loop that each beam holds.</summary>
    readonly int[] soundIndexes;

    protected LaserBeams(int setMaxNum, int setLevelNum, Material? setMat1, Material? setMat2)
        : base(setMaxNum, setLevelNum, setMat1, setMat2)
    {
        (preLength, maxLengthes, drainTime) = (new float[setMaxNum], new float[setMaxNum], new float[setMaxNum]);
        soundIndexes = new int[setMaxNum];
        Array.Fill(soundIndexes, NO_SOUND);
    }

    /// <summary>The batcher of the size level in use.</summary>
    protected abstract RingBatcher Tubes { get; }

    public override void Draw()
    {
        if (!HasMesh)
            return;

        Tubes.DrawMesh(mat2);
        Tubes.DrawMesh(mat1, GameManager.LAYER_BLOOM);
    }

    protected void EndMesh()
    {
        Tubes.SetVertices();
        Tubes.SetSections();
        Draw();
    }

    /// <summary>Writes a beam of no length yet into the next slot, and returns that slot.</summary>
    protected int ClaimBeam(EAParam eap)
    {
        int slot = Claim(eap);
        (preLength[slot], maxLengthes[slot], drainTime[slot]) = (0, eap.dFloats[0], 0);
        Silence(slot);
        return slot;
    }

    protected override void Free(int slot)
    {
        base.Free(slot);
        Silence(slot);
    }

    /// <summary>Lengthens a beam. True when it was at full length already, and so is free to travel.</summary>
    protected bool Grow(int slot, float speed)
    {
        if (preLength[slot] >= maxLengthes[slot])
            return true;

        preLength[slot] = MathF.Min(preLength[slot] + speed * Clock.DeltaTime, maxLengthes[slot]);
        return false;
    }

    /// <summary>Turns a beam about the axis that first swung it towards the player, so that it sweeps on past her.</summary>
    protected void Sweep(int slot, ref Vector3 axis, float degreesPerSecond)
    {
        if (axis.Unit() == Vector3.Zero)
            axis = Vector3.Cross(vec[slot], (Player.pPos - pos[slot]).Unit());
        vec[slot] = vec[slot].Turned(degreesPerSecond * Clock.DeltaTime, axis);
    }

    /// <summary>Lets a beam give energy again some seconds after it last did.</summary>
    protected void RenewDrain(int slot, float seconds)
    {
        if (!isDrained[slot])
            return;

        drainTime[slot] += Clock.DeltaTime;
        if (drainTime[slot] >= seconds)
            (drainTime[slot], isDrained[slot]) = (0, false);
    }

    /// <summary>A spider's thread holds the player while it lasts. Returns that time, in which it can't hit again.</summary>
    protected static float Ensnare(float remain)
    {
        Player.SetSlowDownSpeed(remain, 0.02f);
        return remain;
    }

    /// <summary>Keeps a beam's hum at its point nearest to the player, asking for a loop for as long as it holds none.</summary>
    protected void Hum(int slot, SoundManager.Type sound, float volume, float distance, Vector3 near) =>
        soundIndexes[slot] = soundIndexes[slot] == NO_SOUND
            ? SoundManager.PlaySoundLoop_Start(
                sound, slot, volume, pitchRange: 0, setSpatialBlend: 1, setMaxDistance: 15, distance, near)
            : SoundManager.PlaySoundLoop_Run(soundIndexes[slot], slot, distance, near);

    void Silence(int slot)
    {
        if (soundIndexes[slot] != NO_SOUND)
            SoundManager.PlaySoundLoop_Stop(soundIndexes[slot]);
        soundIndexes[slot] = NO_SOUND;
    }
}
