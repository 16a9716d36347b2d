namespace Grazewing.Game.Enemies;

/// <summary>The small flyer's counterpart among the <see cref="EnemyNM"/> kinds. It has no behaviour.</summary>
public sealed class EnemyNM_A : EnemyNM;
