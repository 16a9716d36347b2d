namespace Grazewing.Game.Rendering;

// Cheaper ways to light a thing from the same bands: fewer bands, one blended direction, or a fading flash. Play uses none.
public sealed partial class BulletLight
{
    readonly Vector3[][] lightVecs = [];
    readonly float[][] lightVecsLen = [];
    readonly float lightSmallNumMul = 5;
    readonly float colRadius;
    readonly string lightPosName = "_LightPos", lightVecName = "_LightVec", lightStrName = "_LightStr";

    Vector3 dummyPos, dummyVec;
    float dummyStr, dummyTimeMul;

    /// <summary>A light that blends its bullets into one direction and one strength.</summary>
    /// <param name="setLightSmallNumMul">The most that a light less than half full is brightened by.</param>
    public BulletLight(int setLightMaxNum, float setLightLength, float setLightSmallNumMul, Material setMaterial,
        string setLightVecName, string setLightStrName, float setColRadius)
        : this(setLightMaxNum, setLightLength, setMaterial, "_E")
    {
        (lightSmallNumMul, colRadius) = (setLightSmallNumMul, setColRadius);
        (lightVecName, lightStrName) = (setLightVecName, setLightStrName);
        (lightVecs, lightVecsLen) = (Bands<Vector3>(), Bands<float>());
    }

    public bool GetBool_PushBulletPos() => lightVecCounter[0] < lightMaxNum;

    /// <summary>Measures the distance itself, and files into the first two bands only.</summary>
    public void SetLight3a(Vector3 pos, Vector3 bulPos)
    {
        float distance = Vector3.Distance(pos, bulPos);
        if (distance < lightLength)
            File(Math.Min(Band(distance), 1), bulPos);
    }

    public void SetEnemyLight(Vector3 bulPos) => File(0, bulPos);

    public void SetEnemyLightSendShader() => Upload(bands: 1);

    /// <summary>Files a bullet's offset from the lit thing, for <see cref="SetLight2"/>.</summary>
    public void SetLight1(Vector3 bulPosSubPos, float len)
    {
        if (len >= lightLength || lightVecs.Length == 0)
            return;

        int band = Band(len), filed = lightVecCounter[band];
        if (filed < lightMaxNum)
        {
            (lightVecs[band][filed], lightVecsLen[band][filed]) = (bulPosSubPos, len);
            lightVecCounter[band]++;
        }

        (isLighted, isOnce) = (true, false);
    }

    /// <summary>Uploads the filed offsets as one direction and one strength, the nearest weighing most.</summary>
    public void SetLight2()
    {
        if (isOnce)
            return;

        (Vector3 direction, float weights, int count) = (Vector3.Zero, 0, 0);
        for (int band = 0; band < lightVecs.Length; band++)
        {
            for (int i = 0; i < lightVecCounter[band]; i++, count++)
            {
                float weight = (lightLength - lightVecsLen[band][i]) / (lightLength - colRadius);
                direction += lightVecs[band][i].Unit() * weight;
                weights += weight;
            }
        }

        float half = lightMaxNum / 2f;
        float boost = count < half ? float.Lerp(1, lightSmallNumMul, count / half) : 1;
        UploadBlend(direction.Unit(), MathF.Min(weights / lightMaxNum * boost, 1));
        StartCollecting();
    }

    /// <summary>Starts a flash from a fixed direction that fades over <paramref name="time"/> seconds.</summary>
    public void SetDummyLight1(Vector3 lightVec, float str, float time) =>
        (dummyVec, dummyStr, dummyTimeMul) = (lightVec, str, 1 / time);

    /// <summary>Fades the flash by one frame and uploads it.</summary>
    public void SetDummyLight2()
    {
        if (dummyStr <= 0)
            return;

        dummyStr = MathF.Max(dummyStr - Clock.DeltaTime * dummyTimeMul, 0);
        UploadBlend(dummyVec, dummyStr);
    }

    /// <summary>Starts a flash that also has a place.</summary>
    public void SetDummyLight3(Vector3 lightPos, Vector3 lightVec, float str, float time)
    {
        dummyPos = lightPos;
        SetDummyLight1(lightVec, str, time);
    }

    /// <summary>Fades the flash by one frame and uploads it with its place.</summary>
    public void SetDummyLight4()
    {
        if (dummyStr > 0)
            material.SetVector(lightPosName, new Vector4(dummyPos, 0));
        SetDummyLight2();
    }

    void UploadBlend(Vector3 direction, float strength)
    {
        material.SetVector(lightVecName, new Vector4(direction, 0));
        material.SetFloat(lightStrName, strength);
    }
}
