/*
 * Makes a value on a key's first lookup and keeps it by the key's identity, not its equality. A
 * later EndFrame may dispose the value, so callers should look it up afresh for each use.
 */
using System.Runtime.InteropServices;

namespace Grazewing.Platform;

/// <summary>The device's copies of engine objects. Nobody has to release one: it goes once it has long been unused.</summary>
sealed class GlCache<TKey, TValue>(Func<TKey, TValue> make) where TKey : class where TValue : IDisposable
{
    const int SweepEvery = 300;

    readonly Dictionary<TKey, (TValue Value, bool IsUsed)> entries = new(ReferenceEqualityComparer.Instance);
    int frames;

    public TValue this[TKey key]
    {
        get
        {
            TValue value = entries.TryGetValue(key, out (TValue Value, bool) entry) ? entry.Value : make(key);
            entries[key] = (value, true);
            return value;
        }
    }

    public void EndFrame()
    {
        if (++frames % SweepEvery != 0)
            return;

        // The first sweep after a use clears the mark, and the next removes the entry if it is
        // still clear. An unused value thus lasts between 300 and 600 frames. Neither the write
        // through the reference nor Remove invalidates the enumeration.
        foreach ((TKey key, (TValue value, bool isUsed)) in entries)
        {
            CollectionsMarshal.GetValueRefOrNullRef(entries, key).IsUsed = false;
            if (!isUsed && entries.Remove(key))
                value.Dispose();
        }
    }
}
