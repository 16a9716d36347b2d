using System.Diagnostics.CodeAnalysis;

namespace Grazewing.Content;

/// <summary>A bone at rest, in the model's space. Its +Y runs from head to tail.</summary>
public sealed record Bone(string Name, string? Parent, Vector3 Head, Vector3 Tail)
{
    /// <summary>Roughly where its +Z points.</summary>
    public Vector3 Front { get; init; } = Vector3.UnitZ;

    public Vector3 Direction => (Tail - Head).Unit();
    public float Length => Vector3.Distance(Head, Tail);

    public Quaternion Rotation => Vector3.Cross(Direction, Front).Unit() is var side && side != Vector3.Zero
        ? Rotations.Looking(Vector3.Cross(side, Direction), Direction)
        : Rotations.Between(Vector3.UnitY, Direction);
}

/// <summary>
/// The bones of a model, parents first. A bone whose name ends in ".R" or "_R" brings its mirror image, ".L" or "_L".
/// </summary>
public sealed partial class Skeleton
{
    readonly Bone[] bones;

    /// <param name="name">Of the object that holds the bones without a parent.</param>
    public Skeleton(string name, params IEnumerable<Bone> bones)
    {
        Name = name;
        this.bones = [.. bones.SelectMany(bone => Opposite(bone.Name) == bone.Name ? [bone] : new[] { bone, Mirrored(bone) })];
    }

    Skeleton(Skeleton first, Skeleton second) => (Name, bones) = (first.Name, [.. first.bones, .. second.bones]);

    public string Name { get; }

    public Bone this[string name] => bones[IndexOf(name)];

    /// <summary>The name of a bone's twin on the other side, or its own if it has none.</summary>
    [return: NotNullIfNotNull(nameof(name))]
    public static string? Opposite(string? name) => name switch
    {
        [.., '.' or '_', 'R'] => name[..^1] + 'L',
        [.., '.' or '_', 'L'] => name[..^1] + 'R',
        _ => name,
    };

    /// <summary>The same with further bones. The old ones keep their numbers, so their motions still fit.</summary>
    public Skeleton With(params IEnumerable<Bone> more) => new(this, new Skeleton(Name, more));

    public Bone[] Chain(params string[] names) => [.. names.Select(name => this[name])];

    public int IndexOf(string name) => Array.FindIndex(bones, bone => bone.Name == name) is >= 0 and int index
        ? index
        : throw new ArgumentException($"\"{Name}\" has no bone \"{name}\".");

    /// <summary>Makes an object for each bone, all under one holder.</summary>
    public (SceneObject Holder, SceneObject[] Bones) Build()
    {
        var holder = new SceneObject(Name);
        var objects = new SceneObject[bones.Length];
        foreach ((int i, Bone bone) in bones.Index())
        {
            Quaternion toParent = ToParent(bone);
            objects[i] = new SceneObject(bone.Name)
            {
                LocalPosition = (bone.Head - (bone.Parent is null ? Vector3.Zero : this[bone.Parent].Head)).Turned(toParent),
                LocalRotation = toParent * bone.Rotation,
            };
            (bone.Parent is null ? holder : objects[IndexOf(bone.Parent)]).Holding(objects[i]);
        }

        return (holder, objects);
    }

    Quaternion ToParent(Bone bone) =>
        bone.Parent is null ? Quaternion.Identity : Quaternion.Conjugate(this[bone.Parent].Rotation);

    static Bone Mirrored(Bone bone)
    {
        var flip = new Vector3(-1, 1, 1);
        return new Bone(Opposite(bone.Name), Opposite(bone.Parent), bone.Head * flip, bone.Tail * flip)
        {
            Front = bone.Front * flip,
        };
    }
}
