namespace Grazewing.Playtest;

/// <summary>Someone at the controls. A pilot may read the game's state, but acts only through pointer events.</summary>
public interface IPilot
{
    /// <summary>Sends this step's pointer events. It is called before each step of a running stage.</summary>
    void Fly();

    /// <summary>Lifts every pointer, so that a dialog can be answered.</summary>
    void LetGo();
}

/// <summary>Idle lets go of everything; the mouse has one pointer, touch has two.</summary>
public enum PilotKind
{
    Idle,
    Mouse,
    Touch,
}

/// <summary>
/// Lets go once the stage starts, and leaves her to the enemies. Only where a block holds her up does it steer her round it,
/// or she would wait there unharmed for ever.
/// </summary>
public sealed class IdlePilot : IPilot
{
    /// <summary>Flying on less than this far in a second means that a block holds her.</summary>
    const float LeastHeadway = 1;

    const int StepsPerCheck = 60;

    readonly Hand hand = new(Pointers.MouseId, Limits.None);
    float lastZ = float.MinValue;
    int steps;
    Vector2? detour;

    public void Fly()
    {
        if (steps++ % StepsPerCheck == 0)
        {
            bool isHeld = Player.IsFlying && !GameManager.isBossFight && Player.pPos.Z - lastZ < LeastHeadway;
            (detour, lastZ) = (isHeld ? WayRound() : null, Player.pPos.Z);
        }

        hand.Follow(detour is { } way ? Grip.Steer(way * Player.SPEED_UDLR) : null);
    }

    public void LetGo() => hand.Lift();

    /// <summary>Towards the nearest edge of the blocks just ahead of her, within the play area.</summary>
    static Vector2 WayRound()
    {
        Vector2 here = Player.pPos.AsVector2();
        (Vector2 way, float shortest) = (Vector2.UnitX, float.MaxValue);
        var margin = new Vector2(Terrain.Clearance);
        foreach ((Vector3 min, Vector3 max) in Terrain.Between(Player.pPos.Z, Player.pPos.Z + 3))
        {
            if (!Vector2.GreaterThanAll(here, min.AsVector2() - margin) || !Vector2.LessThanAll(here, max.AsVector2() + margin))
                continue;

            foreach ((Vector2 side, float edge, float limit) in (ReadOnlySpan<(Vector2, float, float)>)
                [
                    (-Vector2.UnitX, here.X - min.X, here.X - Boundary.X_MIN),
                    (Vector2.UnitX, max.X - here.X, Boundary.X_MAX - here.X),
                    (-Vector2.UnitY, here.Y - min.Y, here.Y - Boundary.Y_MIN),
                    (Vector2.UnitY, max.Y - here.Y, Boundary.Y_MAX - here.Y),
                ])
            {
                if (edge < shortest && edge + Terrain.Clearance < limit)
                    (way, shortest) = (side, edge);
            }
        }

        return way;
    }
}
