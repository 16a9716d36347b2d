/*
 * Subscribes a checker to a session and stops the run with an exception at the first step that
 * leaves the game inconsistent. Check compares the session with what its fields remember of the
 * step before, so that it notices a state that hangs and a stage that has just ended. While a
 * stage is showing it goes on to positions and enemy counts, and now and then to the slots of the
 * pools. The static pool lists are shared with Playthrough, which reads its bullet count here.
 */
using State = Grazewing.Game.World.GameManager.GAME_STATE;

namespace Grazewing.Playtest;

/// <summary>What must hold after every step of a session.</summary>
public sealed class Invariants
{
    /// <summary>Walking every pool costs more than a step does. A wrong count stays wrong, so it is still caught.</summary>
    const int PoolCheckInterval = 20;

    /// <summary>The longest timed state, a continue, takes 6.5 s.</summary>
    const float TimedStateLimit = 10;

    State state;
    float stateSince;
    bool wasInStage;
    Enemy[] lastEnemies = [];

    public static Effect[] EffectPools =>
    [
        GameManager.effect_WaveOne, GameManager.effect_Wave, GameManager.effect_LineY, GameManager.effect_Explosion,
        GameManager.effect_ExplosionTorusRing, GameManager.effect_Damage, GameManager.effect_Charge,
    ];

    public static int LiveBullets => EnemyAttackManager.enemyAttacks.Sum(pool => pool.shotNum);

    /// <summary>From now on a step that breaks one throws a <see cref="BrokenInvariantException"/>.</summary>
    public static void Watch(Session session) => session.AfterStep += new Invariants().Check;

    void Check()
    {
        bool isInStage = Session.IsShowing(MSceneManager.STAGE);
        // Must be read before the fields are overwritten below: it holds only on the first step
        // after GAME_END, whether a restart or another screen follows.
        bool hasStageEnded = wasInStage && state == State.GAME_END && Session.State != State.GAME_END;
        bool isPlayersMove = Session.State is State.GAME_RUNNING or State.GAME_PAUSE || ButtonManager.myButton_Quit.IsRunning
            || ButtonManager.myButton_Yes.IsRunning;
        // The clock restarts wherever the player may rightly linger, so only an unbroken stay in
        // one timed state adds up. A state entered at 100 s and still there at 110 s fails.
        if (!isInStage || isPlayersMove || Session.State != state)
            stateSince = Clock.Time;
        (state, wasInStage) = (Session.State, isInStage);

        Require(Clock.Time - stateSince < TimedStateLimit, $"{state} does not end");
        if (hasStageEnded)
            CheckNothingIsLeft();
        // Renewed on each step of GAME_END, so the enemies of the ended stage can still be asked
        // after the live list has moved on.
        if (state == State.GAME_END)
            lastEnemies = [.. EnemyManager.enemies];
        if (!isInStage)
            return;

        Require(Player.pPos.IsFinite() && MyCamera.camPos.IsFinite(), "the player's or the camera's position is not finite");
        Require(EnemyManager.enemies.TrueForAll(enemy => enemy.pos.IsFinite()), "an enemy's position is not finite");
        // Enemies waiting for removal are still in the list: with 12 listed and 2 of them waiting,
        // aliveCount must be 10.
        int listed = EnemyManager.enemies.Count - EnemyManager.enemiesRemove.Count;
        Require(EnemyManager.aliveCount == listed, "aliveCount is off the live list");
        if (Clock.Steps % PoolCheckInterval == 0)
            CheckPools();
    }

    static void CheckPools()
    {
        foreach (EnemyAttack pool in EnemyAttackManager.enemyAttacks)
            CheckPool(pool.GetType().Name, pool.shotNum, pool.isDestroyed, pool.pos);
        foreach (PlayerAttack pool in PlayerAttackManager.playerAttacks)
            CheckPool(pool.GetType().Name, pool.GetShotNum(), pool.isDestroyed, pool.pos);
        foreach (Effect pool in EffectPools)
            CheckPool($"the {pool.type} effect", pool.num, pool.isDestroyed, pool.pos);
        // With no positions passed, only the count is compared.
        CheckPool(nameof(EA_Time), GameManager.eaTime.num, GameManager.eaTime.isDestroyed, []);
    }

    static void CheckPool(string name, int count, bool[] isDestroyed, Vector3[] positions)
    {
        int live = isDestroyed.AsSpan().Count(false);
        // Thrown directly, since Require would have the message built for every pool even when the
        // counts agree.
        if (count != live)
            throw Broken($"{name} counts {count} but has {live} live slots");

        // An empty pool skips the walk; dead slots may hold any position.
        for (int slot = 0; live > 0 && slot < positions.Length; slot++)
        {
            if (!isDestroyed[slot] && !positions[slot].IsFinite())
                throw Broken($"a position in {name} is not finite");
        }
    }

    void CheckNothingIsLeft()
    {
        Require(LiveBullets + GameManager.eaTime.num == 0, "bullets outlive their stage");
        Require(PlayerAttackManager.playerAttacks.Sum(pool => pool.GetShotNum()) == 0, "her attacks outlive their stage");
        Require(EffectPools.Sum(pool => pool.num) == 0, "effects outlive their stage");
        Require(!lastEnemies.Any(enemy => enemy.Exists()), "an enemy outlives its stage");
    }

    static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw Broken(otherwise);
    }

    static BrokenInvariantException Broken(string what) => new($"At step {Clock.Steps}, {what}.");
}

/// <summary>The game has got into a state that its rules never allow.</summary>
public sealed class BrokenInvariantException(string message) : Exception(message);
