namespace Grazewing.Tests;

/// <summary>The engine with one scene and none of the game.</summary>
static class BareScene
{
    public static void Load(params SceneObject[] roots)
    {
        Runtime.Start(new Host());
        Add("Bare", roots);
    }

    public static void Add(string name, params SceneObject[] roots)
    {
        Scenes.Register(name, () => roots);
        Scenes.Load(name);
        Step();
    }

    public static void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            Runtime.Step();
    }
}
