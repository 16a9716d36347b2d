using System.Runtime.CompilerServices;

namespace Grazewing.Game.Rendering;

/// <summary>
/// Batches quads: corners 0 and 1 are the top of the texture, left and right, and 2 and 3 its bottom.
/// Every plain bullet passes through here on every frame, so the create calls are small enough to inline.
/// </summary>
public sealed partial class SpriteBatcher : Batcher
{
    public const int VERTS_NUM = 4;
    public const int INDEX_NUM = 6;

    /// <summary>The half-diagonals of the screen-aligned square, shared by all sprite batchers.</summary>
    static Vector3 vertRU, vertRD;

    /// <summary>
    /// The quads of a batch drawn as instances, written where the device reads them. Such a batch has neither colours nor
    /// normals, and its uv2 lives in the records.
    /// </summary>
    readonly Vector4[]? records;

    bool hasRecordUv2;

    public SpriteBatcher(int setMaxSpriteNum) : base(setMaxSpriteNum, VERTS_NUM, IndexPatterns.Quads(1)) =>
        uvs = Repeated(IndexPatterns.QuadUv, mesh.Uv);

    /// <summary>A batch drawn as instances of one quad, each from a record a third the size of its four corners.</summary>
    public SpriteBatcher(int setMaxSpriteNum, bool asInstances)
        : base(setMaxSpriteNum, VERTS_NUM, IndexPatterns.Quads(1), asInstances ? SpriteRecord.Width : 0)
    {
        if (!asInstances)
        {
            uvs = Repeated(IndexPatterns.QuadUv, mesh.Uv);
            return;
        }

        records = new Vector4[maxNum * SpriteRecord.Width];
        mesh.Instances.WriteInPlace(records);
        mesh.Vertices.Upload(new Vector3[VERTS_NUM]);
        mesh.Uv.Upload(IndexPatterns.QuadUv);
        mesh.Indices.Upload(IndexPatterns.Quads(1));
        mesh.IndexLimit = INDEX_NUM;
    }

    public int maxSpriteNum => maxNum;
    public int spriteNum => num;

    /// <summary>Sets the half side of every later <see cref="Create(Vector3)"/>, in any sprite batcher.</summary>
    public void SetVertsVec(float radius) => (vertRU, vertRD) = (MyCamera.camRU * radius, MyCamera.camRD * radius);

    /// <summary>An upright square in the plane of the screen.</summary>
    public void Create(Vector3 pos) => Create(pos, vertRU, vertRD);

    /// <summary>
    /// A quad from its half-diagonals: <paramref name="v1"/> to the top right, <paramref name="v2"/> to the bottom right.
    /// </summary>
    public void Create(Vector3 pos, Vector3 v1, Vector3 v2)
    {
        if (!IsFull)
            WriteDiagonals(Claim(), pos, v1, v2);
    }

    /// <summary>A square that faces the camera.</summary>
    public void Create(Vector3 pos, float size) => Create_B(pos, Vector3.UnitY, size);

    /// <summary>A square that faces the camera, turned about the line of sight.</summary>
    public void Create(Vector3 pos, float angle, float size)
    {
        if (IsFull)
            return;

        SetVerts4Z(pos, Vector3.UnitY, size);
        SetVerts4Z_Rotate(angle);
        SetVerticesValue(pos);
    }

    /// <summary>A square that faces the camera, with u falling along <paramref name="vec"/> as the camera sees it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Create_B(Vector3 pos, Vector3 vec, float size)
    {
        if (!IsFull)
            WriteFacing(Claim(), pos, vec, size);
    }

    /// <summary>The same square; uv2 becomes how nearly it flies along the line of sight, and <paramref name="uv2y"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Create(Vector3 pos, Vector3 vec, float size, float uv2y)
    {
        if (IsFull)
            return;

        int index = Claim();
        if (records is not { } sprites || !hasRecordUv2)
        {
            CreateQuad(index, pos, vec, size, uv2y);
            return;
        }

        // The plain bullets' way: whole parts of the record, written once each.
        Vector3 toCamera = MyCamera.camPos - pos;
        Vector3 view = MyMath.Normalized(toCamera);
        Vector3 halfUp = HalfAcross(toCamera, vec, size);
        Span<Vector4> record = sprites.AsSpan(index * SpriteRecord.Width, SpriteRecord.Width);
        record[0] = new Vector4(pos, MathF.Abs(Vector3.Dot(vec, view)));
        record[1] = new Vector4(halfUp, uv2y);
        record[2] = new Vector4(Vector3.Cross(view, halfUp), uv2y);
    }

    /// <summary>
    /// The same square cut down across to the middle <paramref name="share"/> of its height, where its shader can show anything.
    /// Its uvs still give each pixel the place it has on the whole square; they are uploaded with <see cref="Batcher.SetUV"/>.
    /// </summary>
    public void Create(Vector3 pos, Vector3 vec, float size, float uv2y, float share)
    {
        if (IsFull)
            return;

        int index = Claim();
        Vector3 toCamera = MyCamera.camPos - pos;
        Vector3 view = MyMath.Normalized(toCamera);
        Vector3 halfUp = HalfAcross(toCamera, vec, size);
        WriteAxes(index, pos, halfUp * share, Vector3.Cross(view, halfUp));
        Span<Vector2> corners = Quad(uvs!, index);
        for (int corner = 0; corner < VERTS_NUM; corner++)
            corners[corner].Y = 0.5f + (IndexPatterns.QuadUv[corner].Y - 0.5f) * share;
        if (uvs2 is { } channel)
            Quad(channel, index).Fill(new Vector2(MathF.Abs(Vector3.Dot(vec, view)), uv2y));
    }

    /// <summary>The same square; only uv2.y is set.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Create_B(Vector3 pos, Vector3 vec, float size, float uv2y)
    {
        if (IsFull)
            return;

        int index = Claim();
        WriteFacing(index, pos, vec, size);
        if (uvs2 is { } channel)
        {
            Span<Vector2> quad = Quad(channel, index);
            quad[0].Y = quad[1].Y = quad[2].Y = quad[3].Y = uv2y;
        }
        else if (hasRecordUv2)
        {
            ref SpriteRecord record = ref Record(index);
            record.Uv2YLeft = record.Uv2YRight = uv2y;
        }
    }

    /// <summary>The same square; only uv2.x is set, positive as it flies toward the camera and negative away.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void CreateL(Vector3 pos, Vector3 vec, float size)
    {
        if (IsFull)
            return;

        int index = Claim();
        float approach = Vector3.Dot(vec, WriteFacing(index, pos, vec, size));
        if (uvs2 is { } channel)
        {
            Span<Vector2> quad = Quad(channel, index);
            quad[0].X = quad[1].X = quad[2].X = quad[3].X = approach;
        }
        else if (hasRecordUv2)
        {
            Record(index).Uv2X = approach;
        }
    }

    /// <summary>
    /// A square across <paramref name="vec"/>, its diagonal of the given size along <paramref name="orthVec"/>.
    /// </summary>
    public void Create(Vector3 pos, Vector3 vec, Vector3 orthVec, float size)
    {
        Vector3 axis = MyMath.Normalized(vec);
        Vector3 corner = orthVec * (size / 2);
        Create(pos, Vector3.Cross(axis, corner) + axis * Vector3.Dot(axis, corner), -corner);
    }

    /// <summary>The same square, turned about <paramref name="vec"/>.</summary>
    public void Create(Vector3 pos, Vector3 vec, Vector3 orthVec, float angle, float size) =>
        Create(pos, vec, orthVec.Turned(angle, vec), size);

    /// <summary>A rectangle: <paramref name="v1"/> is the texture's up and <paramref name="v2"/> its right.</summary>
    public void Create_A(Vector3 pos, Vector3 v1, Vector3 v2, float size1, float size2)
    {
        if (!IsFull)
            WriteAxes(Claim(), pos, v1 * (size1 / 2), v2 * (size2 / 2));
    }

    /// <summary>Makes any quad the rectangle of <see cref="Create_A"/>.</summary>
    public void Update(Vector3 pos, Vector3 v1, Vector3 v2, float size1, float size2, int index)
    {
        if ((uint)index >= maxNum)
            return;
        Reach(index);
        WriteAxes(index, pos, v1 * (size1 / 2), v2 * (size2 / 2));
    }

    /// <summary>Makes any quad from its half-diagonals.</summary>
    public void Update(Vector3 pos, Vector3 v1, Vector3 v2, int index)
    {
        if ((uint)index >= maxNum)
            return;
        Reach(index);
        WriteDiagonals(index, pos, v1, v2);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Span<T> Quad<T>(T[] channel, int index) => channel.AsSpan(index * VERTS_NUM, VERTS_NUM);

    /// <summary>The square of <see cref="Create(Vector3, Vector3, float, float)"/> as four corners.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    void CreateQuad(int index, Vector3 pos, Vector3 vec, float size, float uv2y)
    {
        var uv2 = new Vector2(MathF.Abs(Vector3.Dot(vec, WriteFacing(index, pos, vec, size))), uv2y);
        if (uvs2 is { } channel)
        {
            Span<Vector2> quad = Quad(channel, index);
            quad[0] = quad[1] = quad[2] = quad[3] = uv2;
        }
    }

    /// <summary>Half a side, across both the line of sight and a direction; zero when the two are parallel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector3 HalfAcross(Vector3 view, Vector3 direction, float size) =>
        MyMath.Normalized(Vector3.Cross(view, direction)) * (size * 0.5f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void WriteDiagonals(Span<Vector3> quad, Vector3 pos, Vector3 rightUp, Vector3 rightDown)
    {
        quad[0] = pos - rightDown;
        quad[1] = pos + rightUp;
        quad[2] = pos - rightUp;
        quad[3] = pos + rightDown;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void WriteAxes(Span<Vector3> quad, Vector3 pos, Vector3 halfUp, Vector3 halfSide) =>
        WriteDiagonals(quad, pos, halfSide + halfUp, halfSide - halfUp);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void WriteDiagonals(int index, Vector3 pos, Vector3 rightUp, Vector3 rightDown)
    {
        if (records is null)
            WriteDiagonals(Quad(vertices, index), pos, rightUp, rightDown);
        else
            WriteRecord(index, pos, (rightUp - rightDown) * 0.5f, (rightUp + rightDown) * 0.5f);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void WriteAxes(int index, Vector3 pos, Vector3 halfUp, Vector3 halfSide)
    {
        if (records is null)
            WriteAxes(Quad(vertices, index), pos, halfUp, halfSide);
        else
            WriteRecord(index, pos, halfUp, halfSide);
    }

    /// <summary>Places a quad and keeps its uv2.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void WriteRecord(int index, Vector3 pos, Vector3 halfUp, Vector3 halfSide)
    {
        ref SpriteRecord record = ref Record(index);
        (record.Centre, record.HalfUp, record.HalfSide) = (pos, halfUp, halfSide);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    ref SpriteRecord Record(int index) => ref Unsafe.As<Vector4, SpriteRecord>(ref records![index * SpriteRecord.Width]);

    /// <summary>Writes a camera-facing square and returns the direction from it to the camera.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Vector3 WriteFacing(int index, Vector3 pos, Vector3 direction, float size)
    {
        // Neither square root waits for the other, and the second half axis needs none: it crosses two perpendiculars.
        Vector3 toCamera = MyCamera.camPos - pos;
        Vector3 view = MyMath.Normalized(toCamera);
        Vector3 halfUp = HalfAcross(toCamera, direction, size);
        WriteAxes(index, pos, halfUp, Vector3.Cross(view, halfUp));
        return view;
    }
}
