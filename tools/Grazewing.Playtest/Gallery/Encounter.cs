namespace Grazewing.Playtest;

/// <summary>The player face to face with one enemy in a real stage, held at a distance and unhurt, for its pictures.</summary>
sealed class Encounter
{
    readonly Album album;

    /// <param name="gap">From the enemy to where the player is held.</param>
    public Encounter(Album album, Session session, Enemy enemy, Vector3 gap)
    {
        (this.album, Session, Enemy) = (album, session, enemy);
        session.KeepUnhurt();
        session.AfterStep += () => Player.playerT.Position = enemy.Object.Position + gap;
    }

    public Session Session { get; }

    public Enemy Enemy { get; }

    public void AwaitAttack()
    {
        Enemy.SetIsAtk(true);
        Session.StepUntil(() => Enemy.eap.state == Enemy.ATTACK_STATE.RUNNING, "an attack", limitSeconds: 40);
    }

    /// <summary>The screen as the player has it.</summary>
    public void Take(string name) => album.Take(name);

    /// <summary>Through a long lens and without the display.</summary>
    /// <param name="from">The direction from the enemy to the camera.</param>
    /// <param name="radius">Of the sphere around the core that fills the picture's height.</param>
    public void TakeCloseUp(string name, Vector3 from, float radius)
    {
        const float fieldOfView = 36;

        SceneObject rig = Scenes.Named("Stage")!.FindRoot("Main Camera")!;
        Canvas canvas = Scenes.Named("Stage")!.FindRoot("Canvas")!.Get<Canvas>();
        (Vector3 position, Quaternion rotation) = (rig.Position, rig.Rotation);

        rig.Position = Enemy.Object.Position + from.Unit() * radius / float.TanPi(fieldOfView / 360);
        rig.LookAt(Enemy.Object.Position);
        Set(fieldOfView, showsDisplay: false);
        album.Take(name);
        (rig.Position, rig.Rotation) = (position, rotation);
        Set(Tuning.FieldOfView, showsDisplay: true);

        void Set(float lens, bool showsDisplay)
        {
            rig.Get<Camera>().FieldOfView = rig.Child("SubCamera").Get<Camera>().FieldOfView = lens;
            canvas.Enabled = showsDisplay;
        }
    }
}
