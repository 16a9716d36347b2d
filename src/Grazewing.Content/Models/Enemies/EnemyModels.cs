namespace Grazewing.Content;

/// <summary>The look of each enemy template: its model, bones and motions. The rules draw the core at its origin.</summary>
public static class EnemyModels
{
    static readonly Lazy<SpiderModel> spider = new(SpiderModel.Small), spiderQueen = new(SpiderModel.Queen);

    public static void Register() => Assets.Register("Mat/Toon_E2", BossMetal);

    public static SceneObject Build(string template)
    {
        var body = new SceneObject(template) { Tag = "Enemy" };
        Material metal = ModelMaterials.DarkMetal(), glow = ModelMaterials.Glow(0.5f);
        return template switch
        {
            "EnemyA" => NeedleModel.Model.Dress(body, metal, glow),
            "EnemyA2" => ParasolModel.Machine.Dress(body, metal, glow),
            "EnemyA4" => HoopModel.Machine.Dress(body, metal, glow),
            "EnemyA5" => HydraModel.Machine.Dress(body, metal, glow),
            "EnemyA7" => SawModel.Machine.Dress(body, metal, glow),
            "EnemyB" => MantaModel.Machine.Dress(body, metal, glow),
            "EnemyS1" => spider.Value.Dress(body, metal, glow),
            "EnemySZ" => spiderQueen.Value.Dress(body, BossMetal(), glow),
            "EnemyY1" => DuelistModel.Dress(body, metal, glow),
            "EnemyZ1" => OrreryModel.Machine.Dress(body, BossMetal(), glow),
            "EnemyZ2" => LaserWheelModel.Machine.Dress(body, Assets.Require<Material>("Mat/Toon_E2"), glow),
            "EnemyZ3" => CannonEyeModel.Dress(body, BossMetal(), glow),
            "EnemyZ4" => BladeCrownModel.Machine.Dress(body, BossMetal(), glow),
            "EnemyZ5" => DarkTwinModel.Dress(body, BossMetal(), glow),
            _ => throw new ArgumentException($"\"{template}\" has no model.", nameof(template)),
        };
    }

    /// <summary>They are only ever met at night, so their metal catches more light.</summary>
    static Material BossMetal()
    {
        Material metal = ModelMaterials.DarkMetal();
        metal.SetColor("_Shade", new Color(0.6f, 0.6f, 0.72f));
        metal.SetColor("_Rim", new Color(0.72f, 0.72f, 0.86f, 0.45f));
        metal.SetFloat("_Mirror", 0.3f);
        return metal;
    }
}
