namespace Grazewing.Game.World;

/// <summary>Marks an object that only holds data.</summary>
public sealed class Data : Component;
