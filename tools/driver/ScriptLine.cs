/*
 * Turns a line of script text into a ready call on a Driver. Parse splits the line into words,
 * takes the first as a step's name and tries that name's overloads until Bind can turn the other
 * words into arguments. The record keeps the method and its arguments, so a misspelt step or a bad
 * argument fails in parsing, before Run touches a driver.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Wexo.Tools;

/// <summary>One line of a script, matched to the step that it calls.</summary>
internal sealed partial record ScriptLine(int Number, string Text, MethodInfo Step, object?[] Arguments)
{
    /// <summary>
    /// Overloads with fewer text parameters come first, since a text accepts any word: 360 must be
    /// offered to a number before a text can take it. An unknown name gives an empty sequence, not
    /// an error.
    /// </summary>
    private static readonly ILookup<string, MethodInfo> Steps = typeof(Driver)
        .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(ScriptStepAttribute)))
        .OrderBy(method => method.GetParameters().Count(parameter => parameter.ParameterType == typeof(string)))
        .ToLookup(method => method.Name.ToLowerInvariant());

    /// <summary>Null for a blank line or a comment.</summary>
    public static ScriptLine? Parse(int number, string text)
    {
        // A # starts a comment only as a word of its own; #3 or a quoted "#" stays an argument.
        string[] words = [.. Word().Matches(text).TakeWhile(word => word.Value != "#").Select(word => word.Groups["text"].Value)];
        if (words.Length == 0) return null;

        foreach (MethodInfo step in Steps[words[0]])
        {
            if (Bind(step.GetParameters(), words[1..]) is { } arguments) return new ScriptLine(number, text.Trim(), step, arguments);
        }

        IEnumerable<MethodInfo> offered = Steps.Contains(words[0]) ? Steps[words[0]] : Steps.SelectMany(overloads => overloads);
        throw new StepException($"line {number}: '{text.Trim()}' is none of: {string.Join(" | ", offered.Select(Usage).Order())}");
    }

    public void Run(Driver driver, TextWriter output)
    {
        try
        {
            // Without the flag a step's failure would arrive wrapped in a
            // TargetInvocationException, and the test for StepException below would miss it.
            if (Step.Invoke(driver, BindingFlags.DoNotWrapExceptions, null, Arguments, null) is string printed) output.WriteLine(printed);
        }
        catch (Exception failure)
        {
            throw new StepException($"line {Number}: {Text}: {(failure is StepException ? failure.Message : failure)}", failure);
        }
    }

    private static object?[]? Bind(ParameterInfo[] parameters, string[] words)
    {
        if (words.Length > parameters.Length)
        {
            // Surplus words fit only a last text parameter, joined by single spaces: for two
            // parameters, a b c becomes a and b c.
            if (parameters.LastOrDefault()?.ParameterType != typeof(string)) return null;
            int last = parameters.Length - 1;
            words = [.. words[..last], string.Join(' ', words[last..])];
        }

        object?[] arguments = new object?[parameters.Length];
        for (int i = 0; i < parameters.Length; i++)
        {
            if (i >= words.Length && parameters[i].HasDefaultValue) arguments[i] = parameters[i].DefaultValue;
            else if (i >= words.Length || (arguments[i] = Read(words[i], parameters[i].ParameterType)) is null) return null;
        }
        return arguments;
    }

    /// <summary>
    /// Null means that the word does not fit the type, as -1 for a uint, and sends Parse on to the
    /// next overload.
    /// </summary>
    private static object? Read(string word, Type type)
    {
        if (type.IsEnum) return Enum.TryParse(type, word, ignoreCase: true, out object? member) ? member : null;

        try
        {
            return Convert.ChangeType(word, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return null;
        }
    }

    private static string Usage(MethodInfo step) => string.Join(' ', step.GetParameters()
        .Select(parameter => parameter.HasDefaultValue ? $"[{parameter.Name}]" : parameter.Name!)
        .Select(name => name.ToUpperInvariant())
        .Prepend(step.Name.ToLowerInvariant()));

    [GeneratedRegex("""
        "(?<text>[^"]*)"|(?<text>\S+)
        """)]
    private static partial Regex Word();
}
