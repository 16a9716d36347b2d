/*
 * Spawns 1000 walls of random place and size at the start, and gives each two lights on its own
 * material, one for player attacks and one for enemy bullets. All the arrays share the wall's
 * index. SetPA and SetEA pass a point to the matching lights through Shine, and OnFrame updates
 * both sets.
 */
namespace Grazewing.Game.World;

/// <summary>A block field made of scene objects, each with bullet lights of its own.</summary>
public sealed class WallManagerGameObjects : Component
{
    public const int MAX_WALL_NUM = 1000;

    public readonly SceneObject[] walls = new SceneObject[MAX_WALL_NUM];

    readonly BulletLight[] paLights = new BulletLight[MAX_WALL_NUM];
    readonly BulletLight[] eaLights = new BulletLight[MAX_WALL_NUM];
    readonly (Vector3 Low, Vector3 High)[] faces = new (Vector3, Vector3)[MAX_WALL_NUM];

    /// <summary>Lights the walls near a player's attack; true when it is inside one.</summary>
    public bool SetPA(float pos_x, float pos_y, float pos_z) => Shine(paLights, new Vector3(pos_x, pos_y, pos_z));

    /// <summary>Lights the walls near an enemy's bullet; true when it is inside one.</summary>
    public bool SetEA(float pos_x, float pos_y, float pos_z) => Shine(eaLights, new Vector3(pos_x, pos_y, pos_z));

    protected override void OnStart()
    {
        Template template = Assets.Require<Template>("Prefabs/Wall");
        for (int i = 0; i < MAX_WALL_NUM; i++)
        {
            var center = new Vector3(Rng.Range(-40, 40), Rng.Range(-40, 40), Rng.Range(0, 800));
            var size = new Vector3(Rng.Range(1, 5), Rng.Range(1, 5), Rng.Range(1, 5));
            walls[i] = template.Spawn(center, Quaternion.Identity);
            walls[i].LocalScale = size;
            // These corners bound the wall only while it stays unrotated and unmoved. A centre of
            // 10 and a size of 4 give 8 to 12 on that axis.
            faces[i] = (center - size / 2, center + size / 2);

            Material material = walls[i].Get<Visual>().OwnMaterial();
            paLights[i] = new BulletLight(50, 8, material, isPALighted: true);
            eaLights[i] = new BulletLight(50, 8, material, isPALighted: false);
        }
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < MAX_WALL_NUM; i++)
        {
            paLights[i].SetLight4();
            eaLights[i].SetLight4();
        }
    }

    bool Shine(BulletLight[] lights, Vector3 point)
    {
        for (int i = 0; i < MAX_WALL_NUM; i++)
        {
            // Clamping gives the box's nearest point to the given one. Beside a face at 12, a
            // point at 15 gives a squared distance of 9, and a point inside gives exactly 0.
            float squared = Vector3.DistanceSquared(point, Vector3.Clamp(point, faces[i].Low, faces[i].High));
            if (squared < lights[i].lightLength2)
                lights[i].SetLight3(point, MathF.Sqrt(squared));
            // The search ends at the first wall that holds the point, so walls later in the array
            // get no light from this call.
            if (squared == 0)
                return true;
        }

        return false;
    }
}
