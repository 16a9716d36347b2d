namespace Grazewing.Game.World;

// Steering, the tilt of her body, and what pushes her aside.
public sealed partial class Player
{
    /// <summary>From a drag in screen widths to units per second.</summary>
    public const float SPEED_UDLR = 18;

    /// <summary>The least drag, in screen widths, that counts as steering.</summary>
    public const float IDLE_FLY_CHANGE_LEN_RATE = 0.003f;

    static float waittime_SlowSpeed;
    static float slowSpeedRate = 1;

    Vector3 localAngle, flickDir, colVec;
    float avoidRotateAngle;
    bool isAvoid;

    /// <summary>The drag on the control area, in screen widths.</summary>
    Vector2 SteeringDrag => new(mTouchLeft.touchVecScreenRate.x, mTouchLeft.touchVecScreenRate.y);

    /// <summary>The drag that began on a button, in screen widths.</summary>
    Vector2 ButtonDrag => new(mTouchRight.touchVecScreenRate.x, mTouchRight.touchVecScreenRate.y);

    /// <summary>1 while the button drag points up, −1 while it points down, otherwise 0.</summary>
    int ButtonDragSign => mTouchRight.directionState switch
    {
        MTouch.DIRECTION_STATE.UP => 1,
        MTouch.DIRECTION_STATE.DOWN => -1,
        _ => 0,
    };

    /// <summary>Scales all her movement for some seconds. A later call replaces an earlier one.</summary>
    public static void SetSlowDownSpeed(float time, float slowRate) => (waittime_SlowSpeed, slowSpeedRate) = (time, slowRate);

    void SetPos()
    {
        float deltaTime = Clock.DeltaTime;

        // A hit may have knocked her object aside since the last frame.
        (pPosBefore1F, pPos) = (pPos, Object.Position);
        SetCollisionPos();
        SetLocalAngleAndAvoid(deltaTime);

        if (waittime_SlowSpeed > 0)
            waittime_SlowSpeed -= deltaTime;
        else
            slowSpeedRate = 1;

        pPos += Velocity() * deltaTime;
        PushOutOfEnemies();
        BlockManager.Collision(ref pPos, 4 * playerRadius);
        Boundary.SetPlayerPosInBorder_XYZ(ref pPos);
        CommitMove();
    }

    Vector3 Velocity()
    {
        Vector2 steering = SteeringDrag * (slowSpeedRate * SPEED_UDLR);
        float ahead = slowSpeedRate * speed;
        if (IsFlying)
            return new Vector3(Limit(steering.X, 6), Limit(steering.Y, 6), playerState == PLAYER_STATE.MOVE_SB ? -ahead : ahead);
        if (playerState != PLAYER_STATE.MOVE_S)
            return Vector3.Zero;

        float most = waittime_SlowSpeed > 0 ? SPEED_DEFAULT_MAX / 2 : SPEED_DEFAULT_MAX;
        Vector3 velocity = MyCamera.camRight * Limit(steering.X, most) + MyCamera.camUp * Limit(steering.Y, most);
        if (IsSpeedHeld)
            velocity += Object.Forward * (ButtonDragSign * ahead * mTouchRight.GetScreenLength() * 5);
        return velocity;
    }

    void PushOutOfEnemies()
    {
        foreach (Enemy enemy in EnemyManager.spaceDiv.Get(pPos, 3))
        {
            colVec = pPos - enemy.pos;
            float reach = playerRadius + enemy.colRadius;
            float overlap = reach - colVec.Length();
            if (overlap > 0)
            {
                pPos += colVec * (overlap / reach);
                return;
            }

            if (enemy.type == Enemy.TYPE.ENEMY_Z3)
            {
                enemy.Object.Get<SpriteWall>().ColCheckPlayer(pPosBefore1F, pPos, out colVec, playerRadius);
                pPos += colVec;
            }
        }
    }

    void CommitMove()
    {
        pPosDiff1F = pPos - pPosBefore1F;
        pPosDiff1F_Normalize = pPosDiff1F.Unit();
        framePosDist = pPosDiff1F.Length();
        Object.Position = pPos;
    }

    static void SetCollisionPos()
    {
        Vector3 half = (IsFlying ? Vector3.UnitZ : Vector3.UnitY) * playerRadius;
        (pHeadcolPos, pTailcolPos) = (pPos + half, pPos - half);
    }

    void SetLocalAngleAndAvoid(float deltaTime)
    {
        localAngle = Object.LocalAngles;
        if (isAvoid)
            Roll(deltaTime);
        else
            Tilt();
        Object.LocalAngles = localAngle;
    }

    void Roll(float deltaTime)
    {
        avoidRotateAngle *= 0.85f;
        if (MathF.Abs(avoidRotateAngle) > 1)
            localAngle.Z = -avoidRotateAngle;
        else
            (avoidRotateAngle, isAvoid) = (0, false);

        // Only the quick first three quarters of the roll carry her aside.
        if (MathF.Abs(avoidRotateAngle) > 90)
            pPos += flickDir * (SPEED_UDLR * deltaTime);
    }

    void Tilt()
    {
        (float pitch, float yaw, float roll) = (Signed(localAngle.X), Signed(localAngle.Y), Signed(localAngle.Z));
        Vector2 drag = SteeringDrag;
        bool isSteered = Math.Max(MathF.Abs(drag.X), MathF.Abs(drag.Y)) > IDLE_FLY_CHANGE_LEN_RATE;

        if (IsFlying && isSteered)
        {
            localAngle = new Vector3(Ease(pitch, Limit(-60 * drag.Y, 15)), yaw, Ease(roll, Limit(-60 * drag.X, 15)));
        }
        else if (IsFlying)
        {
            localAngle = new Vector3(Decay(pitch), yaw, Decay(roll));
        }
        else if (playerState == PLAYER_STATE.MOVE_S && isSteered)
        {
            float facing = Limit(-120 * drag.X, 60) + MyMath.GetAngleY(MyCamera.camForward);
            localAngle = new Vector3(Ease(pitch, Limit(75 * drag.Y, 45)), Ease(yaw, facing), Decay(roll));
        }
        else if (!IsDead)
        {
            localAngle = new Vector3(Decay(pitch), Decay(yaw), Decay(roll));
        }

        static float Signed(float angle) => angle > 180 ? angle - 360 : angle;
        static float Ease(float angle, float target) => target * 0.1f + angle * 0.9f;
        static float Decay(float angle) => MathF.Abs(angle) > 0.1f ? angle * 0.85f : 0;
    }

    void SetCamButton()
    {
        if (ButtonManager.myButton_Camera.GetPointerDown())
            SetCameraRotate(360, 1);
        if (ButtonManager.myButton_Camera.GetTap())
            CubeFollowPlayer.InitPosition();
    }

    void SetCameraRotate(float angleMax, float speedRate)
    {
        // The drag counts in pixels, so a coarser picture needs a higher gain to feel the same.
        float gain = ScreenResolution.toggleQualityNumber switch { 2 => 2, 1 => 1.5f, _ => 1 };
        Vector2 turn = ButtonDrag * (ScreenResolution.targetScreenWide * speedRate * gain);
        MyCamera.SetAngle(Limit(-turn.Y, Math.Min(angleMax, 75)), Limit(turn.X, angleMax));
    }

    static float Limit(float value, float magnitude) => Math.Clamp(value, -magnitude, magnitude);
}
