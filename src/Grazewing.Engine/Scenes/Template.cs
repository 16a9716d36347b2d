namespace Grazewing.Engine;

/// <summary>A recipe for an object that is made many times.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>Makes a root of the active scene. Its creation and enable steps run inside this call.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation)
    {
        SceneObject made = Build();
        (made.LocalPosition, made.LocalRotation) = (position, rotation);
        return Scenes.Spawn(made);
    }

    /// <summary>Puts the object together without bringing it to life.</summary>
    public SceneObject Build()
    {
        SceneObject made = build();
        made.MadeFrom = this;
        return made;
    }

    /// <summary>The template that an object was made from, if any.</summary>
    public static Template? Of(SceneObject made) => made.MadeFrom;
}
