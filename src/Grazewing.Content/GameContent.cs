using System.Runtime.CompilerServices;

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

        // Whatever reads a button comes after MyButton. Before it, a release is seen twice and a pause undoes itself.
        Schedule.DeclareOrder(
            typeof(MyButton), typeof(TouchManager), typeof(ButtonManager), typeof(TutorialManager), typeof(Fade),
            typeof(GameManager), typeof(EnemyGenerator), typeof(Player), typeof(MyCamera), typeof(HomingTarget),
            typeof(TrailManager), typeof(EnemyManager), typeof(PlayerAttackManager), typeof(EnemyAttackManager),
            typeof(BlockManager), typeof(WorldManager));
        Scenes.Load(MSceneManager.MANAGER);
    }

    /// <summary>
    /// Starts making the pictures, models and sounds on other threads, those of the title first. Whatever is asked for before
    /// it is ready is waited for, all but the sounds.
    /// </summary>
    public static async Task PrepareInBackground()
    {
        await Task.WhenAll(
            Task.Run(() => Prepare(typeof(PlayerModel))),
            Task.Run(() => Prepare(typeof(WorldPictures))),
            Task.Run(() => Prepare(typeof(Masonry))),
            Task.Run(() => (Typeface.Font, InterfacePictures.Logo)));
        await Task.WhenAll(
            Task.Run(() => Enumerable.Range(0, StagePictures.Count).Select(StagePictures.For).ToArray()),
            Task.Run(() => Array.ForEach(EnemyModels.Makers, Prepare)),
            SoundLibrary.PrepareInBackground());
    }

    /// <summary>Makes every scene and asset findable by its path. Nothing is built until it is asked for.</summary>
    public static void Register(bool debug = false)
    {
        Scenes.Register(MSceneManager.STAGE, () => StageScene.Build(debug));
        FrontEndScenes.Register();

        BulletMaterials.Register();
        EffectMaterials.Register();
        EnemyMaterials.Register();
        InterfaceMaterials.Register();
        PlayerEffectMaterials.Register();
        ScreenMaterials.Register();
        WorldMaterials.Register();

        EnemyModels.Register();
        PlayerModel.Register();
        EnemyTemplates.Register();
        SpareAssets.Register();
        SoundLibrary.Register();
    }

    static void Prepare(Type maker) => RuntimeHelpers.RunClassConstructor(maker.TypeHandle);
}
