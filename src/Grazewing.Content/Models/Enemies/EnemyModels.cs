/*
 * Build turns a template name into a finished enemy body: it makes a tagged object, picks the
 * metal from the stage and the name, adds a glow, and passes all three to the one model that the
 * name selects. The models live in static members of their own classes, so a model is made once
 * and then dresses each body that asks for it. Register files the dark metal's factory under
 * "Mat/Toon_E2", the name by which EnemyZ2 fetches its metal from Assets.
 */
namespace Grazewing.Content;

/// <summary>The look of each enemy template: its model, bones and motions. The rules draw the core at its origin.</summary>
public static class EnemyModels
{
    /// <summary>The classes that each make a model the first time they are used.</summary>
    internal static Type[] Makers =>
    [
        typeof(NeedleModel), typeof(ParasolModel), typeof(HoopModel), typeof(HydraModel), typeof(SawModel), typeof(MantaModel),
        typeof(Spiders), typeof(DuelistModel), typeof(OrreryModel), typeof(LaserWheelModel), typeof(CannonEyeModel),
        typeof(BladeCrownModel), typeof(DarkTwinModel),
    ];

    public static void Register() => Assets.Register("Mat/Toon_E2", ModelMaterials.DarkMetal);

    public static SceneObject Build(string template)
    {
        var body = new SceneObject(template) { Tag = "Enemy" };

        // A boss stays dark by night, since it stands before its nimbus.
        bool isNight = EnemyGenerator.stage == EnemyGenerator.Stage.S5;
        // In stage S5 "EnemyA" gets the moonlit metal and "EnemyZ1" the dark one. A new boss needs
        // a name that begins with exactly "EnemyZ" to stay dark.
        Material metal = isNight && !template.StartsWith("EnemyZ", StringComparison.Ordinal)
            ? ModelMaterials.MoonlitMetal()
            : ModelMaterials.DarkMetal();
        Material glow = ModelMaterials.Glow(0.5f);
        return template switch
        {
            "EnemyA" => NeedleModel.Model.Dress(body, metal, glow),
            "EnemyA2" => ParasolModel.Machine.Dress(body, metal, glow),
            "EnemyA4" => HoopModel.Machine.Dress(body, metal, glow),
            "EnemyA5" => HydraModel.Machine.Dress(body, metal, glow),
            "EnemyA7" => SawModel.Machine.Dress(body, metal, glow),
            "EnemyB" => MantaModel.Machine.Dress(body, metal, glow),
            "EnemyS1" => Spiders.Small.Dress(body, metal, glow),
            "EnemySZ" => Spiders.Queen.Dress(body, metal, glow),
            "EnemyY1" => DuelistModel.Dress(body, metal, glow),
            "EnemyZ1" => OrreryModel.Machine.Dress(body, metal, glow),
            "EnemyZ2" => LaserWheelModel.Machine.Dress(body, Assets.Require<Material>("Mat/Toon_E2"), glow),
            "EnemyZ3" => CannonEyeModel.Dress(body, metal, glow),
            "EnemyZ4" => BladeCrownModel.Machine.Dress(body, metal, glow),
            "EnemyZ5" => DarkTwinModel.Dress(body, metal, glow),
            _ => throw new ArgumentException($"\"{template}\" has no model.", nameof(template)),
        };
    }

    /// <summary>
    /// Both spiders are made together, since touching either field sets up the whole class. Keeping
    /// them in a class of their own spares the other templates that work.
    /// </summary>
    static class Spiders
    {
        public static readonly SpiderModel Small = SpiderModel.Small(), Queen = SpiderModel.Queen();
    }
}
