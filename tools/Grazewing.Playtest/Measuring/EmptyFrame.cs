using Grazewing.Platform;

namespace Grazewing.Playtest;

/// <summary>
/// The whole camera and bloom chain with nothing in the scene, at Low quality. It is kept as the calls that it makes on the
/// device, so that it can be drawn in turns with the frames of a running game and both meet the same machine.
/// </summary>
sealed class EmptyFrame : IGraphicsDevice
{
    readonly GlDevice device;
    readonly List<Action> calls = [];
    readonly RenderTarget picture;

    /// <summary>Restarts the engine.</summary>
    public EmptyFrame(GlDevice device)
    {
        this.device = device;
        _ = new Studio(Color.Black, lines: ScreenResolution.QUALITY_LOW_HEIGHT);
        picture = new Renderer(this).Draw();
    }

    bool IGraphicsDevice.SmoothsEdges => device.SmoothsEdges;

    public RenderTarget Draw()
    {
        calls.ForEach(call => call());
        return picture;
    }

    void IGraphicsDevice.SetTarget(RenderTarget target) => calls.Add(() => device.SetTarget(target));

    void IGraphicsDevice.Clear(Color? color, bool depth) => calls.Add(() => device.Clear(color, depth));

    void IGraphicsDevice.Copy(RenderTarget source, RenderTarget destination) => calls.Add(() => device.Copy(source, destination));

    void IGraphicsDevice.Shift(RenderTarget source, RenderTarget destination, System.Drawing.Point by) =>
        calls.Add(() => device.Shift(source, destination, by));

    void IGraphicsDevice.Flush() => calls.Add(device.Flush);

    void IGraphicsDevice.Draw(Mesh mesh, Material material, int pass, ShaderValues globals)
    {
        var snapshot = new ShaderValues();
        globals.CopyTo(snapshot);
        calls.Add(() => device.Draw(mesh, material, pass, snapshot));
    }
}
