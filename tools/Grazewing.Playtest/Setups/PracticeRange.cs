namespace Grazewing.Playtest;

/// <summary>The start of a stage with its spawn script stopped, so that the player meets only the targets put there.</summary>
public sealed class PracticeRange
{
    public const string ControlArea = "Button_PlayerControlArea";

    /// <param name="touch">Two fingers; otherwise both thumbs are the mouse.</param>
    public PracticeRange(bool touch = true, EnemyGenerator.Stage stage = EnemyGenerator.Stage.S1)
    {
        Session = Session.In(stage, touch: touch);
        Session.StopSpawning();
        Session.Step();
        (Left, Right) = (new Thumb(Session, Session.Pointer), new Thumb(Session, touch ? 1 : Session.Pointer));
    }

    public Session Session { get; }
    public Thumb Left { get; }
    public Thumb Right { get; }

    public PracticeRange Hovering()
    {
        Left.Tap(ControlArea);
        Session.Wait(0.5f);
        return this;
    }

    /// <summary>An enemy that neither moves nor fires, placed relative to the player.</summary>
    public Enemy Target(float x, float y, float z, string template = "EnemyA5")
    {
        Vector3 place = Player.pPos + new Vector3(x, y, z);
        Enemy enemy = Assets.Require<Template>($"Prefabs/{template}").Spawn(place, Quaternion.Identity).Get<Enemy>();
        enemy.moveON = enemy.atkON = false;
        Session.Step(2);
        return enemy;
    }

    public static void HitPlayer() => Player.playerScript.Damage(Player.pPos + Vector3.UnitZ * 0.3f, -Vector3.UnitZ, 0.1f);

    public void KillPlayer()
    {
        Player.playerScript.gaugeLife.Sub((int)Player.playerScript.gaugeLife.GetPreValue() - 1);
        HitPlayer();
        Session.Step();
    }
}
