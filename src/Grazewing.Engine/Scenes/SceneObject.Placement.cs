/*
 * Keeps the local position, rotation and scale as the stored state, and the world matrix and
 * rotation as caches built from them and from the parent's. Setters for world values convert to
 * local ones, and the local setters call Moved, which marks the object and its placed descendants
 * stale. Reading ToWorld or Rotation calls Place, which rebuilds stale caches, ancestors first.
 */
namespace Grazewing.Engine;

// Where the object stands. Its place in the world is worked out on demand, and kept until something moves it.
public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    Matrix4x4 toWorld;
    Quaternion rotation;
    bool isPlaced;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Moved(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = value; Moved(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; Moved(); }
    }

    /// <summary>Pitch, yaw and roll in degrees. They read back between 0 and 360.</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value.X, value.Y, value.Z);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        // Under a parent whose matrix has no inverse, such as one with a zero scale, the value is
        // taken as local.
        set => LocalPosition = Parent is not null && Matrix4x4.Invert(Parent.ToWorld, out Matrix4x4 toParent)
            ? Vector3.Transform(value, toParent)
            : value;
    }

    public Quaternion Rotation
    {
        get { Place(); return rotation; }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Right => Vector3.UnitX.Turned(Rotation);
    public Vector3 Forward => Vector3.UnitZ.Turned(Rotation);

    public Vector3 Up
    {
        get => Vector3.UnitY.Turned(Rotation);
        // The turn starts from the unrotated pose, so any earlier heading is lost.
        set => Rotation = Rotations.Between(Vector3.UnitY, value);
    }

    public ref readonly Matrix4x4 ToWorld
    {
        get { Place(); return ref toWorld; }
    }

    /// <summary>Turns the object about one of its own axes.</summary>
    public void Turn(float degrees, Vector3 localAxis) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.About(localAxis, degrees));

    public void LookAt(Vector3 point) => Rotation = Rotations.Looking(point - Position, Vector3.UnitY);

    void Place()
    {
        if (isPlaced)
            return;

        toWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        toWorld.Translation = localPosition;
        rotation = localRotation;
        if (Parent is not null)
        {
            // Reading Parent.ToWorld also refreshes Parent.rotation, which the next line reads as
            // a bare field, so this must come first.
            toWorld *= Parent.ToWorld;
            rotation = Parent.rotation * localRotation;
        }

        isPlaced = true;
    }

    /// <summary>
    /// Place fills the ancestors before it sets isPlaced, so the walk can stop at a stale object
    /// without missing a placed one.
    /// </summary>
    void Moved()
    {
        // Nothing below an unplaced object is placed.
        if (!isPlaced)
            return;
        isPlaced = false;
        foreach (SceneObject child in children)
            child.Moved();
    }
}
