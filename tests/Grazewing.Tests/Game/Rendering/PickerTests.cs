namespace Grazewing.Tests;

public class PickerTests
{
    [Theory]
    [InlineData(EnemyGenerator.Stage.S3)]
    [InlineData(EnemyGenerator.Stage.S5)]
    public void Leaving_out_unseen_blocks_changes_neither_the_picture_nor_the_shadows(EnemyGenerator.Stage stage)
    {
        Session.In(stage).SkipTo(300);
        Mesh blocks = Drawn.With(Scenes.Find("World")!.Get<BlockManager>().material)!;
        Photo picked = Photographer.Take();
        Assert.InRange(blocks.Picked.Count, 1, blocks.DrawnIndexCount / 2);
        // The faces in the sun's light are drawn apart from the rest, by the passes that look at its shadows.
        int[] passes = [.. blocks.PickedRuns.Items.ToArray().Select(run => run.Pass).Distinct()];
        Assert.Contains(0, passes);
        Assert.Contains(passes, pass => pass > 0);

        blocks.Picker = null;
        Photo whole = Photographer.Take();

        // Where two faces lie in one plane, the order of drawing decides which shows. The faint shadows of the far map count.
        int changed = Enumerable.Range(0, whole.Width * whole.Height).Select(i => Math.DivRem(i, whole.Width))
            .Count(at => Vector3.Distance(whole[at.Remainder, at.Quotient], picked[at.Remainder, at.Quotient]) > 0.03f);
        Assert.InRange(changed, 0, 200);
    }
}
