namespace Grazewing.Game.World;

/// <summary>The player's one launch record: the state of her launcher, and the attack that a pool is about to copy.</summary>
public sealed class PAParam
{
    public PlayerAttack.TYPE type;
    public Enemy? targetEnemy;
    public Vector3 pos, vec;

    /// <summary>Seconds into the current attack, and the length of that attack.</summary>
    public float time, nextTime = 0.3f;

    public float speed = 6, angle = 15, size = 0.1f, lifetime = 8;

    /// <summary>The fang's follow-up strike has been made.</summary>
    public bool dB1;

    // Room for the needs of further attacks.
    public float nextAddTime = 3, dF1, dF2;
    public Vector3 dVec1, dVec2;
    public bool dB2;
}
