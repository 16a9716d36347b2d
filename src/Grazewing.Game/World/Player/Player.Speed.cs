namespace Grazewing.Game.World;

// The speed button, the boost, and the flick that starts a roll.
public sealed partial class Player
{
    public const float SPEED_MIN = 1;
    public const float SPEED_DEFAULT_MAX = 2.7f;
    public const float SPEED_BOOST_MAX = 6;

    /// <summary>How far past the top speed the drag must ask before a boost starts.</summary>
    public const float SPEED_BOOST_OFFSET = 0.5f;

    public const float SPEED_BOOST_SUB_WAIT_TIME = 0.01f;
    public const float SPEED_BOOST_CURE_WAIT_TIME = 0.05f;

    static float speed = SPEED_DEFAULT_MAX;
    static bool isBoosted;

    float speedMem = SPEED_DEFAULT_MAX;
    float speedBoostSubTime, speedBoostCureWaitTime;
    bool isBoosted_Start, isBoostedZero;

    static bool IsSpeedHeld => ButtonManager.myButton_Speed.GetPointerDown();

    /// <summary>Her forward speed in units per second: 0 unless she flies.</summary>
    public static float GetSpeed() => IsFlying ? speed : 0;

    public static bool GetIsBoosted() => isBoosted;

    void Set_Speed_Boost_Avoid(float deltaTime)
    {
        MyButton button = ButtonManager.myButton_Speed;
        isBoosted = false;
        if (IsSpeedHeld)
        {
            if (button.GetFirstPressFrame())
                speedMem = speed;
            if (playerState == PLAYER_STATE.MOVE_F)
                DragSpeed(deltaTime);
        }
        else
        {
            // Once heard, the boost keeps quiet until the button is tapped or the stage starts again.
            bool isTapped = button.GetTap();
            speed = isTapped ? SPEED_DEFAULT_MAX : Math.Clamp(speed, SPEED_MIN, SPEED_DEFAULT_MAX);
            isBoosted_Start &= !isTapped;
            ShowSpeedGauges(false);
        }

        if (isBoosted)
        {
            StepExhaust(deltaTime);
        }
        else
        {
            RefillBoost(deltaTime);
            ClearExhaust();
        }

        gaugeSpeed.Set(speed, SPEED_MIN, SPEED_DEFAULT_MAX);
        StartRollOnFlick();
    }

    void DragSpeed(float deltaTime)
    {
        ShowSpeedGauges(true);

        // A drag that strays sideways keeps the speed it had, though not that of a boost.
        float asked = ButtonDragSign == 0 ? speed : speedMem + ButtonDragSign * mTouchRight.GetScreenLength() * 8;
        speed = Math.Clamp(asked, SPEED_MIN, SPEED_DEFAULT_MAX);

        bool canBoost = !isBoostedZero && gaugeSpeedBoost.GetPreValue() > 0;
        if (ButtonDragSign > 0 && asked > SPEED_DEFAULT_MAX + SPEED_BOOST_OFFSET && canBoost)
            Boost(deltaTime);
    }

    void Boost(float deltaTime)
    {
        (speed, isBoosted) = (SPEED_BOOST_MAX, true);
        FlareWings(2);

        speedBoostSubTime -= deltaTime;
        if (speedBoostSubTime <= 0)
        {
            speedBoostSubTime = SPEED_BOOST_SUB_WAIT_TIME;
            if (gaugeSpeedBoost.Sub(1))
                SetBoostDry(true);
        }

        if (!isBoosted_Start)
            PlaySound(SoundManager.Type.P_Boost, 1, 0.1f);
        isBoosted_Start = true;
    }

    void RefillBoost(float deltaTime)
    {
        speedBoostCureWaitTime -= deltaTime;
        if (speedBoostCureWaitTime <= 0)
        {
            speedBoostCureWaitTime = SPEED_BOOST_CURE_WAIT_TIME;
            gaugeSpeedBoost.Add(1);
        }

        if (isBoostedZero && gaugeSpeedBoost.IsGaugeRateOver(0.25f))
            SetBoostDry(false);
    }

    void SetBoostDry(bool isDry)
    {
        isBoostedZero = isDry;
        Color front = isDry ? new Color(0.25f, 0.6f, 0.6f) : new Color(0.15f, 0.75f, 0.75f, 0.3f);
        gaugeSpeedBoost.SetMaterialColor("_FrontColor", front.R, front.G, front.B, front.A);
    }

    void ShowSpeedGauges(bool isShown)
    {
        gaugeSpeed.DrawEnable(isShown);
        gaugeSpeedBoost.DrawEnable(isShown);
    }

    void StartRollOnFlick()
    {
        bool isFlicked = ButtonManager.myButton_PlayerControlArea.GetIsFlick(0.33f) && mTouchLeft.isFlicked;
        if (isAvoid || playerState != PLAYER_STATE.MOVE_F || !isFlicked)
            return;

        float angle = mTouchLeft.flickAngle;
        mTouchLeft.GetFlickDirection(ref flickDir);

        // A mouse often stops a step or two before its button comes up. Then the whole stroke tells which way was meant.
        if (flickDir == Vector3.Zero)
            (angle, flickDir) = (mTouchLeft.angle, new Vector3(mTouchLeft.direction.x, mTouchLeft.direction.y, 0));

        avoidRotateAngle = angle >= 0 ? -360 : 360;
        isAvoid = true;
    }
}
