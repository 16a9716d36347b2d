using Grazewing.Platform;

namespace Grazewing.Playtest;

/// <summary>
/// Stands between a renderer and the window's device and times each thing that the device is given alone, by finishing
/// before and after it, then sums the times by shader and pass, copy or clear. Finishing after every call costs a software
/// renderer more than a picture drawn in one go, so the sums tell where the work goes, not what a picture costs.
/// </summary>
sealed class DrawProfile(GlDevice device) : IGraphicsDevice
{
    readonly Dictionary<string, (int Calls, double Milliseconds, double Most)> costs = [];
    Dictionary<string, double> picture = [];
    RenderTarget? target;

    /// <summary>The pictures drawn through it, over which the sums are shared out.</summary>
    public int Pictures { get; set; }

    public bool SmoothsEdges => device.SmoothsEdges;

    public void SetTarget(RenderTarget target)
    {
        this.target = target;
        Time("set target", () => device.SetTarget(target));
    }

    public void Clear(Color? color, bool depth) =>
        Time($"clear {Size(target)}{(color is null ? "" : " colour")}{(depth ? " depth" : "")}",
            () => device.Clear(color, depth));

    public void Draw(Mesh mesh, Material material, int pass, ShaderValues globals) =>
        Time($"{Path.GetFileNameWithoutExtension(material.Shader.Path)} {pass} into {Size(target)}",
            () => device.Draw(mesh, material, pass, globals));

    public void Copy(RenderTarget source, RenderTarget destination)
    {
        Time($"copy {Size(source)} to {Size(destination)}{(destination.Format == TargetFormat.Depth ? " depth" : "")}",
            () => device.Copy(source, destination));
        target = null;
    }

    public void Shift(RenderTarget source, RenderTarget destination, System.Drawing.Point by)
    {
        Time($"shift {Size(source)}", () => device.Shift(source, destination, by));
        target = null;
    }

    public void Flush()
    {
    }

    public void Clip(System.Drawing.Rectangle? area) => device.Clip(area);

    /// <summary>The costs a picture, most first, with the share of each in their sum.</summary>
    public IEnumerable<string> Table()
    {
        double sum = costs.Values.Sum(cost => cost.Milliseconds);
        yield return $"{"what",-52} {"calls",7} {"ms",8} {"share",6} {"most",8}   " +
            $"(per picture over {Pictures}; most in one call)";
        foreach ((string what, (int calls, double milliseconds, double most)) in
                 costs.OrderByDescending(pair => pair.Value.Milliseconds))
        {
            yield return $"{what,-52} {(double)calls / Pictures,7:F1} {milliseconds / Pictures,8:F2} " +
                $"{100 * milliseconds / sum,5:F1}% {most,8:F2}";
        }

        yield return $"{"sum",-52} {"",7} {sum / Pictures,8:F2}";
    }

    /// <summary>What the picture drawn since the last call cost, thing by thing, and starts the next.</summary>
    public Dictionary<string, double> TakePicture()
    {
        Dictionary<string, double> taken = picture;
        picture = [];
        return taken;
    }

    void Time(string what, Action work)
    {
        device.Finish();
        double time = WorkClock.Time(() =>
        {
            work();
            device.Finish();
        });
        (int calls, double milliseconds, double most) = costs.GetValueOrDefault(what);
        costs[what] = (calls + 1, milliseconds + time, Math.Max(most, time));
        picture[what] = picture.GetValueOrDefault(what) + time;
    }

    static string Size(RenderTarget? target) => target is null ? "window" : $"{target.Width}x{target.Height}";
}
