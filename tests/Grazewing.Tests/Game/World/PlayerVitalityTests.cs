using static Grazewing.Playtest.PracticeRange;

namespace Grazewing.Tests;

public class PlayerVitalityTests
{
    static Player Her => Player.playerScript;

    [Fact]
    public void Hits_during_the_flash_of_the_last_cost_nothing()
    {
        var range = new PracticeRange();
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
        Assert.False(Her.EnergyDrainM(Player.pPos + Vector3.UnitX));

        Her.SetContinue();
        Assert.Equal((Player.PLAYER_STATE.IDLE, PlayerAttack.TYPE.NON), (Player.playerState, Her.pap.type));
        Assert.Equal(Tuning.PlayerLife, Her.gaugeLife.GetPreValue());
        Assert.True(Player.playerT.Child("Body").IsActive);
    }

    [Fact]
    public void She_cannot_die_in_the_tutorial()
    {
        new PracticeRange(stage: EnemyGenerator.Stage.TUTORIAL).KillPlayer();
        Assert.Equal((GameManager.GAME_STATE.GAME_RUNNING, 1), (Session.State, (int)Her.gaugeLife.GetPreValue()));
    }

    [Fact]
    public void Drains_are_rationed_and_pay_out_only_on_arrival()
    {
        var range = new PracticeRange();
        float energy = Her.gaugeEnergy.GetPreValue();
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => Graze()).ToArray());

        range.Session.Wait(0.35f);
        Assert.True(Graze());
        Assert.Equal(energy, Her.gaugeEnergy.GetPreValue());

        range.Session.Wait(1.5f);
        Assert.Equal((energy + 4, 4), (Her.gaugeEnergy.GetPreValue(), Score.drainNum));

        static bool Graze() => Her.EnergyDrainM(Player.pPos + Vector3.UnitX);
    }
}
