namespace Grazewing.Engine;

/// <summary>What a camera's picture begins as.</summary>
public enum CameraClear
{
    /// <summary>Draws over the colour and depth that the cameras before it left.</summary>
    Nothing,
    SolidColor,

    /// <summary>
    /// Clears the depth alone: the <see cref="Camera.Sky"/> and what always hides the rest of it cover every pixel.
    /// </summary>
    Sky,
}

/// <summary>Draws the layers it sees, looking along its object's forward.</summary>
public sealed class Camera : Component
{
    /// <summary>The first active camera whose object is tagged "MainCamera".</summary>
    public static Camera? Main => Scenes.FindTagged("MainCamera")?.TryGet<Camera>();

    /// <summary>Cameras draw from the lowest order up.</summary>
    public int Order { get; init; }

    /// <summary>Bit n is set when the camera sees layer n.</summary>
    public int LayerMask { get; init; } = 1;

    public CameraClear Clear { get; set; } = CameraClear.SolidColor;
    public Color Background { get; set; } = Color.Black;

    /// <summary>Covers the screen behind the solid things, when the camera clears to the sky.</summary>
    public Material? Sky { get; set; }

    /// <summary>
    /// What the <see cref="Sky"/> is drawn on: without one, a quad for a shader that covers the screen; else as a rule only the
    /// directions that nothing else always hides.
    /// </summary>
    public Mesh? SkyMesh { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height seen by a camera without perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; } = 0.2f;
    public float Far { get; init; } = 1000;

    RenderTarget? target;

    /// <summary>Where the picture goes; none means the screen. A camera that keeps its picture moves it between two.</summary>
    public RenderTarget? Target { get => target; init => target = value; }

    /// <summary>
    /// Whether the camera may keep its last picture, moved by whole pixels, and draw again only the edges that came into
    /// view, for as long as it only slides across and what it sees stays as it was. For depth cameras without perspective.
    /// </summary>
    public bool KeepsPicture { get; init; }

    /// <summary>A camera drawn before this one, whose depth this one begins with in place of a clear.</summary>
    public Camera? Beneath { get; init; }

    /// <summary>Lets shaders sample the solid things' depth as <c>uSceneDepth</c>.</summary>
    public bool HasDepthTexture { get; set; }

    /// <summary>Chooses the material to draw with in place of a thing's own, or none to leave the thing out.</summary>
    public Func<Material, Material?>? Substitute { get; init; }

    internal void Retarget(RenderTarget picture) => target = picture;

    public float Aspect => Target is null ? Screen.Aspect : (float)Target.Width / Target.Height;

    /// <summary>From the world to the camera, which looks along +Z. Like every matrix here, it multiplies row vectors.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation));

    /// <summary>From the camera to the device's clip space, where depth runs from −1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            Matrix4x4 zeroToOne = OrthographicSize is { } size
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * size * Aspect, 2 * size, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);
            return zeroToOne * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
        }
    }
}

/// <summary>A component beside a camera that hears when it draws.</summary>
public abstract class CameraScript : Component
{
    protected internal virtual void OnBeforeRender() { }

    protected internal virtual void OnAfterRender() { }
}

/// <summary>
/// A step that a camera's picture passes through. Nothing reaches the destination unless the effect puts it there.
/// </summary>
public abstract class ImageEffect : CameraScript
{
    /// <summary>
    /// Whether, as the last step of the last camera, it also lays the canvases' picture, <c>uDisplay</c>, over what it
    /// writes, whose alpha is premultiplied. Otherwise the canvases are drawn over it afterwards.
    /// </summary>
    protected internal virtual bool LaysDisplay => false;

    protected internal abstract void OnRenderImage(RenderTarget source, RenderTarget destination);
}
