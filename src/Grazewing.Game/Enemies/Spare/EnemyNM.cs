namespace Grazewing.Game.Enemies;

/// <summary>A base for enemies that the live list doesn't step. There is none in play.</summary>
public class EnemyNM;
