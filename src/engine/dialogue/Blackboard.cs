namespace Wexo.Engine;

/// <summary>The named variables of one play of a dialogue.</summary>
public sealed class Blackboard : Dictionary<string, object>
{
    /// <summary>The text with each "[name]" replaced by that variable's value.</summary>
    public string Fill(string text) => this.Aggregate(text, (filled, variable) => filled.Replace($"[{variable.Key}]", $"{variable.Value}"));

    /// <summary>Whether a condition holds: none at all, the name of a true variable, or "not" and the name of any other.</summary>
    public bool Passes(string? condition) => condition?.Split(' ') switch
    {
        null => true,
        ["not", string name] => !Passes(name),
        _ => TryGetValue(condition, out object? value) && value is true,
    };
}
