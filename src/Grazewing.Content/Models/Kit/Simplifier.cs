using System.Runtime.InteropServices;

namespace Grazewing.Content;

/// <summary>
/// Takes ever more triangles out of a shape, by merging corners into their neighbours wherever the surface stays within a
/// tolerance of where it was at first.
/// </summary>
sealed class Simplifier
{
    readonly Corner[] corners;
    readonly List<int[]> triangles;

    /// <summary>For each corner, the triangles that it is part of.</summary>
    readonly List<int[]>[] around;

    /// <summary>For each corner, the planes of the first surface that it now stands for.</summary>
    readonly List<Plane>[] planes;

    public Simplifier(Shape shape)
    {
        corners = [.. shape.Corners];
        triangles = [.. shape.Indices.Chunk(3)];
        around = Array.ConvertAll(corners, _ => new List<int[]>());

        // The plane across the smooth normal keeps tips and sharp rims from drawing in.
        planes = Array.ConvertAll(corners, corner => new List<Plane> { Through(corner, corner.Swell) });
        foreach (int[] triangle in triangles)
        {
            foreach (int corner in triangle)
                around[corner].Add(triangle);
        }

        triangles.ForEach(HoldInPlace);
    }

    /// <summary>Each call goes on from the one before, so the tolerances must rise.</summary>
    public Shape Within(float tolerance)
    {
        // The merges that show least come first.
        foreach (float share in (float[])[0.6f, 0.85f, 1])
        {
            for (int corner = 0; corner < corners.Length; corner++)
            {
                if (BestNeighbour(corner, tolerance * share) is { } neighbour)
                    Merge(corner, neighbour);
            }
        }

        triangles.RemoveAll(triangle => !around[triangle[0]].Contains(triangle));
        return Shape.Of(corners, triangles);
    }

    static Plane Through(in Corner corner, Vector3 normal) => new(normal, -Vector3.Dot(normal, corner.Position));

    /// <summary>How two corners differ in paint or in the bones that they follow: 0 for not at all, about 1 for wholly.</summary>
    static float Unlikeness(in Corner a, in Corner b)
    {
        float bones = Math.Max(Math.Abs(Share(a, a.Bone) - Share(b, a.Bone)), Math.Abs(Share(a, b.Bone) - Share(b, b.Bone)));
        return Math.Max(bones, Vector4.Distance(a.Paint.Color, b.Paint.Color) + Math.Abs(a.Paint.Glow - b.Paint.Glow));

        static float Share(in Corner corner, string? bone) =>
            corner.Bone == bone ? 1 - corner.SecondShare : corner.SecondBone == bone ? corner.SecondShare : 0;
    }

    /// <summary>Binds a triangle's corners to its plane, and those on an open edge to that edge.</summary>
    void HoldInPlace(int[] triangle)
    {
        Vector3 facing = Facing(triangle).Unit();
        for (int i = 0; i < 3; i++)
        {
            (int from, int to) = (triangle[i], triangle[(i + 1) % 3]);
            planes[from].Add(Through(corners[from], facing));
            if (around[from].Exists(other => other != triangle && other.Contains(to)))
                continue;

            Plane fence = Through(corners[from], Vector3.Cross(facing, corners[to].Position - corners[from].Position).Unit());
            planes[from].Add(fence);
            planes[to].Add(fence);
        }
    }

    int? BestNeighbour(int corner, float tolerance)
    {
        int? best = null;
        foreach (int[] triangle in around[corner])
        {
            int next = triangle[(Array.IndexOf(triangle, corner) + 1) % 3];
            float error = Error(corner, next, tolerance);
            if (error < tolerance && !TurnsOver(corner, next))
                (best, tolerance) = (next, error);
        }

        return best;
    }

    /// <summary>How far a merge would move the surface, or any figure from the limit up.</summary>
    float Error(int from, int to, float limit)
    {
        Vector3 place = corners[to].Position;
        float error = 0;
        foreach (Plane plane in CollectionsMarshal.AsSpan(planes[from]))
        {
            error = Math.Max(error, Math.Abs(Plane.DotCoordinate(plane, place)));
            if (error >= limit)
                return error;
        }

        return Math.Max(error, 0.25f * Unlikeness(corners[from], corners[to]) * Vector3.Distance(corners[from].Position, place));
    }

    bool TurnsOver(int from, int to)
    {
        foreach (int[] triangle in around[from])
        {
            Span<int> moved = [triangle[0], triangle[1], triangle[2]];
            moved.Replace(from, to);
            if (Vector3.Dot(Facing(triangle), Facing(moved)) < 0 && !triangle.Contains(to))
                return true;
        }

        return false;
    }

    void Merge(int from, int to)
    {
        foreach (int[] triangle in around[from].ToArray())
        {
            if (triangle.Contains(to))
                Array.ForEach(triangle, corner => around[corner].Remove(triangle));
            else
                triangle.AsSpan().Replace(from, to);
        }

        around[to].AddRange(around[from]);
        planes[to].AddRange(planes[from]);
        around[from].Clear();
    }

    Vector3 Facing(ReadOnlySpan<int> triangle)
    {
        Vector3 origin = corners[triangle[0]].Position;
        return Vector3.Cross(corners[triangle[1]].Position - origin, corners[triangle[2]].Position - origin);
    }
}
