namespace Grazewing.Platform;

/// <summary>
/// The pointer events since the last picture, shared out over the steps that catch up. Given all to the first of them,
/// a stroke would seem to have stopped several steps ago, and a slow machine would miss flicks.
/// </summary>
public sealed class PointerBacklog
{
    readonly Queue<(int Id, PointerAction Action, Vector2 Position)> waiting = [];

    public void Add(int id, PointerAction action, Vector2 canvasPosition) => waiting.Enqueue((id, action, canvasPosition));

    /// <summary>Hands the engine the coming step's share. That step counts among those left.</summary>
    public void Deliver(int stepsLeft)
    {
        for (int share = (waiting.Count + stepsLeft - 1) / stepsLeft; share > 0; share--)
        {
            (int id, PointerAction action, Vector2 position) = waiting.Dequeue();
            Pointers.Send(id, action, position);
        }
    }
}
