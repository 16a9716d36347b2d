/*
 * Registers a template under "Prefabs/" for each tuning row and for the two trail objects.
 * Registering only hands over delegates; Build assembles the model, trigger, enemy script and
 * extras when a template calls for them.
 */
namespace Grazewing.Content;

/// <summary>What the spawner makes: each enemy as a model with its rules and its values, and the formations' leaders.</summary>
static class EnemyTemplates
{
    public static void Register()
    {
        foreach (EnemyTuning tuning in Tuning.Enemies)
            Register(tuning.Template, () => Build(tuning));
        Register("TrailPoint", () => new SceneObject("TrailPoint").With(new TrailPoint()));
        Register("TrailLine", () => new SceneObject("TrailLine").With(new TrailLine()));
    }

    static void Register(string name, Func<SceneObject> build) => Assets.Register($"Prefabs/{name}", () => new Template(build));

    static SceneObject Build(EnemyTuning tuning)
    {
        // The first arm that fits wins, so the bounds must run from the highest enum value down. A
        // new type takes the class of the nearest bound at or below it.
        Enemy enemy = tuning.Type switch
        {
            >= Enemy.TYPE.ENEMY_Z1 => new Enemy_Z1(),
            >= Enemy.TYPE.ENEMY_Y1 => new Enemy_Y(),
            >= Enemy.TYPE.ENEMY_S1 => new Enemy_S1(),
            >= Enemy.TYPE.ENEMY_B1 => new Enemy_B(),
            _ => new Enemy_A(),
        };
        (enemy.type, enemy.speed, enemy.noticeLength) = (tuning.Type, tuning.Speed, tuning.NoticeLength);

        // Only an enemy that is no boss takes its life from the tuning, through its gauge. A boss
        // gets a nimbus instead: trigger radius 2 gives 6.
        SceneObject made = EnemyModels.Build(tuning.Template).With(new SphereTrigger { Radius = tuning.Radius }, enemy);
        if (enemy.IsBoss)
            made.Add(new Nimbus(radius: 2 + 2 * tuning.Radius));
        else
            made.Add(new GaugeB { maxValue = tuning.Life });
        if (tuning.Type == Enemy.TYPE.ENEMY_Z3)
            made.Add(new SpriteWall { material = Assets.Require<Material>("Mat/Shield") });
        if (tuning.Type == Enemy.TYPE.ENEMY_Z5)
            made.Add(new Wing_SB_E { material = Assets.Require<Material>("Mat/Wing_E") });
        return made;
    }
}
