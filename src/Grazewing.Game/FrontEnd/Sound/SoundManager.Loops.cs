namespace Grazewing.Game.FrontEnd;

// The long lasers hum through six slots, which go to the nearest of them.
public sealed partial class SoundManager
{
    const int SOUND_OBJECT_MAX_NUM = 6;
    const float SOUND_DIST_LARGE_VAL = 1000000;
    const int NONE = -1;

    static SoundSource[] childAudioSources_loop = [];

    /// <summary>How far each slot's sound is from the player; a free slot is farther than any sound.</summary>
    static float[] soundDists = [];

    /// <summary>Each slot's sound, as its caller knows it.</summary>
    static int[] shotIndexies = [];

    /// <summary>The slot that a new loop may take.</summary>
    static int farthestIndex;

    /// <summary>Gives the slot that carries the sound, or −1 when it is too far off to get one.</summary>
    public static int PlaySoundLoop_Start(
        Type type, int shotIndex, float volume, float pitchRange, float setSpatialBlend, float setMaxDistance, float setDist,
        Vector3 position)
    {
        int slot = farthestIndex;
        if (seVol * volume <= 0 || !(setDist < soundDists[slot]))
            return NONE;

        (shotIndexies[slot], soundDists[slot]) = (shotIndex, setDist);
        SoundSource source = childAudioSources_loop[slot];
        (source.Object.IsActive, source.Object.Position) = (true, position);
        (source.SpatialBlend, source.MaxDistance, source.Clip) = (setSpatialBlend, setMaxDistance, clips[(int)type]);
        Tune(source, volume, pitchRange);
        source.Play();
        totalPlayingNum++;

        float farthest = 0;
        for (int i = 0; i < SOUND_OBJECT_MAX_NUM; i++)
        {
            if (soundDists[i] > farthest)
                (farthest, farthestIndex) = (soundDists[i], i);
        }

        return slot;
    }

    /// <summary>Moves a running loop. Gives its slot, or −1 once a nearer sound has taken it.</summary>
    public static int PlaySoundLoop_Run(int setSoundIndex, int shotIndex, float setDist, Vector3 position)
    {
        if (shotIndexies[setSoundIndex] != shotIndex)
            return NONE;

        soundDists[setSoundIndex] = setDist;
        childAudioSources_loop[setSoundIndex].Object.Position = position;
        return setSoundIndex;
    }

    public static void PlaySoundLoop_Stop(int setSoundIndex)
    {
        Free(setSoundIndex);
        farthestIndex = setSoundIndex;
    }

    public static void PlaySoundLoop_Stop_All()
    {
        for (int slot = 0; slot < SOUND_OBJECT_MAX_NUM; slot++)
            PlaySoundLoop_Stop(slot);
    }

    static void Free(int slot)
    {
        (shotIndexies[slot], soundDists[slot]) = (NONE, SOUND_DIST_LARGE_VAL);
        childAudioSources_loop[slot].Object.IsActive = false;
    }

    void CreateLoopSlots()
    {
        childAudioSources_loop = new SoundSource[SOUND_OBJECT_MAX_NUM];
        soundDists = new float[SOUND_OBJECT_MAX_NUM];
        shotIndexies = new int[SOUND_OBJECT_MAX_NUM];
        farthestIndex = 0;
        for (int slot = 0; slot < SOUND_OBJECT_MAX_NUM; slot++)
            Object.Holding(new SceneObject($"ChildSound{slot}").With(new SoundSource()));
    }

    void TakeLoopSlots()
    {
        for (int slot = 0; slot < SOUND_OBJECT_MAX_NUM; slot++)
        {
            SoundSource source = childAudioSources_loop[slot] = Object.Child($"ChildSound{slot}").Get<SoundSource>();
            (source.SpatialBlend, source.MaxDistance, source.Loops) = (1, 40, true);
            Free(slot);
        }
    }
}
