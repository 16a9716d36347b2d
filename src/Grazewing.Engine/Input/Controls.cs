namespace Grazewing.Engine;

/// <summary>Keys and the mouse's motion, by name. Play uses neither; the spare scripts do.</summary>
public static class Controls
{
    static readonly HashSet<string> heldKeys = [];
    static Vector3 gathering;
    static Vector3 axes;

    /// <summary>The keys are "up", "left" and "right".</summary>
    public static bool IsKeyHeld(string key) => heldKeys.Contains(key);

    /// <summary>What happened in this step: a tenth for each pixel to the right or up, or for each notch of the wheel.</summary>
    public static float Axis(string name) => name switch
    {
        "Mouse X" => axes.X,
        "Mouse Y" => axes.Y,
        "Mouse ScrollWheel" => axes.Z,
        _ => throw new ArgumentException($"There is no axis \"{name}\".", nameof(name)),
    };

    public static void SendKey(string key, bool isHeld) => _ = isHeld ? heldKeys.Add(key) : heldKeys.Remove(key);

    public static void SendMotion(float right, float up, float notches) => gathering += 0.1f * new Vector3(right, up, notches);

    internal static void Restart()
    {
        heldKeys.Clear();
        gathering = axes = Vector3.Zero;
    }

    internal static void Step() => (axes, gathering) = (gathering, Vector3.Zero);
}
