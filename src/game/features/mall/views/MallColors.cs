namespace Wexo.Game;

/// <summary>The colours that code gives to the mall's rows.</summary>
public static class MallColors
{
    public const string GainText = TextColours.Good;
    public const string PlainText = "#845423";

    public static readonly Color UnlockedDish = Color.Parse("#F0D789");
    public static readonly Color LockedDish = Color.Parse("#DFDCD4");
    public static readonly Color PlainIncome = Color.Parse(PlainText);
    public static readonly Color RaisedIncome = Color.Parse(GainText);
    public static readonly (Color Outline, Color Fill) CountEnough = (Color.Parse("#729142"), Color.Parse("#97ca46"));
    public static readonly (Color Outline, Color Fill) CountShort = (Color.Parse("#be4733"), Color.Parse("#ff7059"));
    public static readonly Color Owned = Color.Parse("#efeabf");
    public static readonly Color NotOwned = Color.Parse("#dfdfdf");
    public static readonly Color Placed = Color.Parse("#f0ba38");
    public static readonly Color Free = Color.Parse("#74a74c");

    public static string Gain(string text) => $"<color={GainText}>{text}</color>";
}
