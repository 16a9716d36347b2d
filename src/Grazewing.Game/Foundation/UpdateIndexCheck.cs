namespace Grazewing.Game.Foundation;

/// <summary>
/// The cursor of a ring of short-lived objects: where to write next, and the window of slots that may be live.
/// The window runs from the oldest such slot up to the writer and is never longer than the ring, so a walk over it meets
/// every live slot exactly once.
/// </summary>
public sealed class UpdateIndexCheck(int setMaxNum)
{
    /// <summary>The next slot to write.</summary>
    public int counter;

    /// <summary>This frame's window, its end excluded. Position i is slot i modulo the ring's size.</summary>
    public int startIndex, endIndex;

    readonly int maxNum = setMaxNum;

    /// <summary>How many dead slots the window's start may pass in a frame.</summary>
    readonly int destroyCheckNum = Math.Max(setMaxNum >> 4, 1);

    /// <summary>The oldest slot that may be live.</summary>
    int dCheckStartIndex;
    int dCheckEndInd;

    /// <summary>Whether the writer is a lap ahead of the oldest slot.</summary>
    bool isCounterOver;

    int WriterPosition => isCounterOver ? counter + maxNum : counter;

    /// <summary>Rewinds an empty ring. True when there is nothing to do this frame.</summary>
    public bool Reset(ref int num)
    {
        if (num > 0)
            return false;

        num = counter = startIndex = endIndex = dCheckStartIndex = 0;
        isCounterOver = false;
        return true;
    }

    /// <summary>Fixes this frame's window. Writing during the walk doesn't move it.</summary>
    public void SetIndex() => (startIndex, endIndex) = (dCheckStartIndex, WriterPosition);

    /// <summary>After the walk: lets the window's start pass some of the dead slots, but never the writer.</summary>
    public void SetDestroyCheckIndex(bool[] isDestroyed)
    {
        dCheckEndInd = dCheckStartIndex + destroyCheckNum;
        for (int left = destroyCheckNum; left > 0 && dCheckStartIndex < WriterPosition && isDestroyed[dCheckStartIndex]; left--)
            PassOldest();
    }

    /// <summary>Moves on from the slot just written, and returns the next.</summary>
    public int SetCounter()
    {
        // In a full ring the writer has just replaced the oldest object with the newest.
        if (isCounterOver && counter == dCheckStartIndex)
            PassOldest();

        if (++counter == maxNum)
            (counter, isCounterOver) = (0, true);
        return counter;
    }

    public void CheckLog()
    {
        TextManager.PushLog($"startIndex : {startIndex}");
        TextManager.PushLog($"endIndex : {endIndex}");
        TextManager.PushLog($"dCheckStartIndex : {dCheckStartIndex}");
        TextManager.PushLog($"dCheckEndInd : {dCheckEndInd}");
        TextManager.PushLog($"destroyCheckNum : {destroyCheckNum}");
    }

    public void CheckLogD()
    {
        Log.Write($"dCheckStartIndex : {dCheckStartIndex}");
        Log.Write($"dCheckEndInd : {dCheckEndInd}");
        Log.Write($"counter : {counter}");
    }

    void PassOldest()
    {
        if (++dCheckStartIndex == maxNum)
            (dCheckStartIndex, isCounterOver) = (0, false);
    }
}
