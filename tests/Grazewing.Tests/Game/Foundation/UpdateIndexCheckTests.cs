/*
 * Tests UpdateIndexCheck, which narrows a walk over a ring of slots to a window that holds the
 * live ones. Ring below plays the owner: it keeps the dead flags and the live count and moves the
 * cursor on with each birth. A frame calls Reset with the count, then SetIndex, walks from
 * startIndex to endIndex, and ends with SetDestroyCheckIndex, which moves the start past dead
 * slots.
 */
namespace Grazewing.Tests;

public class UpdateIndexCheckTests
{
    /// <summary>Random bursts, deaths, clearings and births in mid-walk, against a plain scan of the whole ring.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(16)]
    [InlineData(100)]
    [InlineData(360)]
    public void Every_live_slot_is_visited_exactly_once_a_frame(int capacity)
    {
        var random = new Random(capacity);
        var ring = new Ring(capacity);
        for (int frame = 0; frame < 20_000; frame++)
        {
            if (random.Next(200) == 0)
                ring.Clear();
            // One burst in ten may be up to nearly three times the capacity, so the writer laps
            // the ring and overwrites live slots.
            if (random.Next(4) == 0)
                ring.Create(random.Next(10) == 0 ? random.Next(capacity * 3) : random.Next(capacity / 8 + 2));
            if (ring.Cursor.Reset(ref ring.Count))
                continue;

            bool[] wasDead = [.. ring.IsDead];
            var visits = new int[capacity];
            // Integer division makes phases of 50 frames, with death rates of 0.02, 0.47 and 0.92
            // in turn.
            double deathRate = frame / 50 % 3 * 0.45 + 0.02;
            ring.Cursor.SetIndex();
            for (int i = ring.Cursor.startIndex; i < ring.Cursor.endIndex; i++)
            {
                int slot = i % capacity;
                visits[slot]++;
                if (!ring.IsDead[slot] && random.NextDouble() < deathRate)
                    ring.Kill(slot);
                if (random.Next(capacity * 4) == 0)
                    ring.Create(random.Next(capacity + 2));
            }

            ring.Cursor.SetDestroyCheckIndex(ring.IsDead);
            // A slot alive at the start must be visited once; one that was dead may be visited
            // once or not at all.
            for (int slot = 0; slot < capacity; slot++)
                Assert.InRange(visits[slot], wasDead[slot] ? 0 : 1, 1);
        }
    }

    [Fact]
    public void The_window_sheds_a_sixteenth_of_the_ring_a_frame_and_stops_at_the_writer()
    {
        var ring = new Ring(160);
        ring.Create(25);
        ring.Clear();

        List<(int, int)> windows = [];
        for (int frame = 0; frame < 4; frame++)
        {
            ring.Cursor.SetDestroyCheckIndex(ring.IsDead);
            ring.Cursor.SetIndex();
            windows.Add((ring.Cursor.startIndex, ring.Cursor.endIndex));
        }

        // A sixteenth of 160 is 10, so the start goes 10, 20 and then stops at 25, where the next
        // birth will be written.
        Assert.Equal([(10, 25), (20, 25), (25, 25), (25, 25)], windows);
    }

    sealed class Ring(int capacity)
    {
        public readonly UpdateIndexCheck Cursor = new(capacity);
        public readonly bool[] IsDead = [.. Enumerable.Repeat(true, capacity)];
        public int Count;

        public void Create(int howMany)
        {
            for (int i = 0; i < howMany; i++)
            {
                // Overwriting a live slot replaces its occupant, so the count only grows when the
                // slot was dead.
                Count += IsDead[Cursor.counter] ? 1 : 0;
                IsDead[Cursor.counter] = false;
                Cursor.SetCounter();
            }
        }

        public void Kill(int slot) => (IsDead[slot], Count) = (true, Count - 1);

        public void Clear()
        {
            Array.Fill(IsDead, true);
            Count = 0;
        }
    }
}
