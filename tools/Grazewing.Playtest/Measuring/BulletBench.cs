using System.Runtime.CompilerServices;

namespace Grazewing.Playtest;

/// <summary>A full pool of plain bullets against the floor: the least that any code could do for as many.</summary>
static class BulletBench
{
    const int Count = 18_000;
    const int Rounds = 20, StepsPerRound = 60;

    /// <summary>For a boss fight that has just begun. The two take turns, so that both meet the same machine.</summary>
    public static (double Floor, double Bullets) Measure()
    {
        var random = new Random(1);
        Vector3 Scatter() => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;
        Vector3[] points = [.. Enumerable.Range(0, Count).Select(_ => Player.pPos + Scatter() * 22)];
        Vector3[] headings = [.. points.Select(_ => Scatter().Unit())];
        var mesh = new FloorMesh(new Vector3[Count * 4], new Vector2[Count * 4], new Vector3[Count * 4]);
        EnemyAttack pool = EnemyAttackManager.enemyAttacks.OfType<EA_Shot_A>().Single();
        var request = new EAParam { type = EnemyAttack.TYPE.SHOT_A1, size = 0.15f, speed = 0.1f, lifetime = 1000 };

        Timings floor = new(), bullets = new();
        for (int round = 0; round < Rounds; round++)
        {
            // The first half only warms the code up.
            if (round == Rounds / 2)
                (floor, bullets) = (new(), new());

            pool.DestroyAll();
            pool.ManagedUpdate();
            for (int i = 0; i < Count; i++)
            {
                (request.pos, request.vec) = (points[i], headings[i]);
                pool.Create(request);
            }

            for (int step = 0; step < StepsPerRound; step++)
            {
                floor.Time(() => StepFloor(points, headings, mesh, MyCamera.camPos, Player.pPos));
                bullets.Time(pool.ManagedUpdate);
            }
        }

        return (floor.Median, bullets.Median);
    }

    /// <summary>
    /// Moves each point, takes one distance and writes what the bullets' mesh needs: a quad that faces the camera, and at
    /// each of its corners the second uv and the centre.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static int StepFloor(Vector3[] points, Vector3[] headings, FloorMesh mesh, Vector3 camera, Vector3 player)
    {
        int near = 0;
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 point = points[i] += headings[i] * 0.001f;
            near += Vector3.Distance(point, player) < 4 ? 1 : 0;
            Vector3 view = Vector3.Normalize(camera - point);
            Vector3 up = Vector3.Normalize(Vector3.Cross(view, headings[i]));
            Vector3 side = Vector3.Cross(view, up);
            var uv2 = new Vector2(MathF.Abs(Vector3.Dot(view, headings[i])), 1);
            mesh.Corners[4 * i] = point + up - side;
            mesh.Corners[4 * i + 1] = point + up + side;
            mesh.Corners[4 * i + 2] = point - up - side;
            mesh.Corners[4 * i + 3] = point - up + side;
            mesh.Uv2[4 * i] = mesh.Uv2[4 * i + 1] = mesh.Uv2[4 * i + 2] = mesh.Uv2[4 * i + 3] = uv2;
            mesh.Centres[4 * i] = mesh.Centres[4 * i + 1] = mesh.Centres[4 * i + 2] = mesh.Centres[4 * i + 3] = point;
        }

        return near;
    }

    /// <summary>128 bytes a bullet.</summary>
    sealed record FloorMesh(Vector3[] Corners, Vector2[] Uv2, Vector3[] Centres);
}
