namespace Grazewing.Game.Enemies;

/// <summary>Great crescents that unfold before their centre, then stand or fly. A cut doesn't use them up.</summary>
public sealed class EA_Blade_A : EnemyAttack
{
    public const int PRISM_NUM = 4;
    public const int TRAIL_NUM = 18;
    public const int TRAIL_HALF_NUM = TRAIL_NUM / 2;
    public const float EFFECT_WAIT_TIME = 0.33f;
    public const float MAX_ROT = 180;
    public const float ROT_ANGLE = MAX_ROT / (TRAIL_NUM - 1);

    /// <summary>How brightly the part of a crescent that is still unfolding shows, against the part already laid.</summary>
    const float UnlaidAlpha = 0.45f;

    /// <summary>The normal of each crescent's plane.</summary>
    public readonly Vector3[] orthVec;

    public readonly float[] drawRadius;

    // Each crescent's outline, and how many of its points have been laid.
    readonly Vector3[][] positions;
    readonly int[] trailCounter;
    readonly TrailBatcher[] trailBatcher;

    /// <summary>The outline as drawn: whole from the first frame, since the edge cuts before it has been laid.</summary>
    readonly Vector3[] drawnOutline = new Vector3[TRAIL_NUM];

    public EA_Blade_A(int setMaxNum, int setLevelNum, Material? setMat1, Material? setMat2)
        : base(setMaxNum, setLevelNum, setMat1, setMat2)
    {
        (orthVec, drawRadius, trailCounter) = (new Vector3[setMaxNum], new float[setMaxNum], new int[setMaxNum]);
        positions = PointsPerSlot(TRAIL_NUM);
        trailBatcher = PerLevel((_, capacity) =>
        {
            var batcher = new TrailBatcher(capacity, PRISM_NUM, TRAIL_NUM);
            batcher.SkipUnseen();
            batcher.AddColor();
            return batcher;
        });
    }

    public override void Create(EAParam eap)
    {
        int slot = Claim(eap);
        (trailCounter[slot], drawRadius[slot], orthVec[slot]) = (0, eap.dFloats[0], RandomPerpendicular(eap.vec));
        Array.Fill(positions[slot], eap.pos);
        time[slot] = eap.type switch
        {
            // These wait until the whole attack has been laid, and then fly together.
            TYPE.Blade_SHOT_WAIT or TYPE.Blade_SHOT_WAIT_RANDPOS or TYPE.Blade_SHOT_WAIT_SPHERE =>
                -(eap.nextAddTime * (eap.countMax - eap.count) + EFFECT_WAIT_TIME),
            TYPE.Blade_SHOT_WAIT_B_SPHERE => -EFFECT_WAIT_TIME,
            _ => 0,
        };
    }

    public override void UpdateA()
    {
        TrailBatcher batcher = trailBatcher[level];
        batcher.Initialize();
        foreach ((int slot, float remain) in Survivors())
        {
            float age = time[slot];
            bool flies = types[slot] >= TYPE.Blade_SHOT;
            Vector3 oldPos = pos[slot];
            Vector3 step = flies && age >= 0 ? vec[slot] * (speeds[slot] * Clock.DeltaTime) : Vector3.Zero;
            pos[slot] += step;

            float thickening = types[slot] == TYPE.Blade_A_RANDPOS ? MathF.Min(0.4f + 0.2f * age, 1) : 1;
            float width = 0.05f * drawRadius[slot] * thickening, thickness = 0.01f * drawRadius[slot] * thickening;
            MeetPlayer(slot, NearestToPlayer(pos[slot], oldPos), width, thickness);
            if (StoppedByBlock(slot))
                continue;

            Unfold(slot);
            foreach (ref Vector3 point in positions[slot].AsSpan())
                point += step;

            batcher.Create_Flat_Prism4(Outline(slot), pos[slot], orthVec[slot], width, thickness);
            if (flies)
                batcher.ChangeAlpha1to0_4Prism(0.7f, 4);
            else
                batcher.ChangeAlpha1to0(1, 0.3f);
            batcher.ChangeAlphaMulUpTo(Unlaid(slot), UnlaidAlpha);
            if (remain < 1)
                batcher.ChangeAlphaMul(remain);
        }

        batcher.SetVertices();
        batcher.SetColors();
        Draw();
    }

    public override void Draw()
    {
        if (HasMesh)
            trailBatcher[level].DrawMesh(mat1, GameManager.LAYER_BLOOM);
    }

    void MeetPlayer(int slot, Vector3 centre, float width, float thickness)
    {
        float distance = DistanceToPlayer(centre);

        // The edge that cuts is the third of the circle that lies ahead of the centre.
        if (MathF.Abs(distance - drawRadius[slot]) < width && Vector3.Dot((Player.pPos - pos[slot]).Unit(), vec[slot]) > 0.5f)
        {
            float offPlane = MyMath.GetDistPointToPlane(Player.pPos, centre, orthVec[slot]);
            if (offPlane < 15 * thickness)
                Graze(slot, pos[slot]);

            // A blade that appears right beside her gives her half a second to get clear.
            if (offPlane < 2 * thickness && (types[slot] != TYPE.Blade_A_RANDPOS || time[slot] > 0.52f))
                Player.playerScript.Damage(Player.pPos, vec[slot], 0.1f);
        }

        if (distance < PlayerLight.lightLength)
            PlayerLight.SetLight3(pos[slot], distance);
    }

    /// <summary>The laid points, and each of those still to come where it will lie: the outline moves with the centre.</summary>
    ReadOnlySpan<Vector3> Outline(int slot)
    {
        positions[slot].CopyTo(drawnOutline, 0);
        for (int point = 0; point < Unlaid(slot); point++)
        {
            float angle = MAX_ROT / 2 - ROT_ANGLE * Math.Min(TRAIL_NUM - 1 - point, TRAIL_NUM - 2);
            drawnOutline[point] = pos[slot] + vec[slot].Turned(angle, orthVec[slot]) * drawRadius[slot];
        }

        return drawnOutline;
    }

    /// <summary>The points at the start of the outline still to be laid; the first repeats the second at the end.</summary>
    int Unlaid(int slot) => trailCounter[slot] == TRAIL_NUM - 1 ? 0 : TRAIL_NUM - trailCounter[slot];

    /// <summary>Lays one more point of the outline. Those still to come ride along on it.</summary>
    void Unfold(int slot)
    {
        int laid = trailCounter[slot];
        if (laid == TRAIL_NUM - 1)
            return;

        Vector3 tip = pos[slot] + vec[slot].Turned(MAX_ROT / 2 - ROT_ANGLE * laid, orthVec[slot]) * drawRadius[slot];
        positions[slot].AsSpan(0, TRAIL_NUM - laid).Fill(tip);
        trailCounter[slot]++;
    }
}
