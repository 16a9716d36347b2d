/*
 * Lays out the result screen and hands its changing parts to a ResultManager. The value labels,
 * the stars, the veil and the sheet are each made once, then given both to the layout and to the
 * manager, so what the manager changes is what the canvas shows.
 */
using static Grazewing.Content.InterfaceMaterials;
using static Grazewing.Content.Widgets;

namespace Grazewing.Content;

/// <summary>The stars of a cleared stage, over the sum that earned them.</summary>
static class ResultScene
{
    /// <summary>
    /// Names start at -340 and values end at 340; the rule below them is 2.3 * 340 = 782 long,
    /// within the panel's 820.
    /// </summary>
    const float HalfRow = 340;

    public static SceneObject[] Build()
    {
        SceneObject veil = Veil(0.4f), stars = Stars(68), next = TextButton("Button_Start", "NEXT", Cyan);
        SceneObject score = Value(24), drain = Value(24), time = Value(24), total = Value(30, Cyan);
        SceneObject sheet = Panel(820, 620).Holding(
            Heading("STAGE CLEAR", 44).At(0, 244),
            Heading("", 17, Cyan).Saying(FrontEndScenes.ChosenTitle).At(0, 196),
            stars.At(0, 124),
            Row("SCORE", score, 0.2f).At(0, 42),
            Row("DRAIN", drain, 0.2f).At(0, -12),
            Row("TIME", time, 0.9f).At(0, -66),
            Row("TOTAL", total, 0).At(0, -132),
            next.At(0, -232));

        var manager = new ResultManager
        {
            mainBack_GO = veil,
            BackImage_GO = sheet,
            scoreValTextGO = score,
            drainValTextGO = drain,
            timeValTextGO = time,
            totalValTextGO = total,
            starScoreGO = stars,
        };
        // The button is bound here, as the manager holds no reference to it.
        next.OnClick(manager.StartBt);
        var music = new SoundSource { Clip = Assets.Load<SoundClip>("Audio/BGM/Result") };
        return [new SceneObject("ResultManager").With(music, manager), Backdrop.Build(), MenuCanvas(veil, sheet)];
    }

    /// <summary>
    /// Aligned to the right, so that a number grows leftward from the row's end.
    /// </summary>
    static SceneObject Value(float size, Color? color = null) => Label("", size, color).Aligned(Right);

    static SceneObject Row(string name, SceneObject value, float ruleOpacity) => Group(
        Heading(name, 18, Mist).Aligned(Left).At(-HalfRow, 0),
        value.Named($"{name} value").At(HalfRow, 0),
        Rule(2.3f * HalfRow, ruleOpacity).At(0, -27));
}
