/*
 * Turns a value into text by recursion: a record's members become a dictionary of name to value,
 * which then goes through the dictionary arm.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Wexo.Tests;

/// <summary>Spells out what a record would save, so that two can be compared.</summary>
internal static class SavedValues
{
    /// <summary>
    /// Strings and dictionaries are enumerable too, so their arms must come before the sequence
    /// arm.
    /// </summary>
    public static string Describe(object? value) => value switch
    {
        null => "null",
        string or IFormattable or bool or ITuple => $"'{value}'",
        IDictionary map => $"[{string.Join(", ", map.Keys.Cast<object>().Select(key => $"{key}: {Describe(map[key])}"))}]",
        IEnumerable items => $"[{string.Join(", ", items.Cast<object>().Select(Describe))}]",
        _ => Describe(SavedRecords.MembersOf(value.GetType())
            .ToDictionary(member => member.Name, member => SavedRecords.ValueOf(value, member))),
    };
}
