namespace Grazewing.Engine;

/// <summary>The managed heap's counters, in bytes. Reading <see cref="Reserved"/> allocates.</summary>
public static class MemoryUse
{
    public static long Allocated => GC.GetTotalMemory(forceFullCollection: false);
    public static long Reserved => Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes, Allocated);
    public static long Unused => Reserved - Allocated;
}
