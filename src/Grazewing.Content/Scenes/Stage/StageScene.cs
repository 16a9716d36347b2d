namespace Grazewing.Content;

/// <summary>The scene that every stage is played in.</summary>
static partial class StageScene
{
    public static SceneObject[] Build(bool debug)
    {
        SceneObject canvas = BuildCanvas(debug);
        SceneObject player = BuildPlayer(canvas);
        SceneObject world = BuildWorld();
        SceneObject manager = BuildGameManager(canvas, world, debug).With(new Watcher(StillShadersInPause));
        SceneObject sound = FrontEndScenes.BuildSoundManager();

        // The camera measures its offset before the manager's creation step hides the stage and moves it. That step also
        // settles the resolution that the rest lay themselves out for.
        return [BuildCamera(player.Child("TrailingBox")), manager, canvas, sound, world, player, BuildEnemies()];
    }

    static void StillShadersInPause()
    {
        if (GameManager.IsGamePaused)
            Drawing.HoldTime();
    }

    static SceneObject BuildCamera(SceneObject target)
    {
        SceneObject camera = StageCameras.Build().With(new MyCamera { targetT = target, larpSpeed = Tuning.CameraFollowRate });
        camera.LocalPosition = target.Position + Tuning.CameraOffset;
        Camera lens = camera.Get<Camera>();
        (lens.Sky, lens.SkyMesh) = (Assets.Load<Material>("Mat/Sky"), Scenery.Horizon);
        return camera;
    }
}
