namespace Grazewing.Game.FrontEnd;

/// <summary>A gauge that is never drawn: the life of an ordinary enemy.</summary>
public sealed class GaugeB : Component
{
    public int maxValue = 1;
    public int preValue = 1;

    public void Sub(int subValue)
    {
        if (preValue > 0)
            preValue = Math.Max(preValue - subValue, 0);
    }

    public int GetPreValue() => preValue;

    public float GetPreRate() => (float)preValue / maxValue;

    protected override void OnStart() => preValue = maxValue;
}
