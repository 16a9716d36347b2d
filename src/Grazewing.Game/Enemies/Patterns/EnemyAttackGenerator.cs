using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Game.Enemies;

/// <summary>
/// The library of bullet patterns. A requester calls <see cref="Attack"/> once per volley; a pattern sets itself up on the
/// first one, and writes each bullet by putting its values into the request and handing that to a pool or to the queue of
/// delayed shots. Whatever a pattern does not put back stays in the request for the next volley.
/// </summary>
public partial class EnemyAttackGenerator
{
    const int VECS_MAXNUM = 200;
    const int SIZE_LEVELS = 3;

    public static Material? mat_eaShot_A;
    public static Material? mat_eaBlade_A;
    public static Material? mat_eaShot_Laser;
    public static Material? mat_eaShot_LaserBlack;
    public static Material? mat_eaShot_LaserSB;
    public static Material? mat_eaShot_Ring;
    public static Material? mat_eaShot_Delta;
    public static Material? mat_eaShot_RingBlade;
    public static Material? mat_eaShot_S;
    public static Material? mat_eaShot_Bat;

    public static EA_Shot_A eA_Shot_A_script = null!;
    public static EA_Shot_Ring eA_Shot_Ring_script = null!;
    public static EA_Shot_Delta eA_Shot_Delta_script = null!;
    public static EA_Shot_RingBlade eA_Shot_RingBlade_script = null!;
    public static EA_Shot_Laser eA_Shot_Laser_script = null!;
    public static EA_Shot_LaserPenetration eA_Shot_LaserPenetration_script = null!;
    public static EA_Shot_LaserBend eA_Shot_LaserBend_script = null!;
    public static EA_Shot_Laser_SB eA_Shot_Laser_SB_script = null!;
    public static EA_Shot_S eA_Shot_S_script = null!;
    public static EA_Shot_Bat ea_Shot_Bat_script = null!;
    public static EA_Blade_A eA_Blade_A_script = null!;

    /// <summary>The pool of each attack type, by the type's value. <c>NON</c> has none.</summary>
    public static EnemyAttack[] eatks = null!;

    // What a pattern remembers from one volley to the next; each names the slots it uses. One set is enough because only
    // bosses ask for such patterns, one at a time. The patterns of ordinary enemies keep their state in the request.
    static Vector3[] vecs = null!;
    static Vector3[] poses = null!;
    static float[] fvals = null!;
    static int[] ivals = null!;
    static Vector3 vecA, vecB, vecC, vecD, orthoVecA, posA, posB;

    public EnemyAttackGenerator()
    {
        LoadMaterials();
        SetMatVal();
        CreatePools();
        AssignPools();

        Array.Clear(vecs ??= new Vector3[VECS_MAXNUM]);
        Array.Clear(poses ??= new Vector3[VECS_MAXNUM]);
        fvals = new float[VECS_MAXNUM];
        ivals = new int[VECS_MAXNUM];
        iCounter = 0;
    }

    /// <summary>Undoes what the bosses did to the look of the bullets.</summary>
    public static void SetMatVal()
    {
        mat_eaShot_A?.SetFloat("_CamDistMax", 24);
        mat_eaShot_A?.SetFloat("_CamAlphaMul", 1);
        mat_eaShot_A?.SetFloat("_CamAlphaMin", 0.5f);
        mat_eaShot_A?.SetFloat("_LxPow", 2.1f);
        mat_eaShot_A?.SetFloat("_R", 6);
        mat_eaShot_A?.SetFloat("_G", 1);
        mat_eaShot_A?.SetFloat("_B", 1.3f);
        mat_eaShot_A?.SetFloat("_A", 1);
        mat_eaShot_RingBlade?.SetFloat("_CamDistStrength", 0.33f);
        mat_eaShot_RingBlade?.SetFloat("_A", 2.1f);
    }

    static void LoadMaterials()
    {
        mat_eaShot_A = Assets.Load<Material>("Mat/EA_Shot_A");
        mat_eaBlade_A = Assets.Load<Material>("Mat/EA_Blade_A");
        mat_eaShot_Laser = Assets.Load<Material>("Mat/EA_Shot_Laser");
        mat_eaShot_LaserBlack = Assets.Load<Material>("Mat/EA_Shot_Laser_Black");
        mat_eaShot_LaserSB = Assets.Load<Material>("Mat/EA_Shot_Laser_SB");
        mat_eaShot_Ring = Assets.Load<Material>("Mat/EA_Shot_Ring");
        mat_eaShot_Delta = Assets.Load<Material>("Mat/EA_Shot_Delta");
        mat_eaShot_RingBlade = Assets.Load<Material>("Mat/EA_Shot_RingBlade");
        mat_eaShot_S = Assets.Load<Material>("Mat/EA_Shot_S");
        mat_eaShot_Bat = Assets.Load<Material>("Mat/EA_Shot_Bat");
    }

    /// <summary>Each pool registers itself with the manager, so this is also the order of stepping and drawing.</summary>
    static void CreatePools()
    {
        eA_Shot_A_script = new(18000, SIZE_LEVELS, mat_eaShot_A, null);
        eA_Shot_Ring_script = new(2000, SIZE_LEVELS, mat_eaShot_Ring, null);
        eA_Shot_Delta_script = new(2000, SIZE_LEVELS, mat_eaShot_Delta, null);
        eA_Shot_RingBlade_script = new(2000, SIZE_LEVELS, mat_eaShot_RingBlade, mat_eaShot_LaserBlack);
        eA_Shot_Laser_script = new(2000, SIZE_LEVELS, mat_eaShot_Laser, mat_eaShot_LaserBlack);
        eA_Shot_LaserPenetration_script = new(1800, SIZE_LEVELS, mat_eaShot_Laser, mat_eaShot_LaserBlack);
        eA_Shot_LaserBend_script = new(2000, SIZE_LEVELS, mat_eaShot_Laser, mat_eaShot_LaserBlack);
        eA_Shot_Laser_SB_script = new(18000, SIZE_LEVELS, mat_eaShot_LaserSB, null);
        eA_Shot_S_script = new(6000, SIZE_LEVELS, mat_eaShot_S, null);
        ea_Shot_Bat_script = new(1200, SIZE_LEVELS, mat_eaShot_Bat, null);
        eA_Blade_A_script = new(2000, SIZE_LEVELS, mat_eaBlade_A, null);
    }

    static void AssignPools()
    {
        eatks = new EnemyAttack[Enum.GetValues<EnemyAttack.TYPE>().Length];
        Assign(eA_Shot_A_script, SHOT_A1, SHOT_NET_FB_RL_UD);
        Assign(eA_Shot_S_script, SHOT_S1, SHOT_S1_VORTEX);
        Assign(eA_Shot_Ring_script, SHOT_RING, SHOT_RING_CIRCLE);
        Assign(eA_Shot_Delta_script, SHOT_Delta, SHOT_Delta_RANDOM_FRONT);
        Assign(eA_Shot_RingBlade_script, SHOT_RINGBLADE1, SHOT_RINGBLADE_FIREWORK_CIRCLE_HORIZON);
        Assign(ea_Shot_Bat_script, SHOT_Bat_SPARSE, SHOT_Bat_LINE_2SIDE);
        Assign(eA_Shot_Laser_script, Laser, Laser_FIREWORK_CIRCLE);
        Assign(eA_Shot_LaserPenetration_script, Laser_PENETRATION_1, Laser_PENETRATION_SHORT_ROT);
        Assign(eA_Shot_LaserBend_script, Laser_BEND, Laser_BEND_SPIDER_RAIN);
        Assign(eA_Shot_Laser_SB_script, Laser_SB, Laser_SB_MainLaser_ROTATE);
        Assign(eA_Blade_A_script, Blade_A, Blade_SHOT_WAIT_B_SPHERE);

        static void Assign(EnemyAttack pool, EnemyAttack.TYPE first, EnemyAttack.TYPE last) =>
            Array.Fill(eatks, pool, (int)first, last - first + 1);
    }
}
