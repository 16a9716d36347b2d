namespace Grazewing.Game.FrontEnd;

/// <summary>An undrawn gauge that needs no scene object.</summary>
public sealed class GaugeC(int setMaxValue)
{
    public readonly int maxValue = setMaxValue;

    int preValue = setMaxValue;

    public void Sub(int subValue) => preValue = preValue > 0 ? Math.Max(preValue - subValue, 0) : preValue;

    public int GetPreValue() => preValue;
}
