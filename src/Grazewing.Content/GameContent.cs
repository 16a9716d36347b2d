namespace Grazewing.Content;

/// <summary>Joins the engine, the rules and everything that they load by path.</summary>
public static class GameContent
{
    /// <summary>Starts the engine and asks for the first scene; the title is up a few steps later.</summary>
    /// <param name="debug">Puts the logs, the frame counter and the debug button in the stage.</param>
    public static void Start(Host host, bool debug = false)
    {
        Runtime.Start(host);
        Register(debug);
    }

    /// <summary>Makes every scene and asset findable by its path. Nothing is built until it is asked for.</summary>
    public static void Register(bool debug = false)
    {
        ScreenMaterials.Register();
        SoundLibrary.Register();
        PlayerModel.Register();
    }
}
