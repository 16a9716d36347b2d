/*
 * Turns an attack request into one volley by choosing a pattern method from its type. Attack first
 * slows the player where the layout needs it, then rolls the types without an up, then runs the
 * pattern. Many patterns set up shared static fields such as vecA and posA when eap.count is 0 and
 * read them in later volleys, so volleys must come in order from 0. Shots that a pattern queues do
 * not return here: ShotTime fires them by the rule FiringOf gives for their type.
 */
using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Game.Enemies;

// Which pattern each attack type runs.
public partial class EnemyAttackGenerator
{
    /// <summary>Fires one volley of the request. The requester advances the volley count and the clock afterwards.</summary>
    public static void Attack(EAParam eap)
    {
        // Runs with every volley, so a long attack keeps renewing the slowdown.
        SlowPlayer(eap);

        // These have no up or down of their own: the bats' wings and the triangle's first corner are rolled at random.
        if (eap.type is SHOT_Delta or SHOT_Bat_SPARSE or (>= SHOT_Bat_SPHERE_ROT and <= SHOT_Bat_SPHERE_RETARGET_FIREWORK))
            RollAtRandom(eap);

        // There is no default, so a type without a case fires nothing. The range cases follow the
        // order of the enum: a member inserted between their ends joins them.
        switch (eap.type)
        {
            case SHOT_S1 or SHOT_Delta or Laser or Laser_Z_SIN_MOVE or Laser_SB: Fire(eap); break;
            case SHOT_A1: AimedShot(eap); break;
            case SHOT_MULTI_ARC or SHOT_Bat_ARC: MultiPosArc(eap); break;
            case SHOT_MULTI_WAVE: MultiPosArc2(eap); break;
            case SHOT_ROW: Line(eap); break;
            case SHOT_ARC or Laser_ARC or Laser_SB_ARC: Arc(eap); break;
            case SHOT_SNAKE: Snake(eap); break;
            case Laser_RANDOM_VEC_SHOT: RandomVecShot(eap); break;
            case SHOT_SPARSE or SHOT_Bat_SPARSE or Laser_SPARSE or Laser_ROTATE or Laser_SB_SPARSE:
            case Laser_PENETRATION_SPIDER_SPARSE: Sparse(eap); break;
            case SHOT_SPHERE or SHOT_Bat_SPHERE_ROT or SHOT_Bat_SPHERE_RETARGET:
            case Laser_SPHERE or Laser_SB_SPHERE: Sphere(eap); break;

            case SHOT_CIRCLE or SHOT_RINGBLADE_CIRCLE or SHOT_Bat_CIRCLE_RETARGET: Circle(eap); break;
            case SHOT_FIREWORK_CIRCLE or Laser_FIREWORK_CIRCLE or Laser_SB_FIREWORK_CIRCLE: Firework_Circle(eap); break;
            case SHOT_FIREWORK_CIRCLE_HORIZON or SHOT_RINGBLADE_FIREWORK_CIRCLE_HORIZON:
            case Laser_SB_FIREWORK_CIRCLE_HORIZON: Firework_Circle_Horizon(eap); break;
            case SHOT_RINGBLADE_FIREWORK_CIRCLE: Firework_Circle3(eap); break;
            // The three types part ways when queued shots fall due: SHOT_S1_STOP becomes a fading
            // burst, the other two a burst aimed at the player.
            case SHOT_S1_STOP or SHOT_Bat_SPHERE_RETARGET_FIREWORK or Laser_SB_FIREWORK_A: Firework_A(eap); break;
            case SHOT_VORTEX: Vortex(eap); break;
            case SHOT_VORTEX2: Vortex2(eap); break;
            case SHOT_S1_VORTEX: VortexY2(eap); break;

            case SHOT_MULTI_POS_LINE: MultiPosLine(eap); break;
            case SHOT_ROW_MOVE: RowMove(eap); break;
            case >= SHOT_NET_FB and <= SHOT_NET_FB_RL_UD: Net_Sand_New(eap); break;
            case SHOT_S1_BREAK_THE_LINE: BreakTheLine(eap); break;
            case SHOT_Delta_RANDOM_FRONT or Laser_SB_RANDOM_FRONT: Random_Front(eap); break;
            case Laser_PENETRATION_RAIN or Laser_SB_RANDOM_RAIN: Random_Down(eap); break;

            case SHOT_RING: RingVolley(eap); break;
            case SHOT_RING_RANDOM_FRONT_B: Random_FrontB(eap); break;
            case SHOT_RING_CIRCLE: RingCircle(eap); break;

            case SHOT_RINGBLADE1 or SHOT_RINGBLADE_STRAIGHT: SingleRingBlade(eap); break;
            case SHOT_RINGBLADE_2Side: Side2(eap); break;
            case SHOT_RINGBLADE_2Side_B: ClosingBladePairs(eap); break;
            case SHOT_RINGBLADE_ROW_SIDE: RowSide(eap); break;
            case SHOT_RINGBLADE_FRONT_LINE: FrontLine(eap); break;

            case SHOT_Bat_CROSS: Row2(eap); break;
            case SHOT_Bat_CIRCLE_ROT: Circle2(eap); break;
            case SHOT_Bat_FACE: FallingBats(eap); break;
            case SHOT_Bat_UP_DOWN: Face_Space(eap); break;
            // The heading is kept between volleys and gains 0.12 of the new aim each time; an aim
            // at right angles turns it by about 7 degrees.
            case SHOT_Bat_LASER: BatStream(eap); break;
            // With 30 volleys and a layerNum of 3, each line takes 10, so volleys 0, 10 and 20
            // start new lines. When dBools[0] is set, all lines grow together instead.
            case SHOT_Bat_LINE_1SIDE: Line1Side(eap); break;
            case SHOT_Bat_LINE_2SIDE: Line2Side(eap); break;

            case Laser_PENETRATION_1 or Laser_PENETRATION_OBSTACLE: MarkedLaser(eap); break;
            case Laser_PENETRATION_NON or Laser_PENETRATION_TRACK or Laser_PENETRATION_ROTATE: ChargedLaser(eap); break;
            case Laser_SB_MainLaser or Laser_SB_MainLaser_TRACK or Laser_SB_MainLaser_ROTATE: MainLaser(eap); break;
            case Laser_PENETRATION_MULTI: MultiAngle_Laser_PENETRATION(eap); break;
            // A queued shot's position and aim do not last: FireSpaceLaser sets both afresh around
            // the player when it falls due.
            case Laser_PENETRATION_SPACE: Laser_Space(eap); break;
            case Laser_PENETRATION_Cyclone: Laser_Cyclone(eap); break;
            case Laser_PENETRATION_ROW: Row(eap); break;
            case >= Laser_PENETRATION_SAND_FB and <= Laser_PENETRATION_SAND_UD: Sand(eap); break;
            case Laser_PENETRATION_SHORT_ROT: OpposedLasers(eap); break;
            case Laser_BEND: LaserBend_Random(eap); break;
            case Laser_BEND_SPIDER_RAIN: LaserBend_Rain(eap); break;
            case Laser_SB_AFTER_Laser_PENE: LaserSB_AFTER_LaserPENE(eap); break;

            // Lands on the player wherever the requester stands, so the requester must judge reach
            // itself, as Enemy_Y does by holding its volleys back.
            case Blade_A: BladeAtPlayer(eap); break;
            case Blade_A_RANDPOS: BladeNearPlayer(eap); break;
            case Blade_SHOT: ThrownBlade(eap); break;
            // The speed is restored after each volley, so it grows evenly: from 10, volley 3 flies
            // at 10.99. The shortened nextAddTime is kept and compounds.
            case Blade_SHOT_SPEED_CHANGE: QuickeningBlade(eap); break;
            case Blade_SHOT_WAIT: WaitingBlade(eap); break;
            case Blade_SHOT_WAIT_RANDPOS: ScatteredWaitingBlade(eap); break;
            // The method tests the type again: the first warns once and lays its first blade on
            // the aim, the second warns at volleys 0, 4, 8 and so on, and deflects every blade.
            case Blade_SHOT_WAIT_SPHERE or Blade_SHOT_WAIT_B_SPHERE: SplayedWaitingBlade(eap); break;
        }
    }

    /// <summary>Attacks laid out around the player hold her back while their bullets live, or she would outrun them.</summary>
    static void SlowPlayer(EAParam eap)
    {
        switch (eap.type)
        {
            case SHOT_MULTI_WAVE or SHOT_MULTI_POS_LINE or SHOT_FIREWORK_CIRCLE_HORIZON:
            case Laser_SB_FIREWORK_CIRCLE_HORIZON or Laser_SB_RANDOM_RAIN:
            case >= SHOT_NET_FB and <= SHOT_NET_FB_RL_UD:
            case >= Laser_PENETRATION_SAND_FB and <= Laser_PENETRATION_SAND_UD:
                Player.SetSlowDownSpeed(eap.lifetime, 0.5f);
                break;
            case Laser_PENETRATION_SPACE:
                Player.SetSlowDownSpeed(eap.lifetime, 0.6f);
                break;
            case SHOT_RINGBLADE_FIREWORK_CIRCLE_HORIZON:
                // One delay is added per layer, so that the slowdown also covers layers that set
                // off late.
                Player.SetSlowDownSpeed(eap.lifetime + HORIZON_LAYER_DELAY * eap.layerNum, 0.75f);
                break;
            case SHOT_Bat_UP_DOWN:
                Player.SetSlowDownSpeed(eap.lifetime, 0.8f);
                break;
        }
    }
}
