namespace Grazewing.Content;

/// <summary>The scene that every stage is played in.</summary>
static partial class StageScene
{
    public static SceneObject[] Build(bool debug)
    {
        SceneObject canvas = BuildCanvas(debug);
        SceneObject player = BuildPlayer(canvas);
        SceneObject world = BuildWorld();
        SceneObject manager = BuildGameManager(canvas, world, debug);

        // The manager comes first: its creation step settles the resolution that the others lay themselves out for.
        return [manager, BuildCamera(player.Child("TrailingBox")), canvas, BuildSoundManager(), world, player, BuildEnemies()];
    }

    static SceneObject BuildCamera(SceneObject target)
    {
        SceneObject camera = StageCameras.Build().With(new MyCamera { targetT = target });
        camera.LocalPosition = target.Position + Tuning.CameraOffset;
        camera.Get<Camera>().Sky = Assets.Load<Material>("Mat/Sky");
        return camera;
    }
}
