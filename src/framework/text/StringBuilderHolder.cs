/*
 * Builds text in a StringBuilder that Alloc takes from CapacitiblePool and Dispose gives back,
 * with appends that return the holder so that calls can be chained.
 */
using System.Text;

namespace Wexo.Framework;

/// <summary>A pooled text builder: <c>using var text = StringBuilderHolder.Alloc(64);</c></summary>
public sealed class StringBuilderHolder(int capacity) : ICapacitible, IDisposable
{
    public StringBuilder builder { get; } = new(RealCapacity(capacity));
    /// <summary>
    /// Set once from the requested capacity; neither growth of the builder nor the Capacity setter
    /// changes it.
    /// </summary>
    public int capacityLevel { get; } = CapacityLevels.LevelOf(capacity);

    public int Capacity
    {
        get => builder.Capacity;
        // Throws ArgumentOutOfRangeException when the value is below the current text length.
        set => builder.Capacity = value;
    }

    public static StringBuilderHolder Alloc(int capacity) => CapacitiblePool<StringBuilderHolder>.Alloc(capacity);

    public StringBuilderHolder Append(string? val)
    {
        builder.Append(val);
        return this;
    }

    public StringBuilderHolder Append(char val)
    {
        builder.Append(val);
        return this;
    }

    /// <summary>
    /// Ends in a bare '\n' on every platform, unlike StringBuilder.AppendLine; a null val adds just
    /// that newline.
    /// </summary>
    public StringBuilderHolder AppendLine(string? val) => Append(val).Append('\n');

    /// <summary>Answers the whole text so far, which costs a string.</summary>
    public string AppendFormat(string format, params ReadOnlySpan<object?> args) => builder.AppendFormat(format, args).ToString();

    public StringBuilderHolder AppendFormatWithNewLine(string val, params ReadOnlySpan<object?> args)
    {
        builder.AppendFormat(val, args);
        return Append('\n');
    }

    public void Clear() => builder.Clear();

    public override string ToString() => builder.ToString();

    /// <summary>
    /// Read the text before this runs: afterwards the holder belongs to the pool, which may hand it
    /// to another caller.
    /// </summary>
    public void Dispose() => CapacitiblePool<StringBuilderHolder>.Free(this);

    private static int RealCapacity(int capacity) => CapacityLevels.RoundUp(capacity, out _);
}
