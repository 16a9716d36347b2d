namespace Grazewing.Content;

/// <summary>The stage's cameras: one draws the world; its child draws the glow over the same depth and composes both.</summary>
public static class StageCameras
{
    public static SceneObject Build() =>
        new SceneObject("Main Camera") { Tag = "MainCamera" }
            .With(new Camera { FieldOfView = Tuning.FieldOfView }, new MainCamera(), new SoundListener())
            .Holding(new SceneObject("SubCamera").With(
                new Camera
                {
                    Order = 1,
                    FieldOfView = Tuning.FieldOfView,
                    LayerMask = 1 << GameManager.LAYER_BLOOM,
                    Clear = CameraClear.Nothing,
                },
                new Bloom { _threshold = 0.02f }));
}
