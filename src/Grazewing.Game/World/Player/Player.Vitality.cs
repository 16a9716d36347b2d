namespace Grazewing.Game.World;

// Life and energy: hits, grazes, cures and the gates' rewards.
public sealed partial class Player
{
    public EnergyDrain energyDrainScript = null!;

    /// <summary>A hit costs one life point, unless she still flashes from the last.</summary>
    public void Damage(Vector3 bulletPos, Vector3 nockBack, float dist)
    {
        if (IsDead || isDamaged)
            return;

        isDamaged = true;
        Object.Position += nockBack * dist;
        gaugeLife.Sub(1);
        GameManager.effect_Damage.Create_Damage(Effect.VecRotType.Vec, bulletPos,
            lxRate: 0.5f, setSpeed: 0.3f, setLifetime: 0.5f, spNum: 12, Effect.RED);
        PlaySound(SoundManager.Type.Damage_P1, 1, 0.1f);

        if (gaugeLife.GetPreValue() > 0)
            return;
        if (EnemyGenerator.IsTutorial)
            gaugeLife.Add(1);
        else
            Die();
    }

    /// <summary>Starts a drain from a grazed bullet. False means that the bullet may try again later.</summary>
    public bool EnergyDrainM(Vector3 targetPos)
    {
        if (IsDead || !energyDrainScript.CanCreate())
            return false;

        energyDrainScript.Create(targetPos);
        PlaySound(SoundManager.Type.Drain_F, 0.69f, 0.03f);
        return true;
    }

    /// <summary>The reward of a drain that has reached her.</summary>
    public void EnergyDrainCure()
    {
        Score.AddDrainNum();
        gaugeEnergy.Add(1);
        gaugeSpeedBoost.Add(3);
        isEnegyDrainedCured = true;
    }

    public void Destroy_EnergyDrain() => energyDrainScript.DestroyAll();

    public void Life_Cure(int val)
    {
        if (IsDead)
            return;
        gaugeLife.Add(val);
        isCured = true;
    }

    public void Gate_PowerUp()
    {
        pA_Shot_A_SB_script.SetPowerUp();
        isPowerUp = true;
    }

    public void Gate_ScoreUp() => isScoreUp = true;

    /// <summary>She meets a boss with full life and at least half her energy.</summary>
    public void BossCure()
    {
        if (gaugeLife.GetPreRate() < 1)
            Life_Cure(1000);
        if (gaugeEnergy.GetPreRate() < 0.5f)
            gaugeEnergy.SetPreRate(0.5f);
    }

    void Die()
    {
        playerState = PLAYER_STATE.DEAD;
        GameManager.SetGameState(GameManager.GAME_STATE.GAME_OVER);
        SetActive_ChildObject(false);
        EndCharge();
        SeedDeathBurst();
        PlaySound(SoundManager.Type.Explosion_A, 0.6f, 0.15f);
    }
}
