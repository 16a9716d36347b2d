namespace Grazewing.Game.FrontEnd;

/// <summary>Turns a stage button's pointer events into a press state that the rules poll. Places are in canvas units.</summary>
public sealed class MyButton : Component
{
    public const float TAP_LIMIT_TIME = 1;

    /// <summary>Whether its x is spread with the screen's width.</summary>
    public bool isAspectedPos = true;

    public Texture[] image_sprites = [];

    public bool isPointerDown, isFirstPressFrame, isFirstPointerUp, isPointerOnButton, isTap, isDisabled;
    public float pressTime;

    /// <summary>How far the last press was dragged, in screen pixels.</summary>
    public float touchLength;

    UiElement rt = null!;
    SpriteList sprites = null!;
    Vector2 defaultPos;
    float minX, minY, maxX, maxY;

    /// <summary>The first step of the press, or of the release, has been seen.</summary>
    bool isOneDown, isOneUp;

    int pointerExitWaitCount;

    /// <summary>Released with the pointer still on it, which is what a dialog asks of a button.</summary>
    public bool IsChosen => isFirstPointerUp && isPointerOnButton;

    UiButton Button => field ??= Object.Get<UiButton>();

    public void PointerDown()
    {
        if (isDisabled)
            return;
        ForgetRelease();
        isPointerDown = isFirstPressFrame = true;
    }

    public void PointerUp()
    {
        if (!isDisabled)
            (isPointerDown, isFirstPressFrame, isFirstPointerUp) = (false, false, true);
    }

    public void PointerEnterButton()
    {
        if (!isDisabled)
            (isPointerOnButton, pointerExitWaitCount) = (true, 0);
    }

    /// <summary>A lifted finger leaves at once, so the button takes two steps to notice.</summary>
    public void PointerExitButton()
    {
        if (!isDisabled)
            pointerExitWaitCount = 2;
    }

    /// <summary>A click means nothing here: the rules poll the release.</summary>
    public void OnClick() { }

    public bool IsDown(Vector2 position) => !isDisabled && isFirstPressFrame && IsInButtonFrame(position);

    public bool IsInButtonFrame(Vector2 position) =>
        minX < position.X && position.X < maxX && minY < position.Y && position.Y < maxY;

    public void SetTap(float setTouchLength)
    {
        touchLength = setTouchLength;
        if (pressTime < TAP_LIMIT_TIME && touchLength < MTouch.tapRange && isFirstPointerUp)
            isTap = true;
    }

    public bool GetIsFlick(float time) => isFirstPointerUp && pressTime < time;

    public new void Enabled() => (isDisabled, Button.Interactable) = (false, true);

    public void Disabled()
    {
        SetFalse();
        (isDisabled, Button.Interactable) = (true, false);
    }

    public void MySetActive(bool isActive)
    {
        if (!isActive)
            SetFalse();
        Object.IsActive = isActive;
    }

    /// <summary>Clears the press state.</summary>
    public void SetFalse()
    {
        isPointerOnButton = isPointerDown = isFirstPressFrame = false;
        ForgetRelease();
    }

    public void ChangeImage() => sprites.ShowNext();

    public void SetImage(int setImageIndex) => sprites.Show(setImageIndex);

    public void SetCorners() => (minX, minY, maxX, maxY) = (rt.Min.X, rt.Min.Y, rt.Max.X, rt.Max.Y);

    public void SetRTPos(Vector2 addPos)
    {
        Object.Position = new Vector3(defaultPos + addPos, 0);
        SetCorners();
    }

    public void ChangeSize(float mulX, float mulY)
    {
        rt.Size *= new Vector2(mulX, mulY);
        SetCorners();
    }

    public bool GetPointerOnButton() => isPointerOnButton;

    public bool GetPointerDown() => isPointerDown;

    public bool GetFirstPressFrame() => isFirstPressFrame;

    public bool GetFirstPointerUp() => isFirstPointerUp;

    public bool GetTap() => isTap;

    public float GetPressTime() => pressTime;

    public Vector2 GetDefaultPos() => defaultPos;

    public Vector2 GetSize() => rt.Size;

    public Vector2 GetPos() => Object.Position.AsVector2();

    protected override void OnCreate()
    {
        rt = Object.Get<UiElement>();
        sprites = new SpriteList(rt as UiImage, image_sprites);

        defaultPos = GetPos();
        if (AspectLayout.IsNarrow && AspectLayout.NarrowPlace(Object.Name) is { } place)
        {
            Object.LocalScale *= AspectLayout.ControlScale;
            defaultPos = place;
        }

        if (isAspectedPos)
            defaultPos.X *= AspectLayout.Rate;
        SetRTPos(Vector2.Zero);
    }

    protected override void OnEnable() => SetCorners();

    // A hidden button never hears of the release.
    protected override void OnDisable() => SetFalse();

    protected override void OnFrame()
    {
        if (isPointerDown)
        {
            if (!isOneDown && pressTime > 0)
                (isOneDown, isFirstPressFrame) = (true, false);
            pressTime += Clock.DeltaTime;
        }
        else if (isOneUp)
        {
            ForgetRelease();
        }
        else
        {
            isOneUp = isFirstPointerUp;
        }

        if (pointerExitWaitCount > 0 && --pointerExitWaitCount == 0)
            isPointerOnButton = false;
    }

    void ForgetRelease()
    {
        isFirstPointerUp = isTap = isOneUp = isOneDown = false;
        pressTime = touchLength = 0;
    }
}
