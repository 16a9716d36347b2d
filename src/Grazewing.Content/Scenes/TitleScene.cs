/*
 * Lays out the title screen and wires it to a TitleManager, which holds the same objects that the
 * canvas shows. The veil and the button both call StartBt, so a press on the button or beside it
 * starts the game.
 */
using static Grazewing.Content.Widgets;

namespace Grazewing.Content;

/// <summary>The game's name over the sea. A press anywhere starts.</summary>
static class TitleScene
{
    public static SceneObject[] Build()
    {
        SceneObject veil = Veil(0.58f).Clickable();
        SceneObject logo = Image("TitleImage", new(900, 270), picture: InterfacePictures.Logo).At(0, 110);
        SceneObject text = Heading("START", 26);
        SceneObject start = Button("Button_Start", 300, 68, InterfaceMaterials.Cyan, opacity: 0.55f).At(0, -190).Holding(text);
        // Positions count from the logo's centre: the rule lands at 110 - 146 = -36, just under
        // the logo's lower edge at -25.
        logo.Holding(
            Rule(760, 0.9f).FadingWith(logo).At(0, -146),
            Heading("FLY CLOSE.  GRAZE THE FIRE.", 18, shadow: Halo()).FadingWith(logo).At(0, -176));

        var manager = new TitleManager
        {
            mainBack_GO = veil,
            titleImage_GO = logo,
            startButton_GO = start,
            startButtonText_GO = text,
        };
        veil.OnClick(manager.StartBt);
        start.OnClick(manager.StartBt);
        return
        [
            new SceneObject("TitleManager").With(new SoundSource(), manager),
            Backdrop.Build(),
            MenuCanvas(veil, logo, start.FadingWith(logo)),
        ];
    }
}
