namespace Grazewing.Engine;

/// <summary>Shows a mesh where its object is, for as long as it runs.</summary>
public abstract class Visual : Component
{
    bool ownsMaterial;

    public required Mesh Mesh { get; set; }

    /// <summary>It may be shared with other objects; see <see cref="OwnMaterial"/>.</summary>
    public required Material Material { get; set; }

    public int Layer { get; init; }

    /// <summary>Further meshes that come, go and move with this one, such as its glowing seams on another layer.</summary>
    public IReadOnlyList<(Mesh Mesh, Material Material, int Layer)> Extras { get; init; } = [];

    /// <summary>Swaps the material for a private copy, once, and returns that.</summary>
    public Material OwnMaterial()
    {
        if (!ownsMaterial)
            (Material, ownsMaterial) = (Material.Copy(), true);
        return Material;
    }

    internal virtual void Bind(ShaderValues globals) => globals.SetMatrix("uModel", Object.ToWorld);
}

/// <summary>A rigid mesh.</summary>
public sealed class MeshVisual : Visual;
