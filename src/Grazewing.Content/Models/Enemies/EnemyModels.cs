namespace Grazewing.Content;

/// <summary>Plain hoops that stand in for the enemies' models, with the bones and motions that the rules look for.</summary>
public static class EnemyModels
{
    public static void Register() => Assets.Register("Mat/Toon_E2", ModelMaterials.DarkMetal);

    public static SceneObject Build(string template)
    {
        (string[] paths, string[] motions) = template switch
        {
            "EnemyS1" or "EnemySZ" => ([], ["idle", "walk"]),
            "EnemyY1" => (
                ["Y1_Armature/Root/spine/chest/neck/head", "Y1_Armature/Root/spine/chest/shoulder_R/arm1_R"],
                ["idle", "fly", "shot", "blade"]),
            "EnemyZ5" => ([$"{Player.CHEST_BONE}/IK.head/head", $"{Player.CHEST_BONE}/shoulder.R/arm1.R/arm2.R/hand.R"], []),
            _ => (Array.Empty<string>(), Array.Empty<string>()),
        };

        var made = new SceneObject(template) { Tag = "Enemy" };
        foreach (string path in paths)
            path.Split('/').Aggregate(made, (parent, bone) => parent.Find(bone) ?? parent.Holding(new SceneObject(bone)).Child(bone));
        if (motions.Length > 0)
            made.Add(new Animator { Bones = [], Motions = [.. motions.Select(name => new Motion(name, 1, (_, _) => { }))] });

        float radius = Tuning.Enemies.Single(tuning => tuning.Template == template).Radius;
        var model = new Model(Shapes.Hoop(radius, radius / 8).Painted(new Paint(new Color(0.2f, 0.2f, 0.24f))));
        Material metal = template == "EnemyZ2" ? Assets.Require<Material>("Mat/Toon_E2") : ModelMaterials.DarkMetal();
        return model.Dress(made, metal, ModelMaterials.Glow());
    }
}
