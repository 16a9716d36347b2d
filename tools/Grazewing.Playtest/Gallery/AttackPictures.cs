/*
 * Photographs each attack type at a firing range by night and a selection again by day. The
 * private Take begins an attack, lets the session run for the time that SecondsToHeight gives, and
 * saves the picture; it leaves the camera as the range has it. Attacks of one sky share a range
 * and follow one another in it.
 */
using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Playtest;

/// <summary>Every attack type at its height, and the densest of them under both skies.</summary>
static class AttackPictures
{
    public static void Take(Album album)
    {
        var range = new FiringRange(night: true);
        // The number is padded to two digits, so that files sort in the order of the enum: 5
        // becomes "attack-05".
        foreach (EnemyAttack.TYPE type in FiringRange.Types)
            Take(album, range, type, $"attack-{(int)type:00}");

        if (album.Wants("attack-day"))
        {
            range = new FiringRange();
            foreach (EnemyAttack.TYPE type in (EnemyAttack.TYPE[])
                [SHOT_SPHERE, SHOT_S1_BREAK_THE_LINE, SHOT_RING, SHOT_RINGBLADE_2Side, SHOT_Bat_FACE, Laser_BEND_SPIDER_RAIN,
                    Laser_PENETRATION_OBSTACLE, Laser_SB_SPHERE, Blade_A])
                Take(album, range, type, $"attack-day-{(int)type:00}");
        }
    }

    static void Take(Album album, FiringRange range, EnemyAttack.TYPE type, string name)
    {
        // Asked before the attack begins, since the album would drop the unwanted picture only
        // after the whole wait.
        if (!album.Wants(name))
            return;

        range.Begin(type);
        range.Session.Wait(SecondsToHeight(type));
        album.Take(name);
    }

    /// <summary>
    /// Arms are tried from the top, and "and" binds tighter than "or", so the last range also takes
    /// in SHOT_S1_BREAK_THE_LINE as a single type. The relational arms depend on the enum's numeric
    /// order.
    /// </summary>
    static float SecondsToHeight(EnemyAttack.TYPE type) => type switch
    {
        Blade_A => 0.5f,
        Laser_SB or Laser_SB_SPARSE or Laser_ARC or Laser_SPARSE or Laser_ROTATE or Laser_SPHERE or Laser_RANDOM_VEC_SHOT => 0.8f,
        >= Blade_SHOT_WAIT or Laser or Laser_Z_SIN_MOVE or Laser_PENETRATION_SHORT_ROT or Laser_PENETRATION_MULTI => 1.3f,
        SHOT_A1 or SHOT_ROW or SHOT_ARC or SHOT_SPARSE or Laser_SB_ARC or Laser_SB_SPHERE or SHOT_RING_CIRCLE => 1.6f,
        SHOT_S1 or SHOT_RING or SHOT_Delta or SHOT_SPHERE or SHOT_ROW_MOVE or Laser_PENETRATION_SPIDER_SPARSE => 1.9f,
        SHOT_RING_RANDOM_FRONT_B or SHOT_RINGBLADE1 or (>= SHOT_RINGBLADE_2Side and <= SHOT_RINGBLADE_STRAIGHT) => 1.9f,
        SHOT_SNAKE or SHOT_CIRCLE or SHOT_Bat_SPARSE or SHOT_RINGBLADE_ROW_SIDE or Laser_FIREWORK_CIRCLE or Laser_BEND => 2.6f,
        SHOT_MULTI_WAVE or SHOT_MULTI_POS_LINE or SHOT_S1_VORTEX or SHOT_Bat_FACE or SHOT_Bat_SPHERE_RETARGET => 4.5f,
        SHOT_FIREWORK_CIRCLE or SHOT_RINGBLADE_FIREWORK_CIRCLE_HORIZON or (>= Laser_SB_MainLaser and < Blade_A) => 4.2f,
        >= Laser_PENETRATION_NON and <= Laser_PENETRATION_SAND_UD or SHOT_S1_BREAK_THE_LINE => 4.2f,
        _ => 3.2f,
    };
}
