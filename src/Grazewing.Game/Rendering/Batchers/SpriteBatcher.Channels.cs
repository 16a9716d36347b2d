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

    public void AddUV2()
    {
        if (records is null)
            uvs2 = Repeated([Vector2.Zero], mesh.Uv2);
        else
            PaintRecords(_ => (0, 0, 0));
    }

    /// <summary>uv2.y falls from 1 at a sprite's leading edge to 0 at its trailing one.</summary>
    public void AddUV2_Laser()
    {
        if (records is null)
            uvs2 = Repeated([new Vector2(1, 1), new Vector2(1, 0)], mesh.Uv2);
        else
            PaintRecords(_ => (1, 1, 0));
    }

    public void AddUV2_Random(float min, float max)
    {
        if (records is not null)
        {
            PaintRecords(_ =>
            {
                (float x, float y) = (Rng.Range(min, max), Rng.Range(min, max));
                return (x, y, y);
            });
            return;
        }

        uvs2 = new Vector2[vertices.Length];
        for (int i = 0; i < maxNum; i++)
            Quad(uvs2, i).Fill(new Vector2(Rng.Range(min, max), Rng.Range(min, max)));
        mesh.Uv2.Upload(uvs2);
    }

    public override void ChangeUV2(float uvx, float uvy)
    {
        if (records is null)
            base.ChangeUV2(uvx, uvy);
        else if (hasRecordUv2 && num > 0)
            (Record(num - 1).Uv2X, Record(num - 1).Uv2YLeft, Record(num - 1).Uv2YRight) = (uvx, uvy, uvy);
    }

    /// <summary>As instances, the vertices and the uv2 are one record, and any upload sends both.</summary>
    public override void SetVertices()
    {
        if (records is null)
            base.SetVertices();
        else
            mesh.Instances.Commit(InUse * SpriteRecord.Width);
    }

    public override void SkipUnseen()
    {
        if (records is null)
            base.SkipUnseen();
        else
            mesh.InstancePicker = new SpritePicker();
    }

    protected override void ClearUv2X()
    {
        if (records is null)
        {
            base.ClearUv2X();
            return;
        }

        Span<Vector4> built = records.AsSpan(0, hasRecordUv2 ? num * SpriteRecord.Width : 0);
        for (int i = 0; i < built.Length; i += SpriteRecord.Width)
            built[i].W = 0;
    }

    protected override void Clear(int first, int count)
    {
        if (records is null)
        {
            base.Clear(first, count);
            return;
        }

        for (int i = first; i < first + count; i++)
        {
            ref SpriteRecord record = ref Record(i);
            record.Centre = record.HalfUp = record.HalfSide = Vector3.Zero;
        }
    }

    /// <summary>Gives every record its uv2, from then on part of what it holds.</summary>
    void PaintRecords(Func<int, (float X, float YLeft, float YRight)> uv2Of)
    {
        hasRecordUv2 = true;
        for (int i = 0; i < maxNum; i++)
            (Record(i).Uv2X, Record(i).Uv2YLeft, Record(i).Uv2YRight) = uv2Of(i);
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
