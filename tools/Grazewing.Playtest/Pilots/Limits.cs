namespace Grazewing.Playtest;

/// <summary>How far short of a machine a pilot falls: none, or those of a careful person with a mouse.</summary>
public enum LimitsKind
{
    None,
    Careful,
}

/// <summary>
/// A pilot's human limits: it sees bullets late, notices only those near the middle of the screen, aims with a shaking hand
/// and takes a while to move between controls. Its errors come from a generator of its own, so they leave the game's alone.
/// </summary>
public sealed class Limits
{
    /// <summary>The steps between drawing one aiming error and the next, while a pointer is held.</summary>
    public const int AimSteps = 9;

    readonly Random? random;
    readonly float aimError, noticeCosine;

    Limits(int seeingSteps, float aimError, float noticeDegrees, int travelSteps, Random? random)
    {
        (SeeingSteps, TravelSteps, this.aimError, this.random) = (seeingSteps, travelSteps, aimError, random);
        noticeCosine = MathF.Cos(float.DegreesToRadians(noticeDegrees));
    }

    /// <summary>Machine-exact: sees every bullet at once wherever it is, and aims without error.</summary>
    public static Limits None { get; } = new(0, 0, 180, travelSteps: 12, random: null);

    /// <summary>How many steps old the bullets that it sees are.</summary>
    public int SeeingSteps { get; }

    /// <summary>The steps that a hand takes from one control to another.</summary>
    public int TravelSteps { get; }

    public bool SeesEverything => SeeingSteps == 0 && noticeCosine <= -1;

    public bool AimsExactly => aimError == 0;

    /// <summary>Seeing 200 ms late, aiming with 1% of the screen's width of error, noticing 40° around the view's axis.</summary>
    public static Limits Of(LimitsKind kind, int seed) => kind switch
    {
        LimitsKind.Careful => new(
            seeingSteps: 12, aimError: 0.01f, noticeDegrees: 40, travelSteps: 24, new Random(seed)),
        _ => None,
    };

    /// <summary>A new aiming error, in screen widths along each axis.</summary>
    public Vector2 AimingError()
    {
        if (random is null)
            return Vector2.Zero;

        // Two independent normal deviates from two uniform ones.
        (double length, double angle) = (Math.Sqrt(-2 * Math.Log(1 - random.NextDouble())), Math.Tau * random.NextDouble());
        return new Vector2((float)(length * Math.Cos(angle)), (float)(length * Math.Sin(angle))) * aimError;
    }

    /// <summary>Whether a hazard shows on the screen near enough to the view's axis to be noticed.</summary>
    internal bool Notices(Hazard hazard) =>
        Notices(hazard.Tail) || Notices(hazard.Tail + hazard.Span / 2) || Notices(hazard.Tail + hazard.Span);

    /// <summary>Whether something at this place, seen from where the camera is now, would be noticed.</summary>
    public bool Notices(Vector3 place)
    {
        if (noticeCosine <= -1)
            return true;

        Vector3 way = place - MyCamera.camPos;
        return Vector3.Dot(way, MyCamera.camForward) >= noticeCosine * way.Length() && IsOnScreen(place);
    }

    /// <summary>Whether something at this place shows anywhere on the screen, as an enemy, larger than a bullet, does.</summary>
    public static bool IsOnScreen(Vector3 place)
    {
        Vector3 way = place - MyCamera.camPos;
        float ahead = Vector3.Dot(way, MyCamera.camForward);
        if (ahead <= 0)
            return false;

        float halfHeight = MathF.Tan(float.DegreesToRadians(Tuning.FieldOfView / 2)) * ahead;
        return MathF.Abs(Vector3.Dot(way, MyCamera.camUp)) < halfHeight
            && MathF.Abs(Vector3.Dot(way, MyCamera.camRight)) < halfHeight * Canvas.Width / Canvas.Height;
    }
}
