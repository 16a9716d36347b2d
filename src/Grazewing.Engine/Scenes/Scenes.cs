using System.Runtime.InteropServices;

namespace Grazewing.Engine;

/// <summary>The loaded scenes. They are added side by side and never unloaded.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Func<SceneObject[]>> recipes = [];
    static readonly Queue<string> requested = [];
    static readonly List<Scene> loaded = [];
    static readonly List<(SceneObject Object, float Time)> doomed = new(capacity: 256);

    public static IReadOnlyList<Scene> Loaded => loaded;

    public static bool IsLoading => requested.Count > 0;

    /// <summary>The scene that spawned objects join: the first one loaded, until another is chosen.</summary>
    public static Scene? Active { get; set; }

    public static void Register(string name, Func<SceneObject[]> roots) => recipes[name] = roots;

    /// <summary>Asks for a scene. Scenes load on later steps, one a step, in the order asked.</summary>
    public static void Load(string name)
    {
        if (!recipes.ContainsKey(name))
            Log.Write($"There is no scene \"{name}\".");
        else if (!requested.Contains(name))
            requested.Enqueue(name);
    }

    public static Scene? Named(string name)
    {
        foreach (Scene scene in loaded)
        {
            if (scene.Name == name)
                return scene;
        }

        return null;
    }

    /// <summary>Brings an object to life as a root of the active scene.</summary>
    public static SceneObject Spawn(SceneObject made)
    {
        Scene scene = Active ?? throw new InvalidOperationException("No scene is loaded.");
        scene.RootList.Add(made);
        SceneObject.Arrive([made], scene);
        return made;
    }

    /// <summary>The first active object of that name. <see cref="Scene.FindRoot"/> also finds hidden ones.</summary>
    public static SceneObject? Find(string name) => FindActive(name, static (candidate, key) => candidate.Name == key);

    /// <summary>The first active object with that tag.</summary>
    public static SceneObject? FindTagged(string tag) => FindActive(tag, static (candidate, key) => candidate.Tag == key);

    internal static void Restart()
    {
        recipes.Clear();
        requested.Clear();
        loaded.Clear();
        doomed.Clear();
        Active = null;
    }

    internal static void LoadNext()
    {
        if (!requested.TryDequeue(out string? name))
            return;

        var scene = new Scene(name);
        SceneObject[] roots = recipes[name]();
        scene.RootList.AddRange(roots);
        loaded.Add(scene);
        Active ??= scene;
        SceneObject.Arrive(roots, scene);
    }

    internal static void DestroyLater(SceneObject target, float delay) => doomed.Add((target, Clock.Time + delay));

    internal static void RemoveDestroyed()
    {
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Time <= Clock.Time && !doomed[i].Object.IsGone)
                doomed[i].Object.Vanish();
        }

        doomed.RemoveAll(static entry => entry.Object.IsGone);
        Schedule.DropRemoved();
    }

    static SceneObject? FindActive(string key, Func<SceneObject, string, bool> matches)
    {
        foreach (Scene scene in CollectionsMarshal.AsSpan(loaded))
        {
            if (Search(scene.Roots) is { } found)
                return found;
        }

        return null;

        SceneObject? Search(IReadOnlyList<SceneObject> objects)
        {
            for (int i = 0; i < objects.Count; i++)
            {
                if (objects[i].IsActive && (matches(objects[i], key) ? objects[i] : Search(objects[i].Children)) is { } found)
                    return found;
            }

            return null;
        }
    }
}
