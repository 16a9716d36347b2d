/*
 * Checks that the grid keeps an element in one place at a time and answers queries by whole cells.
 * Add takes the element's id by reference, and passing the same id again moves the element instead
 * of adding a second.
 */
namespace Grazewing.Tests;

public class SpaceDivisionXZTests
{
    readonly SpaceDivisionXZ<string> grid = new(10, 300, 0.5f, 0.1f, 10);

    [Fact]
    public void An_element_is_found_once_and_only_where_it_is_now()
    {
        int id = SpaceDivisionXZ<string>.UNREGISTERED;
        grid.Add(new Vector3(1, 0, 1), "a", ref id);
        grid.Add(new Vector3(2, 50, 2), "a", ref id);
        Assert.Equal(["a"], grid.Get(Vector3.Zero, 3));

        grid.Add(new Vector3(-55, 0, 100), "a", ref id);
        Assert.Empty(grid.Get(Vector3.Zero, 9));
        Assert.Equal(["a"], grid.Get(new Vector3(-45, 0, 100), 3));

        // This X lies outside the grid, so the element is taken out and its id goes back to
        // UNREGISTERED.
        grid.Add(new Vector3(50, 0, 100), "a", ref id);
        Assert.Empty(grid.Get(-1e30f, 1e30f));
        Assert.Equal(SpaceDivisionXZ<string>.UNREGISTERED, id);
    }

    [Fact]
    public void Queries_cover_whole_cells_from_near_to_far()
    {
        // Rows go in from far to near, so the near-to-far results cannot come from insertion
        // order.
        foreach (int row in new[] { 5, 4, 3, 2, 1, 0 })
        {
            int id = SpaceDivisionXZ<string>.UNREGISTERED;
            grid.Add(new Vector3(5, 0, row * 10 + 5), $"{row}", ref id);
        }

        int[] sides = [1, 4, 5, 20];
        Assert.Equal(["01", "01", "012", "01234"], sides.Select(side => string.Concat(grid.Get(Vector3.One, side))));
        Assert.Equal("012", string.Concat(grid.Get(0, 1, 9.9f, 20.1f)));
        Assert.Empty(grid.Get(10, 40, 0, 60));
        Assert.Empty(grid.Get(new Vector3(1e30f), 9));
    }
}
