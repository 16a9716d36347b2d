namespace Grazewing.Game.Rendering;

// A camera-facing quad worked out step by step, so that it can be turned, or placed several times.
public sealed partial class SpriteBatcher
{
    static Vector3 cameraView, vup, vside;

    /// <summary>The corners of the prepared quad, measured from its centre.</summary>
    public static Vector3[] verts { get; private set; } = new Vector3[VERTS_NUM];

    public static void SetVerts4Z(Vector3 pos, Vector3 crossA, float size) => SetVerts4Z_scaleA(pos, crossA, size, size);

    /// <summary>
    /// Prepares a quad that is <paramref name="sizeA"/> across <paramref name="crossA"/> and <paramref name="sizeB"/> along it.
    /// </summary>
    public static void SetVerts4Z_scaleA(Vector3 pos, Vector3 crossA, float sizeA, float sizeB)
    {
        MyCamera.SetCameraViewNor(pos, ref cameraView);
        vup = HalfAcross(cameraView, crossA, sizeA);
        vside = HalfAcross(cameraView, vup, sizeB);
        WriteAxes(verts, Vector3.Zero, vup, vside);
    }

    /// <summary>Turns <see cref="verts"/> about the line of sight, starting again from the quad as it was prepared.</summary>
    public static void SetVerts4Z_Rotate(float angle) =>
        WriteAxes(verts, Vector3.Zero, vup.Turned(angle, cameraView), vside.Turned(angle, cameraView));

    /// <summary>Writes the prepared quad, unturned, as quad <paramref name="index"/>.</summary>
    public void Set_Verts4Z_VerticesValue(Vector3 pos, int index) => Update(pos, vside + vup, vside - vup, index);

    /// <summary>Adds a quad with the corners in <see cref="verts"/>.</summary>
    void SetVerticesValue(Vector3 pos)
    {
        if (records is not null)
        {
            WriteRecord(Claim(), pos, (verts[0] + verts[1]) * 0.5f, (verts[1] + verts[3]) * 0.5f);
            return;
        }

        Span<Vector3> quad = Append();
        for (int corner = 0; corner < VERTS_NUM; corner++)
            quad[corner] = pos + verts[corner];
    }
}
