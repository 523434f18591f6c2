/*
 * Turns two rows of a furniture table into display lines. Of compares the level on offer with the
 * current one and yields a property for each gain that applies; Describe then words one property,
 * colouring the change.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>Something that a piece of furniture gives, at the level on offer and at the level that it has.</summary>
public readonly record struct FurProperty(EFurProperty Kind, string Icon, float Next, float Current)
{
    /// <summary>
    /// Only opens the colour; each text that uses it must close the tag itself.
    /// </summary>
    private const string Change = "<color=#1CCAFF>";

    /// <summary>The score, then the first of rent, experience and time, then the experience a second.</summary>
    public static IEnumerable<FurProperty> Of(tFurniture next, tFurniture cur, bool withExpSpeed)
    {
        // A property is left out when the next level's value is 0, whatever the current value is.
        if (next.score != 0) yield return new(EFurProperty.Score, "icon_facilities", next.score, cur.score);

        // At most one of these three appears: a row with both rent and experience shows only the
        // rent.
        if (next.rent_addition != 0) yield return new(EFurProperty.Cash, "icon_shop_cash", next.rent_addition, cur.rent_addition);
        else if (next.addexp != 0) yield return new(EFurProperty.Exp, "icon_shop_exp", next.addexp, cur.addexp);
        else if (next.time != 0) yield return new(EFurProperty.Time, "OfflineLimit", next.time, cur.time);

        if (!withExpSpeed || next.expAddspeed == 0) yield break;
        yield return new(EFurProperty.ExpSpeed, "icon_shop_exp", next.expAddspeed, cur.expAddspeed);
    }

    public string Describe()
    {
        float diff = Next - Current;
        // Cash going from 30 to 50 gives 30+20/30s, with 20/30s coloured. Experience falling from
        // 30 to 25 gives 30-5, the minus coming from the number itself. Cash that does not rise
        // shows just the current value.
        return (Kind, diff) switch
        {
            (EFurProperty.Score, > 0) => LanguageUtility.Format(CommonTexts.FurnitureScoreGain, diff),
            (EFurProperty.Score, _) => $"{LanguageUtility.ToWords(CommonTexts.FurnitureScore)}{Next}",
            (EFurProperty.Cash, > 0) => $"{Current}+{Change}{diff}/30s</color>",
            (EFurProperty.ExpSpeed, > 0) => $"{Current}+{Change}{diff:0}/s</color>",
            (EFurProperty.ExpSpeed, _) => $"{Next}/s",
            (EFurProperty.Exp or EFurProperty.Time, > 0) => $"{Current}+{Change}{diff}</color>",
            (EFurProperty.Exp or EFurProperty.Time, < 0) => $"{Current}{Change}{diff:0}</color>",
            _ => $"{Current}",
        };
    }
}
