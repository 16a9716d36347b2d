/*
 * Builds the "patterns" command and offers the same run to other callers through Run. One
 * FiringRange fires each attack type in turn, and a fresh Census watches that type's pool after
 * every step until the range is quiet or the time is up. Each type ends with a bullet count and at
 * most one fault.
 */
using System.CommandLine;

namespace Grazewing.Playtest;

/// <summary>Runs every attack type to its end.</summary>
public static class PatternsVerb
{
    /// <summary>
    /// Measured on the game's clock, and for each type anew.
    /// </summary>
    const float LongestAttackSeconds = 60;

    public static Command Command()
    {
        var command = new Command("patterns", "Runs each attack type to its end, and counts its bullets");
        command.SetAction(_ =>
        {
            (Dictionary<string, int> bullets, List<string> faults) = Run();
            return Report.Print(new { bullets, faults }, isSound: faults.Count == 0);
        });
        return command;
    }

    /// <summary>The bullets that each type made, by its name, and whatever went wrong.</summary>
    public static (Dictionary<string, int> Bullets, List<string> Faults) Run()
    {
        var range = new FiringRange();
        Dictionary<string, int> bullets = [];
        List<string> faults = [];
        foreach (EnemyAttack.TYPE type in FiringRange.Types)
        {
            range.Begin(type);
            var census = new Census(FiringRange.PoolOf(type));
            float deadline = Clock.Time + LongestAttackSeconds;
            while (!range.IsQuiet && Clock.Time < deadline)
            {
                range.Session.Step();
                census.Take();
            }

            bullets[type.ToString()] = census.Made;
            // The order decides which fault is told: a broken pool comes before a missing bullet,
            // and that before an attack still running at the deadline.
            if (census.Fault is not null)
                faults.Add($"{type}: {census.Fault}");
            else if (census.Made == 0)
                faults.Add($"{type}: it made no bullet");
            else if (!range.IsQuiet)
                faults.Add($"{type}: it never ended");
        }

        return (bullets, faults);
    }

    /// <summary>Watches a pool from step to step. A slot whose bullet has grown younger holds a new one.</summary>
    sealed class Census(EnemyAttack pool)
    {
        /// <summary>
        /// The largest float stands for an empty slot, so that the first bullet seen there counts
        /// as younger whatever its age.
        /// </summary>
        readonly float[] lastAges = [.. Enumerable.Repeat(float.MaxValue, pool.maxShotNum)];

        public int Made { get; private set; }
        public string? Fault { get; private set; }

        public void Take()
        {
            int live = 0;
            for (int slot = 0; slot < lastAges.Length; slot++)
            {
                if (pool.isDestroyed[slot])
                {
                    lastAges[slot] = float.MaxValue;
                    continue;
                }

                live++;
                // A slot can be freed and filled again between two looks without ever seeming
                // empty. Ages of 0.1, 0.2 and then 0.02 make two bullets: one at the first look,
                // one at the drop.
                if (pool.time[slot] < lastAges[slot])
                    Made++;
                lastAges[slot] = pool.time[slot];
                // Only the first fault is kept, since one broken bullet would otherwise be
                // reported again at each step.
                if (!pool.pos[slot].IsFinite() || !pool.vec[slot].IsFinite() || !float.IsFinite(pool.radiuses[slot]))
                    Fault ??= $"a bullet is at {pool.pos[slot]}, heading {pool.vec[slot]}, of radius {pool.radiuses[slot]}";
            }

            // The pool keeps its own count beside the slots' flags; the two have to agree after
            // every step.
            if (live != pool.shotNum)
                Fault ??= $"its pool counts {pool.shotNum} bullets but holds {live}";
        }
    }
}
