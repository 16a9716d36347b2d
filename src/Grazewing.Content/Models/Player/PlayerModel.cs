namespace Grazewing.Content;

/// <summary>The player's figure of white porcelain, with her bones, motions and materials.</summary>
public static class PlayerModel
{
    static readonly Paint porcelain = new(new Color(0.97f, 0.98f, 1));
    static readonly Paint suit = new(new Color(0.07f, 0.11f, 0.2f));
    static readonly Paint light = new(new Color(0.02f, 0.56f, 0.85f), Glow: 1);

    // The game takes her particles from a body with Z up, so the mesh lies that way and its object stands it up again.
    static readonly Model model =
        new(new PlayerFigure(porcelain, suit, light).Shape().WithZUp(), PlayerFigure.Rig);

    public static void Register()
    {
        Assets.Register("Mat/Player", ModelMaterials.Porcelain);
        Assets.Register("Mat/Player_Glow", () =>
            new Material(ShaderLibrary.Load("Models/aura.glsl"), RenderState.Translucent with { Cull = Cull.Back })
            {
                Order = BulletMaterials.OverBullets,
            });
    }

    public static SceneObject Build() => Build(Assets.Require<Material>("Mat/Player"), 0, GameManager.LAYER_BLOOM, "Player");

    /// <summary>For a menu: the rules neither find this one nor flash and light it.</summary>
    public static SceneObject Likeness(int layer) => Build(ModelMaterials.Porcelain(), layer, glowLayer: layer, tag: "");

    static SceneObject Build(Material surface, int layer, int glowLayer, string tag)
    {
        (SceneObject armature, SceneObject[] bones) = PlayerFigure.Rig.Build();
        var body = new SceneObject("Body") { LocalAngles = new Vector3(-90, 0, 0), LocalScale = new Vector3(1, -1, 1) };
        body.Add(new SkinnedVisual
        {
            Mesh = model.Surface,
            Material = surface,
            Layer = layer,
            Bones = bones,
            Extras =
            [
                (model.Seams, ModelMaterials.Glow(0.45f), glowLayer),
                (model.Surface, Assets.Require<Material>("Mat/Player_Glow"), GameManager.LAYER_BLOOM),
            ],
        });
        var air = new Airflow();
        return new SceneObject("Figure") { Tag = tag }
            .Holding(armature, body)
            .With(new Animator { Bones = bones, Motions = PlayerMotions.All(air) }, air);
    }
}
