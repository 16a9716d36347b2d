namespace Grazewing.Game.Rendering;

// The channels that only sprites have.
public sealed partial class SpriteBatcher
{
    public void AddColor_Random()
    {
        AddColor();
        SetColor_Random(0, 1);
    }

    public void SetColor_Random(float min, float max) => PaintAllRandomly(min, max);

    public void SetColor_Col_Alpha_0() => PaintAll(Color.Clear);

    public void AddUV2() => uvs2 = Repeated([Vector2.Zero], mesh.Uv2);

    /// <summary>uv2.y falls from 1 at a sprite's leading edge to 0 at its trailing one.</summary>
    public void AddUV2_Laser() => uvs2 = Repeated([new Vector2(1, 1), new Vector2(1, 0)], mesh.Uv2);

    public void AddUV2_Random(float min, float max)
    {
        uvs2 = new Vector2[vertices.Length];
        for (int i = 0; i < maxNum; i++)
            Quad(uvs2, i).Fill(new Vector2(Rng.Range(min, max), Rng.Range(min, max)));
        mesh.Uv2.Upload(uvs2);
    }

    /// <summary>Lets the quads show the cells of a sprite sheet in turn, row by row from the bottom.</summary>
    public void ChangeUV(int xNum, int yNum)
    {
        for (int i = 0; i < vertices.Length; i++)
        {
            (int row, int column) = Math.DivRem(i / VERTS_NUM % (xNum * yNum), xNum);
            uvs![i] = (new Vector2(column, row) + IndexPatterns.QuadUv[i % VERTS_NUM]) / new Vector2(xNum, yNum);
        }

        mesh.Uv.Upload(uvs);
    }

    /// <summary>Gives the last quad's top and bottom an opacity each.</summary>
    public void ChangeColorAlpha(float alpha1, float alpha2)
    {
        Span<Color> quad = Last(colors);
        for (int corner = 0; corner < quad.Length; corner++)
            quad[corner].A = corner < 2 ? alpha1 : alpha2;
    }

    public void Update_ColorAlpha(float alpha, int index) => FillAlpha(Instance(colors, index), alpha);

    /// <summary>Reads a quad's colour; without one, <paramref name="setColor"/> stays as it is.</summary>
    public void GetColor1v(ref Color setColor, int index)
    {
        if (Instance(colors, index) is [var first, ..])
            setColor = first;
    }
}
