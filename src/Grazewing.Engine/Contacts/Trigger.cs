namespace Grazewing.Engine;

/// <summary>A component beside a trigger that hears what the trigger touches. Only active objects touch.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(SceneObject other) { }

    /// <summary>Once in every step of the contact, the first included.</summary>
    void OnTriggerStay(SceneObject other) { }

    void OnTriggerExit(SceneObject other) { }
}

/// <summary>A volume that notices others without stopping them: all that lies within a radius of a segment.</summary>
public abstract class Trigger : Component
{
    const int UsualContacts = 64;

    HashSet<Trigger> touching = new(UsualContacts);
    HashSet<Trigger> touched = new(UsualContacts);

    /// <summary>In world units, whatever the object's scale.</summary>
    public required float Radius { get; set; }

    /// <summary>From the centre to one end of the segment.</summary>
    private protected abstract Vector3 HalfAxis { get; }

    protected override void OnDisable() => touching.Clear();

    internal static void ReportContacts()
    {
        List<Component> triggers = Schedule.All<Trigger>();
        for (int i = 0; i < triggers.Count; i++)
        {
            if (triggers[i] is Trigger { IsRunning: true } trigger && trigger.Object.TryGet<ITriggerListener>() is { } listener)
                trigger.Report(triggers, listener);
        }
    }

    void Report(List<Component> triggers, ITriggerListener listener)
    {
        (touched, touching) = (touching, touched);
        touching.Clear();
        for (int i = 0; i < triggers.Count && IsRunning; i++)
        {
            if (triggers[i] is not Trigger { IsRunning: true } other || other.Object == Object || !Touches(other))
                continue;
            touching.Add(other);
            if (!touched.Remove(other))
                listener.OnTriggerEnter(other.Object);
            if (IsRunning && other.IsRunning)
                listener.OnTriggerStay(other.Object);
        }

        foreach (Trigger left in touched)
            listener.OnTriggerExit(left.Object);
    }

    // Exact as long as one of the two is a sphere.
    bool Touches(Trigger other)
    {
        Vector3 gap = other.Object.Position - Object.Position;
        Vector3 axis = this is CapsuleTrigger ? HalfAxis : other.HalfAxis;
        if (axis != Vector3.Zero)
            gap -= axis * Math.Clamp(Vector3.Dot(gap, axis) / axis.LengthSquared(), -1, 1);
        return gap.Length() < Radius + other.Radius;
    }
}

/// <summary>A sphere around its object's position.</summary>
public sealed class SphereTrigger : Trigger
{
    private protected override Vector3 HalfAxis => Vector3.Zero;
}

/// <summary>A capsule along its object's up. Its half-length, rounded ends included, is the object's Y scale.</summary>
public sealed class CapsuleTrigger : Trigger
{
    private protected override Vector3 HalfAxis => Object.Up * Math.Max(Object.LocalScale.Y - Radius, 0);
}
