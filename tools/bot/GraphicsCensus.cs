using SkiaSharp;

namespace Wexo.Tools;

/// <summary>
/// What the graphics card's resource cache holds, summed by kind: each resource's type and what it was made for, and whether it is
/// still in use or only kept for the next one who needs its like.
/// </summary>
internal sealed class GraphicsCensus() : SKTraceMemoryDump(detailedDump: true, dumpWrappedObjects: false)
{
    private readonly Dictionary<string, Resource> _resources = [];

    /// <summary>One line: the total, then each kind by size, largest first.</summary>
    public static string Take(GRContext context)
    {
        using var census = new GraphicsCensus();
        context.DumpMemoryStatistics(census);
        return census.Describe();
    }

    protected override void OnDumpNumericValue(string dumpName, string valueName, string units, ulong value)
    {
        Resource resource = Of(dumpName);
        if (valueName == "size") resource.Bytes += (long)value;
        else if (valueName == "purgeable_size") resource.IsFree = true;
    }

    protected override void OnDumpStringValue(string dumpName, string valueName, string value)
    {
        Resource resource = Of(dumpName);
        if (valueName == "type") resource.Type = value;
        else if (valueName == "category") resource.Category = value;
    }

    // A texture that is also drawn into reports its two parts under names of their own below its own.
    private Resource Of(string dumpName)
    {
        string[] parts = dumpName.Split('/');
        string owner = parts.Length > 3 ? string.Join('/', parts[..3]) : dumpName;
        if (!_resources.TryGetValue(owner, out Resource? resource)) _resources[owner] = resource = new Resource(owner);
        if (parts.Length > 3) resource.Parts.Add(parts[3]);
        return resource;
    }

    private string Describe()
    {
        var kinds = _resources.Values
            .GroupBy(resource => $"{resource.Type ?? resource.Name}{(resource.Parts.Count > 0 ? "+" + string.Join('+', resource.Parts.Order()) : "")}"
                + $" {resource.Category}{(resource.IsFree ? " free" : "")}")
            .Select(kind => (kind.Key, Bytes: kind.Sum(resource => resource.Bytes), Count: kind.Count(),
                Largest: kind.Max(resource => resource.Bytes)))
            .OrderByDescending(kind => kind.Bytes);
        long total = _resources.Values.Sum(resource => resource.Bytes);

        // A glyph atlas's page is a square or a double square of a power of two, which a picture seldom is.
        var pages = _resources.Values.Where(resource => !resource.IsFree && resource.Bytes >= 1 << 18
            && (resource.Bytes & (resource.Bytes - 1)) == 0).ToList();
        return $"graphics {total >> 20} MB, {pages.Count} held of a power of two in size, {pages.Sum(page => page.Bytes) >> 10} KB: "
            + string.Join("; ", kinds.Select(kind =>
            $"{kind.Key} {kind.Bytes / 1048576.0:0.0} MB in {kind.Count} (largest {kind.Largest >> 10} KB)"));
    }

    private sealed class Resource(string name)
    {
        public string Name => name;

        public long Bytes { get; set; }

        public bool IsFree { get; set; }

        public string? Type { get; set; }

        public string? Category { get; set; }

        public HashSet<string> Parts { get; } = [];
    }
}
