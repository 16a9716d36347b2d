namespace Grazewing.Game.World;

/// <summary>Knows whether the player is inside its trigger.</summary>
public sealed class ColCheck_A : Component, ITriggerListener
{
    bool isEnter;

    public bool GetIsEnter() => isEnter;

    public void OnTriggerEnter(SceneObject other) => isEnter |= other.Tag == "Player";

    public void OnTriggerExit(SceneObject other) => isEnter &= other.Tag != "Player";
}
