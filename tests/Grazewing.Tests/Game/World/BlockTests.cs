/*
 * Checks the field of blocks through BlockManager: bodies pushed out of it, shots stopped by it,
 * faces lit by bullets, movers steered round it, and blocks laid ahead as she advances. Each test
 * first opens a stage with Session.In, and the static calls and GameManager.blockManager then
 * answer for that stage. The tests in S2 measure z from RowZ, so that they work round the pillar
 * of the first row.
 */
using Stage = Grazewing.Game.Enemies.EnemyGenerator.Stage;

namespace Grazewing.Tests;

public class BlockTests
{
    // Every row of the colonnade has a pillar 12 wide and deep in the middle of the run, from the ground at −11 up to 34.
    // The first row stands at z = 160.
    const float RowZ = 160;

    /// <summary>
    /// The pillar reaches 6 from its middle and the body has a radius of 1, so a body leaves
    /// through a side at 7 and over the top at 34 + 1 = 35. At (6.2, 0, 3) the way out is 0.8 along
    /// x but 4 along z, so x alone changes. At 7.1 nothing overlaps and the body stays.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -6.5f, 0, 0, -7)]
    [InlineData(6.2f, 0, 3, 7, 0, 3)]
    [InlineData(5, 34.5f, 0, 5, 35, 0)]
    [InlineData(-6.5f, 0, 6.5f, -6.5f, 0, 7)]
    [InlineData(7.1f, 0, 0, 7.1f, 0, 0)]
    public void A_body_leaves_a_block_by_the_shortest_way(float x, float y, float z, float toX, float toY, float toZ)
    {
        Session.In(Stage.S2);
        var body = new Vector3(x, y, RowZ + z);
        BlockManager.Collision(ref body, 1);
        Near(new Vector3(toX, toY, RowZ + toZ), body, within: 1e-3f);
    }

    [Fact]
    public void A_face_stops_shots_and_bullets_but_not_homing_lasers()
    {
        Session.In(Stage.S2);
        BlockManager blocks = GameManager.blockManager;
        // Exactly on the pillar's side at x = 6: the surface itself counts as a hit, while 0.01
        // further out already misses.
        var onFace = new Vector3(6, 10, RowZ);

        Assert.True(blocks.SetEA(onFace));
        Assert.True(blocks.SetPA(onFace, isBlockThroughed: false));
        Assert.False(blocks.SetPA(onFace, isBlockThroughed: true));
        Assert.False(blocks.SetEA(onFace + Vector3.UnitX * 0.01f));
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(8.5f, false)]
    public void A_bullet_lights_the_blocks_within_eight_for_one_step(float distance, bool isLit)
    {
        var session = Session.In(Stage.S2);
        Player.playerT.Position = new Vector3(12, 0, RowZ - 20);
        session.Wait(0.5f);
        BlockManager blocks = GameManager.blockManager;

        // The pillar's top is at 34, so the bullet hangs just the given distance above the nearest
        // face.
        blocks.SetPA(new Vector3(0, 34 + distance, RowZ), isBlockThroughed: false);
        session.Step();
        Assert.Equal(isLit ? 1 : 0, blocks.lightMaterial.GetFloat("_PLightPosNum"));
        Assert.Equal(isLit, Drawn.With(blocks.lightMaterial) is not null);

        // No bullet is reported before this step, so the light has to go out: positions count for
        // one step and must be handed in again for the next.
        session.Step();
        Assert.Null(Drawn.With(blocks.lightMaterial));
    }

    [Fact]
    public void More_bullets_before_a_face_never_light_it_less()
    {
        var session = Session.In(Stage.S2);
        var held = new Vector3(12, 0, RowZ - 8);
        // She is put back after every step, so that the photos share one view and differ by the
        // light alone.
        session.AfterStep += () => Player.playerT.Position = held;
        session.Wait(1.5f);
        BlockManager blocks = GameManager.blockManager;
        var onFace = new Vector3(6, 2, RowZ - 3);
        float unlit = FaceShows(0);

        float[] added = [.. new[] { 1, 4, 8, 9, 12, 30, 60 }.Select(bullets => FaceShows(bullets) - unlit)];
        for (int i = 1; i < added.Length; i++)
            Assert.True(added[i] > added[i - 1] - 1e-3f, string.Join(", ", added));
        // Here added[2] is the gain from 8 bullets and the last one that from 60: the light must
        // go on growing well past eight bullets.
        Assert.True(added[^1] > 1.5f * added[2], string.Join(", ", added));
        // With no bullets again the face is as dark as at first, so nothing lingers from the swarm
        // of 60.
        Assert.Equal(unlit, FaceShows(0), 1e-3f);

        // A swarm a little way out from the pillar's side, the nearest first.
        float FaceShows(int bullets)
        {
            for (int i = 0; i < bullets; i++)
            {
                // The last of 60 bullets is 5 + 0.02 × 59 = 6.18 out and 0.06 × 59 = 3.54 aside,
                // about 7.1 from the point, so the whole swarm stays within the reach of eight.
                float turn = i * 2.4f, out_ = 5 + 0.02f * i;
                blocks.SetEA(onFace + new Vector3(out_, MathF.Cos(turn) * 0.06f * i, MathF.Sin(turn) * 0.06f * i));
            }

            session.Step();
            Matrix4x4 toClip = Camera.Main!.View * Camera.Main.Projection;
            Vector4 clip = Vector4.Transform(new Vector4(onFace, 1), toClip);
            // Clip space runs from −1 to 1 with y upwards, pixels from 0 with y downwards, hence
            // the flipped sign of y.
            var pixel = new Vector2(clip.X / clip.W + 1, 1 - clip.Y / clip.W) / 2 * new Vector2(Screen.Width, Screen.Height);
            return Photographer.Take().Mean((int)pixel.X - 60, (int)pixel.Y - 40, 120, 80).X;
        }
    }

    /// <summary>
    /// A detour runs 1.2 outside the pillar's side, at 6 + 1.2 = 7.2, which leaves room for the
    /// radius of 1. From in front it ends level with the front face, at z = −6; from the side it
    /// keeps the z of the target. The last target, at x = 12, is already clear and stays as it was.
    /// </summary>
    [Theory]
    [InlineData(2, 5, -9, 0, 7.2f, 5, -6)] // Facing the pillar: round its nearer side.
    [InlineData(-2, 5, -9, 0, -7.2f, 5, -6)]
    [InlineData(6.5f, 5, 0, 0, 7.2f, 5, 20)] // Too close to it: straight out.
    [InlineData(9, 5, 0, 0, 7.2f, 5, 20)] // Beside it: no cutting the corner.
    [InlineData(9, 5, 0, 12, 12, 5, 20)]
    public void Movers_are_steered_around_a_pillar(float x, float y, float z, float aimX, float toX, float toY, float toZ)
    {
        Session.In(Stage.S2);
        var target = new Vector3(aimX, y, RowZ + 20);
        BlockManager.SetTargetPos_OutOfBlock(new Vector3(x, y, RowZ + z), ref target, 1);
        Near(new Vector3(toX, toY, RowZ + toZ), target, within: 1e-3f);
    }

    [Fact]
    public void The_canyon_keeps_its_width_and_its_floor_all_the_way()
    {
        Session.In(Stage.S4);
        int[] walls = new int[400];
        int count = BlockManager.GetBlockTypeIndex(BlockManager.Type.Narrow, walls);

        Assert.InRange(BlockManager.GetBlockPosZ(walls[count - 1]), 780 - 19, 780);
        foreach (int[] pair in walls.Take(count).Chunk(2))
        {
            (float left, float right) = (BlockManager.GetBlockPosX(pair[0]), BlockManager.GetBlockPosX(pair[1]));
            // Walls are listed in pairs, left before right. The middle between them may wander by
            // 15 to either side, but their distance may not change, and a floor must lie under it.
            var middle = new Vector3((left + right) / 2, 0, BlockManager.GetBlockPosZ(pair[0]));
            Assert.Equal(30 + 19, right - left, 0.001);
            Assert.InRange(middle.X, -15.001f, 15.001f);
            Assert.NotEqual(-1, BlockManager.GetDownBlockInd(middle, 0, 0, 0));
        }
    }

    [Theory]
    [InlineData(Stage.S3, 60)]
    [InlineData(Stage.S5, 100)]
    public void Recycling_keeps_blocks_ahead_and_leaves_none_unseen(Stage stage, float ahead)
    {
        var session = Session.In(stage);
        session.KeepUnhurt();
        float firstEnd = BlockManager.GetBlockEndPosZ();

        // Hopping is so fast that most batches begin while the one before is still fading.
        for (float z = 50; z <= 650; z += 50)
        {
            session.SkipTo(z);
            Assert.True(BlockManager.GetBlockEndPosZ() > z + ahead, $"The field runs out at {z}.");
        }

        session.SkipTo(EnemyGenerator.GetBossGenerateDist() - 60);
        session.Wait(2.5f);
        Assert.True(BlockManager.GetBlockEndPosZ() > firstEnd);

        ReadOnlySpan<Vector3> drawn = Drawn.With(GameManager.blockManager.material)!.Vertices.Items;
        for (int slot = 0; slot < drawn.Length / 24; slot++)
        {
            (Vector3 center, Vector3 size) = (default, default);
            BlockManager.GetBlockPos(slot, ref center);
            BlockManager.GetBlockScale(slot, ref size);
            // Each block owns 24 vertices, four for each of six faces, and the first is the corner
            // at half its size from the centre. A slot that was recycled without its mesh being
            // rewritten would differ here.
            Near(center + size / 2, drawn[slot * 24], within: 1e-3f);
        }
    }
}
