namespace Grazewing.Content;

/// <summary>Everything the game can load, by path.</summary>
public static class GameContent;
