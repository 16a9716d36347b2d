/*
 * Creates a four-float buffer at the start, then runs the program, reads the result back and logs
 * it each frame until the time is up or if no buffer could be made.
 */
using System.Globalization;

namespace Grazewing.Game.World;

/// <summary>Runs a compute program for a fifth of a second and logs what it writes.</summary>
public sealed class KernelExample : Component
{
    public required Shader shader;
    public bool isEnd;

    readonly float[] data = new float[4];
    IComputeBuffer? buffer;
    float time;

    protected override void OnStart()
    {
        buffer = Runtime.Compute?.CreateBuffer(shader, data.Length);
        isEnd = buffer is null;
        if (isEnd)
            Log.Write("KernelExample can't run: compute programs need OpenGL 4.3.");
    }

    protected override void OnFrame()
    {
        if (isEnd || buffer is null)
            return;

        buffer.Run(groups: 1);
        buffer.Read(data);
        foreach (float value in data)
            Log.Write(value.ToString(CultureInfo.InvariantCulture));

        // Time is added after the run, so at least one run happens. Steps of 0.03 s give seven, as
        // 0.21 is the first sum above 0.2.
        time += Clock.DeltaTime;
        isEnd = time > 0.2f;
        if (isEnd)
            buffer.Dispose();
    }
}
