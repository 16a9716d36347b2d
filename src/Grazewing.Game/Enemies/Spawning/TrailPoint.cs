namespace Grazewing.Game.Enemies;

/// <summary>A leader whose followers keep fixed places around it.</summary>
public sealed class TrailPoint : Trail
{
    public override void ManagedUpdate()
    {
        base.ManagedUpdate();
        for (int i = 0; i < gameObjects.Count; i++)
            gameObjects[i].Position = pos + offsets[i];
    }
}
