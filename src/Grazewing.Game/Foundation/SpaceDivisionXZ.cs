using System.Runtime.InteropServices;

namespace Grazewing.Game.Foundation;

/// <summary>
/// A grid over the level plane that finds what is near a point. There is one per element type: a new one takes over the cells.
/// Every query returns the same list, so its answer holds only until the next.
/// </summary>
public sealed class SpaceDivisionXZ<T>
{
    /// <summary>The id of an element that is in no cell.</summary>
    public const int UNREGISTERED = -1;

    static List<T>[] setList = null!;
    static List<T> returnList = null!;

    readonly int numX, numZ, numXZ;
    readonly int offsetX, offsetZ;
    readonly float spaceSize;

    /// <param name="offsetRateX">The share of the columns that lies left of the origin.</param>
    /// <param name="offsetRateZ">The share of the rows that lies behind it.</param>
    public SpaceDivisionXZ(int setNumX, int setNumZ, float offsetRateX, float offsetRateZ, float setSpaceSize)
    {
        (numX, numZ, numXZ) = (setNumX, setNumZ, setNumX * setNumZ);
        (offsetX, offsetZ) = ((int)(setNumX * offsetRateX), (int)(setNumZ * offsetRateZ));
        spaceSize = setSpaceSize;

        // Room for the most crowded cell and the longest answer that play has, so that no list grows in a running step.
        returnList = new List<T>(1024);
        setList = new List<T>[numXZ];
        for (int cell = 0; cell < numXZ; cell++)
            setList[cell] = new List<T>(32);
    }

    /// <summary>Files an element or moves it; outside the grid it is in no cell. Its owner keeps the id.</summary>
    public void Add(Vector3 pos, T setT, ref int setId)
    {
        (int column, int row) = (Column(pos.X), Row(pos.Z));
        bool isInside = column >= 0 && column < numX && row >= 0 && row < numZ;
        int cell = isInside ? column + row * numX : UNREGISTERED;
        if (cell == setId)
            return;

        Remove(setT, ref setId);
        if (isInside)
            setList[cell].Add(setT);
        setId = cell;
    }

    public void Remove(T setT, ref int setId)
    {
        if (setId >= 0 && setId < numXZ)
            setList[setId].Remove(setT);
        setId = UNREGISTERED;
    }

    /// <summary>What is in a square of 3, 5, 7 or 9 cells a side around the position.</summary>
    public List<T> Get(Vector3 pos, int edgeOddNum)
    {
        int reach = (Math.Clamp(edgeOddNum, 3, 9) - 1) / 2;
        (long column, long row) = (Column(pos.X), Row(pos.Z));
        return Gather(column - reach, column + reach, row - reach, row + reach);
    }

    /// <summary>What is in the cells that a rectangle touches.</summary>
    public List<T> Get(float spaceMinX, float spaceMaxX, float spaceMinZ, float spaceMaxZ) =>
        Gather(Column(spaceMinX), Column(spaceMaxX), Row(spaceMinZ), Row(spaceMaxZ));

    /// <summary>What is in the rows that a stretch of the run touches.</summary>
    public List<T> Get(float spaceMinZ, float spaceMaxZ) => Gather(0, numX - 1, Row(spaceMinZ), Row(spaceMaxZ));

    public void DebugOut()
    {
        for (int cell = 0; cell < numXZ; cell++)
        {
            foreach (T item in setList[cell])
                Log.Write($"setList : {cell} : {item}");
        }
    }

    // Truncating toward zero makes the first column and the first row twice as wide as the rest.
    int Column(float x) => (int)(x / spaceSize + offsetX);

    int Row(float z) => (int)(z / spaceSize + offsetZ);

    List<T> Gather(long firstColumn, long lastColumn, long firstRow, long lastRow)
    {
        (firstColumn, lastColumn) = (Math.Max(firstColumn, 0), Math.Min(lastColumn, numX - 1));
        (firstRow, lastRow) = (Math.Max(firstRow, 0), Math.Min(lastRow, numZ - 1));

        (List<T>[] cells, List<T> found) = (setList, returnList);
        found.Clear();
        for (long row = firstRow; row <= lastRow; row++)
        {
            for (long column = firstColumn; column <= lastColumn; column++)
            {
                foreach (T item in CollectionsMarshal.AsSpan(cells[column + row * numX]))
                    found.Add(item);
            }
        }

        return found;
    }
}
