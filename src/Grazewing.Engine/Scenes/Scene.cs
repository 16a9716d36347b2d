namespace Grazewing.Engine;

/// <summary>A loaded scene: a name and its root objects.</summary>
public sealed class Scene(string name)
{
    public string Name => name;
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>The first root of that name, active or not.</summary>
    public SceneObject? FindRoot(string rootName)
    {
        foreach (SceneObject root in RootList)
        {
            if (root.Name == rootName)
                return root;
        }

        return null;
    }
}
