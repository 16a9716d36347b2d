namespace Grazewing.Game.Foundation;

/// <summary>A home for general helpers; it has none so far.</summary>
public sealed class MyExtension;
