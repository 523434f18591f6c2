namespace Wexo.Tools;

/// <summary>The garbage collections of each kind that ran between two readings of their indices.</summary>
internal static class Collections
{
    private static readonly GCKind[] Kinds = [GCKind.Ephemeral, GCKind.FullBlocking, GCKind.Background];

    public static long[] Indices() => [.. Kinds.Select(kind => GC.GetGCMemoryInfo(kind).Index)];

    /// <summary>Each collection of each kind that ran since the indices were read: its generation, how it ran and its pauses.</summary>
    public static string Since(long[] indices)
    {
        List<string> seen = [];
        for (int i = 0; i < Kinds.Length; i++)
        {
            GCMemoryInfo info = GC.GetGCMemoryInfo(Kinds[i]);
            if (info.Index == indices[i]) continue;
            string how = (info.Concurrent ? "in the background" : "blocking") + (info.Compacted ? ", compacting" : "");
            string pauses = string.Join(" + ", info.PauseDurations.ToArray().Where(pause => pause > TimeSpan.Zero).Select(pause => $"{pause.TotalMilliseconds:0.0}"));
            string more = info.Index - indices[i] > 1 ? $", {info.Index - indices[i]} of this kind, the last" : "";
            seen.Add($"generation {info.Generation} {how}{more} paused {pauses}, kept {info.PromotedBytes / 1e6:0.0} of {info.HeapSizeBytes / 1e6:0.0} MB, " +
                $"{info.FinalizationPendingCount} objects left to finalize; generations 0 to 2 before and after it: {Generations(info)} MB");
        }

        return string.Join("; ", seen);
    }

    // What each young generation and the oldest held, as "0.2>1.2": what a collection had to look at, and what it moved on.
    private static string Generations(GCMemoryInfo info) =>
        string.Join(", ", Enumerable.Range(0, 3).Select(generation =>
            $"{info.GenerationInfo[generation].SizeBeforeBytes / 1e6:0.0}>{info.GenerationInfo[generation].SizeAfterBytes / 1e6:0.0}"));
}
