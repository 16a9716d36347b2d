namespace Grazewing.Game.World;

/// <summary>Marks an object that is only a note to the scene's author.</summary>
public sealed class Memo : Component;
