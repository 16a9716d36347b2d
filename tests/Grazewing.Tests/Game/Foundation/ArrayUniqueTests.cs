/*
 * Checks the order in which ArrayUnique deals its values: in shuffled rounds when GetNext is
 * passed true twice, and by position when it is passed false.
 */
namespace Grazewing.Tests;

public class ArrayUniqueTests
{
    [Fact]
    public void Each_round_deals_the_whole_deck_and_nothing_comes_twice_in_a_row()
    {
        var deck = new ArrayUnique([1, 2, 3]);
        int[] dealt = [.. Enumerable.Range(0, 300).Select(_ => deck.GetNext(true, true))];

        Assert.All(dealt.Chunk(3), round => Assert.Equal([1, 2, 3], round.Order()));
        Assert.DoesNotContain(dealt.Zip(dealt.Skip(1)), pair => pair.First == pair.Second);
        // The first two cards fix the third, so six distinct pairs mean all 3! = 6 orders turned
        // up.
        Assert.Equal(6, dealt.Chunk(3).DistinctBy(round => (round[0], round[1])).Count());
    }

    [Theory]
    [InlineData(new[] { 7, 8, 9 }, 9)]
    [InlineData(new[] { 7, 8 }, 7)]
    public void A_new_deck_is_dealt_from_the_same_position_if_it_has_one(int[] next, int expected)
    {
        var deck = new ArrayUnique([1, 2, 3]);
        deck.GetNext(false);
        deck.GetNext(false);
        // Two cards are out, so index 2 is next: 9 in the longer deck, while the shorter has no
        // index 2 and starts over at 7.
        deck.SetArrayUnique(next);

        Assert.Equal(expected, deck.GetNext(false));
    }
}
