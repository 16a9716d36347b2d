namespace Grazewing.Engine;

/// <summary>Answers the pointers that an element on its object, or below it, catches.</summary>
public abstract class UiControl : Component
{
    bool interactable = true;

    /// <summary>A control that is not interactable hears nothing, but still shields what lies under it.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable != value)
                Forget();
            interactable = value;
        }
    }

    public bool IsHeld => Holders > 0;
    public bool IsHovered => Hoverers > 0;

    internal int Holders { get; set; }
    internal int Hoverers { get; set; }

    /// <summary>Changes whenever the control is switched, which cuts its ties to every pointer.</summary>
    internal int Generation { get; private set; }

    protected override void OnDisable() => Forget();

    internal virtual void OnEnter() { }

    internal virtual void OnExit() { }

    internal virtual void OnPress() { }

    internal virtual void OnHold(Vector2 position) { }

    internal virtual void OnRelease(bool isOver) { }

    void Forget() => (Generation, Holders, Hoverers) = (Generation + 1, 0, 0);
}

/// <summary>A control that reports what pointers do to it. A release reaches it wherever the pointer has gone.</summary>
public sealed class UiButton : UiControl
{
    public Action? Entered { get; set; }
    public Action? Exited { get; set; }
    public Action? Pressed { get; set; }
    public Action? Released { get; set; }

    /// <summary>Pressed here and released here.</summary>
    public Action? Clicked { get; set; }

    internal override void OnEnter() => Entered?.Invoke();

    internal override void OnExit() => Exited?.Invoke();

    internal override void OnPress() => Pressed?.Invoke();

    internal override void OnRelease(bool isOver)
    {
        Released?.Invoke();
        if (isOver)
            Clicked?.Invoke();
    }
}

/// <summary>A value from 0 to 1, dragged along the element on its object.</summary>
public sealed class UiSlider : UiControl
{
    /// <summary>Setting it is silent; only a pointer raises <see cref="Changed"/>.</summary>
    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    /// <summary>How far inside each end of the element the values 0 and 1 lie, in canvas units.</summary>
    public float Inset { get; init; }

    public Action? Changed { get; set; }

    internal override void OnHold(Vector2 position)
    {
        UiElement track = Object.Get<UiElement>();
        float before = Value;
        float along = (position.X - track.Min.X) / (track.Max.X - track.Min.X) * track.Size.X;
        Value = (along - Inset) / (track.Size.X - 2 * Inset);
        if (Value != before)
            Changed?.Invoke();
    }
}
