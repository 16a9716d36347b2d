namespace Grazewing.Game.Foundation;

/// <summary>
/// A deck of numbers, dealt in order and reshuffled when it runs out. It never reorders the array it was given.
/// </summary>
public sealed class ArrayUnique(int[] setArrayUnique)
{
    int[] arrayUniqueBase = setArrayUnique;
    int index;

    public ArrayUnique() : this([0])
    {
    }

    int arrayNum => arrayUniqueBase.Length;

    /// <summary>
    /// Changes the deck and deals on from the same position, or from the top when the deck is too short for it.
    /// </summary>
    public void SetArrayUnique(int[] setArrayUnique)
    {
        arrayUniqueBase = setArrayUnique;
        if (index >= arrayNum)
            index = 0;
    }

    public void Shuffle() => (arrayUniqueBase, index) = (Shuffler.Shuffle(arrayUniqueBase), 0);

    /// <param name="isEndStartDifferenceInd">Keeps a reshuffled deck from starting with the value just dealt.</param>
    public int GetNext(bool isAutoShuffle, bool isEndStartDifferenceInd = false)
    {
        int dealt = arrayUniqueBase[index];
        index = (index + 1) % arrayNum;
        if (index == 0 && isAutoShuffle)
        {
            Shuffle();
            if (isEndStartDifferenceInd && arrayUniqueBase[0] == dealt)
                (arrayUniqueBase[0], arrayUniqueBase[arrayNum >> 1]) = (arrayUniqueBase[arrayNum >> 1], dealt);
        }

        return dealt;
    }

    public int GetArrayNum() => arrayNum;

    public void GetArrayLog()
    {
        for (int position = 0; position < arrayNum; position++)
            Log.Write($"array : {position} : {arrayUniqueBase[position]}");
    }
}
