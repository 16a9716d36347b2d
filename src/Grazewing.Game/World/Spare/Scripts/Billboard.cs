namespace Grazewing.Game.World;

/// <summary>Keeps its object facing the way the main camera does.</summary>
public sealed class Billboard : Component
{
    SceneObject? camT;

    protected override void OnStart() => camT = Camera.Main?.Object;

    protected override void OnFrame()
    {
        if (camT.Exists())
            Object.Rotation = camT.Rotation;
    }
}
