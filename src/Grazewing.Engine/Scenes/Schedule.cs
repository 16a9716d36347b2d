/*
 * Files each component under lists chosen once per concrete type, then walks those lists rank by
 * rank to run the frame and late steps. Starts wait in a queue that is emptied before a pass and
 * again after each component's step. Removal is only noted at first; DropRemoved takes the gone
 * components out, and belongs between passes, because a pass goes by list position.
 */
using System.Reflection;

namespace Grazewing.Engine;

/// <summary>Runs the components' start, frame and late steps, and knows every living component by its kind.</summary>
public static class Schedule
{
    static readonly Dictionary<Type, List<List<Component>>> listsOfType = [];
    static readonly Queue<Component> starting = [];
    static readonly Type[] engineKinds = [typeof(Animator), typeof(Trigger), typeof(Visual), typeof(Camera), typeof(Canvas)];
    static readonly Dictionary<Type, List<Component>> ofEngineKind =
        engineKinds.ToDictionary(kind => kind, _ => new List<Component>());

    static Type[] order = [];
    /// <summary>
    /// One list per rank: a rank for each entry of the order, plus a last one for types that match
    /// none.
    /// </summary>
    static List<Component>[] frameSteps = [[]];
    static List<Component>[] lateSteps = [[]];
    static bool hasRemovals;

    /// <summary>Declares whose steps come first. Everything else follows, oldest first. Call it before a scene loads.</summary>
    public static void DeclareOrder(params Type[] first)
    {
        order = first;
        frameSteps = [.. Enumerable.Range(0, first.Length + 1).Select(_ => new List<Component>())];
        lateSteps = [.. frameSteps.Select(_ => new List<Component>())];
        // The cached entries still point at the replaced step lists, so components added later
        // would land where no pass looks.
        listsOfType.Clear();
    }

    /// <summary>Every living component of one of the engine's own kinds, running or not, oldest first.</summary>
    internal static List<Component> All<T>() where T : Component => ofEngineKind[typeof(T)];

    internal static void Restart()
    {
        DeclareOrder();
        starting.Clear();
        foreach (List<Component> list in ofEngineKind.Values)
            list.Clear();
    }

    internal static void Add(Component component)
    {
        Type type = component.GetType();
        if (!listsOfType.TryGetValue(type, out List<List<Component>>? lists))
            listsOfType[type] = lists = ListsFor(type);
        foreach (List<Component> list in lists)
            list.Add(component);
    }

    internal static void StartSoon(Component component) => starting.Enqueue(component);

    internal static void NoteRemoval() => hasRemovals = true;

    internal static void RunFrameSteps() => Run(frameSteps, static component => component.OnFrame());

    internal static void RunLateSteps() => Run(lateSteps, static component => component.OnLateFrame());

    internal static void DropRemoved()
    {
        if (!hasRemovals)
            return;

        hasRemovals = false;
        foreach (List<List<Component>> lists in listsOfType.Values)
        {
            foreach (List<Component> list in lists)
                list.RemoveAll(static component => component.IsGone);
        }
    }

    /// <summary>For a manager that drives components itself and may meet one made earlier in its own step.</summary>
    public static void RunPendingStarts()
    {
        // A start that queues further components has them started in this same call. One that
        // isn't running when its turn comes leaves the queue unstarted.
        while (starting.TryDequeue(out Component? component))
        {
            if (component.IsRunning && !component.IsStarted)
            {
                // Set before the call, so that a second queue entry or a nested call from OnStart
                // can't start it twice.
                component.IsStarted = true;
                component.OnStart();
            }
        }
    }

    static void Run(List<Component>[] ranks, Action<Component> step)
    {
        RunPendingStarts();
        foreach (List<Component> rank in ranks)
        {
            // Steps may add components to this very list: an index tolerates that where foreach
            // would throw, and the newcomers get their step in this pass.
            for (int i = 0; i < rank.Count; i++)
            {
                if (!rank[i].IsRunning)
                    continue;
                step(rank[i]);
                RunPendingStarts();
            }
        }
    }

    static List<List<Component>> ListsFor(Type type)
    {
        // The first entry that is the type or a base of it wins. With two entries declared, a type
        // matching only the second gets rank 1, and one matching neither gets 2.
        int rank = Array.FindIndex(order, first => first.IsAssignableFrom(type)) is >= 0 and var found ? found : order.Length;
        List<List<Component>> lists =
            [.. engineKinds.Where(kind => kind.IsAssignableFrom(type)).Select(kind => ofEngineKind[kind])];
        if (Overrides(nameof(Component.OnFrame)))
            lists.Add(frameSteps[rank]);
        if (Overrides(nameof(Component.OnLateFrame)))
            lists.Add(lateSteps[rank]);
        return lists;

        // Reflection finds the most derived version, so a type that inherits Component's own step
        // is left out of that pass.
        bool Overrides(string step) =>
            type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
    }
}
