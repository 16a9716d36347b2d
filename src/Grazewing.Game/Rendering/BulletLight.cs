using System.Runtime.CompilerServices;

namespace Grazewing.Game.Rendering;

/// <summary>
/// Collects the bullets that pass a lit thing during a frame, in three bands of distance, and hands the nearest to its material.
/// Every lit thing has two: one fed by the player's attacks and one by enemy bullets.
/// </summary>
public sealed partial class BulletLight
{
    public const int LIGHT_DISTANCE_LEVEL_NUM = 3;

    /// <summary>The most positions kept in a band, and the most uploaded.</summary>
    public readonly int lightMaxNum;

    /// <summary>The range within which bullets are filed, and its square.</summary>
    public readonly float lightLength, lightLength2;

    readonly Material material;
    readonly Vector3[][] lightPositions;
    readonly int[] lightVecCounter = new int[LIGHT_DISTANCE_LEVEL_NUM];
    readonly Vector4[] lightPositionsOne;
    readonly string lightPositionsName, lightPositionsNumName, lightMaxLengthName;

    /// <summary>Whether anything was filed since the last upload.</summary>
    bool isLighted;

    /// <summary>Whether the material already knows that it is dark.</summary>
    bool isOnce;

    /// <param name="isPALighted">Whether the player's attacks feed it; otherwise enemy bullets do.</param>
    public BulletLight(int setLightMaxNum, float setLightLength, Material setMaterial, bool isPALighted)
        : this(setLightMaxNum, setLightLength, setMaterial, isPALighted ? "_P" : "_E")
    {
        material.SetVectors(lightPositionsName, lightPositionsOne);
        material.SetFloat(lightMaxLengthName, lightLength);
    }

    BulletLight(int maxNum, float length, Material setMaterial, string prefix)
    {
        (lightMaxNum, lightLength, lightLength2, material) = (maxNum, length, length * length, setMaterial);
        lightPositions = Bands<Vector3>();
        lightPositionsOne = new Vector4[maxNum];
        lightPositionsName = prefix + "LightPositions";
        lightPositionsNumName = prefix + "LightPosNum";
        lightMaxLengthName = prefix + "LightMaxLength";
    }

    /// <summary>Files a bullet whose distance the caller has measured and found within range. A full band drops it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void SetLight3(Vector3 bulPos, float len) => File(Band(len), bulPos);

    /// <summary>Uploads the frame's lights, nearest band first, and starts collecting anew.</summary>
    public void SetLight4() => Upload(LIGHT_DISTANCE_LEVEL_NUM);

    T[][] Bands<T>() => [new T[lightMaxNum], new T[lightMaxNum], new T[lightMaxNum]];

    int Band(float distance) => distance < 0.3f * lightLength ? 0 : distance < 0.6f * lightLength ? 1 : 2;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void File(int band, Vector3 position)
    {
        if (lightVecCounter[band] < lightMaxNum)
            lightPositions[band][lightVecCounter[band]++] = position;
        (isLighted, isOnce) = (true, false);
    }

    void Upload(int bands)
    {
        if (isOnce)
            return;

        int count = 0;
        for (int band = 0; band < bands; band++)
        {
            for (int i = 0; i < lightVecCounter[band] && count < lightMaxNum; i++)
                lightPositionsOne[count++] = new Vector4(lightPositions[band][i], 0);
        }

        material.SetVectors(lightPositionsName, lightPositionsOne.AsSpan(0, count));
        material.SetInt(lightPositionsNumName, count);
        StartCollecting();
    }

    void StartCollecting()
    {
        Array.Clear(lightVecCounter);
        (isLighted, isOnce) = (false, !isLighted);
    }
}
