namespace Grazewing.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>.</summary>
public abstract class Component
{
    bool enabled = true;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Between its enable step and its disable step.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }
    internal bool IsGone { get; private set; }

    /// <summary>Takes the component off its object at once.</summary>
    public void Remove()
    {
        Retire();
        Object.Forget(this);
    }

    /// <summary>Once, when its scene is loaded or its object is made, even if that object is switched off.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the first enable step and before any further frame or late step of any component.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    internal void Create()
    {
        if (IsCreated || IsGone)
            return;
        IsCreated = true;
        Schedule.Add(this);
        OnCreate();
    }

    internal void Refresh()
    {
        bool shouldRun = IsCreated && enabled && !IsGone && !Object.IsArriving && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            if (!IsStarted)
                Schedule.StartSoon(this);
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }

    internal void Retire()
    {
        IsGone = true;
        Refresh();
        Schedule.NoteRemoval();
    }
}
