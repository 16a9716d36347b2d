/*
 * Loads the scenes side by side and moves between screens by switching their root objects on and
 * off. The first screen to call LoadAllScene brings in the others and is remembered as the active
 * one; each later caller only hides its own roots. Switch then does every change of screen. The
 * stage goes through SetStageActive, because its roots need a fixed order and its camera stays on.
 */
namespace Grazewing.Game.World;

/// <summary>Keeps all five scenes loaded, and changes screens by hiding one scene's roots and showing another's.</summary>
public sealed class MSceneManager : Component
{
    public const string MANAGER = "ManagerScene";
    public const string TITLE = "TitleScene";
    public const string SELECT = "SelectScene";
    public const string STAGE = "Stage";
    public const string RESULT = "ResultScene";

    static readonly string[] sceneNames = [MANAGER, TITLE, SELECT, STAGE, RESULT];

    /// <summary>These stage roots rely on the others, and each on those before it, so they are switched last.</summary>
    static readonly string[] lateRoots = ["Canvas", "GameManager", "Player", "SoundManager", "World"];

    static bool isLoaded;
    static string? activeSceneNameA;

    /// <summary>Each screen calls this when it is created. The first stays in view and loads the rest, which hide.</summary>
    public static void LoadAllScene(string activeSceneName)
    {
        bool isFirst = !isLoaded;
        if (isFirst)
        {
            foreach (string name in sceneNames)
                LoadSceneAdditive(name);
            activeSceneNameA = activeSceneName;
            isLoaded = true;
        }

        Set_SceneGameObjects_Active(activeSceneName, isFirst);
        ScreenResolution.FirstSetScreenResolution();
    }

    public static void LoadSceneAdditive(string name)
    {
        if (!AlreadyLoadScene(name))
            Scenes.Load(name);
    }

    public static bool AlreadyLoadScene(string name) => Scenes.Named(name) is not null;

    public static void Switch(string from, string to)
    {
        // A name that is not loaded is passed over without an error, so with an unknown target the
        // old screen is hidden and nothing takes its place.
        Set_SceneGameObjects_Active(from, false);
        Set_SceneGameObjects_Active(to, true);
        SetActiveScene(to);
    }

    public static void Set_SceneGameObjects_Active(string sceneName, bool isActive)
    {
        if (Scenes.Named(sceneName) is not { } scene)
            return;

        if (sceneName == STAGE)
        {
            SetStageActive(scene, isActive);
            return;
        }

        // Count is read again on each pass, so a root added by an enable step does not break the
        // loop and gets the same state.
        for (int i = 0; i < scene.Roots.Count; i++)
            scene.Roots[i].IsActive = isActive;
    }

    public static void SetActiveScene(string activeSceneName)
    {
        if (Scenes.Named(activeSceneName) is { } scene)
            Scenes.Active = scene;
    }

    public static List<string> GetActiveSceneNames() => [.. Scenes.Loaded.Select(scene => scene.Name)];

    public void ShowActiveSceneNames() => GetActiveSceneNames().ForEach(Log.Write);

    protected override void OnCreate() => LoadSceneAdditive(TITLE);

    protected override void OnStart()
    {
        // The name is still null if no screen has called LoadAllScene by now, and the active scene
        // is then left alone.
        if (activeSceneNameA is not null)
            SetActiveScene(activeSceneNameA);
    }

    static void SetStageActive(Scene stage, bool isActive)
    {
        // A copy, because an enable step may spawn new roots.
        foreach (SceneObject root in stage.Roots.ToArray())
        {
            if (root.Name == "TestObjects")
                root.IsActive = false;
            else if (root.Name == "Main Camera")
                SetCameraInPlay(root, isActive);
            else if (!lateRoots.Contains(root.Name))
                root.IsActive = isActive;
        }

        // The same order serves for showing and hiding. If several roots share a name only the
        // last is switched, and a missing one is skipped.
        foreach (string name in lateRoots)
            stage.Roots.LastOrDefault(root => root.Name == name)?.IsActive = isActive;
    }

    static void SetCameraInPlay(SceneObject root, bool isInPlay)
    {
        // The camera object itself is never switched off. Out of play it clears to black from the
        // origin, and MyCamera is disabled so that it no longer drives the view.
        Camera camera = root.Get<Camera>();
        camera.Clear = isInPlay ? CameraClear.Sky : CameraClear.SolidColor;
        if (!isInPlay)
        {
            camera.Background = Color.Black;
            (root.Position, root.Rotation) = (Vector3.Zero, Quaternion.Identity);
        }

        root.Get<MyCamera>().Enabled = isInPlay;
    }
}
