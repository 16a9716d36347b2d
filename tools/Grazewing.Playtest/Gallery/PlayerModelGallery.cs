/*
 * Makes each picture from a new studio and a newly built figure, so that no pose or camera passes
 * from one to the next. The public Take only chooses the name, sky, viewpoint, field of view and
 * animation state. The private one sets the scene, plays the state and steps it on, then turns the
 * head, because a later step would move the animation on again.
 */
namespace Grazewing.Playtest;

/// <summary>The player's figure alone: from all sides, as the game's camera sees her, and in each gesture.</summary>
static class PlayerModelGallery
{
    const string Prefix = "player-model-";
    const float CloseUp = 21;
    const float Portrait = 7;

    /// <summary>
    /// The figure faces positive Z, so the back view lies at -3 and the front view at 3.
    /// </summary>
    static readonly Vector3 behind = new(0, 0.3f, -3);
    static readonly (string Name, Vector3 From)[] views =
        [("back", behind), ("side", new(3, 0.2f, 0)), ("front", new(0, 0.2f, 3)), ("quarter", new(-1.8f, 0.7f, 2.3f))];

    public static void Take(Album album)
    {
        foreach ((string stance, string state) in new[] { ("hover", "idle_flyA"), ("fly", "flyA") })
        {
            foreach ((string view, Vector3 from) in views)
                Take(album, $"{stance}-{view}", Studio.Day, from, CloseUp, state);
            Take(album, $"{stance}-day", Studio.Day, behind, 60, state);
            Take(album, $"{stance}-night", Studio.Night, behind, 60, state);
            // The suffix is added to the stance's own state, giving idle_flyA_fangR for hover and
            // flyA_fangR for fly.
            Take(album, $"{stance}-fang", Studio.Night, behind, CloseUp, state + "_fangR");
            Take(album, $"{stance}-homing", Studio.Night, behind, CloseUp, state + "_homing");
        }

        Take(album, "face", Studio.Day, new Vector3(1.2f, 0.4f, 2.7f), Portrait, "idle_flyA", height: 0.28f);
        Take(album, "blink", Studio.Day, new Vector3(1.2f, 0.4f, 2.7f), Portrait, "idle_flyA_blink", height: 0.28f);
    }

    static void Take(Album album, string name, Color sky, Vector3 from, float fieldOfView, string state, float height = 0)
    {
        var studio = new Studio(sky);
        SceneObject figure = PlayerModel.Build();
        Scenes.Spawn(figure);
        figure.Get<Animator>().Play(state);
        studio.Look(from, Vector3.UnitY * height, fieldOfView);
        // The blink is caught early in its motion, at step 5.
        studio.Step(state.EndsWith("blink", StringComparison.Ordinal) ? 5 : 20);

        // In play the rules keep her looking ahead, whatever her body does.
        figure.Child("Armature/root/root.upper/IK.spine/spine2/IK.head/head").Rotation = figure.Rotation;
        album.Take(Prefix + name);
    }
}
