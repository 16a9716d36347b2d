namespace Grazewing.Game.Enemies;

/// <summary>
/// All five bosses. Between attacks a boss wanders in front of the player; it draws each attack from shuffled decks, which
/// change as its life falls through three phases. Each boss's decks have a file of their own.
/// </summary>
public sealed partial class Enemy_Z1 : Enemy
{
    public enum Phase { First, Middle, Last }

    const float SPIN_DEGREES_PER_SECOND = 45;
    const float ARRIVAL_MARGIN = 0.01f;

    /// <summary>The third boss's shield.</summary>
    public SpriteWall? spWall;

    /// <summary>What is left of its life, from 1 to 0.</summary>
    public float lifeRate = 1;

    /// <summary>Attacks started.</summary>
    public int atkGeneCounter;

    // Two decks of each size; the number in a name is how many cards it holds. Of the second ones only 3B is drawn from.
    ArrayUnique arrayUnique2A = null!, arrayUnique2B = null!;
    ArrayUnique arrayUnique3A = null!, arrayUnique3B = null!;
    ArrayUnique arrayUnique4A = null!, arrayUnique4B = null!;
    ArrayUnique arrayUnique5A = null!, arrayUnique5B = null!;
    ArrayUnique arrayUnique6A = null!, arrayUnique6B = null!;

    /// <summary>Whether the decks of the last phase (A) and of the middle phase (B) have been laid out.</summary>
    bool isShuffleA, isShuffleB;

    /// <summary>The next attack follows this one without a wait.</summary>
    bool isTowTimesInARow;

    SceneObject? head, arm, hand;
    Vector3 startPos;

    /// <summary>The direction last worked out, to face in or to move along.</summary>
    Vector3 targetVec;
    float lerpRate;
    float moveWaitTime;
    bool isMooving;
    bool isAttackMoveCheck;

    public Phase CurrentPhase => lifeRate switch
    {
        >= MIDDLE_GAUGE_RATE => Phase.First,
        >= LAST_GAUGE_RATE => Phase.Middle,
        _ => Phase.Last,
    };

    bool IsFirstPhase => CurrentPhase == Phase.First;

    bool IsLastPhase => CurrentPhase == Phase.Last;

    public override void ManagedUpdate()
    {
        base.ManagedUpdate();
        spWall?.ManagedUpdate();
        lifeRate = (bossLifeGauge!.targetRate + (bossLifeGauge2 ?? bossLifeGauge).targetRate) / 2;
        if (state != ENEMY_STATE.ACTIVE)
            return;

        Face();
        if (eap.state == ATTACK_STATE.NON)
        {
            if (GetUnderWay())
                Set_Move_Z1();
        }
        else if (moveON && moveState == MOVE_STATE.ATTACK_1)
        {
            Retreat();
        }

        RunAttackCycle();
    }

    public override void ManagedPause() => spWall?.Draw();

    protected override void OnCreate()
    {
        base.OnCreate();
        eap.ChangeDNum(100);
        spWall = Object.TryGet<SpriteWall>();
        (arrayUnique2A, arrayUnique2B) = (Shuffled(2), Shuffled(2));
        (arrayUnique3A, arrayUnique3B) = (Shuffled(3), Shuffled(3));
        (arrayUnique4A, arrayUnique4B) = (Shuffled(4), Shuffled(4));
        (arrayUnique5A, arrayUnique5B) = (Shuffled(5), Shuffled(5));
        (arrayUnique6A, arrayUnique6B) = (Shuffled(6), Shuffled(6));

        if (type == TYPE.ENEMY_Z5)
        {
            head = Object.Child($"{Player.CHEST_BONE}/IK.head/head");
            arm = Object.Child($"{Player.CHEST_BONE}/shoulder.R/arm1.R");
            hand = arm.Child("arm2.R/hand.R");
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        targetPos = startPos = pos;
    }

    protected override void OnLateFrame()
    {
        if (type != TYPE.ENEMY_Z5 || state == ENEMY_STATE.DEAD)
            return;

        SetHeadRotate();
        SetAttack(deltaTime);
    }

    protected override void AttackStateNon()
    {
        if (isTowTimesInARow)
            eap.state = ATTACK_STATE.PREPARE;
        else
            base.AttackStateNon();
    }

    protected override void ChooseAttack()
    {
        MyMath.SetRandomSeed();
        switch (type)
        {
            case TYPE.ENEMY_Z2: Attack_Z2(); break;
            case TYPE.ENEMY_Z3: Attack_Z3(); break;
            case TYPE.ENEMY_Z4: Attack_Z4(); break;
            case TYPE.ENEMY_Z5: Attack_Z5(); break;
            default: Attack_Z1(); break;
        }

        atkGeneCounter++;
    }

    protected override void AttackStateRunning()
    {
        base.AttackStateRunning();
        MyMath.SetRandomSeed();
    }

    static ArrayUnique Shuffled(int cards)
    {
        var deck = new ArrayUnique([.. Enumerable.Range(0, cards)]);
        deck.Shuffle();
        return deck;
    }

    /// <summary>The next card. The same one never comes twice running, not even across a reshuffle.</summary>
    static int Draw(ArrayUnique deck) => deck.GetNext(isAutoShuffle: true, isEndStartDifferenceInd: true);

    T ByPhase<T>(T first, T middle, T last) => CurrentPhase switch
    {
        Phase.First => first,
        Phase.Middle => middle,
        _ => last,
    };

    /// <summary>True once in the middle or the last phase, when its decks are to be laid out.</summary>
    bool Enters(Phase phase)
    {
        ref bool isLaidOut = ref phase == Phase.Last ? ref isShuffleA : ref isShuffleB;
        if (CurrentPhase != phase || isLaidOut)
            return false;
        isLaidOut = true;
        return true;
    }

    void Face()
    {
        if (type == TYPE.ENEMY_Z5)
        {
            // She turns only part of the way to the player; her head does the rest.
            Vector3 toPlayer = (Player.pPos - pos).Unit();
            Vector3 level = new Vector3(toPlayer.X * 0.5f, 0, toPlayer.Z).Unit();
            targetVec = (level with { Y = toPlayer.Y * 0.33f }).Unit();
            Object.Rotation = Rotations.Looking(targetVec, MyMath.up);
        }
        else
        {
            Object.Rotation = Rotations.About(type == TYPE.ENEMY_Z2 ? MyMath.forward : MyMath.up, time * SPIN_DEGREES_PER_SECOND);
        }
    }

    /// <summary>Glides for two seconds to a new place in front of the player, then rests.</summary>
    void Set_Move_Z1()
    {
        if (isMooving)
        {
            Glide(seconds: 2);
            if (Vector3.Distance(pos, targetPos) < ARRIVAL_MARGIN)
                Arrive();
            return;
        }

        moveWaitTime -= deltaTime;
        if (moveWaitTime >= 0)
            return;

        targetPos = InArena(Player.pPos + (type == TYPE.ENEMY_Z5
            ? new Vector3(Rng.Range(-9, 9), Rng.Range(-6, 6), Rng.Range(9, 18))
            : new Vector3(Rng.Range(-12, 12), Rng.Range(-8, 8), Rng.Range(17.82f, 27))));

        // A move too short to see or too long to follow is replaced by one that runs mostly across the view.
        Vector3 way = targetPos - pos;
        if (way.Length() is < 6 or > 18)
        {
            targetVec = (way with { Z = way.Z * 0.2f }).Unit();
            targetPos = InArena(pos + targetVec * Math.Clamp(way.Length(), 6, 18));
        }

        (startPos, isMooving, moveWaitTime) = (pos, true, Rng.Range(4, 6));

        static Vector3 InArena(Vector3 place)
        {
            place.Y = MathF.Max(place.Y, BlockManager.GROUND_FACE_PLUS_Y + 5);
            Boundary.SetBossPosInBorder_XYZ(ref place, 0.66f);
            return place;
        }
    }

    /// <summary>Backs away during an attack that needs room.</summary>
    void Retreat()
    {
        const float room = 24;

        if (!isAttackMoveCheck)
        {
            (isAttackMoveCheck, targetPos) = (true, pos);
            if (peDistance < room)
            {
                (lerpRate, startPos, moveVec) = (0, pos, MOVE_Z);
                targetPos += moveVec * Math.Clamp(room - peDistance, 6, room);
                Boundary.SetBossPosInBorder_XYZ(ref targetPos, 0.8f);
            }
        }

        if (Vector3.Distance(pos, targetPos) > ARRIVAL_MARGIN)
        {
            Glide(seconds: 5);
            return;
        }

        Arrive();
        (moveState, isAttackMoveCheck) = (MOVE_STATE.MOVE_Z, false);
    }

    void Glide(float seconds)
    {
        lerpRate += deltaTime / seconds;
        Object.Position = pos = Vector3.Lerp(startPos, targetPos, MathF.Min(lerpRate, 1));
    }

    void Arrive()
    {
        Object.Position = pos = targetPos;
        (lerpRate, isMooving) = (0, false);
    }

    void SetHeadRotate() => head!.Rotation = Rotations.Looking(peVec, MyMath.up);

    /// <summary>While she attacks she points at the player. The arm snaps there, so the frame's length plays no part.</summary>
    void SetAttack(float deltaTime)
    {
        if (eap.state == ATTACK_STATE.RUNNING)
            SetArmRotate();
    }

    void SetArmRotate()
    {
        arm!.Up = peVec.Unit();
        hand!.Rotation = Rotations.Between(MyMath.right, -MyMath.RightX(peVec));
    }
}
