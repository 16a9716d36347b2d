/*
 * Checks what hits, death, the approach of the boss and drains do to her life, energy and boost
 * gauges. Each test sets the gauges up on a PracticeRange or in a stage, brings on the event, and
 * reads them again through Her, with the state of the game beside them. After a hit she is immune
 * for a while, so tests that need a second hit to count must wait between the two.
 */
using static Grazewing.Playtest.PracticeRange;

namespace Grazewing.Tests;

public class PlayerVitalityTests
{
    static Player Her => Player.playerScript;

    [Fact]
    public void Hits_during_the_flash_of_the_last_cost_nothing()
    {
        var range = new PracticeRange();
        // The life lost in total after each hit. The hits are 0.35 seconds apart: the second falls
        // within the flash and is free, the third comes 0.7 after the first and costs a point.
        foreach (int lost in (int[])[1, 1, 2])
        {
            HitPlayer();
            Assert.Equal(Tuning.PlayerLife - lost, Her.gaugeLife.GetPreValue());
            range.Session.Wait(0.35f);
        }
    }

    [Fact]
    public void Her_last_life_point_ends_the_game_and_a_charge_with_it()
    {
        var range = new PracticeRange();
        range.Right.Press("Button_Homing").Hold(0.5f);
        range.KillPlayer();

        Assert.Equal(GameManager.GAME_STATE.GAME_OVER, Session.State);
        Assert.Null(Scenes.Find("HomingSight"));
        Assert.False(Player.playerT.Child("Body").IsActive);
        // Once dead she gains nothing from a bullet that passes close by.
        Assert.False(Her.EnergyDrainM(Player.pPos + Vector3.UnitX));

        // Continuing must undo all of it: her state, her attack, her life and her hidden body.
        Her.SetContinue();
        Assert.Equal((Player.PLAYER_STATE.IDLE, PlayerAttack.TYPE.NON), (Player.playerState, Her.pap.type));
        Assert.Equal(Tuning.PlayerLife, Her.gaugeLife.GetPreValue());
        Assert.True(Player.playerT.Child("Body").IsActive);
    }

    [Fact]
    public void She_cannot_die_in_the_tutorial()
    {
        new PracticeRange(stage: EnemyGenerator.Stage.TUTORIAL).KillPlayer();
        // Her life stops at 1 here, and the game runs on.
        Assert.Equal((GameManager.GAME_STATE.GAME_RUNNING, 1), (Session.State, (int)Her.gaugeLife.GetPreValue()));
    }

    [Fact]
    public void She_flies_on_with_her_last_point_and_falls_when_it_goes()
    {
        var range = new PracticeRange();
        // Leaves exactly 2 points, so the first hit takes her to the last one and the second ends
        // the game.
        Her.gaugeLife.Sub((int)Her.gaugeLife.GetPreValue() - 2);
        HitPlayer();
        // Long enough for the flash to pass; a hit during it would cost nothing.
        range.Session.Wait(0.7f);
        Assert.Equal((1, GameManager.GAME_STATE.GAME_RUNNING), ((int)Her.gaugeLife.GetPreValue(), Session.State));

        HitPlayer();
        range.Session.Step();
        Assert.Equal(GameManager.GAME_STATE.GAME_OVER, Session.State);
    }

    /// <summary>The boss fight begins with full life, and with at least half the energy, never less than she had.</summary>
    [Theory]
    [InlineData(0.75f, 0.8f, 0.8f)]
    [InlineData(0.3f, 0.6f, 0.6f)]
    [InlineData(1, 0.2f, 0.5f)]
    public void She_meets_the_boss_healed_and_with_energy_to_spare(float life, float energy, float energyAtBoss)
    {
        var session = Session.In(EnemyGenerator.Stage.S1);
        session.SkipTo(EnemyGenerator.GetBossGenerateDist() - 4);
        // The last stretch is cleared of enemies and bullets, so that no hit or drain alters the
        // gauges set below.
        EnemyManager.DeleteEnemy();
        EnemyAttackManager.DestroyAll();
        Her.gaugeLife.SetPreRate(life);
        Her.gaugeEnergy.SetPreRate(energy);

        session.SkipToBoss();

        Assert.Equal(1, Her.gaugeLife.GetPreRate());
        Assert.Equal(energyAtBoss, Her.gaugeEnergy.GetPreRate(), tolerance: 0.02f);
    }

    [Fact]
    public void Drains_are_rationed_and_pay_out_only_on_arrival()
    {
        var range = new PracticeRange();
        float energy = Her.gaugeEnergy.GetPreValue();
        // Half full, so that the gauge has room for what the drains add.
        Her.gaugeSpeedBoost.SetPreRate(0.5f);
        List<float> boostPerDrain = [];
        (int drains, float boost) = (0, Her.gaugeSpeedBoost.GetPreValue());
        range.Session.AfterStep += () =>
        {
            // Apart from the drains, the boost gauge fills by one point every few steps.
            if (Score.drainNum > drains)
                boostPerDrain.Add((Her.gaugeSpeedBoost.GetPreValue() - boost) / (Score.drainNum - drains));
            (drains, boost) = (Score.drainNum, Her.gaugeSpeedBoost.GetPreValue());
        };
        // Three drains are granted at once and the fourth is refused; 0.35 seconds later there is
        // room for another.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => Graze()).ToArray());

        range.Session.Wait(0.35f);
        Assert.True(Graze());
        // Four drains are granted by now, but none has reached her yet, so her energy is
        // unchanged.
        Assert.Equal(energy, Her.gaugeEnergy.GetPreValue());

        range.Session.Wait(1.5f);
        Assert.Equal((energy + 4, 4), (Her.gaugeEnergy.GetPreValue(), Score.drainNum));
        Assert.NotEmpty(boostPerDrain);
        // A drain brings 3 points, and the gauge's own filling may add one in the same step.
        Assert.All(boostPerDrain, points => Assert.InRange(points, 3, 4));

        static bool Graze() => Her.EnergyDrainM(Player.pPos + Vector3.UnitX);
    }
}
