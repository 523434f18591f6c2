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
                $"{info.FinalizationPendingCount} objects left to finalize");
        }

        return string.Join("; ", seen);
    }
}
