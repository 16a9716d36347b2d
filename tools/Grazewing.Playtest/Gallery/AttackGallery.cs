/*
 * Photographs each attack type from a firing range by night, then a chosen few by day. For each
 * picture the private Take resets the view, begins the attack, moves the camera where Vantage
 * gives a place, waits SecondsToHeight and hands the name to the album. One range serves a whole
 * run of types, so the canvas and camera settings carry over from one picture to the next and are
 * set anew each time. Album.Wants is asked first, which spares the simulation of pictures that
 * nobody asked for.
 */
using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Playtest;

/// <summary>Every attack type at its height, and the densest of them under both skies.</summary>
static class AttackGallery
{
    public static void Take(Album album)
    {
        var range = new FiringRange(night: true);
        foreach (EnemyAttack.TYPE type in FiringRange.Types)
            Take(album, range, type, $"attack-{(int)type:00}");

        // Wants accepts a prefix in both directions, so this holds for a request of "attack-92" as
        // well as for a single frame such as "attack-92-unfolding-04".
        if (album.Wants("attack-92-unfolding"))
            TakeUnfolding(album, range);

        if (album.Wants("attack-day"))
        {
            // The day range replaces the night one, so whatever needs the night must be taken
            // before this.
            range = new FiringRange();
            foreach (EnemyAttack.TYPE type in (EnemyAttack.TYPE[])
                [SHOT_SPHERE, SHOT_S1_BREAK_THE_LINE, SHOT_RING, SHOT_RINGBLADE_2Side, SHOT_Bat_FACE, Laser_BEND_SPIDER_RAIN,
                    Laser_PENETRATION_OBSTACLE, Laser_SB_SPHERE, Blade_A])
                Take(album, range, type, $"attack-day-{(int)type:00}");
        }
    }

    static void Take(Album album, FiringRange range, EnemyAttack.TYPE type, string name)
    {
        if (!album.Wants(name))
            return;

        Session.StageCanvas.Enabled = false;
        // A type without a vantage is seen through the player's camera, so that must be on again,
        // whatever the picture before it did.
        Camera.Main!.Object.Get<MyCamera>().Enabled = true;
        range.Begin(type);
        // A null vantage doesn't match the pattern, and the camera is then left alone.
        if (Vantage(type) is (Vector3 from, Vector3 at))
            FiringRange.Watch(FiringRange.Stand + from, FiringRange.Stand + at);

        range.Session.Wait(SecondsToHeight(type));
        album.Take(name);
    }

    /// <summary>A crescent cuts from its first frame, before it has unfolded, so it must show whole from then on.</summary>
    static void TakeUnfolding(Album album, FiringRange range)
    {
        Session.StageCanvas.Enabled = false;
        Camera.Main!.Object.Get<MyCamera>().Enabled = true;
        range.Begin(Blade_A);
        FiringRange.Watch(FiringRange.Stand + new Vector3(5.4f, 1.2f, -3.2f), FiringRange.Stand + new Vector3(2, 0.8f, 4));
        // Single throws unless exactly one such attack is registered, so a wrong setup fails here
        // and not as an empty picture.
        EnemyAttack crescents = EnemyAttackManager.enemyAttacks.OfType<EA_Blade_A>().Single();

        // It is laid in the step that fires it, after the crescents have had theirs: it first cuts and shows in the next.
        range.Session.StepUntil(() => crescents.shotNum > 0, "a crescent");
        // Counted in steps from the one that fires the crescent.
        int[] frames = [1, 4, 9];
        for (int i = 0; i < frames.Length; i++)
        {
            // Only the difference to the previous frame is stepped: 1, then 4 - 1 = 3, then 9 - 4
            // = 5.
            range.Session.Step(frames[i] - (i == 0 ? 0 : frames[i - 1]));
            album.Take($"attack-92-unfolding-{frames[i]:00}");
        }
    }

    /// <summary>Measured from the player; without one, the attack is seen as she sees it.</summary>
    static (Vector3 From, Vector3 At)? Vantage(EnemyAttack.TYPE type) => type switch
    {
        SHOT_RINGBLADE1 or SHOT_RINGBLADE_2Side or SHOT_RINGBLADE_2Side_B or SHOT_RINGBLADE_FIREWORK_CIRCLE or SHOT_RING_CIRCLE
            or Laser_Z_SIN_MOVE or Laser_SB_FIREWORK_CIRCLE or Laser_FIREWORK_CIRCLE => (new(8, 1.5f, -6), new(3, 0, 5)),
        Laser_PENETRATION_SHORT_ROT or Laser_PENETRATION_Cyclone => (new(11, 3, 4), new(6, 2, 12)),
        _ when IsSeenFromAside(type) => (new(5.4f, 1.2f, -3.2f), new(2, 0.8f, 4)),
        _ => null,
    };

    /// <summary>These come straight at the player, and from behind her would be no more than a dot or a line.</summary>
    static bool IsSeenFromAside(EnemyAttack.TYPE type) => type
        is SHOT_A1 or SHOT_ROW or SHOT_ARC or SHOT_S1 or SHOT_RING or SHOT_Delta
        or SHOT_RINGBLADE_STRAIGHT or SHOT_RINGBLADE_CIRCLE or SHOT_Bat_LASER
        or Laser or Laser_PENETRATION_1 or Laser_PENETRATION_OBSTACLE or Laser_PENETRATION_NON
        or (>= Laser_PENETRATION_TRACK and <= Laser_PENETRATION_MULTI)
        or Laser_SB or Laser_SB_AFTER_Laser_PENE
        or (>= Laser_SB_MainLaser and <= Blade_A) or (>= Blade_SHOT and <= Blade_SHOT_WAIT_RANDPOS);

    /// <summary>
    /// The first arm that matches wins, so single types must stand before the ranges that contain
    /// them: Blade_SHOT_WAIT gets 2.1 seconds from its own arm and not the 1.3 of the later "&gt;=
    /// Blade_SHOT_WAIT". The ranges follow the numeric order of the enum, so a type inserted there
    /// can fall into one unnoticed. Types that no arm names get 3.2. A wrong time does not fail; it
    /// only shows the attack too early or too late.
    /// </summary>
    static float SecondsToHeight(EnemyAttack.TYPE type) => type switch
    {
        Blade_A or Laser_SB => 0.48f,
        Laser_SB_SPARSE => 1.15f,
        Blade_SHOT_WAIT => 2.1f,
        Blade_SHOT_WAIT_RANDPOS or SHOT_RING_RANDOM_FRONT_B => 2.5f,
        Laser_FIREWORK_CIRCLE or SHOT_Bat_SPHERE_RETARGET_FIREWORK => 2.9f,
        SHOT_MULTI_WAVE or SHOT_VORTEX2 => 6.8f,
        SHOT_RINGBLADE_STRAIGHT or (>= Laser_ARC and <= Laser_RANDOM_VEC_SHOT) => 0.9f,
        >= Blade_SHOT_WAIT or Laser or Laser_PENETRATION_SHORT_ROT or Laser_PENETRATION_MULTI or SHOT_Bat_CIRCLE_RETARGET => 1.3f,
        SHOT_A1 or SHOT_ROW or SHOT_ARC or SHOT_SPARSE or Laser_SB_ARC or Laser_SB_SPHERE or SHOT_RING_CIRCLE => 1.6f,
        SHOT_S1 or SHOT_Delta or Laser_Z_SIN_MOVE or Laser_PENETRATION_SPIDER_SPARSE or SHOT_Bat_SPHERE_ROT => 1.9f,
        SHOT_RING or SHOT_RINGBLADE_2Side_B => 1.9f,
        SHOT_RINGBLADE1 or SHOT_RINGBLADE_2Side => 2.5f,
        SHOT_SPHERE or SHOT_Bat_CIRCLE_ROT or SHOT_Bat_LINE_2SIDE or SHOT_Bat_LASER => 2.2f,
        SHOT_SNAKE or SHOT_CIRCLE or SHOT_ROW_MOVE or SHOT_RINGBLADE_ROW_SIDE or Laser_BEND => 2.6f,
        SHOT_Bat_SPARSE or SHOT_Bat_UP_DOWN => 2.6f,
        SHOT_FIREWORK_CIRCLE or SHOT_RINGBLADE_FIREWORK_CIRCLE_HORIZON or (>= Laser_SB_MainLaser and < Blade_A) => 4.2f,
        (>= Laser_PENETRATION_NON and <= Laser_PENETRATION_SAND_UD) or (>= SHOT_NET_FB and <= SHOT_NET_FB_RL_UD) => 4.2f,
        SHOT_MULTI_POS_LINE or SHOT_S1_VORTEX or SHOT_S1_BREAK_THE_LINE or SHOT_Bat_FACE or SHOT_Bat_SPHERE_RETARGET => 4.5f,
        _ => 3.2f,
    };
}
