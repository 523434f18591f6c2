namespace Wexo.Framework;

/// <summary>Helpers for plain types: collections here; texts, bytes, colours and call stacks in the other files.</summary>
public static partial class SystemExtensions
{
    /// <summary>A pick through <see cref="SRandom"/>; the list must not be empty.</summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T> list) => list[SRandom.Range(0, list.Count)];

    /// <summary>A value from the first element up to but not including the second.</summary>
    public static int GetRandomValue(this int[] arr) => SRandom.Range(arr[0], arr[1]);

    public static uint GetRandomValue(this uint[] arr) => SRandom.Range(arr[0], arr[1]);

    public static DictionaryEmuratorClass<TKey, TValue> GetEmuratorObject<TKey, TValue>(this Dictionary<TKey, TValue> self)
        where TKey : notnull => DictionaryEmuratorClass<TKey, TValue>.Alloc(self.GetEnumerator());

    public static HashsetEmuratorClass<T> GetEmuratorObject<T>(this HashSet<T> self) => HashsetEmuratorClass<T>.Alloc(self.GetEnumerator());

    public static void BatchAdd<T>(this HashSet<T> self, IEnumerable<T> sources) => self.UnionWith(sources);

    /// <summary>Throws at the first key that is already there.</summary>
    public static void BatchAdd<TKey, TValue>(this IDictionary<TKey, TValue> self, IEnumerable<KeyValuePair<TKey, TValue>> other)
    {
        foreach (var (key, value) in other) self.Add(key, value);
    }

    /// <summary>Replaces the values of keys that are already there.</summary>
    public static void BatchAdd<TKey, TValue>(this IDictionary<TKey, TValue> self, IList<TKey> keys, IList<TValue> values)
    {
        for (var i = 0; i < keys.Count; i++) self[keys[i]] = values[i];
    }

    public static void IntersectValues<TKey, TValue>(this IDictionary<TKey, TValue> self, IEnumerable<TKey> keys, IList<TValue> res)
    {
        foreach (var key in keys.Where(self.ContainsKey)) res.Add(self[key]);
    }

    public static void IntersectValues<TKey, TValue>(
        this IDictionary<TKey, TValue> self, IEnumerable<TKey> keys, IDictionary<TKey, TValue> res)
    {
        foreach (var key in keys.Where(self.ContainsKey)) res.Add(key, self[key]);
    }

    /// <summary>Removes one occurrence for each element of the second list, and answers how many went.</summary>
    public static int RemoveAll<T>(this List<T>? source, IReadOnlyList<T>? beRemoveList) =>
        source is null || beRemoveList is null ? 0 : beRemoveList.ToArray().Count(source.Remove);

    public static List<T>? RemoveNull<T>(this List<T>? list)
    {
        list?.RemoveAll(item => item is null);
        return list;
    }

    public static CapList<CustomSortStruct> Convert2CustomSortStructs<T>(this IList<T> source) where T : class
    {
        var records = CapacitiblePool<CapList<CustomSortStruct>>.Alloc(source.Count);
        for (var i = 0; i < source.Count; i++) records.Add(new CustomSortStruct(UUID.newID, (uint)i, source[i]));
        return records;
    }

    /// <summary>Refills the list in the order of the records; pooled records go back to their pool.</summary>
    public static List<T> DeConvert2CustomSortStructs<T>(this IList<CustomSortStruct> sortStructs, List<T>? source) where T : class
    {
        source ??= [];
        source.Clear();
        foreach (var record in sortStructs) source.Add((T)record.source!);
        if (sortStructs.GetType() == typeof(CapList<CustomSortStruct>)) ((IDisposable)sortStructs).Dispose();
        return source;
    }

    public static void ThreadSafePush<T>(this Stack<T> self, T val)
    {
        lock (self) self.Push(val);
    }

    public static T ThreadSafePop<T>(this Stack<T> self)
    {
        lock (self) return self.Pop();
    }

    /// <summary>Joins the elements; with a limit, "..." follows the element at that index and ends the text.</summary>
    public static string ToArrayString<T>(this IReadOnlyList<T> list, string separator = ",", int limitCount = 0)
    {
        using var text = StringBuilderHolder.Alloc(32);
        for (var i = 0; i < list.Count; i++)
        {
            text.Append(list[i]?.ToString());
            if (i < list.Count - 1) text.Append(separator);
            if (limitCount != 0 && i == limitCount) return text.Append("...").ToString();
        }

        return text.ToString();
    }
}
