using static Grazewing.Content.WorldPictures;

namespace Grazewing.Content;

/// <summary>
/// The dressing of a stage's stone. Its tile holds a soft tone about one half and the cover of an inlay, which the shader keeps
/// sharp however near it comes: for walls in red and green, for floors and ceilings in blue and alpha.
/// </summary>
/// <param name="Size">The tile's width in the world.</param>
/// <param name="Bay">Each wall gets a whole number of these widths; with 0 the pattern runs on from wall to wall.</param>
sealed record Masonry(Picture Tile, float Size, float Bay = 0)
{
    const int Texels = 512;

    public static readonly Masonry Ashlar = new(Dress(Slabs, Slabs), Size: 16);
    public static readonly Masonry Fluted = new(Dress(Flutes, Paving), Size: 12, Bay: 1);
    public static readonly Masonry Engraved = new(Dress(Engravings, Engravings), Size: 20);
    public static readonly Masonry Bedded = new(Dress(Strata, Slabs), Size: 24);
    public static readonly Masonry Glazed = new(Dress(Windows, Slabs), Size: 24);

    static Picture Dress(Func<Vector2, Vector2> wall, Func<Vector2, Vector2> floor) => Bake(Texels, Texels, Mipmaps.Nearest, at =>
    {
        float grain = 0.1f * (Noise.Hills(at, 8, 8, octaves: 6) - 0.5f);
        (Vector2 upright, Vector2 flat) = (wall(at), floor(at));
        return new Vector4(upright.X + grain, upright.Y, flat.X + grain, flat.Y);
    });

    /// <summary>The cover of a stroke so many texels wide, at a distance from its middle given in tiles.</summary>
    static float Stroke(float distance, float texels) => Saturate(texels / 2 + 0.5f - MathF.Abs(distance) * Texels);

    /// <summary>The same for strokes that cross the tile so many times.</summary>
    static float Rules(float at, float count, float texels) => Stroke(at - MathF.Round(at * count) / count, texels);

    /// <summary>Courses of large slabs, a few of them split again, each a shade of its own.</summary>
    static Vector2 Slabs(Vector2 at)
    {
        at.X += (int)(Noise.Hash((int)(at.Y * 4), 7) * 32) / 32f;
        int split = Noise.Hash((int)(at.X * 2) % 2, (int)(at.Y * 4), 1) < 0.45f ? 2 : 1;
        (int across, int up) = (2 * split, 4 * split);
        float shade = Noise.Hash((int)(at.X * across) % across, (int)(at.Y * up), 2);
        float lip = Line(at.Y * up + 0.016f * split, 0.014f * split);
        float pores = 0.03f * Noise.Hills(at, 64, 128, 3, seed: 12);
        float joints = MathF.Max(Rules(at.X, across, 1.4f), Rules(at.Y, up, 1.4f));
        return new(0.455f + 0.055f * shade + 0.04f * lip + pores + Veins(at), joints);
    }

    /// <summary>Drums of fluted marble, with a frieze of lozenges between them.</summary>
    static Vector2 Flutes(Vector2 at)
    {
        const int flutes = 12;
        const float frieze = 0.055f;

        float across = at.X * flutes % 1, up = MathF.Abs(at.Y - 0.5f), aside = MathF.Abs(across - 0.5f) / flutes;
        if (up < frieze + 0.008f)
            return new(0.53f + Veins(at), MathF.Max(Stroke(up - frieze, 4), Stroke((aside + up - 0.03f) * 0.7f, 2.4f)));

        // Each hollow ends in a round head, short of the frieze.
        const float radius = 0.4f / flutes;
        float outside = float.Hypot(aside, MathF.Max(frieze + 0.022f + radius - up, 0)) - radius;
        float hollow = 0.445f + 0.15f * (across - 0.5f);
        return new(float.Lerp(0.54f, hollow, Saturate(0.5f - outside * Texels)) + Veins(at), Stroke(outside, 1.8f));
    }

    /// <summary>Squares of two marbles, set on their points.</summary>
    static Vector2 Paving(Vector2 at)
    {
        (float left, float right) = (at.X + at.Y, at.X - at.Y + 1);
        int parity = ((int)(left * 2) + (int)(right * 2)) % 2;
        return new(0.46f + 0.06f * parity + Veins(at), MathF.Max(Rules(left, 2, 3), Rules(right, 2, 3)));
    }

    static float Veins(Vector2 at) => -0.016f * Line(3 * (at.X + at.Y) + 3 * Noise.Hills(at, 4, 4, 4, seed: 11), 0.07f);

    /// <summary>Long grooves that run into rings, with a little of their light spilt beside them.</summary>
    static Vector2 Engravings(Vector2 at)
    {
        int column = (int)(at.X * 4);
        var place = new Vector2(at.X - (column + 0.5f) / 4, (at.Y + column * 0.37f) % 1 - 0.5f);
        float radius = column % 2 == 0 ? 0.06f : 0.022f, fromCentre = place.Length();
        float rings = MathF.Min(MathF.Abs(fromCentre - radius), MathF.Abs(fromCentre - radius + 0.02f));
        float groove = fromCentre < radius ? rings : MathF.Min(rings, MathF.Abs(place.X));
        return new(0.48f + 0.02f * (column % 2) + 0.06f * MathF.Exp(-groove * 90) + Veins(at), Stroke(groove, 1.8f));
    }

    /// <summary>Uneven beds, each with a lit ledge, a shadow under the next, and upright cracks.</summary>
    static Vector2 Strata(Vector2 at)
    {
        const int beds = 13;

        float level = at.Y * beds + 1.1f * Noise.Hills(at, 1, 9, seed: 6) + 0.34f * Noise.Hills(at, 6, 4, 5, seed: 5);
        (int bed, float height) = ((int)level % beds, level % 1);
        float along = at.X * 4 + Noise.Hash(bed, 8) + 0.16f * Noise.Hills(at, 8, 24, 3, seed: 7);
        float shade = 0.11f * Noise.Hash(bed, 9) + 0.035f * Noise.Hash((int)along % 4, bed, 10);
        float relief = 0.06f * Line(level + 0.07f, 0.09f) - 0.06f * Line(level - 0.04f, 0.09f) + 0.04f * height;
        float pits = 0.07f * (Noise.Hills(at, 48, 96, 2, seed: 8) - 0.5f);
        return new(0.41f + shade + relief + pits, MathF.Max(Rules(level / beds, beds, 1.6f), Rules(along / 4, 4, 1.1f)));
    }

    /// <summary>Storeys of small panes, whose tone is their lamp. Neighbours tend to be lit together, as offices are.</summary>
    static Vector2 Windows(Vector2 at)
    {
        (int column, int storey) = ((int)(at.X * 32), (int)(at.Y * 16));
        bool isLit = 0.65f * Noise.Hash(column / 4, storey, 3) + 0.35f * Noise.Hash(column, storey, 4) > 0.6f;
        float pane = (1 - Rules(at.X, 32, 5)) * (1 - Rules(at.Y, 16, 16));
        return new(isLit ? 0.6f + 0.4f * Noise.Hash(column, storey, 5) : 0.18f, pane);
    }
}
