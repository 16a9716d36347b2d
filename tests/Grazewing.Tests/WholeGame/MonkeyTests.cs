namespace Grazewing.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void Random_play_breaks_no_invariant_and_never_gets_stuck(int seed, bool touch)
    {
        using var monkey = new Monkey(seed, touch);

        monkey.Play(minutes: 5);
        monkey.FindTheWayBack();

        Assert.True(monkey.StagesEntered > 0);
    }
}
