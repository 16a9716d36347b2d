namespace Grazewing.Game.Enemies;

// What each type of bat does before it homes.
public sealed partial class EA_Shot_Bat
{
    void PlanOpening(int slot, EAParam eap)
    {
        (Vector3 start, Vector3 aim) = (eap.pos, eap.vec);
        switch (eap.type)
        {
            case TYPE.SHOT_Bat_CROSS or TYPE.SHOT_Bat_LINE_1SIDE:
                PlanTimedDash(slot, 2.4f);
                break;
            case TYPE.SHOT_Bat_UP_DOWN or TYPE.SHOT_Bat_LINE_2SIDE:
                PlanTimedDash(slot, 1.8f);
                break;
            case TYPE.SHOT_Bat_LASER:
                PlanTimedDash(slot, 3);
                break;
            case TYPE.SHOT_Bat_SPHERE_RETARGET or TYPE.SHOT_Bat_SPHERE_RETARGET_FIREWORK:
                PlanMeasuredDash(slot, 8);
                break;
            case TYPE.SHOT_Bat_CIRCLE_RETARGET:
                PlanMeasuredDash(slot, 15 * Rng.Range(0.8f, 1.2f));
                break;
            case TYPE.SHOT_Bat_SPHERE_ROT:
                PlanMeasuredDash(slot, 15 * Rng.Range(1, 1.5f));
                orthVec[slot] = RandomPerpendicular(aim);
                bezierPoints[slot].End = Vector3.Cross(aim, orthVec[slot]);
                break;
            case TYPE.SHOT_Bat_ARC:
                float reach = Math.Clamp(DistanceToPlayer(start), 6, 30);
                StartHoming(slot, start + aim * reach, reach / (1.25f * eap.speed));
                break;
            case TYPE.SHOT_Bat_FACE:
                PlanSwerve(slot);
                break;
            case TYPE.SHOT_Bat_CIRCLE_ROT:
                bezierPoints[slot] = new Curve(centerPos, -aim * eap.dFloats[0], eap.dVecs[0]);
                dists[slot] = Rng.Range(4, 7);
                break;
            default:
                orthVec[slot] = RandomPerpendicular(aim);
                break;
        }
    }

    void PlanTimedDash(int slot, float seconds) =>
        (time2[slot], bezierPoints[slot].End) = (seconds, Vector3.Cross(vec[slot], orthVec[slot]));

    void PlanMeasuredDash(int slot, float length) =>
        (dists[slot], bezierPoints[slot].Start, bezierPoints[slot].Control) = (length, pos[slot], pos[slot] + vec[slot] * length);

    /// <summary>A curve that backs off and swings out to one side, more level than steep.</summary>
    void PlanSwerve(int slot)
    {
        (Vector3 start, Vector3 aim) = (pos[slot], vec[slot]);
        Vector3 side = (RandomPerpendicular(aim) * new Vector3(1, 0.4f, 1)).Unit();
        float length = Rng.Range(6, 9);
        Vector3 lean = side.Turned(Rng.Range(30, 60) * (Rng.Value < 0.5f ? 1 : -1), aim);
        bezierPoints[slot] = new Curve(start, start + lean - aim * Rng.Range(1, 3), start + side * length);
        colTime[slot] = length / (1.25f * speeds[slot]);
    }

    void FlyOpening(int slot, float beat, float remain)
    {
        // The wing beat drives the bat on at up to one and a half times its speed.
        float stride = Clock.DeltaTime * (1 + 0.25f * (beat + 1));
        switch (types[slot])
        {
            case TYPE.SHOT_Bat_CROSS or TYPE.SHOT_Bat_LASER or TYPE.SHOT_Bat_UP_DOWN
                or TYPE.SHOT_Bat_LINE_1SIDE or TYPE.SHOT_Bat_LINE_2SIDE:
                Dash(slot, stride);
                time2[slot] -= Clock.DeltaTime;
                if (time2[slot] <= 0)
                    StartHoming(slot, pos[slot] + vec[slot].Turned(-30, bezierPoints[slot].End) * 9, FlightTime(slot, 1.2f));
                break;
            case TYPE.SHOT_Bat_SPHERE_RETARGET or TYPE.SHOT_Bat_SPHERE_RETARGET_FIREWORK:
                if (DashesToGoal(slot, stride))
                    StartHoming(slot, pos[slot] + vec[slot] * Rng.Range(2, 6), FlightTime(slot, 1.3f));
                break;
            case TYPE.SHOT_Bat_CIRCLE_RETARGET:
                if (DashesToGoal(slot, stride))
                    StartHoming(slot, pos[slot] + vec[slot].Turned(90, orthVec[slot]) * Rng.Range(9, 12), FlightTime(slot, 2));
                break;
            case TYPE.SHOT_Bat_FACE:
                Swerve(slot, beat);
                break;
            case TYPE.SHOT_Bat_CIRCLE_ROT:
                CircleSharedAxis(slot, stride, remain);
                break;
            case TYPE.SHOT_Bat_SPHERE_ROT:
                CircleOwnStart(slot, stride);
                break;
            default:
                Dash(slot, stride);
                break;
        }
    }

    /// <summary>The seconds in which a bat would reach the player at a multiple of its speed.</summary>
    float FlightTime(int slot, float haste) => DistanceToPlayer(pos[slot]) / (haste * speeds[slot]);

    void Dash(int slot, float stride) => pos[slot] += vec[slot] * (speeds[slot] * stride);

    /// <summary>Dashes on. True when that ends the measured dash, with the bat set exactly on its goal.</summary>
    bool DashesToGoal(int slot, float stride)
    {
        Dash(slot, stride);
        bool arrived = Vector3.Distance(pos[slot], bezierPoints[slot].Start) > dists[slot];
        if (arrived)
            pos[slot] = bezierPoints[slot].Control;
        return arrived;
    }

    void Swerve(int slot, float beat)
    {
        time2[slot] += Clock.DeltaTime * (1 + 0.06f * (beat + 1));
        float t = time2[slot] / colTime[slot];
        pos[slot] = bezierPoints[slot].At(MathF.Min(t, 1));
        if (t <= 1)
            return;

        Vector3 toPlayer = Player.pPos - pos[slot];
        Vector3 hinge = RandomPerpendicular(toPlayer);
        vec[slot] = toPlayer.Unit();
        StartHoming(slot, pos[slot] + toPlayer.Turned(Rng.Range(-90, 90), hinge) * 0.5f, FlightTime(slot, 1.25f));
    }

    /// <summary>Circles a centre that creeps towards the player, every other bat the other way round.</summary>
    void CircleSharedAxis(int slot, float stride, float remain)
    {
        ref Curve orbit = ref bezierPoints[slot];
        orbit.Start += (Player.pPos - orbit.Start).Unit() * (2 * Clock.DeltaTime);
        time2[slot] += stride;

        Vector3 spin = slot % 2 == 0 ? axis : -axis;
        Vector3 hub = orbit.Start + orbit.End, spoke = orbit.Control.Turned(39 * time2[slot], spin);
        (pos[slot], vec[slot], orthVec[slot]) = (hub + spoke, Vector3.Cross(spin, spoke).Unit(), axis.Unit());
        if (remain < dists[slot])
            StartHoming(slot, hub + spoke.Turned(45, spin) * 0.66f, FlightTime(slot, 1));
    }

    /// <summary>Dashes out, rests for a second, then circles the point it came from for the rest of its life.</summary>
    void CircleOwnStart(int slot, float stride)
    {
        if (time2[slot] == 0 && !DashesToGoal(slot, stride))
            return;

        Curve orbit = bezierPoints[slot];
        time2[slot] += time2[slot] < 1 ? Clock.DeltaTime : stride;
        if (time2[slot] <= 1)
            return;

        // It flies nose first, back outwards, as a homing bat turns to its path, and knocks the player the way it flies.
        // Keeping the heading it came out with, it would drift sideways and then tail first round its circle.
        Vector3 spoke = (orbit.Control - orbit.Start).Turned(30 * (time2[slot] - 1), orbit.End);
        (pos[slot], vec[slot], orthVec[slot]) = (orbit.Start + spoke, Vector3.Cross(orbit.End, spoke).Unit(), spoke.Unit());
    }
}
