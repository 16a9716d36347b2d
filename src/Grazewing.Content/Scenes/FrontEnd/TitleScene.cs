/*
 * Builds the title screen: the logo, the start button and the veil go to a TitleManager, and the
 * heroine goes to the backdrop, whose camera carries her along. The logo leads the fade for the
 * rule, the motto and the button.
 */
using static Grazewing.Content.Widgets;

namespace Grazewing.Content;

/// <summary>The game's name over the sea, and its heroine beside it. A press anywhere starts.</summary>
static class TitleScene
{
    public static SceneObject[] Build()
    {
        // Clickable, so that a press beside the button starts too.
        SceneObject veil = Veil(0.66f, aside: -0.22f).Clickable();
        SceneObject logo = Image("TitleImage", new(740, 222), picture: InterfacePictures.Logo).At(-220, 110);
        SceneObject text = Heading("START", 26);
        SceneObject start = Button("Button_Start", 300, 68, InterfaceMaterials.Cyan, opacity: 0.55f).At(-220, -150).Holding(text);
        logo.Holding(
            Rule(620, 0.9f).FadingWith(logo).At(0, -122),
            Heading("FLY CLOSE.  GRAZE THE FIRE.", 18, shadow: Halo()).FadingWith(logo).At(0, -152));

        var manager = new TitleManager
        {
            mainBack_GO = veil,
            titleImage_GO = logo,
            startButton_GO = start,
            startButtonText_GO = text,
        };
        veil.OnClick(manager.StartBt);
        // The button lies over the veil and takes its own clicks, so it needs the same handler.
        start.OnClick(manager.StartBt);
        return
        [
            new SceneObject("TitleManager").With(new SoundSource(), manager),
            Backdrop.Build(TitleFigure.Build(Backdrop.Layer)),
            MenuCanvas(veil, logo, start.FadingWith(logo), Notice()),
        ];
    }
}
