/*
 * Lets a seeded monkey play through the game's own screens and checks how far it got.
 */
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
        // After five minutes play may stop anywhere, so getting back is tested from wherever that
        // is.
        monkey.FindTheWayBack();

        Assert.True(monkey.StagesEntered > 0);
    }

    [Fact]
    public void Turns_with_a_pilot_reach_a_boss_and_its_result_through_pointer_events_alone()
    {
        using var monkey = new Monkey(seed: 2, touch: true);

        monkey.Play(minutes: 12);

        // Other places may be reached too; these three must be.
        Assert.Superset(new HashSet<string> { "bossS1", "clear", "result" }, monkey.Reached.Keys.ToHashSet());
        Assert.Equal(1, monkey.Spectator.ResultsSeen);
    }
}
