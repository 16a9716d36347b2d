namespace Grazewing.Playtest;

/// <summary>A bare scene with a sun and the stage's camera and bloom chain, for photographing one thing at a time.</summary>
public sealed class Studio
{
    public static readonly Color Day = new(0.72f, 0.8f, 0.9f);
    public static readonly Color Night = new(0.05f, 0.07f, 0.13f);

    readonly Camera camera;

    /// <summary>Restarts the engine; the studio lasts until the next start.</summary>
    public Studio(Color background, int lines = 720)
    {
        GameStatics.Reset();
        Runtime.Start(new Host { WindowWidth = lines * 16 / 9, WindowHeight = lines });
        GameContent.Register();

        SceneObject rig = StageCameras.Build();
        camera = rig.Get<Camera>();
        camera.Background = background;
        SceneObject sun = new SceneObject("Sun") { LocalAngles = new Vector3(40, 150, 0) }.With(new Light());
        Scenes.Register("Studio", () => [rig, sun]);
        Scenes.Load("Studio");
        RenderTarget main = Assets.Require<RenderTarget>("RenderTexture/MainRT");
        MainCamera.SetRenderTexture(main);
        Bloom.SetRenderTexture(main);
        Step();
    }

    public void Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        camera.Object.Position = from;
        camera.Object.LookAt(at);
        camera.FieldOfView = camera.Object.Child("SubCamera").Get<Camera>().FieldOfView = fieldOfView;
    }

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            Runtime.Step();
    }
}
