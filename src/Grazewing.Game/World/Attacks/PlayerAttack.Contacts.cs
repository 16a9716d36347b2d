namespace Grazewing.Game.World;

// What an attack hits and lights. Every enemy that a test reaches is lit, unless its own hit ends the test.
public abstract partial class PlayerAttack
{
    const float KNOCK_BACK = 0.01f;

    protected static List<Enemy> EnemiesAround(Vector3 point) => EnemyManager.spaceDiv.Get(point, 3);

    protected virtual bool CanHit(int index, Enemy enemy) => !enemy.isNoDamage;

    protected void SetCollisionAndEneLight(Vector3 oldPos, int index, int damageValue) =>
        SweepPoint(EnemiesAround(pos[index]), oldPos, index, damageValue, KNOCK_BACK);

    /// <summary>A round attack, swept from its old position so that it can't skip an enemy. It dies on its first hit.</summary>
    protected void SweepPoint(List<Enemy> enemies, Vector3 oldPos, int index, int damageValue, float knockBack)
    {
        foreach (Enemy enemy in enemies)
        {
            float distance = Vector3.Distance(enemy.pos, pos[index]);
            if (CanHit(index, enemy))
            {
                if (distance < 4)
                    distance = Vector3.Distance(enemy.pos, MyMath.NearPoint(enemy.pos, pos[index], oldPos));
                if (distance < radiuses[index] + enemy.colRadius)
                {
                    Free(index);
                    enemy.Damage(types[index], pos[index], vec[index], knockBack, damageValue);
                    return;
                }
            }

            if (DiesPassing(enemy, oldPos, index, distance))
                return;
        }
    }

    /// <summary>A flat blade: it cuts what lies within twice its reach and near enough to its plane.</summary>
    protected void Set_BladeShot_CollisionAndEneLight(
        Vector3 oldPos, Vector3 orthVec, float colRadius, float colWide, int index, int damageValue)
    {
        foreach (Enemy enemy in EnemiesAround(pos[index]))
        {
            float distance = Vector3.Distance(enemy.pos, pos[index]);
            if (CanHit(index, enemy) && distance < 2 * colRadius)
            {
                Vector3 nearest = MyMath.NearPoint(enemy.pos, pos[index], oldPos);
                distance = Vector3.Distance(enemy.pos, nearest);
                if (MyMath.GetDistPointToPlane(enemy.pos, nearest, orthVec) < enemy.colRadius + colWide)
                {
                    Free(index);
                    enemy.Damage(types[index], (enemy.pos + pos[index]) / 2, vec[index], KNOCK_BACK, damageValue);
                    return;
                }
            }

            if (DiesPassing(enemy, oldPos, index, distance))
                return;
        }
    }

    /// <summary>A claw strikes everything along a segment, and not even a shield stops it.</summary>
    protected void Set_Fang_CollisionAndEneLight(Vector3 endPos, Vector3 startPos, int index, int damageValue)
    {
        foreach (Enemy enemy in EnemiesAround(endPos))
        {
            float distance = Vector3.Distance(enemy.pos, MyMath.NearPoint(enemy.pos, endPos, startPos));
            if (CanHit(index, enemy) && distance < radiuses[index] + enemy.colRadius)
                enemy.Damage(types[index], endPos, vec[index], KNOCK_BACK, damageValue);
            StrikesShield(enemy, endPos, startPos, index);
            enemy.paBL.SetLight3(endPos, distance);
        }
    }

    protected static void LightPlayer(Vector3 point)
    {
        BulletLight light = Player.playerScript.paBL;
        float distance = Vector3.Distance(point, Player.pPos);
        if (distance < light.lightLength)
            light.SetLight3(point, distance);
    }

    /// <summary>Lights the player and the blocks. True when the attack is inside a block, which ends it.</summary>
    protected bool DiesInBlock(int slot)
    {
        LightPlayer(pos[slot]);
        if (isDestroyed[slot] || !GameManager.blockManager.SetPA(pos[slot], isBlockThroughed: false))
            return false;
        Free(slot);
        return true;
    }

    /// <summary>Lights an enemy that the attack missed. True when that enemy's shield stops the attack.</summary>
    bool DiesPassing(Enemy enemy, Vector3 oldPos, int index, float distance)
    {
        bool isStopped = StrikesShield(enemy, pos[index], oldPos, index);
        enemy.paBL.SetLight3(pos[index], distance);
        if (isStopped)
            Free(index);
        return isStopped;
    }

    bool StrikesShield(Enemy enemy, Vector3 to, Vector3 from, int index) =>
        enemy.type == Enemy.TYPE.ENEMY_Z3
        && enemy.Object.Get<SpriteWall>().ColCheckPlayerAttack(types[index], to, from, radiuses[index]);
}
