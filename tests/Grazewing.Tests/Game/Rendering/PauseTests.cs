/*
 * Plays stage S1 until a bullet is live, pauses it, and compares two photos taken a second apart
 * pixel by pixel, so that whatever still moves in the pause shows as a differing coordinate.
 */
namespace Grazewing.Tests;

public class PauseTests
{
    [Fact]
    public void Nothing_moves_in_a_pause()
    {
        var session = Session.In(EnemyGenerator.Stage.S1, quality: Session.LowQuality);
        session.StepUntil(() => Invariants.LiveBullets > 0, "a bullet");
        session.Tap("Button_Pause");
        session.Wait(3);

        Photo before = Photographer.Take();
        session.Wait(1);
        Photo after = Photographer.Take();

        Assert.Empty(
            from y in Enumerable.Range(0, before.Height)
            from x in Enumerable.Range(0, before.Width)
            where Vector3.Distance(before[x, y], after[x, y]) > 0.01f
            select (x, y));
    }
}
