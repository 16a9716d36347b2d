/*
 * Supplies the numbers an enemy needs to fire an attack type that no enemy in the game sets up
 * itself. Fill takes a default speed and size from the kind of pool the type fires through, takes
 * the remaining values from the type's Row, and hands both to the enemy's eap. A speed or size in
 * the row wins over the pool's. RowOf is the table to extend: a type without an arm there throws
 * instead of firing with made-up values.
 */
using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Playtest;

/// <summary>Fitting values for the attack types that no enemy asks for.</summary>
static class SpareAttacks
{
    /// <summary>
    /// The row is looked up before the enemy is touched, so a type without one throws and leaves
    /// the enemy's attack as it was.
    /// </summary>
    public static void Fill(Enemy enemy, EnemyAttack.TYPE type)
    {
        Row row = RowOf(type);
        (float speed, float size) = FiringRange.PoolOf(type) switch
        {
            EA_Shot_S => (6, 0.4f),
            EA_Shot_Ring or EA_Shot_Delta => (6, 1.8f),
            EA_Shot_RingBlade => (6, 0.7f),
            EA_Shot_Bat => (4.2f, 0.12f),
            LaserBeams => (15, 0.12f),
            EA_Shot_Laser_SB => (9, 0.21f),
            EA_Blade_A => (12, 1),
            _ => (6f, 0.15f),
        };
        // A null Speed or Size in the row falls back to the pool's pair chosen above.
        // SHOT_S1_VORTEX thus fires at 60 with size 0.25, SHOT_S1_STOP at 9 with its pool's size,
        // and Laser_ARC takes both from its pool. The finish time of 2 and setAtkVecUpd are the
        // same for every type.
        enemy.eap.ChangeDNum(100);
        enemy.eap.SetAttackPlus(enemy, type, row.Every, row.Volleys, row.Speed ?? speed, row.Angle, row.Size ?? size, row.Life,
            setFinishtime: 2, row.Layers, row.Bullets, setAtkVecUpd: true, row.Float0, row.Float1, row.Flag0, row.Flag1);
    }

    /// <summary>
    /// An arm names only what differs from Row's defaults: SHOT_RINGBLADE_2Side_B gets 5 volleys
    /// and 2 layers, and keeps 0.3 between volleys, angle 0, life 7 and 1 bullet. Types joined by
    /// "or" share one row, so changing it changes them all.
    /// </summary>
    static Row RowOf(EnemyAttack.TYPE type) => type switch
    {
        SHOT_SPARSE or SHOT_Bat_SPARSE => new(Volleys: 6, Angle: 60, Bullets: 30),
        SHOT_FIREWORK_CIRCLE or Laser_SB_FIREWORK_CIRCLE => new(Angle: 4, Layers: 6, Bullets: 2, Float0: 20, Flag0: true),
        SHOT_FIREWORK_CIRCLE_HORIZON or Laser_SB_FIREWORK_CIRCLE_HORIZON => new(Angle: 4, Layers: 8, Bullets: 3, Flag0: true),
        SHOT_VORTEX => new(Volleys: 200, Every: 0.03f, Angle: 40, Layers: 2, Float0: 5),
        SHOT_S1 or SHOT_Delta or Laser_SB_MainLaser or Laser_SB_MainLaser_TRACK or Laser_SB_MainLaser_ROTATE => new(Volleys: 8),
        SHOT_S1_STOP => new(Volleys: 3, Every: 0.6f, Speed: 9, Bullets: 120, Float0: 10),
        SHOT_S1_VORTEX => new(Volleys: 5, Speed: 60, Size: 0.25f, Layers: 2, Bullets: 2, Flag0: true),
        SHOT_RING_RANDOM_FRONT_B => new(Volleys: 2, Layers: 4, Bullets: 3, Float0: 9),
        SHOT_RING_CIRCLE => new(Volleys: 2, Every: 0.6f, Size: 0.5f, Bullets: 3),
        SHOT_RINGBLADE1 => new(Volleys: 6, Float0: 3, Float1: 15),
        SHOT_RINGBLADE_2Side_B => new(Volleys: 5, Layers: 2),
        SHOT_RINGBLADE_CIRCLE => new(Angle: 30, Layers: 2, Float1: 7, Flag0: true, Flag1: true),
        SHOT_Bat_CIRCLE_ROT => new(Volleys: 12, Every: 0.15f, Life: 10, Bullets: 6, Float0: 5, Float1: 4),
        SHOT_Bat_CIRCLE_RETARGET => new(Angle: 12, Life: 10, Layers: 3),
        SHOT_Bat_SPHERE_ROT => new(Life: 10, Bullets: 300),
        SHOT_Bat_SPHERE_RETARGET_FIREWORK => new(Volleys: 2, Bullets: 90, Float0: 12),
        SHOT_Bat_LASER => new(Volleys: 30, Every: 0.1f, Bullets: 3),
        Laser => new(Volleys: 4, Every: 0.5f, Float0: 5),
        Laser_Z_SIN_MOVE => new(Volleys: 30, Every: 0.08f, Float0: 5),
        Laser_ARC => new(Angle: 12, Layers: 3, Bullets: 5, Float0: 7),
        Laser_SPARSE or Laser_ROTATE => new(Angle: 70, Bullets: 14, Float0: 12),
        Laser_SPHERE or Laser_RANDOM_VEC_SHOT => new(Bullets: 90, Float0: 5),
        Laser_FIREWORK_CIRCLE => new(Angle: 15, Layers: 3, Float0: 14, Flag0: true),
        Laser_PENETRATION_1 or Laser_PENETRATION_MULTI => new(Size: 0.3f, Float0: 30),
        Laser_PENETRATION_OBSTACLE => new(Every: 1, Size: 0.2f, Life: 21, Float0: 29.1f),
        Laser_PENETRATION_Cyclone => new(Bullets: 14, Float0: 24),
        Laser_PENETRATION_RAIN => new(Volleys: 6, Bullets: 16, Float0: 30),
        Laser_PENETRATION_SHORT_ROT => new(Bullets: 8, Float0: 6),
        Laser_SB_ARC => new(Volleys: 4, Angle: 9, Layers: 5, Bullets: 7),
        Blade_SHOT_WAIT_RANDPOS => new(Volleys: 6, Float0: 8, Float1: 6),
        Blade_SHOT_WAIT_SPHERE or Blade_SHOT_WAIT_B_SPHERE => new(Volleys: 12, Every: 0.1f, Float0: 6),
        _ => throw new ArgumentException($"No enemy asks for {type}, and it has no values here."),
    };

    /// <summary>
    /// Speed and Size are nullable because their defaults depend on the pool; a 0 would be kept as
    /// a real value. A row has to name at least one argument: for a struct, new() with none gives
    /// all zeros and skips the defaults written here.
    /// </summary>
    readonly record struct Row(
        int Volleys = 1, float Every = 0.3f, float? Speed = null, float Angle = 0, float? Size = null, float Life = 7,
        int Layers = 1, int Bullets = 1, float Float0 = 0, float Float1 = 0, bool Flag0 = false, bool Flag1 = false);
}
