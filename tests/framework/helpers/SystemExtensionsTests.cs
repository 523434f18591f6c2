/*
 * Checks small helpers for numbers, texts, colours, bytes, lists, random draws and ids, mostly by
 * comparing a batch of inputs with a batch of results. The last two tests also depend on shared
 * state: the container pool, the random generator and the id counter.
 */
namespace Wexo.Tests;

public class SystemExtensionsTests
{
    [Fact]
    public void Numbers_and_sizes_are_shortened_for_display()
    {
        // Shortening starts at 10000, and rounding lifts 99999 to 100.0K.
        Assert.Equal(["9999", "10.0K", "100.0K"], new uint[] { 9999, 10000, 99999 }.Select(n => n.ToDisplayString()));
        long[] sizes = [1023, 1536, 1 << 20, 1L << 50];
        // TB is the largest unit, so 2^50 bytes read as 1024.00TB.
        Assert.Equal(["1023B", "1.50KB", "1.00MB", "1024.00TB"], sizes.Select(n => n.ToSizeString()));
        Assert.Equal(("1,234,567", "1,234"), (1234567.ToDisplayString(), 1234.5.FormatDot()));
    }

    [Fact]
    public void Texts_are_cut_searched_and_escaped()
    {
        // Nothing between the marks gives null, just as a missing closing mark does.
        Assert.Equal(["cd", null, null], new[] { "ab[cd]ef", "a[]", "a[b" }.Select(text => text.Find("[", "]")));
        Assert.Equal("a\nc", "a\nb\nc".RemoveLineBreaks(1));
        Assert.Equal("x \ny", "x /* a */\n// b\n\ny".RemoveComment());
        Assert.Equal(("\\u0041\\u4e2d", "A中"), ("A中".String2Unicode(), "\\u0041\\u4E2D".Unicode2String()));
        Assert.Equal((123L, 1234, 0), ("a1b23".ExtractInt(), "1,234".ToInt32(), "x".ToInt32()));
        // The first array says which argument each placeholder takes: {0} gets argument 1, which
        // is 2.5, and {1} gets argument 0.
        Assert.Equal("2.5 then 1", "{0} then {1}".RelpacePlaceholder([1, 0], [1, 2.5f]));
        Assert.Equal("a,b,c,...", new[] { "a", "b", "c", "d" }.ToArrayString(",", 2));
    }

    [Fact]
    public void Colours_and_bytes_go_to_and_from_hex()
    {
        Assert.Equal("#FF8000FF", new Color(1, 0.5f, 0).ColorToHex());
        string[] texts = ["#FF0000", "00FF0080", "#F00"];
        // The three-digit form is not understood and falls back to white.
        Assert.Equal([new Color(1, 0, 0), Color.FromBytes(0, 255, 0, 128), Color.White], texts.Select(hex => hex.HexToColor()));
        byte[] bigEndian = [0, 0, 1, 0];
        Assert.Equal((256, "00 01 00 00 "), (bigEndian.ToDefaultInt(isJava: true), bigEndian.ToHex()));
    }

    [GameFact]
    public void Lists_are_cleaned_and_sorted_through_records()
    {
        List<string> words = ["b", "a", "b", "c", "b"];
        // Each listed entry removes at most one match, so two of the three "b" go and the missing
        // "x" counts for nothing. What stays is a, c, b.
        Assert.Equal(2, words.RemoveAll(["b", "b", "x"]));
        var records = words.Convert2CustomSortStructs();
        records.Reverse();
        Assert.Equal(["b", "c", "a"], records.DeConvert2CustomSortStructs(words));
        // Converting back also returned the record list to its pool, so records must not be used
        // after that call.
        Assert.Same(records, CapacitiblePool<CapList<CustomSortStruct>>.Alloc(3));
    }

    [GameFact]
    public void Every_run_draws_the_same_seeded_sequence()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => SRandom.Range(5, 4));
        // These fixed numbers hold only while the generator starts from the same seed and nothing
        // draws before this line.
        Assert.Equal([16838u, 1507104382u, 2521180033u], new[] { SRandom.Next(), SRandom.Next(), SRandom.Next() });
        SRandom.SetRandomSeed(1);
        Assert.Equal(8, new[] { 0, 10 }.GetRandomValue());
        // The local id keeps the low 32 bits, 5, and puts 1 in place of the 9 above them.
        Assert.Equal((1ul, (1ul << 32) + 5), (UUID.newID, UUID.GetLocalUUID((9ul << 32) + 5)));
    }
}
