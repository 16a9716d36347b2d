namespace Grazewing.Game.FrontEnd;

/// <summary>
/// The game's one sound service: effects, positional loops and music. It plays through the three sources of whichever
/// object with this component was switched on last.
/// </summary>
public sealed partial class SoundManager : Component
{
    /// <summary>The effects. Each name is also the name of its clip.</summary>
    public enum Type
    {
        PA_Shot_A, PA_Homing_C, Target_C, PA_Fang_R, PA_Fang_L, P_Boost,
        EA_Shot_A2, EA_Shot_B, EA_Shot_C, EA_Shot_B2, EA_Shot_Sphere_C, EA_Shot_Blade_A, EA_Shot_Bat_C,
        EA_Laser_A, EA_Laser_B2, EA_Laser_C,
        Drain_F, Charge, Damage_P1, Damage_B, Explosion_A, EnemyFootSteps_B1, Gate,
        Button_Yes, Button_No, Button_LR, Button_Start,
    }

    /// <summary>The music. Each name is also the name of its clip.</summary>
    public enum BGM_Type { Select, Stage_1_intro, Stage_1_loop, Stage_2_intro, Stage_2_loop, Boss_1, Boss_2_intro, Boss_2_loop }

    const int MAX_NUM = 30;
    const int BGM_MAX_NUM = 9;

    /// <summary>How many recent starts of one effect shut out the next.</summary>
    const int OVERLAPS_NUM = 3;

    const float BASE_BGM_VAL = 0.45f;

    /// <summary>Counters that fall in each step, so each falls once in ten.</summary>
    const int checkNum = 3;

    static SoundSource audioSource_SE = null!, audioSource_BGM_intro = null!, audioSource_BGM_loop = null!;
    static SoundClip?[] clips = [], bgm_clips = [];
    static int[] playingNum = [];
    static int totalPlayingNum;
    static float bgmVol = 0.5f, seVol = 0.5f;

    int startIndex;

    /// <summary>Plays an effect flat, its pitch off by up to <paramref name="pitchRange"/> either way.</summary>
    public static void PlaySound(Type type, float volume, float pitchRange) =>
        PlaySound(type, volume, pitchRange, audioSource_SE);

    /// <summary>Plays an effect from the caller's own source.</summary>
    public static void PlaySound(Type type, float volume, float pitchRange, SoundSource source)
    {
        if (seVol * volume <= 0 || playingNum[(int)type] >= OVERLAPS_NUM)
            return;

        Tune(source, volume, pitchRange);
        source.PlayOneShot(clips[(int)type]);
        playingNum[(int)type]++;
        totalPlayingNum++;
    }

    /// <summary>A button's sound, which is always the same.</summary>
    public static void PlayButton(Type type) => PlaySound(type, volume: 1, pitchRange: 0);

    public static void PlaySound_BGM(BGM_Type type) => PlayMusic(audioSource_BGM_loop, type, delay: 0);

    public static void PlaySound_BGM(BGM_Type intro_type, BGM_Type loop_type)
    {
        PlayMusic(audioSource_BGM_intro, intro_type, delay: 0);
        PlayMusic(audioSource_BGM_loop, loop_type, delay: bgm_clips[(int)intro_type]?.Seconds ?? 0);
    }

    public static void StopSound_BGM()
    {
        audioSource_BGM_intro.Stop();
        audioSource_BGM_loop.Stop();
    }

    public static void SetBGMVol(float rate)
    {
        bgmVol = Math.Clamp(rate, 0, 1);
        audioSource_BGM_intro.Volume = audioSource_BGM_loop.Volume = GetFinalBGMVol();
    }

    public static void SetSEVol(float rate) => seVol = Math.Clamp(rate, 0, 1);

    public static float GetFinalBGMVol() => bgmVol * BASE_BGM_VAL;

    protected override void OnCreate()
    {
        totalPlayingNum = 0;
        playingNum = new int[MAX_NUM];
        clips = LoadClips<Type>("Audio/SE/", MAX_NUM);
        bgm_clips = LoadClips<BGM_Type>("Audio/BGM/", BGM_MAX_NUM);
        CreateLoopSlots();
    }

    protected override void OnEnable()
    {
        SoundSource[] sources = [.. Object.Components.OfType<SoundSource>()];
        (audioSource_SE, audioSource_BGM_intro, audioSource_BGM_loop) = (sources[0], sources[1], sources[2]);
        foreach (SoundSource source in sources)
            (source.Loops, source.SpatialBlend, source.Volume) = (source == audioSource_BGM_loop, 0, 1);
        TakeLoopSlots();
    }

    protected override void OnFrame()
    {
        if (totalPlayingNum <= 0)
            return;

        for (int i = 0; i < checkNum; i++)
        {
            if (playingNum[startIndex] > 0)
            {
                playingNum[startIndex]--;
                totalPlayingNum--;
            }

            startIndex = (startIndex + 1) % MAX_NUM;
        }
    }

    static SoundClip?[] LoadClips<T>(string folder, int size) where T : struct, Enum
    {
        var table = new SoundClip?[size];
        foreach ((int index, string name) in Enum.GetNames<T>().Index())
            table[index] = Assets.Load<SoundClip>(folder + name);
        return table;
    }

    static void Tune(SoundSource source, float volume, float pitchRange) =>
        (source.Volume, source.Pitch) = (seVol * volume, 1 + Rng.Range(-pitchRange, pitchRange));

    static void PlayMusic(SoundSource source, BGM_Type type, float delay)
    {
        SoundClip? clip = bgm_clips[(int)type];
        if (GetFinalBGMVol() <= 0 || (source.Clip == clip && source.IsPlaying))
            return;

        (source.Volume, source.Clip) = (GetFinalBGMVol(), clip);
        source.Play(delay);
    }
}
