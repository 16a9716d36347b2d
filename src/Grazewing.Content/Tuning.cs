namespace Grazewing.Content;

/// <summary>The values that set the game's feel and balance, in one place so that they can be tuned together.</summary>
public static class Tuning
{
    /// <summary>
    /// Hits the player can take. Keep it within 12 to 30. Someone with a mouse, who sees a bullet a moment late and steers or
    /// fights but never both, needs all of it to reach the bosses; an exact player hardly notices the difference.
    /// </summary>
    public const int PlayerLife = 30;

    public const int PlayerEnergy = 90;

    /// <summary>A boost spends one point a frame.</summary>
    public const int PlayerBoost = 120;

    /// <summary>Radius of the lock-on capsule, which the sight on screen matches. A wide sight forgives a shaking hand.</summary>
    public const float LockOnRadius = 4;

    /// <summary>Vertical, in degrees.</summary>
    public const float FieldOfView = 60;

    /// <summary>Where the camera sits, from the player's trailing box: back far enough to show what closes in aside.</summary>
    public static readonly Vector3 CameraOffset = new(0, 0.7f, -4.6f);

    /// <summary>The room in which the player moves before the camera follows, and how quickly it then does.</summary>
    public static readonly Vector3 CameraBoxSize = new(1, 0.6f, 0.4f);

    public const float CameraBoxFollowRate = 16;

    /// <summary>The share of its way to the box that the camera makes a second. Slower, and she strays under buttons.</summary>
    public const float CameraFollowRate = 13;

    /// <summary>
    /// An enemy's life also sets its score, so it moves the stars of every stage it appears in. A boss sets its own life, and
    /// falls asleep inside its arena with a notice length under about 56. The tutorial needs EnemyA to notice from 17.
    /// A radius plus that of the player's shot must stay under 4: only that near is a shot tested along its whole stride.
    /// A kill scores its life rounded to tens, plus 10, so each life is the least that keeps its score: the stars stay where
    /// they were, and an enemy that throws saw rings or bolts dies before it has thrown many. A spider sits still and fires at
    /// her as long as she is within its notice length, from behind too once she has passed it: it wakes near enough that its
    /// bolts cross the distance in under a second, so that they come mostly from where she looks. The stage-5 boss is hit out
    /// to its wing tips, not only on its slender body: a shaking hand hardly finds that.
    /// </summary>
    public static readonly IReadOnlyList<EnemyTuning> Enemies =
    [
        new("EnemyA", Enemy.TYPE.ENEMY_A1, Life: 3, Radius: 0.55f, Speed: 1.8f, NoticeLength: 28),
        new("EnemyA2", Enemy.TYPE.ENEMY_A2, Life: 15, Radius: 0.7f, Speed: 1.8f, NoticeLength: 28),
        new("EnemyA4", Enemy.TYPE.ENEMY_A4, Life: 5, Radius: 0.6f, Speed: 1.8f, NoticeLength: 28),
        new("EnemyA5", Enemy.TYPE.ENEMY_A5, Life: 35, Radius: 0.8f, Speed: 2.1f, NoticeLength: 28),
        new("EnemyA7", Enemy.TYPE.ENEMY_A7, Life: 5, Radius: 0.7f, Speed: 1.8f, NoticeLength: 28),
        new("EnemyB", Enemy.TYPE.ENEMY_B1, Life: 55, Radius: 1.3f, Speed: 2.1f, NoticeLength: 32),
        new("EnemyS1", Enemy.TYPE.ENEMY_S1, Life: 15, Radius: 0.8f, Speed: 1, NoticeLength: 20),
        new("EnemySZ", Enemy.TYPE.ENEMY_SZ, Life: 175, Radius: 2, Speed: 3, NoticeLength: 45),
        new("EnemyY1", Enemy.TYPE.ENEMY_Y1, Life: 35, Radius: 0.5f, Speed: 2.5f, NoticeLength: 32),
        new("EnemyZ1", Enemy.TYPE.ENEMY_Z1, Life: 1, Radius: 2, Speed: 1, NoticeLength: 100),
        new("EnemyZ2", Enemy.TYPE.ENEMY_Z2, Life: 1, Radius: 2, Speed: 1, NoticeLength: 100),
        new("EnemyZ3", Enemy.TYPE.ENEMY_Z3, Life: 1, Radius: 2, Speed: 1, NoticeLength: 100),
        new("EnemyZ4", Enemy.TYPE.ENEMY_Z4, Life: 1, Radius: 2.4f, Speed: 1, NoticeLength: 100),
        new("EnemyZ5", Enemy.TYPE.ENEMY_Z5, Life: 1, Radius: 1.9f, Speed: 1, NoticeLength: 100),
    ];
}

/// <summary>The values of one enemy template.</summary>
public sealed record EnemyTuning(string Template, Enemy.TYPE Type, int Life, float Radius, float Speed, float NoticeLength);
