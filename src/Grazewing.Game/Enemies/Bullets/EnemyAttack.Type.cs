/*
 * Gives each attack a number that a bullet keeps in its pool's types array, where the beam pools
 * switch on it to choose how the bullet moves and hits. Values run from 0 to 99 without a gap, and
 * the first member of each pool's run has its number written out. Some rules test a range of these
 * numbers, so a member moved or inserted inside a run can change which rules reach it and its
 * neighbours.
 */
namespace Grazewing.Game.Enemies;

// The attack types, pool by pool.
public abstract partial class EnemyAttack
{
    /// <summary>The attack types. Each run of values lives in one pool, and rules test such runs, so the order matters.</summary>
    public enum TYPE
    {
        /// <summary>
        /// Zero, so a fresh types array reads as this until Claim fills a slot.
        /// </summary>
        NON,

        // EA_Shot_A
        SHOT_A1 = 1,
        SHOT_MULTI_ARC,
        SHOT_MULTI_WAVE,
        SHOT_MULTI_POS_LINE,
        SHOT_ROW,
        SHOT_ARC,
        SHOT_SPARSE,
        SHOT_SNAKE,
        SHOT_CIRCLE,
        SHOT_FIREWORK_CIRCLE,
        SHOT_FIREWORK_CIRCLE_HORIZON,
        SHOT_SPHERE,
        SHOT_VORTEX,
        SHOT_VORTEX2,
        SHOT_ROW_MOVE,
        SHOT_NET_FB,
        SHOT_NET_RL,
        SHOT_NET_UD,
        SHOT_NET_FB_RL,
        SHOT_NET_FB_UD,
        SHOT_NET_RL_UD,
        /// <summary>
        /// The count reaches 22 here and SHOT_S1 is fixed at 23, so one more member after this
        /// would silently share that value.
        /// </summary>
        SHOT_NET_FB_RL_UD,

        // EA_Shot_S
        SHOT_S1 = 23,
        SHOT_S1_STOP,
        SHOT_S1_BREAK_THE_LINE,
        SHOT_S1_VORTEX,

        // EA_Shot_Ring
        SHOT_RING = 27,
        SHOT_RING_RANDOM_FRONT_B,
        SHOT_RING_CIRCLE,

        // EA_Shot_Delta
        SHOT_Delta = 30,
        SHOT_Delta_RANDOM_FRONT,

        // EA_Shot_RingBlade
        SHOT_RINGBLADE1 = 32,
        SHOT_RINGBLADE_ROW_SIDE,
        SHOT_RINGBLADE_2Side,
        SHOT_RINGBLADE_2Side_B,
        SHOT_RINGBLADE_STRAIGHT,
        SHOT_RINGBLADE_FRONT_LINE,
        SHOT_RINGBLADE_CIRCLE,
        SHOT_RINGBLADE_FIREWORK_CIRCLE,
        SHOT_RINGBLADE_FIREWORK_CIRCLE_HORIZON,

        // EA_Shot_Bat
        SHOT_Bat_SPARSE = 41,
        SHOT_Bat_CROSS,
        SHOT_Bat_CIRCLE_ROT,
        SHOT_Bat_CIRCLE_RETARGET,
        SHOT_Bat_SPHERE_ROT,
        SHOT_Bat_SPHERE_RETARGET,
        SHOT_Bat_SPHERE_RETARGET_FIREWORK,
        SHOT_Bat_ARC,
        SHOT_Bat_FACE,
        SHOT_Bat_UP_DOWN,
        SHOT_Bat_LASER,
        SHOT_Bat_LINE_1SIDE,
        SHOT_Bat_LINE_2SIDE,

        // EA_Shot_Laser
        Laser = 54,
        Laser_Z_SIN_MOVE,
        Laser_ARC,
        Laser_SPARSE,
        Laser_ROTATE,
        Laser_SPHERE,
        Laser_RANDOM_VEC_SHOT,
        Laser_FIREWORK_CIRCLE,

        // EA_Shot_LaserPenetration
        Laser_PENETRATION_1 = 62,
        /// <summary>
        /// No case in EA_Shot_LaserPenetration moves or turns it, so there its speed only sets how
        /// quickly it grows.
        /// </summary>
        Laser_PENETRATION_OBSTACLE,
        Laser_PENETRATION_NON,
        Laser_PENETRATION_SPIDER_SPARSE,
        /// <summary>
        /// TRACK to MULTI, 66 to 68, are tested as a range: they stay pinned to the enemy that
        /// fired them.
        /// </summary>
        Laser_PENETRATION_TRACK,
        Laser_PENETRATION_ROTATE,
        Laser_PENETRATION_MULTI,
        /// <summary>
        /// SPACE to SAND_UD, 69 to 75, are the range whose beams swell towards their full radius.
        /// </summary>
        Laser_PENETRATION_SPACE,
        Laser_PENETRATION_Cyclone,
        Laser_PENETRATION_ROW,
        Laser_PENETRATION_RAIN,
        Laser_PENETRATION_SAND_FB,
        Laser_PENETRATION_SAND_RL,
        Laser_PENETRATION_SAND_UD,
        Laser_PENETRATION_SHORT_ROT,

        // EA_Shot_LaserBend
        Laser_BEND = 77,
        Laser_BEND_SPIDER_RAIN,

        // EA_Shot_Laser_SB
        Laser_SB = 79,
        Laser_SB_AFTER_Laser_PENE,
        Laser_SB_ARC,
        Laser_SB_SPARSE,
        Laser_SB_SPHERE,
        Laser_SB_FIREWORK_A,
        Laser_SB_FIREWORK_CIRCLE,
        Laser_SB_FIREWORK_CIRCLE_HORIZON,
        Laser_SB_RANDOM_FRONT,
        Laser_SB_RANDOM_RAIN,
        Laser_SB_MainLaser,
        Laser_SB_MainLaser_TRACK,
        Laser_SB_MainLaser_ROTATE,

        // EA_Blade_A
        Blade_A = 92,
        Blade_A_RANDPOS,
        Blade_SHOT,
        Blade_SHOT_SPEED_CHANGE,
        Blade_SHOT_WAIT,
        Blade_SHOT_WAIT_RANDPOS,
        Blade_SHOT_WAIT_SPHERE,
        Blade_SHOT_WAIT_B_SPHERE,
    }
}
