namespace Grazewing.Content;

/// <summary>Tells a material whether the control beside it is hovered, held or disabled, and eases between those looks.</summary>
sealed class ControlLook(Material material) : Component
{
    const float Easing = 0.25f;

    /// <summary>Closer than this the look has arrived: the rest would not show, and would only redraw the display.</summary>
    const float Arrived = 0.002f;

    UiControl control = null!;
    Vector3? look;

    /// <summary>From 0 for a usable control to 1 for a disabled one.</summary>
    public float Dimness => look?.Z ?? 0;

    protected override void OnCreate() => control = Object.Get<UiControl>();

    protected override void OnDisable() => look = null;

    protected override void OnLateFrame()
    {
        var wanted = new Vector3(control.IsHovered ? 1 : 0, control.IsHeld ? 1 : 0, control.Interactable ? 0 : 1);
        Vector3 eased = Vector3.Lerp(look ?? wanted, wanted, Easing);
        if (Vector3.Distance(eased, wanted) < Arrived)
            eased = wanted;

        // A press shows at once, however short it is.
        look = eased with { Y = Math.Max(eased.Y, wanted.Y) };
        material.SetVector("_Look", new Vector4(look.Value, 0));
    }
}
