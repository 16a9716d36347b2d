namespace Grazewing.Playtest;

/// <summary>
/// The cost of flying on from each cell of the stretch ahead, worked out backwards from its far end.
/// Following its slope leads round the blocks and through the gates.
/// </summary>
sealed class RouteMap
{
    const float CellSize = 1.5f;
    const int Columns = 41, Rows = 21, Slices = 32;

    // The costs of moving one cell aside while flying on, of having to do so on the spot, and of a cell within a block.
    const float SlantCost = 1.5f, SidestepCost = 7, BlockCost = 60;
    const float GateWorth = 50;

    readonly float[,,] toll = new float[Slices, Columns, Rows], cost = new float[Slices, Columns, Rows];
    Vector3 origin;

    public void Survey()
    {
        origin = new Vector3(Boundary.X_MIN, Boundary.Y_MIN, MathF.Floor(Player.pPos.Z / CellSize) * CellSize);
        Array.Clear(toll);

        // Half a cell more along the run, or a thin wall could slip between two slices.
        var margin = new Vector3(Terrain.Clearance, Terrain.Clearance, Terrain.Clearance + CellSize / 2);
        foreach ((Vector3 min, Vector3 max) in Terrain.Between(origin.Z - CellSize, origin.Z + Slices * CellSize))
            Mark(min - margin, max + margin, BlockCost);

        // A gate pays in three slices, so that she is lined up before it and stays so until she is through.
        Gate_A gates = WorldManager.gateA!;
        Vector3 reach = new Vector3(0.5f, 0.5f, 1.5f) * CellSize;
        for (int gate = 0; gate < gates.pos.Length; gate++)
        {
            if (!gates.isDestroyed[gate])
                Mark(gates.pos[gate] - reach, gates.pos[gate] + reach, -GateWorth);
        }

        for (int z = Slices - 1; z >= 0; z--)
        {
            StepBack(z);
            Spread(z);
        }
    }

    /// <summary>The cost across the run at a place, in the slice that she is about to enter.</summary>
    public float CostAt(Vector3 place)
    {
        Vector3 shortOfLast = new Vector3(Columns, Rows, Slices) - new Vector3(1.001f);
        Vector3 cell = Vector3.Clamp((place - origin) / CellSize, Vector3.Zero, shortOfLast);
        (int x, int y, int z) = ((int)cell.X, (int)cell.Y, (int)cell.Z + 1);
        return float.Lerp(
            float.Lerp(cost[z, x, y], cost[z, x + 1, y], cell.X - x),
            float.Lerp(cost[z, x, y + 1], cost[z, x + 1, y + 1], cell.X - x),
            cell.Y - y);
    }

    void Mark(Vector3 min, Vector3 max, float value)
    {
        Vector3 first = Vector3.Max((min - origin) / CellSize, Vector3.Zero);
        Vector3 last = Vector3.Min((max - origin) / CellSize, new Vector3(Columns - 1, Rows - 1, Slices - 1));
        for (int z = (int)MathF.Ceiling(first.Z); z <= last.Z; z++)
        {
            for (int x = (int)MathF.Ceiling(first.X); x <= last.X; x++)
            {
                for (int y = (int)MathF.Ceiling(first.Y); y <= last.Y; y++)
                    toll[z, x, y] = value;
            }
        }
    }

    /// <summary>Each cell goes on to the cheapest of the five ahead of it.</summary>
    void StepBack(int z)
    {
        for (int x = 0; x < Columns; x++)
        {
            for (int y = 0; y < Rows; y++)
            {
                float onward = z == Slices - 1 ? 0 : Math.Min(cost[z + 1, x, y], Beside(z + 1, x, y) + SlantCost);
                cost[z, x, y] = toll[z, x, y] + onward;
            }
        }
    }

    /// <summary>Lets each cell take a cheaper neighbour's way on, in one sweep there and one back.</summary>
    void Spread(int z)
    {
        const int cells = Columns * Rows;
        for (int i = 0; i < 2 * cells; i++)
        {
            (int x, int y) = Math.DivRem(i < cells ? i : 2 * cells - 1 - i, Rows);
            cost[z, x, y] = Math.Min(cost[z, x, y], Beside(z, x, y) + SidestepCost + Math.Max(toll[z, x, y], 0));
        }
    }

    float Beside(int z, int x, int y) => float.MinNative(
        float.MinNative(cost[z, Math.Max(x - 1, 0), y], cost[z, Math.Min(x + 1, Columns - 1), y]),
        float.MinNative(cost[z, x, Math.Max(y - 1, 0)], cost[z, x, Math.Min(y + 1, Rows - 1)]));
}
