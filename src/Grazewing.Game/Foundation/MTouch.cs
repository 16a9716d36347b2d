namespace Grazewing.Game.Foundation;

/// <summary>
/// Follows one pointer from touch-down to release, and reads its drag, flick and tap.
/// Positions are pixels from the bottom left; angles run clockwise from up.
/// </summary>
public sealed class MTouch
{
    public enum STATE { NON, DOWN, MOVE, UP }

    public enum DIRECTION_STATE { NON, UP, RIGHT, DOWN, LEFT }

    public const int POS_ARRAY_NUM = 5;
    public const float TAP_TIME = 1;
    public const int TOUCH_ID_NONE = -1;

    /// <summary>A drag shorter than this is a tap, and has no direction yet.</summary>
    public static float tapRange = 1;

    /// <summary>A release is a flick when <see cref="flickLenAave"/> is above this.</summary>
    public static float flickRange = 1;

    public readonly MVector2 inputPos = new(), startPos = new(), endPos = new(), oneFrameBeforePos = new();
    public readonly MVector2 touchVec = new(), direction = new(), flickDirection = new();

    /// <summary>The drag in screen widths, on both axes.</summary>
    public readonly MVector2 touchVecScreenRate = new();

    public STATE state;
    public DIRECTION_STATE directionState, flickDirectionState;
    public TouchPhase touchPhase = TouchPhase.Canceled;
    public int touchID = TOUCH_ID_NONE;
    public float time, len, angle, flickAngle;

    /// <summary>The last step, and the mean of the last five, each in pixels times the frame time.</summary>
    public float flickLen, flickLenAave;
    public bool isTap, isFlicked;

    /// <summary>A ring of where the pointer was in the last frames.</summary>
    readonly MVector2[] posArray = [new(), new(), new(), new(), new()];
    readonly float[] flickLenArray = new float[POS_ARRAY_NUM];
    int movPosCount;

    public MTouch() => SetRange();

    /// <summary>Fits the thresholds to the resolution, so that a gesture feels the same at every quality.</summary>
    public static void SetRange()
    {
        tapRange = 0.03f * ScreenResolution.targetScreenHeight;
        flickRange = 0.0003f * ScreenResolution.targetScreenHeight;
    }

    /// <summary>Stores the raw input; <see cref="MUpdate"/> evaluates it.</summary>
    public void Set(TouchPhase setTouchPhase, Vector2 setInput, int fingerID)
    {
        (touchPhase, touchID) = (setTouchPhase, fingerID);
        inputPos.Set(setInput.X, setInput.Y);
    }

    public void MUpdate()
    {
        switch (touchPhase)
        {
            case TouchPhase.Began:
                state = STATE.DOWN;
                oneFrameBeforePos.Set(inputPos);
                PlaceAt(inputPos.x, inputPos.y);
                movPosCount = (movPosCount + 1) % POS_ARRAY_NUM;
                break;

            case TouchPhase.Moved or TouchPhase.Stationary:
                state = STATE.MOVE;
                Drag();
                movPosCount = (movPosCount + 1) % POS_ARRAY_NUM;
                break;

            case TouchPhase.Ended:
                state = STATE.UP;
                Drag();
                JudgeFlick();
                isTap |= len < tapRange && time < TAP_TIME;
                break;

            default:
                state = STATE.NON;
                Clear();
                return;
        }

        time += Clock.DeltaTime;
    }

    public STATE GetState() => state;
    public DIRECTION_STATE GetDirectionState() => directionState;
    public DIRECTION_STATE GetFlickDirectionState() => flickDirectionState;
    public float GetLength() => len;
    public float GetScreenLength() => len / Screen.Width;
    public float GetAngle() => angle;
    public MVector2 GetTouchVec() => touchVec;
    public MVector2 GetDirection() => direction;
    public MVector2 GetTouchVecScreenRate() => touchVecScreenRate;
    public MVector2 GetStartPos() => startPos;
    public MVector2 GetEndPos() => endPos;
    public float GetFlickLen() => flickLen;
    public float GetFlickLenAve() => flickLenAave;
    public bool GetFlickBool() => isFlicked;
    public float GetFlickAngle() => flickAngle;
    public MVector2 GetFlickDirection() => flickDirection;
    public bool GetTap() => isTap;
    public int GetTouchID() => touchID;

    public void SetTouchID(int touchID_In) => touchID = touchID_In;

    public void SetTouchVecScreen(MVector2 vec) => vec.Set(touchVec).Mul(1f / Screen.Width);

    public void SetDirection2(MVector2 vec) => vec.Set(direction);

    public void GetFlickDirection(ref Vector3 result) => result = new Vector3(flickDirection.x, flickDirection.y, 0);

    public bool FlickAngleRange(float minAngle, float maxAngle) => minAngle < flickAngle && flickAngle < maxAngle;

    static DIRECTION_STATE Sector(float degrees, DIRECTION_STATE before) => degrees switch
    {
        > 135 or < -135 => DIRECTION_STATE.DOWN,
        > 45 => DIRECTION_STATE.RIGHT,
        > -45 => DIRECTION_STATE.UP,
        > -135 => DIRECTION_STATE.LEFT,
        _ => before,
    };

    void Drag()
    {
        oneFrameBeforePos.Set(endPos);
        posArray[movPosCount].Set(endPos);
        endPos.Set(inputPos);

        touchVec.Set(endPos).Sub(startPos);
        (len, angle) = (touchVec.Len(), touchVec.Angle());
        direction.Set(touchVec).Nor();
        SetTouchVecScreen(touchVecScreenRate);

        // A drag that comes back near its start keeps its last direction.
        if (len > tapRange)
            directionState = Sector(angle, directionState);
    }

    void JudgeFlick()
    {
        flickDirection.Set(endPos).Sub(oneFrameBeforePos);
        (flickLen, flickAngle) = (flickDirection.Len() * Clock.DeltaTime, flickDirection.Angle());
        flickDirection.Nor();

        // Five steps count, so a finger that stops just before it lifts has still flicked.
        MVector2 later = endPos;
        for (int back = 0; back < POS_ARRAY_NUM; back++)
        {
            MVector2 earlier = posArray[(movPosCount - back + POS_ARRAY_NUM) % POS_ARRAY_NUM];
            flickLenArray[^(back + 1)] = MVector2.Distance(earlier, later) * Clock.DeltaTime;
            later = earlier;
        }

        movPosCount = (movPosCount + 1) % POS_ARRAY_NUM;

        float sum = 0;
        foreach (float step in flickLenArray)
            sum += step;
        flickLenAave = sum / POS_ARRAY_NUM;
        isFlicked = flickLenAave > flickRange;
        if (isFlicked)
            flickDirectionState = Sector(flickAngle, flickDirectionState);
    }

    void PlaceAt(float x, float y)
    {
        startPos.Set(x, y);
        endPos.Set(x, y);
        foreach (MVector2 earlier in posArray)
            earlier.Set(x, y);
    }

    void Clear()
    {
        directionState = flickDirectionState = DIRECTION_STATE.NON;
        PlaceAt(0, 0);
        touchVec.Set(0, 0);
        direction.Set(0, 0);
        touchVecScreenRate.Set(0, 0);
        flickDirection.Set(0, 0);
        angle = len = flickAngle = flickLen = flickLenAave = time = 0;
        movPosCount = 0;
        isTap = isFlicked = false;
    }
}
