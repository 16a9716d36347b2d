/*
 * Builds groups that fly with an unseen leader, either holding a shape or strung out in a file.
 * The leader is spawned at the shared point, so that must be set first; GenerateFollower then
 * makes each enemy at the same point and passes its speed and notice range to the leader.
 * Followers are made with isMoved false, because the leader places them in its own updates.
 */
namespace Grazewing.Game.Enemies;

// Groups that follow a leader.
public sealed partial class EnemyGenerator
{
    public enum Formation { V, X, Ring }

    public static TrailPoint Generate_TrailPoint_Formation(Enemy.TYPE type, Formation formationType) =>
        GenerateAround(type, formationType switch
        {
            Formation.X =>
            [
                Vector3.Zero, new(-1.2f, 0.6f, -1.2f), new(1.2f, 0.6f, -1.2f), new(-1.2f, -0.6f, -1.2f), new(1.2f, -0.6f, -1.2f),
            ],
            Formation.Ring => RingOfThree(start: Rng.Value < 0.5f ? 30 : -30),
            _ => [Vector3.Zero, new(-1.2f, 0, -1.2f), new(1.2f, 0, -1.2f)],
        });

    /// <summary>A wall of enemies: columns along the direction, rows downward.</summary>
    public static TrailPoint Generate_TrailPoint(Enemy.TYPE type, Vector3 direction, int row, int column) =>
        GenerateAround(type, Grid(direction, row, column).Select(offset => offset * 1.5f));

    /// <summary>A file of enemies, each <paramref name="spaceSize"/> frames behind the one before.</summary>
    public static TrailLine Generate_TrailLine(Enemy.TYPE type, int spaceSize, int num)
    {
        TrailLine leader = Assets.Require<Template>("Prefabs/TrailLine").Spawn(point, iniRotation).Get<TrailLine>();
        // The leader remembers 300 positions, so (num - 1) * spaceSize has to stay below 300 for
        // the spacing to hold: five followers at 30 frames need 4 * 30 = 120.
        leader.SetSpaceSize(spaceSize);
        for (int i = 0; i < num; i++)
            leader.SetGameObject(GenerateFollower(type, leader, clearance: 1));
        return leader;
    }

    static TrailPoint GenerateAround(Enemy.TYPE type, IEnumerable<Vector3> offsets)
    {
        TrailPoint leader = Assets.Require<Template>("Prefabs/TrailPoint").Spawn(point, iniRotation).Get<TrailPoint>();
        foreach (Vector3 offset in offsets)
            leader.SetGameObject(GenerateFollower(type, leader, clearance: 2.5f), offset);
        return leader;
    }

    /// <summary>The leader takes its pace and its notice from those who follow it.</summary>
    static SceneObject GenerateFollower(Enemy.TYPE type, Trail leader, float clearance)
    {
        Enemy follower = Generate(type, isMoved: false);
        leader.SetBlockFaceOffset(follower.speed, follower.noticeLength, clearance);
        return follower.Object;
    }

    /// <summary>
    /// A start of 30 gives turns of 150, 270 and 390 degrees; -30 gives 90, 210 and 330, the same
    /// triangle mirrored.
    /// </summary>
    static IEnumerable<Vector3> RingOfThree(float start) =>
        Enumerable.Range(1, 3).Select(place => MyMath.up.Turned(start + 120 * place, MyMath.forward));

    /// <summary>
    /// The first offset is zero and the others run one way from it, so the grid isn't centred on
    /// the point.
    /// </summary>
    static IEnumerable<Vector3> Grid(Vector3 direction, int rows, int columns) =>
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, columns)
        select MyMath.down * row + direction * column;
}
