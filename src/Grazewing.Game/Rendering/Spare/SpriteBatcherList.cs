/*
 * Collects quads in growing lists, copies them to a mesh and draws it at the offset that was
 * subtracted from each vertex. A round starts with Initialize, then Set_A or Set_B, then the
 * Create calls, SetVertices and DrawMesh. The offset must stay the same from the first Create to
 * DrawMesh, or the quads are drawn displaced.
 */
namespace Grazewing.Game.Rendering;

/// <summary>Screen-aligned quads without a fixed capacity, kept relative to a point before the camera.</summary>
public sealed class SpriteBatcherList(int capacity)
{
    static readonly Vector2[] uvs = [new(0, 0), new(0, 1), new(1, 0), new(1, 1)];

    public readonly Mesh mesh = new();
    public Material? material;
    public int spriteNum;

    readonly List<Vector3> verticesList = new(capacity);
    readonly List<Vector2> uvList = new(capacity);
    readonly List<int> indexList = new(capacity);
    Vector3 offset, camRU, camRD;

    public void SetMaterial(Material setMaterial) => material = setMaterial;

    /// <summary>
    /// Needed before the Create that takes only a centre, because it also sets the half-diagonals
    /// which that overload uses.
    /// </summary>
    public void Set_A(float radius)
    {
        Set_B();
        (camRU, camRD) = (MyCamera.camRU * radius, MyCamera.camRD * radius);
    }

    public void Set_B() => offset = MyCamera.camForwardPos;

    public void Create(Vector3 pos) => Create(pos - camRD, pos + camRU, pos - camRU, pos + camRD);

    public void Create(Vector3 leftUp, Vector3 rightUp, Vector3 leftDown, Vector3 rightDown)
    {
        // Each quad owns four vertices, so the second starts at 4 and its triangles are 4, 5, 6
        // and 6, 5, 7.
        int first = 4 * spriteNum++;
        verticesList.AddRange([leftUp - offset, rightUp - offset, leftDown - offset, rightDown - offset]);
        uvList.AddRange(uvs);
        indexList.AddRange([first, first + 1, first + 2, first + 2, first + 1, first + 3]);
    }

    public void SetVertices()
    {
        verticesList.CopyTo(mesh.Vertices.Rewrite(verticesList.Count));
        uvList.CopyTo(mesh.Uv.Rewrite(uvList.Count));
        indexList.CopyTo(mesh.Indices.Rewrite(indexList.Count));
    }

    public void DrawMesh() => Drawing.Submit(mesh, material, origin: offset);

    /// <summary>
    /// Uploads the emptied lists too, so the mesh does not keep the previous round's quads.
    /// </summary>
    public void Initialize()
    {
        verticesList.Clear();
        uvList.Clear();
        indexList.Clear();
        spriteNum = 0;
        SetVertices();
    }
}
