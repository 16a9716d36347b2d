/*
 * Checks how enemy bullets and beams move, hit, graze, expire and are drawn. Shoot hands one
 * request straight to the pool of its type, bypassing the attack patterns, and the session then
 * steps the game. Results come from the range's hit count and from the pool's parallel arrays,
 * where the first bullet of a fresh pool sits in slot 0. Player, pools and shot queue are reached
 * through statics, so a range has to be built before anything is fired.
 */
using System.Runtime.CompilerServices;
using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Tests;

/// <summary>Single bullets, written straight into their pools and flown at the hovering player.</summary>
public class BulletTests
{
    /// <summary>
    /// Bullets start at a greater Z than the player, so this direction brings them to her.
    /// </summary>
    static readonly Vector3 back = -Vector3.UnitZ;

    /// <summary>
    /// Built anew for each test, before its body runs.
    /// </summary>
    readonly FiringRange range = new();

    public enum Contact { Miss, Graze, Hit }

    /// <summary>The player's own radius is 0.15, and a graze reaches 1.2 beyond the bullet's.</summary>
    [Theory]
    [InlineData(SHOT_A1, 0.2f, 0.34f, Contact.Hit)]
    [InlineData(SHOT_A1, 0.2f, 0.36f, Contact.Graze)]
    [InlineData(SHOT_A1, 0.2f, 1.42f, Contact.Miss)]
    [InlineData(SHOT_S1, 0.6f, 0.7f, Contact.Hit)]
    [InlineData(Laser_SB, 0.2f, 1.38f, Contact.Graze)]
    [InlineData(SHOT_Bat_SPARSE, 0.12f, 0.2f, Contact.Hit)]
    [InlineData(SHOT_RING, 1.5f, 0, Contact.Graze)]
    [InlineData(SHOT_RING, 1.5f, 1.8f, Contact.Hit)]
    [InlineData(SHOT_RING, 1.5f, 2, Contact.Miss)]
    [InlineData(SHOT_Delta, 4, 0, Contact.Graze)]
    [InlineData(SHOT_Delta, 4, -2.4f, Contact.Miss)]
    [InlineData(SHOT_Delta, 4, 2.4f, Contact.Hit)]
    [InlineData(Laser, 0.2f, 0.3f, Contact.Hit)]
    [InlineData(Laser, 0.2f, 0.4f, Contact.Graze)]
    public void A_passing_bullet_hurts_grazes_or_misses_by_its_shape(
        EnemyAttack.TYPE type, float size, float aside, Contact expected)
    {
        // At the default speed of 6 the bullet passes her after one second. A size of 0.2 hits
        // within 0.2 + 0.15 = 0.35, so 0.34 hits and 0.36 grazes, while 1.42 lies beyond the
        // grazing reach of 1.4. A ring hurts only near its rim: through the middle it grazes, at
        // 1.8 it hits.
        Vector3 start = Player.pPos + new Vector3(aside, 0, 6);

        // A ring glides to the first extra vector; a triangle's first corner points along it.
        EnemyAttack pool = Shoot(type, start, back, size, first: type == SHOT_RING ? start : Vector3.UnitX, float0: 1);
        range.Session.Wait(3);

        // Hits are checked first, so a bullet that both drained and struck counts as a hit.
        Assert.Equal(expected, range.Hits > 0 ? Contact.Hit : pool.isDrained[0] ? Contact.Graze : Contact.Miss);
        // A hit uses up the bullet, except for laser beams, which go on.
        Assert.Equal(expected == Contact.Hit && pool is not LaserBeams, pool.isDestroyed[0]);
    }

    [Fact]
    public void A_bullet_that_passes_close_by_stays_in_sight_until_it_is_behind_her()
    {
        EnemyAttack pool = Shoot(SHOT_A1, Player.pPos + new Vector3(3, 0, 16), back);
        int steps = 0;
        for (; pool.pos[0].Z > Player.pPos.Z; steps++)
        {
            range.Session.Step();
            Assert.Equal(1, Drawn.Sprites(EnemyAttackGenerator.mat_eaShot_A!));
        }

        // 16 ahead at 0.1 a step makes about 160 steps.
        Assert.InRange(steps, 150, 170);
        Assert.Equal(0, range.Hits);
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(36, 1)]
    public void Fire_that_meets_a_pillar_ends_there_and_fire_above_it_flies_on(float height, int left)
    {
        // The colonnade's first pillar, 12 wide and deep, stands in the middle of the run from z = 154 to 166, up to 34.
        var practice = new PracticeRange(stage: EnemyGenerator.Stage.S2).Hovering();
        practice.Session.KeepUnhurt();
        // Moves her out of the line of fire at X = 0.
        Player.playerT.Position = new Vector3(14, 0, 120);
        practice.Session.Step();

        EnemyAttack pool = Shoot(SHOT_A1, new Vector3(0, height, 134), Vector3.UnitZ, speed: 10);
        // Four seconds at speed 10 carry the shot from 134 to 174, past the pillar's far face at
        // 166, so a shot that is left has really flown over.
        practice.Session.Wait(4);

        Assert.Equal(left, pool.shotNum);
        Assert.Equal(left, Drawn.Sprites(EnemyAttackGenerator.mat_eaShot_A!));
    }

    [Fact]
    public void Aimed_fire_leads_her_by_where_her_flight_takes_her()
    {
        var practice = new PracticeRange();
        practice.Session.Wait(1);
        Vector3 from = Player.pPos;
        practice.Session.Wait(1);
        // She moves on her own here, and her course is measured over one second rather than read
        // from the game.
        Vector3 perSecond = Player.pPos - from;
        Assert.True(perSecond.Length() > 1);

        // Up to half a second either way along her course.
        for (int draw = 0; draw < 20; draw++)
        {
            // The aim has a random part, hence the repeated draws. Without it, a prediction of two
            // seconds would land at her position plus twice the measured movement.
            EnemyAttack.SetPredictionPPos(2, out Vector3 aim);
            Vector3 lead = aim - (Player.pPos + perSecond * 2);
            Assert.InRange(lead.Length(), 0, 1.05f);
            Assert.InRange(Vector3.Dot(Vector3.Normalize(perSecond), lead), -1.05f, 1.05f);
        }
    }

    [Theory]
    [InlineData(SHOT_S1, 0.7f)]
    [InlineData(Laser_PENETRATION_NON, 0.5f)]
    [InlineData(SHOT_RINGBLADE_FIREWORK_CIRCLE, 0.95f)]
    public void What_appears_on_the_player_is_harmless_at_first(EnemyAttack.TYPE type, float seconds)
    {
        Shoot(type, Player.pPos, back, size: 0.6f, speed: 0, first: Vector3.UnitY);
        range.Session.Wait(seconds);
        Assert.Equal(0, range.Hits);
        // The harmless spell must end within this 0.2 seconds; for SHOT_S1 that is between 0.7 and
        // 0.9 after it appears.
        range.Session.Wait(0.2f);
        Assert.Equal(1, range.Hits);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 0)]
    public void A_crescent_cuts_only_ahead_of_its_centre_and_is_not_used_up(float side, int hits)
    {
        // A side of 1 starts the blade 3 in front of her and flying at her, -1 starts it 3 behind
        // her and flying away. The distance equals the blade's float0 in both cases, so only the
        // side differs.
        EnemyAttack pool = Shoot(Blade_A, Player.pPos - back * (3 * side), back, float0: 3);
        range.Session.Step(3);
        Assert.Equal((hits, 1), (range.Hits, pool.shotNum));
    }

    [Fact]
    public void A_full_pool_replaces_its_oldest_and_moves_each_bullet_once()
    {
        EnemyAttack pool = FiringRange.PoolOf(SHOT_A1);
        // X numbers the bullets in order of firing. The 500 beyond capacity overwrite numbers 0 to
        // 499, which leaves 500 as the smallest.
        for (int i = 0; i < pool.maxShotNum + 500; i++)
            Shoot(SHOT_A1, new Vector3(i, 100, 0), Vector3.UnitZ, life: 0.5f);
        range.Session.Step();

        Assert.Equal(pool.maxShotNum, pool.shotNum);
        Assert.Equal(500, pool.pos.Min(point => point.X));
        // One step at speed 6 is 0.1. A slot that was reused and moved twice would stand at 0.2.
        Assert.All(pool.pos, point => Assert.Equal(0.1f, point.Z, 1e-5f));
        range.Session.Wait(0.6f);
        Assert.Equal(0, pool.shotNum);
    }

    [Fact]
    public void A_full_queue_drops_its_oldest_shot_and_a_pause_holds_the_rest()
    {
        var request = new EAParam { type = SHOT_A1, pos = new Vector3(0, 100, 0) };
        // Queues 10,001 shots, one more than the queue holds, so the one with X = 0 is dropped.
        // The same request is changed and passed again each time, which works only because the
        // queue keeps the values it had at the call.
        for (; request.pos.X < 10_001; request.pos.X++)
            GameManager.eaTime.Create(request, 0);

        GameManager.SetGameState(GameManager.GAME_STATE.GAME_PAUSE);
        // Paused steps must not count towards the delay. Even with a delay of 0 the shots outlast
        // the first running step and leave on the second.
        range.Session.Step(5);
        GameManager.SetGameState(GameManager.GAME_STATE.GAME_RUNNING);
        range.Session.Step();
        Assert.Equal(10_000, GameManager.eaTime.num);

        range.Session.Step();
        EnemyAttack pool = FiringRange.PoolOf(SHOT_A1);
        Assert.Equal((0, 10_000, 1f), (GameManager.eaTime.num, pool.shotNum, pool.pos[0].X));
    }

    [Theory]
    [InlineData(SHOT_VORTEX2, 0.181f, 15)]
    [InlineData(SHOT_VORTEX2, 0.1811f, 6)]
    [InlineData(SHOT_A1, 0.181f, 6)]
    public void Only_a_marked_vortex_bullet_fires_off_for_its_last_three_seconds(EnemyAttack.TYPE type, float size, float speed)
    {
        // Flies 20 above her so that it cannot hit. After three of its four seconds it is well
        // inside the last three, and the size 0.181 is the mark: 0.1811 keeps the plain speed of
        // 6.
        EnemyAttack pool = Shoot(type, Player.pPos + new Vector3(0, 20, 0), back, size, life: 4);
        range.Session.Wait(3);
        Assert.Equal(speed, pool.speeds[0]);
    }

    [Fact]
    public void A_spreading_ring_is_drawn_as_wide_as_it_hurts()
    {
        // The ring lies flat about Y and spreads from 8 ahead, so at the moment it hurts its drawn
        // radius must be nearly that distance.
        var pool = (EA_Shot_Ring)Shoot(SHOT_RING_CIRCLE, Player.pPos + new Vector3(0, 0, 8), Vector3.UnitY, size: 1);
        range.Session.StepUntil(() => range.Hits > 0, "the ring to reach her");
        Assert.InRange(pool.preRadiuses[0], 7.3f, 8);
    }

    [Theory]
    [InlineData(SHOT_Bat_CROSS)]
    [InlineData(SHOT_Bat_ARC)]
    [InlineData(SHOT_Bat_FACE)]
    [InlineData(SHOT_Bat_SPHERE_RETARGET)]
    [InlineData(SHOT_Bat_CIRCLE_RETARGET)]
    [InlineData(SHOT_RINGBLADE_2Side)]
    public void A_homing_bullet_sent_sideways_still_finds_her(EnemyAttack.TYPE type)
    {
        // Flying straight along X from 12 ahead it would never come near her, so a hit proves that
        // it turned.
        Shoot(type, Player.pPos + new Vector3(0, 0, 12), Vector3.UnitX, size: 0.3f, life: 15, first: Vector3.UnitY);
        range.Session.Wait(15);
        Assert.Equal(1, range.Hits);
    }

    [Theory]
    [InlineData(Laser_BEND, 0)]
    [InlineData(Laser_BEND_SPIDER_RAIN, 1)]
    public void A_bent_beam_turns_its_corner_and_only_a_thread_hurts_before_it(EnemyAttack.TYPE type, int hits)
    {
        // The first leg reaches its corner at once, and the player is put on it only afterwards.
        Vector3 crossing = Player.pPos + new Vector3(5, 0, 0), corner = crossing + back * 3;
        // The first leg runs 6 along Z through the crossing to the corner, and the second goes
        // straight up.
        EnemyAttack pool = Shoot(type, crossing - back * 3, Vector3.UnitY, speed: 12, first: back, second: corner, float0: 30);
        range.Session.Wait(1);
        Player.playerT.Position = crossing;
        range.Session.Wait(4);

        Assert.Equal(hits, range.Hits);
        Assert.Equal((corner.X, corner.Z), (pool.pos[0].X, pool.pos[0].Z));
        // About 24 is two seconds of travel at speed 12, out of the five that have passed.
        Assert.InRange(pool.pos[0].Y - corner.Y, 23, 25);
    }

    [Fact]
    public void A_beam_follows_its_enemy_and_ends_a_second_after_it()
    {
        range.Begin(Laser_PENETRATION_TRACK);
        EnemyAttack pool = FiringRange.PoolOf(Laser_PENETRATION_TRACK);
        range.Session.Wait(3);
        Enemy boss = EnemyManager.enemies.Single();
        // Moves the enemy by hand, and one step later the beam has to start from the new place.
        boss.Object.Position += Vector3.UnitX;
        range.Session.Step();
        Assert.Equal(boss.Object.Position, pool.pos[0]);

        // Setting the state directly skips the usual way of dying. The beam lasts 0.9 seconds more
        // but not 1.1.
        boss.state = Enemy.ENEMY_STATE.DEAD;
        range.Session.Wait(0.9f);
        Assert.Equal(1, pool.shotNum);
        range.Session.Wait(0.2f);
        Assert.Equal(0, pool.shotNum);
    }

    [Fact]
    public void A_silent_beam_that_ends_leaves_another_beams_hum_alone()
    {
        Shoot(Laser_PENETRATION_NON, Player.pPos + new Vector3(3, 0, 0), back);
        // Its life of half a second runs out during the second wait below, while the first beam
        // lasts on.
        Shoot(Laser_PENETRATION_SHORT_ROT, Player.pPos + new Vector3(-3, 0, 0), back, life: 0.5f);
        range.Session.Wait(0.3f);
        SoundSource hum = Assert.Single(Loops(null), source => source.Object.IsActive);

        // Checked after every step, so even a short break in the hum fails.
        range.Session.AfterStep += () => Assert.True(hum.Object.IsActive);
        range.Session.Wait(1);
    }

    /// <summary>
    /// Reaches the static field by its name, which must match exactly. The argument only tells the
    /// runtime which type declares the field, so null will do.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.StaticField, Name = "childAudioSources_loop")]
    static extern ref SoundSource[] Loops(SoundManager? owner);

    /// <summary>
    /// Creates one bullet and returns its pool. What the two extra vectors and float0 mean depends
    /// on the type, and the default speed of 6 is 0.1 a step.
    /// </summary>
    static EnemyAttack Shoot(
        EnemyAttack.TYPE type, Vector3 from, Vector3 along, float size = 0.15f, float speed = 6, float life = 8,
        Vector3 first = default, Vector3 second = default, float float0 = 0)
    {
        EnemyAttack pool = FiringRange.PoolOf(type);
        pool.Create(new EAParam
        {
            type = type,
            pos = from,
            vec = along,
            size = size,
            speed = speed,
            lifetime = life,
            dVecs = [first, second],
            dFloats = [float0, 0],
        });
        return pool;
    }
}
