namespace Grazewing.Game.FrontEnd;

/// <summary>A text that shows a number, and is written anew only when the number changes.</summary>
sealed class CounterText(UiText? text, Func<int, string> format)
{
    int? shown;

    public void Show(int value)
    {
        if (value == shown)
            return;
        shown = value;
        text?.Text = format(value);
    }
}
