/*
 * Checks that neighbouring seeds spread their first draws evenly over ten values, and that seeding
 * leaves the stream of identifiers running.
 */
namespace Grazewing.Tests;

public class RngTests
{
    [Fact]
    public void Neighbouring_seeds_give_unrelated_draws_and_reseeding_leaves_the_identifiers_alone()
    {
        int[] tenths = new int[10];
        var identifiers = new HashSet<UInt128>();
        for (int seed = 0; seed < 1000; seed++)
        {
            Rng.Seed(seed);
            tenths[Rng.Integer(0, 10)]++;
            // If the identifiers followed the seed, this fixed one would make them repeat and the
            // set would stay small.
            Rng.Seed(0);
            identifiers.Add(Rng.NextIdentifier());
        }

        Assert.All(tenths, count => Assert.InRange(count, 70, 130));
        Assert.Equal(1000, identifiers.Count);
    }
}
