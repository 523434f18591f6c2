namespace Wexo.Game;

/// <summary>Bonus values and durations as the player reads them.</summary>
public static class DisaplyString
{
    /// <summary>How the game writes a day, in every language: the mail and the collection agree.</summary>
    public const string DateFormat = "yyyy/MM/dd";

    private const int Capacity = 64;
    private const int LargestRoman = 3999;
    private const uint MinutesText = 7155;

    private static readonly (long Seconds, uint Text)[] Units =
    [
        (DateTimeExtensions.SecondsPerDay, 7151),
        (DateTimeExtensions.SecondsPerHour, 7152),
        (DateTimeExtensions.SecondsPerMinute, 7153),
        (1, 7154),
    ];

    private static readonly (int Value, string Symbol)[] Numerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"), (10, "X"), (9, "IX"), (5, "V"),
        (4, "IV"), (1, "I"),
    ];

    public static string ToDisaplyString(float v, EnumDefine.ValueProperty valueProperty) => valueProperty switch
    {
        EnumDefine.ValueProperty.Speed => $"+{(int)v}%",
        EnumDefine.ValueProperty.OfflineLimit => $"+{v / DateTimeExtensions.SecondsPerHour}H",
        EnumDefine.ValueProperty.MoneyEnhance => $"+{v}%",
        _ => "",
    };

    /// <summary>Every unit that is not zero.</summary>
    public static string Format(long second) => Spell(second, Units.Length, withZeros: false);

    /// <summary>The largest unit alone.</summary>
    public static string FormatTop(long second) => Spell(second, 1, withZeros: false);

    /// <summary>The largest unit and the next, even if that is zero.</summary>
    public static string FormatSecond(long second) => Spell(second, 2, withZeros: true);

    /// <summary>A countdown as a clock shows it, its whole days written as days in front: "01:02:05", "5d 00:55:45".</summary>
    public static string FormatCountdown(long second)
    {
        second = Math.Max(0, second);
        if (second < DateTimeExtensions.SecondsPerDay) return second.FormatNum();

        string days = LanguageUtility.Format(Units[0].Text, second.TotalDays()).TrimEnd();
        return $"{days} {(second % DateTimeExtensions.SecondsPerDay).FormatNum()}";
    }

    /// <summary>A number of minutes standing alone: "40min", "1.5min", "40分".</summary>
    public static string FormatMinutes(double minutes) => LanguageUtility.Format(MinutesText, minutes);

    /// <summary>A figure of minutes in the short unit of a duration: "1,200m", "1,200分".</summary>
    public static string FormatShortMinutes(string figure) => LanguageUtility.Format(Units[2].Text, figure).TrimEnd();

    /// <summary>Whole minutes in the language's own unit; empty from minus one minute down.</summary>
    public static string FormatWholeMinutes(long second) => second.TotalMinutes() < 0 ? "" : FormatMinutes(second.TotalMinutes());

    /// <summary>A length of time in its two largest units, "0s" for none.</summary>
    public static string FormatLength(long second) => second > 0 ? FormatSecond(second) : LanguageUtility.Format(Units[^1].Text, 0).TrimEnd();

    public static string? ConvertToRoman(int number)
    {
        if (number is < 1 or > LargestRoman)
        {
            ULogger.Error(0, "number out of range");
            return null;
        }

        using var text = StringBuilderHolder.Alloc(Capacity);
        foreach ((int value, string symbol) in Numerals)
        {
            for (; number >= value; number -= value) text.Append(symbol);
        }

        return text.ToString();
    }

    private static string Spell(long seconds, int mostUnits, bool withZeros)
    {
        using var text = StringBuilderHolder.Alloc(Capacity);
        int written = 0;
        foreach ((long length, uint words) in Units)
        {
            long count = seconds / length;
            seconds %= length;
            if (count <= 0 && !(withZeros && written > 0)) continue;

            text.Append(LanguageUtility.Format(words, count));
            if (++written == mostUnits) break;
        }

        // A language that spaces its units ends each of them with a blank.
        return text.ToString().TrimEnd();
    }
}
