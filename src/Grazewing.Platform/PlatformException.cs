namespace Grazewing.Platform;

/// <summary>The machine lacks something that the game needs. The message is written for the player.</summary>
public sealed class PlatformException(string message) : Exception(message);
