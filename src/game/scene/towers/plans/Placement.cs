/*
 * Parses one plan line into three words and a set of options, then expands it into props. The
 * constructor only splits the text and counts the words; numbers are read when Copies is
 * enumerated, so a bad one shows up there. For each copy, Series gives the place in the grid,
 * Noise the stray and the chances, and RequestOf the model with its remaining options.
 */
namespace Wexo.Game;

/// <summary>A line of a plan: "tree|bush 3 4 times=5,2,0 rows=2,0,3 jitter=.5 colour=leaf". Other options go to the model.</summary>
public sealed class Placement : IContentValue<Placement>
{
    private static readonly string[] OwnOptions = ["times", "rows", "jitter"];

    private readonly ContentValue _source;
    private readonly string[] _words;
    private readonly Dictionary<string, string> _options;

    private Placement(ContentValue source)
    {
        _source = source;
        string[] tokens = source.AsText().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        _words = [.. tokens.Where(token => !token.Contains('='))];
        // Except drops repeated tokens, so the same option written twice alike is harmless, but
        // one key with two different values throws here.
        _options = tokens.Except(_words).Select(token => token.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]);
        if (_words.Length != 3) throw source.Error("expected 'model x y' and options");
    }

    public static Placement Read(ContentValue value) => new(value);

    /// <summary>Copies take turns among "a|b|c"; jittered ones choose by a chance that is the same every time.</summary>
    public IEnumerable<Prop> Copies()
    {
        var ((times, step), (rows, rowStep)) = (Series("times"), Series("rows"));
        float jitter = Number(_options.GetValueOrDefault("jitter", "0"));
        var first = new Vector2(Number(_words[1]), Number(_words[2]));
        for (int copy = 0; copy < times * rows; copy++)
        {
            // Copies fill a row before the next begins. With times=5,2,0 and rows=2,0,3, copy 7 is
            // column 2 of row 1, so it lies (4, 3) from the first.
            Vector2 at = first + copy % times * step + copy / times * rowStep;
            // Maps the noise from 0..1 to -1..1, so a copy strays at most the jitter along each
            // axis.
            Vector2 stray = new Vector2(Noise(copy, -1), Noise(copy, -2)) * 2 - Vector2.One;
            yield return new Prop(RequestOf(copy, jitter > 0), at + jitter * stray);
        }
    }

    /// <summary>
    /// Depends on nothing but its arguments, so a plan looks the same on every load. The products
    /// may overflow and wrap; the result is at least 0 and below 1.
    /// </summary>
    private static float Noise(int copy, int salt)
    {
        uint hash = (uint)(copy * 374761393 + salt * 668265263);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return (hash ^ (hash >> 16)) % 1024 / 1024f;
    }

    private ContentValue RequestOf(int copy, bool byChance)
    {
        // The model draws with salt 0, the options from 1 up and the stray with negative salts, so
        // that their chances differ.
        var settings = _options.Where(option => !OwnOptions.Contains(option.Key))
            .Select((option, i) => $" {option.Key}={Pick(option.Value, i + 1)}");
        return _source.WithText(Pick(_words[0], 0) + string.Concat(settings));

        string Pick(string choices, int salt)
        {
            string[] all = choices.Split('|');
            // Noise stays below 1, which keeps the index inside the array. Without jitter three
            // choices go 0, 1, 2, 0.
            return all[byChance ? (int)(Noise(copy, salt) * all.Length) : copy % all.Length];
        }
    }

    /// <summary>
    /// A missing option counts as one copy with no step, which leaves the other series unchanged.
    /// </summary>
    private (int Count, Vector2 Step) Series(string name) =>
        _options.GetValueOrDefault(name, "1,0,0").Split(',') is [var count, var x, var y]
            ? ((int)Number(count), new Vector2(Number(x), Number(y)))
            : throw _source.Error($"'{name}' takes a count and a step: 3,1,0");

    private float Number(string text) => _source.WithText(text).AsFloat();
}
