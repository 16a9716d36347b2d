using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Playtest;

/// <summary>Every attack type at its height, and the densest of them under both skies.</summary>
static class AttackPictures
{
    public static void Take(Album album)
    {
        var range = new FiringRange(night: true);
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
        if (!album.Wants(name))
            return;

        range.Begin(type);
        range.Session.Wait(SecondsToHeight(type));
        album.Take(name);
    }

    static float SecondsToHeight(EnemyAttack.TYPE type) => type switch
    {
        _ => 2.5f,
    };
}
