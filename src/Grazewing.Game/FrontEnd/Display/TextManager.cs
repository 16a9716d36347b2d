using System.Globalization;
using System.Runtime.CompilerServices;

namespace Grazewing.Game.FrontEnd;

/// <summary>The two diagnostic logs on screen, newest line first. Without their texts, lines are dropped.</summary>
public sealed class TextManager : Component
{
    const int LONGEST = 1000;
    const int KEPT = 500;

    static UiText? text1, text2;

    public static void PushLog(string log) => Push(text1, log);

    /// <summary>Without the log on screen the line costs nothing: its values are not even evaluated.</summary>
    public static void PushLog(ref LogLine log)
    {
        if (text1.Exists())
            Push(text1, log.Finish());
    }

    public static void PushLog2(string log) => Push(text2, log);

    protected override void OnCreate() => (text1, text2) = (FindText("Text_Log1"), FindText("Text_Log2"));

    static void Push(UiText? text, string log)
    {
        if (!text.Exists())
            return;

        string lines = $"{log}\n{text.Text}";
        text.Text = lines.Length > LONGEST ? lines[..KEPT] : lines;
    }

    UiText? FindText(string name) => Object.Scene?.FindRoot("Canvas")?.Find(name)?.TryGet<UiText>();

    /// <summary>An interpolated line for the first log, put together only when that log exists.</summary>
    [InterpolatedStringHandler]
    public ref struct LogLine
    {
        DefaultInterpolatedStringHandler line;

        public LogLine(int literalLength, int formattedCount, out bool isWanted)
        {
            isWanted = text1.Exists();
            if (isWanted)
                line = new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture);
        }

        public void AppendLiteral(string value) => line.AppendLiteral(value);

        public void AppendFormatted<T>(T value, string? format = null) => line.AppendFormatted(value, format);

        internal string Finish() => line.ToStringAndClear();
    }
}
