namespace Grazewing.Content;

/// <summary>The view behind the menus: the two seas, and pale monuments that drift slowly by.</summary>
public static class Backdrop
{
    public const int Layer = 10;

    const int Monuments = 44;
    const int StonesEach = 4;

    /// <summary>A root with a camera of its own, which draws over the stage's and carries the foreground along.</summary>
    public static SceneObject Build(params SceneObject[] foreground)
    {
        var scenery = new Scenery();
        Landscape place = Landscape.Rubble with { Orb = Landscape.Toward(24, 17), Visibility = 170, MistLevel = -70 };
        var camera = new Camera
        {
            Order = 10,
            LayerMask = 1 << Layer,
            Clear = CameraClear.Sky,
            Sky = scenery.Sky,
            SkyMesh = Scenery.Horizon,
            FieldOfView = 50,
        };
        return new SceneObject("Backdrop")
            .With(new Atmosphere { Sky = scenery.Sky, Landscape = place })
            .Holding(
                new SceneObject("Backdrop Camera").With(camera, new Drift()).Holding(foreground),
                new SceneObject("Light") { LocalAngles = new Vector3(35, 125, 0) }.With(new Light()),
                new SceneObject("Monuments").With(new MeshVisual { Mesh = Avenue(), Material = scenery.Blocks, Layer = Layer }))
            .Holding(scenery.Furnish(Layer));
    }

    /// <summary>Two loose rows of floating pillars that trail off into stones and leave the middle to the menus.</summary>
    static Mesh Avenue()
    {
        var stones = new CubeBatcher(Monuments * StonesEach);
        stones.SetUvsA();
        stones.AddFaceSizes();
        stones.SetColorsIns();
        stones.SetColors(new Color(0.75f, 0.75f, 0.75f));
        for (int i = 0; i < Monuments; i++)
        {
            float z = 55 + 9 * i, width = 7 + 8 * Noise.Hash(i, 0);
            var size = new Vector3(width, width * (1.5f + 3 * Noise.Hash(i, 1)), width);
            var top = new Vector3(
                (i % 2 * 2 - 1) * (36 + z * (0.12f + 0.45f * Noise.Hash(i, 2))), size.Y * Noise.Hash(i, 3) - 8, z);
            for (int stone = 0; stone < StonesEach; stone++)
            {
                stones.Create24V(top - Vector3.UnitY * size.Y / 2, size);
                top += new Vector3(size.X * 0.4f * (Noise.Hash(i, stone, 1) - 0.5f), -size.Y - 1.5f, 0);
                size = new Vector3(size.X * 0.62f);
            }
        }

        stones.SetVertices();
        stones.RecalculateNormals();
        return stones.mesh;
    }

    /// <summary>Goes by the clock, so that the view carries on from one menu to the next.</summary>
    sealed class Drift : Component
    {
        protected override void OnLateFrame()
        {
            float time = Clock.Time;
            Object.Position = new(9 * MathF.Sin(0.05f * time), 2 * MathF.Sin(0.11f * time), -22 * MathF.Cos(0.04f * time));
            Object.LocalAngles = new Vector3(-2, -4 * MathF.Sin(0.05f * time), 0);
        }
    }
}
