namespace Grazewing.Playtest;

/// <summary>One pointer, which can't steer and fight at once: it fights for as long as holding her course costs little.</summary>
sealed class MousePilot(Limits limits) : IPilot
{
    /// <summary>The gains from steering at which the hand leaves the weapons, and at which it goes back to them.</summary>
    const float WorthSteering = 8, WorthStaying = 3;

    /// <summary>How long she flees once hurt at a boss, and when halfway she turns from rising to sinking or back.</summary>
    const float FleeSeconds = 2.5f, TurnSeconds = 1.25f;

    /// <summary>The bats in view that make a stream, and how long she keeps one in mind once it leaves her view.</summary>
    const int StreamBats = 3;

    const float StreamMemorySeconds = 0.5f;

    readonly Hand hand = new(Pointers.MouseId, limits);
    readonly Navigator navigator = new(grazeWorth: 1, limits);
    readonly Gunner gunner = new(seesLate: !limits.SeesEverything);
    readonly BossStation station = new(limits);
    bool isSteering;
    float life = -1, fledAt = float.MinValue, streamSeenAt = float.MinValue;
    Vector2 flight;

    public void Fly()
    {
        navigator.Update(gunner.Target, hand.IsOnControlArea);
        Grip? fight = station.Correction() ?? gunner.Attack();
        isSteering = navigator.Gain > (isSteering ? WorthStaying : WorthSteering) || (isSteering && StaysReady);
        bool isIdle = fight is null && gunner.Target is null;
        Grip? flee = Flee();
        hand.Follow(BossStation.StopOrGo ?? (isSteering || isIdle ? Grip.Steer(navigator.Steering) : flee ?? fight));
    }

    /// <summary>
    /// Short of a boss, someone who sees late keeps her hand on the steering while a hit that she has seen is on its way, even
    /// where holding her course looks as good as any: on the way to a weapon, or holding one, she could do nothing if it
    /// swerved, and the next look may show it nearer than she thought.
    /// </summary>
    bool StaysReady => !limits.SeesEverything && !GameManager.isBossFight && navigator.Threat > WorthStaying;

    /// <summary>
    /// Someone who can't see all round gets moving once something unseen hurts her at a boss: the bats that come back from
    /// behind arrive one after another at the place where she was hit. She flees across the view towards the middle of the
    /// arena, rising or sinking, and turns halfway, so that the bats that follow where she is heading miss too. A stream of
    /// bats is plain to see as it pours out, and too thick to stand and fight in: she flees again and again while it lasts.
    /// </summary>
    Grip? Flee()
    {
        float now = Player.playerScript.gaugeLife.GetPreValue();
        bool isHurt = life >= 0 && now < life;
        life = now;
        if (limits.SeesEverything || !GameManager.isBossFight)
            return null;

        if ((isHurt || IsStreaming) && Clock.Time - fledAt > FleeSeconds)
        {
            fledAt = Clock.Time;
            float across = Player.pPos.X > 0 ? -1 : 1, up = Player.pPos.Y > (Boundary.Y_MIN + Boundary.Y_MAX) / 2 ? -1 : 1;
            flight = Vector2.Normalize(new Vector2(across, up / 2)) * Player.SPEED_DEFAULT_MAX;
        }

        // She feels the hit at once, but takes as long to act on it as on anything that she sees.
        float since = Clock.Time - fledAt;
        if (since < limits.SeeingSteps * Clock.DeltaTime || since >= FleeSeconds || Player.IsFlying)
            return null;

        return Grip.Steer(since < TurnSeconds ? flight : flight with { Y = -flight.Y });
    }

    /// <summary>Whether she has lately seen a stream: a line of its bats on screen, near enough the middle to notice.</summary>
    bool IsStreaming
    {
        get
        {
            int seen = 0;
            foreach (EA_Shot_Bat bats in EnemyAttackManager.enemyAttacks.OfType<EA_Shot_Bat>())
            {
                for (int slot = 0; slot < bats.maxShotNum; slot++)
                {
                    if (!bats.isDestroyed[slot] && bats.types[slot] == EnemyAttack.TYPE.SHOT_Bat_LINE_1SIDE
                        && limits.Notices(bats.pos[slot]))
                        seen++;
                }
            }

            if (seen >= StreamBats)
                streamSeenAt = Clock.Time;
            return Clock.Time - streamSeenAt < StreamMemorySeconds;
        }
    }

    public void LetGo() => hand.Lift();
}
