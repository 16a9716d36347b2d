namespace Grazewing.Playtest;

/// <summary>The player face to face with one enemy in a real stage, held at a distance and unhurt. No other fires.</summary>
sealed class Encounter
{
    readonly Album album;
    readonly Session session;
    readonly Enemy enemy;

    public Encounter(Album album, Session session, Enemy enemy, Vector3 gap)
    {
        (this.album, this.session, this.enemy, Gap) = (album, session, enemy, gap);
        session.KeepUnhurt();
        enemy.SetIsAtk(false);
        session.AfterStep += () =>
        {
            Player.playerT.Position = enemy.Object.Position + Gap;
            foreach (Enemy other in EnemyManager.enemies.Where(other => other != enemy))
                other.SetIsAtk(false);
        };
    }

    /// <summary>From the enemy to where the player is held.</summary>
    public Vector3 Gap { get; set; }

    /// <summary>Skips to the stage's boss, and keeps it still halfway up the arena.</summary>
    public static Enemy_Z1 Boss(Session session)
    {
        Enemy_Z1 boss = session.SkipToBoss();
        boss.SetIsMoved(false);
        boss.Object.Position = boss.pos with { Y = (Boundary.Y_MIN + Boundary.Y_MAX) / 2 };
        return boss;
    }

    public void AwaitAttack()
    {
        enemy.SetIsAtk(true);
        session.StepUntil(() => enemy.eap.state == Enemy.ATTACK_STATE.RUNNING, "an attack", limitSeconds: 40);
    }

    /// <summary>Through a long lens and without the display.</summary>
    /// <param name="from">The direction from the enemy to the camera.</param>
    /// <param name="radius">Of the sphere around the core that fills the picture's height.</param>
    public void TakeCloseUp(string name, Vector3 from, float radius)
    {
        const float fieldOfView = 36;

        SceneObject rig = Scenes.Named(MSceneManager.STAGE)!.FindRoot("Main Camera")!;
        (Vector3 position, Quaternion rotation) = (rig.Position, rig.Rotation);

        rig.Position = enemy.Object.Position + from.Unit() * radius / float.TanPi(fieldOfView / 360);
        rig.LookAt(enemy.Object.Position);
        Set(fieldOfView, isInPlay: false);

        // The bullets need a step to turn to the camera.
        session.Step();
        album.Take(name);
        (rig.Position, rig.Rotation) = (position, rotation);
        Set(Tuning.FieldOfView, isInPlay: true);
        session.Step();

        void Set(float lens, bool isInPlay)
        {
            rig.Get<Camera>().FieldOfView = rig.Child("SubCamera").Get<Camera>().FieldOfView = lens;
            Session.StageCanvas.Enabled = rig.Get<MyCamera>().Enabled = isInPlay;
            rig.Get<MyCamera>().Initialize();
        }
    }
}
