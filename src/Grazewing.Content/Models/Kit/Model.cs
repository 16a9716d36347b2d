namespace Grazewing.Content;

/// <summary>A finished shape as meshes for the toon shader. Make it once, and build any number of objects from it.</summary>
public sealed class Model
{
    // Bones swing limbs out of the box that holds them at rest.
    const float PosedReach = 2.5f;

    // From what goes unseen on the player in the finest picture, to what does on a far enemy in the coarsest.
    const float FinestError = 0.002f, CoarsestError = 0.13f;

    // Once an error of this share of its size goes unseen, a model is too small for its stripes of paint to be told apart.
    // At half that size again, its seams are too fine to bloom.
    const float BlendingShare = 0.014f;

    readonly Skeleton? skeleton;

    /// <param name="skeleton">Corners that name no bone go with its first one.</param>
    public Model(Shape shape, Skeleton? skeleton = null)
    {
        this.skeleton = skeleton;
        Surface = ToMesh(shape);
        Seams = ToMesh(shape.Glowing());
        AddCoarserCopies(shape);
    }

    public Mesh Surface { get; }

    /// <summary>The part of the surface that glows, to be drawn again for the bloom.</summary>
    public Mesh Seams { get; }

    /// <summary>Shows a model without bones on an object.</summary>
    public SceneObject Dress(SceneObject target, Material surface, Material glow) =>
        target.With(new MeshVisual { Mesh = Surface, Material = surface, Extras = [(Seams, glow, GameManager.LAYER_BLOOM)] });

    /// <summary>Gives an object the model's bones, a child "Body" that they bend, and an animator.</summary>
    public SceneObject Dress(SceneObject target, Material surface, Material glow, params Motion[] motions)
    {
        (SceneObject holder, SceneObject[] bones) = (skeleton ?? throw new InvalidOperationException("It has no bones.")).Build();
        var visual = new SkinnedVisual
        {
            Mesh = Surface,
            Material = surface,
            Bones = bones,
            Extras = [(Seams, glow, GameManager.LAYER_BLOOM)],
        };
        return target.Holding(holder, new SceneObject("Body").With(visual))
            .With(new Animator { Bones = bones, Motions = motions });
    }

    /// <summary>The seams are drawn over the surface, so both must grow coarser together.</summary>
    void AddCoarserCopies(Shape shape)
    {
        float blendingError = BlendingShare * 2 * shape.Corners.Max(corner => corner.Position.Length());
        Lazy<Simplifier> sharp = new(() => new(shape)), blended = new(() => new(shape.Welded()));
        (Mesh surface, Mesh seams) = (Surface, Seams);
        for (float error = FinestError; error <= CoarsestError; error *= 2)
        {
            Shape coarse = (error < blendingError ? sharp : blended).Value.Within(error);
            if (coarse.Corners.Count > 0.8f * surface.Vertices.Count)
                continue;
            Shape glowing = error < 2 * blendingError ? coarse.Glowing() : Shape.Join();
            (surface.Coarser, seams.Coarser) = ((ToMesh(coarse), error), (ToMesh(glowing), error));
            (surface, seams) = (surface.Coarser.Value.Mesh, seams.Coarser.Value.Mesh);
        }
    }

    Mesh ToMesh(Shape shape)
    {
        IReadOnlyList<Corner> corners = shape.Corners;
        var mesh = new Mesh();
        mesh.Vertices.Upload([.. corners.Select(corner => corner.Position)]);
        mesh.Normals.Upload([.. corners.Select(corner => corner.Normal)]);
        mesh.Colors.Upload([.. corners.Select(corner => corner.Paint.Color)]);
        mesh.Uv.Upload([.. corners.Select(corner => new Vector2(corner.Paint.Glow, corner.Swell.X))]);
        mesh.Uv2.Upload([.. corners.Select(corner => new Vector2(corner.Swell.Y, corner.Swell.Z))]);
        mesh.Skin.Upload([.. corners.Select(Weight)]);
        mesh.Indices.Upload([.. shape.Indices]);
        mesh.RecalculateBounds();
        if (skeleton is not null && mesh.Bounds is { } bounds)
            mesh.Bounds = bounds with { Size = new Vector3(bounds.Size.Length() * PosedReach / 2) };
        return mesh;
    }

    // The shader takes a bone below zero to mean a rigid model.
    BoneWeight Weight(Corner corner) => skeleton is null
        ? new BoneWeight(-1)
        : new BoneWeight(Number(corner.Bone), Number(corner.SecondBone), corner.SecondShare);

    int Number(string? bone) => bone is null ? 0 : skeleton!.IndexOf(bone);
}
