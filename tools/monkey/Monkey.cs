/*
 * Turns random numbers into script lines, one for each call of NextLine, and leaves running them
 * to the caller. Most lines come from TapSomething, which asks Targets what can be pressed now and
 * weighs it by the tap counts kept in this instance. The choices follow from the seed and from
 * what the screen shows at each call.
 */
using System.Globalization;
using Wexo.Sdk;

namespace Wexo.Tools;

/// <summary>Chooses what a careless player does next, as a line of script. It prefers what it has tapped least.</summary>
internal sealed class Monkey(int seed)
{
    private static readonly string[] Words = ["WELCOME", "11,5", "老板", "A very long name for a very small pet", "{0}<size=9"];
    private static readonly int[] Absences = [5, 400, 4000, 90000];

    private readonly Random _random = new(seed);
    private readonly Dictionary<string, int> _taps = [];

    public string NextLine()
    {
        if (Input.TextCaret is not null && Chance(0.5)) return $"type {Pick(Words)}";
        // The bounds are running totals out of 1000: a roll of 700 is past 690 but under 750, so
        // it taps a random point, which happens in 60 rolls of 1000.
        return _random.Next(1000) switch
        {
            < 690 => TapSomething(),
            < 750 => Line($"tap {Point()}"),
            < 830 => Line($"drag {Point()} {Point()} {Pick([0.05, 0.3])}"),
            < 860 => Line($"wheel {_random.Next(-6, 7)}"),
            < 880 => Line($"holdat {Point()} {Pick([0.5, 2.5])}"),
            < 965 => Line($"wait {Pick([0.1, 0.1, 1, 1, 3, 12])}"),
            < 980 => $"scriptsdk {Pick(["showRewardVideoAd", "purchase"])} {Pick([SdkOutcome.Failed, SdkOutcome.Cancelled, SdkOutcome.Twice])}",
            < 990 => "key escape",
            < 997 => Line($"minimise {Pick(Absences)}"),
            _ => Line($"away {Pick(Absences)}"),
        };
    }

    /// <summary>Everything on the screen that a press would reach, and where.</summary>
    public static List<(Node Node, Vector2 Point)> Targets() =>
    [
        .. from node in Stage.ActiveNodes()
           where Aim.TakesPresses(node)
           let point = Aim.At(node)
           where point is not null
           select (node, point.Value),
    ];

    /// <summary>
    /// The culture is fixed because a comma locale would write 0.3 as "0,3" in the script.
    /// </summary>
    private static string Line(FormattableString line) => line.ToString(CultureInfo.InvariantCulture);

    private string TapSomething()
    {
        if (Targets() is not [_, ..] targets) return "wait 0.5";
        (Node node, Vector2 point) = targets.MinBy(target => (1 + _taps.GetValueOrDefault(target.Node.Path)) * _random.NextDouble());
        _taps[node.Path] = _taps.GetValueOrDefault(node.Path) + 1;
        return Line($"{(Chance(0.1) ? "doubletap" : "tap")} {point.X:0} {point.Y:0} # {node.Path}");
    }

    private string Point() => Line($"{_random.Next(Display.Width)} {_random.Next(Display.Height)}");

    private bool Chance(double share) => _random.NextDouble() < share;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
