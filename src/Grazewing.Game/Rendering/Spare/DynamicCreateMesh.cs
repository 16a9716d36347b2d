/*
 * Uploads one triangle at start and attaches it to the object, then rewrites its colours each
 * frame to animate the first corner's alpha.
 */
namespace Grazewing.Game.Rendering;

/// <summary>Gives its object a coloured triangle whose top corner fades in once a second.</summary>
public sealed class DynamicCreateMesh : Component
{
    public required Material _mat;
    public int vertexCount;

    readonly Mesh mesh = new();
    readonly Vector3[] vertices = [new(0, 1, 0), new(1, -1, 0), new(-1, -1, 0)];
    readonly Color[] colors = [Color.White, new(1, 0, 0), new(0, 1, 0)];

    protected override void OnStart()
    {
        mesh.Vertices.Upload(vertices);
        mesh.Indices.Upload([0, 1, 2]);
        mesh.Colors.Upload(colors);
        vertexCount = vertices.Length;

        // An existing visual is reused, and the assignment below then replaces its mesh and
        // material with these.
        MeshVisual holder = Object.TryGet<MeshVisual>() ?? Object.Add(new MeshVisual { Mesh = mesh, Material = _mat });
        (holder.Mesh, holder.Material) = (mesh, _mat);
    }

    protected override void OnFrame()
    {
        // The remainder runs from 0 up to 1 and drops back: at 2.25 seconds the alpha is 0.25.
        colors[0].A = Clock.Time % 1;
        mesh.Colors.Upload(colors);
    }
}
