namespace Grazewing.Game.Enemies;

/// <summary>One attack request and its volley bookkeeping. A pattern rewrites it for each bullet it fires.</summary>
public sealed class EAParam
{
    const int COMMON_EXTRAS = 2;

    public EnemyAttack.TYPE type;
    public Enemy.ATTACK_STATE state;
    public Vector3 pos;
    public Vector3 vec;
    public SceneObject? enemyT;

    /// <summary>Volleys fired so far, of <see cref="countMax"/>.</summary>
    public int count;
    public int countMax;

    /// <summary>A second counter, by which a pattern tells its delayed shots apart.</summary>
    public int countB;
    public float speed = 6;
    public float angle = 15;

    /// <summary>The bullets' radius.</summary>
    public float size = 0.1f;
    public float time;
    public float nextTime;

    /// <summary>Seconds between volleys.</summary>
    public float nextAddTime = 3;
    public float lifetime = 8;

    /// <summary>The pause after the last volley.</summary>
    public float finishtime = 2;
    public int layerNum = 1;

    /// <summary>Bullets per layer.</summary>
    public int num = 1;

    /// <summary>The length of the three arrays of extras, whose meaning depends on the type.</summary>
    public int dNum = COMMON_EXTRAS;

    /// <summary>Whether the requester aims anew before every volley, not only before the first.</summary>
    public bool isVecUpd = true;
    public Vector3[] dVecs = new Vector3[COMMON_EXTRAS];
    public float[] dFloats = new float[COMMON_EXTRAS];
    public bool[] dBools = new bool[COMMON_EXTRAS];
    public Enemy? enemyScript;

    public void ChangeDNum(int num)
    {
        dNum = num;
        dVecs = new Vector3[num];
        dFloats = new float[num];
        dBools = new bool[num];
    }

    public void SetAttack(
        Enemy setScript, EnemyAttack.TYPE setAtkType, float setNextAtkAddTime, int setAtkCountMax, float setSpeed,
        float setAngle, float setSize, float setLifetime, float setFinishtime, int setShotlayerNum, int setShotNum,
        bool setAtkVecUpd) =>
        SetAttackPlus(
            setScript, setAtkType, setNextAtkAddTime, setAtkCountMax, setSpeed, setAngle, setSize, setLifetime, setFinishtime,
            setShotlayerNum, setShotNum, setAtkVecUpd, dFloats0: 0, dFloats1: 0, dBool0: false, dBool1: false);

    /// <summary>An enemy's request with extras.</summary>
    public void SetAttackPlus(
        Enemy setScript, EnemyAttack.TYPE setAtkType, float setNextAtkAddTime, int setAtkCountMax, float setSpeed,
        float setAngle, float setSize, float setLifetime, float setFinishtime, int setShotlayerNum, int setShotNum,
        bool setAtkVecUpd, float dFloats0, float dFloats1, bool dBool0, bool dBool1)
    {
        (enemyScript, enemyT) = (setScript, setScript.Object);
        SetAttackMinus(
            setScript.pos, setAtkType, setNextAtkAddTime, setAtkCountMax, setSpeed, setAngle, setSize, setLifetime,
            setFinishtime, setShotlayerNum, setShotNum, setAtkVecUpd, dFloats0, dFloats1, dBool0, dBool1);
    }

    /// <summary>A request without an enemy. The caller aims it.</summary>
    public void SetAttackMinus(
        Vector3 setPos, EnemyAttack.TYPE setAtkType, float setNextAtkAddTime, int setAtkCountMax, float setSpeed,
        float setAngle, float setSize, float setLifetime, float setFinishtime, int setShotlayerNum, int setShotNum,
        bool setAtkVecUpd, float dFloats0, float dFloats1, bool dBool0, bool dBool1)
    {
        (pos, type, isVecUpd) = (setPos, setAtkType, setAtkVecUpd);
        (nextAddTime, countMax, finishtime) = (setNextAtkAddTime, setAtkCountMax, setFinishtime);
        (speed, angle, size, lifetime) = (setSpeed, setAngle, setSize, setLifetime);
        (layerNum, num) = (setShotlayerNum, setShotNum);
        (dFloats[0], dFloats[1], dBools[0], dBools[1]) = (dFloats0, dFloats1, dBool0, dBool1);
    }

    /// <summary>Becomes a copy for a delayed shot. Only the first two of each kind of extra travel.</summary>
    public void Copy_Part_A(EAParam setEap)
    {
        (type, state, pos, vec, isVecUpd) = (setEap.type, Enemy.ATTACK_STATE.NON, setEap.pos, setEap.vec, setEap.isVecUpd);
        (count, countMax, countB) = (setEap.count, setEap.countMax, setEap.countB);
        (speed, angle, size, lifetime) = (setEap.speed, setEap.angle, setEap.size, setEap.lifetime);
        (time, nextTime, nextAddTime, finishtime) = (setEap.time, setEap.nextTime, setEap.nextAddTime, setEap.finishtime);
        (layerNum, num, dNum) = (setEap.layerNum, setEap.num, setEap.dNum);
        for (int i = 0; i < COMMON_EXTRAS; i++)
            (dVecs[i], dFloats[i], dBools[i]) = (setEap.dVecs[i], setEap.dFloats[i], setEap.dBools[i]);

        enemyScript = setEap.enemyScript.Exists() ? setEap.enemyScript : null;
        enemyT = enemyScript?.Object;
    }
}
