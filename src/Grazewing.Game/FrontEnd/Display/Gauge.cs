namespace Grazewing.Game.FrontEnd;

/// <summary>A value shown as a bar, which the material of the image beside it draws.</summary>
public sealed class Gauge : Component
{
    public enum Type
    {
        /// <summary>The front eases to the value, and a band marks the latest loss or gain.</summary>
        A,

        /// <summary>The front jumps to the value.</summary>
        B,
    }

    const float SPEED = 0.1f;
    const float CONVERGENCE = 0.01f;

    public Type type;
    public int maxValue = 1;
    public float preValue;

    /// <summary>The value as a share of the maximum.</summary>
    public float targetRate;

    /// <summary>Its rectangle, which is also its image.</summary>
    public UiImage rt = null!;

    /// <summary>Where the drawn front is, and where the bands of a loss and of a gain start.</summary>
    float frnRate, subRate, addRate;

    Material? material;
    Vector2 defaultPos;

    /// <summary>Only a bar whose shader takes a pulse is given one; a dial would be redrawn for nothing.</summary>
    bool pulses;

    public Vector2 addPosA { get; private set; }

    /// <summary>Tells whether this emptied the gauge.</summary>
    public bool Sub(int subValue)
    {
        if (preValue <= 0)
            return false;

        if (type == Type.A)
            subRate = preValue / maxValue;
        MoveTo(Math.Max(preValue - subValue, 0));
        return preValue <= 0;
    }

    public void Add(int addValue)
    {
        if (preValue >= maxValue)
            return;

        if (type == Type.A)
            addRate = preValue / maxValue;
        MoveTo(Math.Min(preValue + addValue, maxValue));
    }

    /// <summary>Shows a value within a range of its own. Outside the range the rate leaves 0 to 1.</summary>
    public void Set(float setPreValue, float minValue, float maxValue)
    {
        preValue = Math.Clamp(setPreValue, minValue, maxValue);
        targetRate = (setPreValue - minValue) / (maxValue - minValue);
        if (type == Type.B)
            frnRate = subRate = targetRate;
    }

    public void SetPreRate(float setRate)
    {
        frnRate = subRate = addRate = targetRate = Math.Clamp(setRate, 0, 1);
        preValue = targetRate * maxValue;
    }

    public void SetMaxPre(int setMaxValue)
    {
        preValue = maxValue = setMaxValue;
        subRate = addRate = targetRate = 1;
    }

    public void SetMaxPre() => SetMaxPre(maxValue);

    public void DrawEnable(bool isON) => rt.Enabled = isON;

    public bool IsGaugeRateOver(float rate) => rate < targetRate;

    public float GetPreValue() => preValue;

    public float GetPreRate() => targetRate;

    public void SetMaterialColor(string name, float r, float g, float b, float a) =>
        material?.SetColor(name, new Color(r, g, b, a));

    public void SetMaterialFloat(string name, float value) => material?.SetFloat(name, value);

    public void SetMaterialFlashRate(float rate) => SetMaterialFloat("_FlashRate", rate);

    public float GetFlashRate() => material?.GetFloat("_FlashRate") ?? 0;

    public void SetRTPos(Vector2 addPos) => Object.Position = new Vector3(defaultPos + addPos, 0);

    public void AddPos(Vector2 addVec) => Object.Position += new Vector3(addVec, 0);

    public void AddPos_Default(Vector2 addVec)
    {
        Log.Write("SetAddPosA");
        addPosA = addVec;
    }

    /// <summary>Eases a rate one step towards the value.</summary>
    public void SetRate(ref float rate) =>
        rate = Math.Abs(targetRate - rate) < CONVERGENCE ? targetRate : rate + (targetRate - rate) * SPEED;

    protected override void OnCreate()
    {
        rt = Object.Get<UiImage>();
        material = rt.Material;

        defaultPos = Object.Position.AsVector2();
        if (AspectLayout.IsNarrow)
        {
            Object.LocalScale *= AspectLayout.ControlScale;
            defaultPos = AspectLayout.NarrowPlace(Object.Name) ?? defaultPos;
            SetRTPos(Vector2.Zero);
        }

        SetPreRate(1);

        // Every value that a step sets is there from the start, so that no step allocates a place for it.
        pulses = material?.Find("_Flash") is not null;
        ShowRates();
    }

    protected override void OnFrame()
    {
        // The bands wait for the front to arrive, so that a hit can be read.
        if (type == Type.A && frnRate != targetRate)
        {
            SetRate(ref frnRate);
        }
        else if (type == Type.A)
        {
            SetRate(ref addRate);
            SetRate(ref subRate);
        }

        ShowRates();

        // Left still while the bar is above its flashing level, so that the display need not be redrawn.
        if (pulses && frnRate <= GetFlashRate())
            material!.SetFloat("_Flash", 0.5f + 0.5f * MathF.Sin(Drawing.Time * 11));
    }

    void ShowRates() => material?.SetVector("_FSA_Rate", new Vector4(frnRate, subRate, addRate, 0));

    void MoveTo(float value)
    {
        (preValue, targetRate) = (value, value / maxValue);
        if (type == Type.B)
            frnRate = targetRate;
    }
}
