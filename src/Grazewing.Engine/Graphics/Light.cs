namespace Grazewing.Engine;

/// <summary>The sun. Shaders get <c>uSun</c>: the direction towards it, and its intensity in w.</summary>
public sealed class Light : Component
{
    public float Intensity { get; set; } = 1;

    protected internal override void OnLateFrame() => Drawing.Globals.SetVector("uSun", new Vector4(-Object.Forward, Intensity));
}
