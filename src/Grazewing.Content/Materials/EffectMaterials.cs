namespace Grazewing.Content;

/// <summary>
/// One material for each effect pool. They draw over the world and under the bullets, which must never be hidden.
/// </summary>
public static class EffectMaterials
{
    static readonly Lazy<Picture> billows = new(MakeBillows);

    /// <summary>From back to front: markers show through explosions.</summary>
    static readonly (Effect.Type Type, string Shader)[] pools =
    [
        (Effect.Type.EXPLOSION_SPHERE, "explosion"),
        (Effect.Type.EXPLOSION_TORUS, "explosion_ring"),
        (Effect.Type.Damage, "spark"),
        (Effect.Type.WAVE, "wave"),
        (Effect.Type.WAVE_ONE, "warning"),
        (Effect.Type.LineY, "glint"),
        (Effect.Type.Charge, "charge"),
    ];

    public static string PathOf(Effect.Type type) => $"Mat/Effect_{type}";

    public static void Register()
    {
        foreach ((int depth, (Effect.Type type, string shader)) in pools.Index())
        {
            Assets.Register(PathOf(type), () =>
            {
                var material = new Material(ShaderLibrary.Load($"Effects/{shader}.glsl"), RenderState.Translucent)
                {
                    Order = DrawOrder.Translucent + 200 + depth,
                };
                if (type == Effect.Type.EXPLOSION_SPHERE)
                    material.SetTexture("_Billows", billows.Value);
                return material;
            });
        }
    }

    /// <summary>Round puffs of three sizes heaped on each other; the picture tiles.</summary>
    static Picture MakeBillows()
    {
        const int side = 128;
        var pixels = new byte[side * side * 4];
        for (int i = 0; i < side * side; i++)
        {
            Vector2 point = new Vector2(i % side, i / side) / side;
            float height = 0.62f * Puffs(point, 5) + 0.27f * Puffs(point, 11) + 0.11f * Puffs(point, 23);
            pixels.AsSpan(i * 4, 4).Fill((byte)(255 * height));
        }

        return new Picture(side, side, pixels) { Repeats = true };
    }

    /// <summary>The height of a field of domes, one placed anywhere in each cell of a grid.</summary>
    static float Puffs(Vector2 point, int cells)
    {
        point *= cells;
        float nearest = 1;
        for (int neighbour = 0; neighbour < 9; neighbour++)
        {
            (int x, int y) = ((int)point.X + neighbour % 3 - 1, (int)point.Y + neighbour / 3 - 1);
            uint hash = (uint)((x + cells) % cells * 73 + (y + cells) % cells * 1931 + cells) * 2654435761u;
            hash = (hash ^ (hash >> 15)) * 2246822519u;
            Vector2 dome = new Vector2(x, y) + new Vector2(hash >> 24, (hash >> 16) & 255) / 255;
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, dome) * 1.8f);
        }

        return 1 - nearest;
    }
}
