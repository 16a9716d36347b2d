namespace Grazewing.Content;

// The spawn script, and the managers of the enemies and their bullets.
static partial class StageScene
{
    static SceneObject BuildEnemies() => new SceneObject("Enemies").With(
        new EnemyGenerator(),
        new TrailManager(),
        new EnemyManager
        {
            material = Assets.Require<Material>("Mat/Core_Glow"),
            material2 = Assets.Require<Material>("Mat/Core"),
        },
        new EnemyAttackManager());
}
