using Grazewing.Platform;

namespace Grazewing.Playtest;

/// <summary>
/// As many camera-facing quads as a full pool of plain bullets, spread through the view, each drawn with one premultiplied
/// texture and the plainest shader: the least that any renderer could do for that many bullets. It owes nothing to the
/// game's own drawing, so it measures the machine alone.
/// </summary>
sealed class PlainFrame
{
    const int Count = 18_000, DotSize = 32;
    const float Side = 0.63f, Nearest = 4, Furthest = 40, FieldOfView = 56, Aspect = 16f / 9;

    readonly GameWindow window;
    readonly Mesh quads = new();
    readonly Material material;
    readonly ShaderValues globals = new();

    public PlainFrame(GameWindow window)
    {
        this.window = window;
        material = new Material(new Shader("plain_frame.glsl", _ => Source), RenderState.Overlay) { ["uDot"] = Dot() };
        float halfHeight = float.DegreesToRadians(FieldOfView / 2);
        Matrix4x4 projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2 * halfHeight, Aspect, 0.3f, 1000);
        globals.SetMatrix("uViewProjection", projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 }));
        Scatter(MathF.Tan(halfHeight));
    }

    /// <summary>Draws into a picture of the size wanted, and shows it as the game's pictures are shown.</summary>
    public void Draw(RenderTarget picture)
    {
        window.Device.SetTarget(picture);
        window.Device.Clear(Color.Black, depth: false);
        window.Device.Draw(quads, material, 0, globals);
        window.Present(picture);
        window.Device.Finish();
    }

    static string Source
    {
        get
        {
            using Stream stream = typeof(PlainFrame).Assembly.GetManifestResourceStream("plain_frame.glsl")!;
            return new StreamReader(stream).ReadToEnd();
        }
    }

    /// <summary>A soft round dot, its colour already multiplied by its opacity.</summary>
    static Picture Dot()
    {
        byte[] pixels = new byte[DotSize * DotSize * 4];
        for (int i = 0; i < DotSize * DotSize; i++)
        {
            var place = new Vector2(i % DotSize, i / DotSize) / (DotSize - 1) * 2 - Vector2.One;
            float opacity = Math.Clamp(1 - place.Length(), 0, 1);
            pixels[4 * i] = (byte)(255 * opacity);
            pixels[4 * i + 1] = (byte)(40 * opacity);
            pixels[4 * i + 2] = (byte)(60 * opacity);
            pixels[4 * i + 3] = (byte)(255 * opacity);
        }

        return new Picture(DotSize, DotSize, pixels) { Mipmaps = Mipmaps.None };
    }

    /// <summary>Evenly through the volume in view, so that most are far and small, as in a dense pattern.</summary>
    void Scatter(float slope)
    {
        var random = new Random(1);
        Span<Vector3> corners = quads.Vertices.Rewrite(Count * 4);
        Span<Vector2> uv = quads.Uv.Rewrite(Count * 4);
        Span<int> indices = quads.Indices.Rewrite(Count * 6);
        ReadOnlySpan<int> pattern = [0, 2, 1, 1, 2, 3];
        float near3 = Nearest * Nearest * Nearest, far3 = Furthest * Furthest * Furthest;
        for (int i = 0; i < Count; i++)
        {
            float depth = MathF.Cbrt(near3 + random.NextSingle() * (far3 - near3));
            float up = (random.NextSingle() * 2 - 1) * slope * depth;
            float across = (random.NextSingle() * 2 - 1) * slope * Aspect * depth;
            var centre = new Vector3(across, up, depth);
            for (int corner = 0; corner < 4; corner++)
            {
                var uvOfCorner = new Vector2(corner % 2, corner / 2);
                uv[4 * i + corner] = uvOfCorner;
                corners[4 * i + corner] = centre + new Vector3(uvOfCorner - new Vector2(0.5f), 0) * Side;
            }

            for (int k = 0; k < 6; k++)
                indices[6 * i + k] = 4 * i + pattern[k];
        }
    }
}
