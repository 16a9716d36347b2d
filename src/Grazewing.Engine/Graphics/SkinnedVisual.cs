using System.Runtime.InteropServices;

namespace Grazewing.Engine;

/// <summary>A mesh that bones bend. The mesh fits the bones as they stand when the object is created.</summary>
public sealed class SkinnedVisual : Visual
{
    public const int MaxBones = 48;

    Matrix4x4[] toBone = [];
    Matrix4x4[] bends = [];

    /// <summary>What the numbers in the mesh's <see cref="Mesh.Skin"/> refer to.</summary>
    public required IReadOnlyList<SceneObject> Bones { get; init; }

    /// <summary>Writes the vertices as now posed, in this object's own space, into another mesh.</summary>
    public void Bake(Mesh baked)
    {
        Bend();
        ReadOnlySpan<Vector3> rest = Mesh.Vertices.Items;
        ReadOnlySpan<BoneWeight> skin = Mesh.Skin.Items;
        Span<Vector3> posed = baked.Vertices.Rewrite(rest.Length);
        for (int i = 0; i < rest.Length; i++)
        {
            posed[i] = Vector3.Transform(rest[i], bends[(int)skin[i].First]);
            if (skin[i].SecondShare > 0)
                posed[i] = Vector3.Lerp(posed[i], Vector3.Transform(rest[i], bends[(int)skin[i].Second]), skin[i].SecondShare);
        }
    }

    protected override void OnCreate() => Fit();

    internal override void Bind(ShaderValues globals)
    {
        base.Bind(globals);
        Bend();
        globals.SetVectors("uBones", MemoryMarshal.Cast<Matrix4x4, Vector4>(bends));
    }

    void Fit()
    {
        // A parent's creation step may bake before this component's own has run.
        if (toBone.Length > 0)
            return;
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Bones.Count, MaxBones);
        toBone = [.. Bones.Select(bone => Object.ToWorld * Inverse(bone.ToWorld))];
        bends = new Matrix4x4[Bones.Count];
    }

    void Bend()
    {
        Fit();
        Matrix4x4 toObject = Inverse(Object.ToWorld);
        for (int i = 0; i < bends.Length; i++)
            bends[i] = toBone[i] * Bones[i].ToWorld * toObject;
    }

    static Matrix4x4 Inverse(in Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;
}
