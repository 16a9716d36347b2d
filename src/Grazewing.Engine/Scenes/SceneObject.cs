namespace Grazewing.Engine;

/// <summary>
/// A named place in a scene, with children and components. It is put together on its own, and comes to life when a scene
/// loads it, when it is spawned, or when it is given to a live parent.
/// </summary>
public sealed partial class SceneObject(string name)
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool isActive = true;

    public string Name { get; set; } = name;
    public string? Tag { get; init; }
    public Scene? Scene { get; private set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch. Setting it runs the enable or disable steps of all that it carries.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            if (isActive == value)
                return;
            isActive = value;
            Refresh();
        }
    }

    public bool IsActiveInScene => isActive && !IsGone && (Parent?.IsActiveInScene ?? Scene is not null);

    internal bool IsGone { get; private set; }

    /// <summary>Its creation steps are still running, so its enable steps must wait.</summary>
    internal bool IsArriving { get; private set; }

    internal Template? MadeFrom { get; set; }

    /// <summary>Adds components and returns the object, for declaring scenes.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (Component component in added)
            Add(component);
        return this;
    }

    /// <summary>Adds children, which keep their local placement, and returns the object.</summary>
    public SceneObject Holding(params ReadOnlySpan<SceneObject> added)
    {
        foreach (SceneObject child in added)
        {
            child.Link(this);
            if (Scene is not null)
                Arrive([child], Scene);
        }

        return this;
    }

    /// <summary>On a live object, the component's creation and enable steps run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        if (Scene is not null)
        {
            component.Create();
            component.Refresh();
        }

        return component;
    }

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The first such component here or below, depth first, active or not.</summary>
    public T? TryGetBelow<T>() where T : class
    {
        T? found = TryGet<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].TryGetBelow<T>();
        return found;
    }

    /// <summary>The descendant at a path such as "Armature/root", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (SceneObject child in children)
        {
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>As <see cref="Find"/>, for a descendant that must be there.</summary>
    public SceneObject Child(string path) => Find(path) ?? throw new InvalidOperationException($"\"{Name}\" has no \"{path}\".");

    /// <summary>Moves a live object under another, or to its scene's roots, keeping its place in the world.</summary>
    public void SetParent(SceneObject? parent)
    {
        (Vector3 position, Quaternion rotation) = (Position, Rotation);
        Link(parent);
        if (parent is null)
            Scene?.RootList.Add(this);
        (Position, Rotation) = (position, rotation);
        Refresh();
    }

    /// <summary>The object goes at the end of this step, or of the first step after the delay.</summary>
    public void Destroy(float delay = 0) => Scenes.DestroyLater(this, delay);

    internal static void Arrive(ReadOnlySpan<SceneObject> objects, Scene scene)
    {
        foreach (SceneObject arrival in objects)
            arrival.Mark(scene, isArriving: true);
        foreach (SceneObject arrival in objects)
            arrival.Create();
        foreach (SceneObject arrival in objects)
            arrival.Mark(scene, isArriving: false);
        foreach (SceneObject arrival in objects)
            arrival.Refresh();
    }

    internal void Forget(Component component) => components.Remove(component);

    internal void Vanish()
    {
        Retire();
        Link(null);
    }

    void Link(SceneObject? parent)
    {
        (Parent?.children ?? Scene?.RootList)?.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Moved();
    }

    void Mark(Scene scene, bool isArriving)
    {
        (Scene, IsArriving) = (scene, isArriving);
        foreach (SceneObject child in children)
            child.Mark(scene, isArriving);
    }

    // These walks go by index because the steps they run may add components and children.
    void Create()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Create();
        for (int i = 0; i < children.Count; i++)
            children[i].Create();
    }

    void Refresh()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
            children[i].Refresh();
    }

    void Retire()
    {
        IsGone = true;
        for (int i = 0; i < components.Count; i++)
            components[i].Retire();
        for (int i = 0; i < children.Count; i++)
            children[i].Retire();
    }
}
