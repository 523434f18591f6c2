using System.Collections;

namespace Wexo.Framework;

public static partial class EngineExtensions
{
    /// <summary>
    /// Shows a label's text letter by letter in game time: the first after <paramref name="delay"/>, then one more each
    /// <paramref name="secondsPerLetter"/>. The letters due are counted from the time gone by, so a long frame shows several at once
    /// and the last comes on time at any frame rate. The routine ends one letter's time after the last letter shows.
    /// </summary>
    public static IEnumerator RevealLetters(this Label label, float delay, float secondsPerLetter)
    {
        label.VisibleCharacters = 0;
        yield return Wait.Seconds(delay);
        double start = Clock.GameTime;
        while (true)
        {
            int count = label.Layout.CharacterCount;
            double gone = Clock.GameTime - start;
            label.VisibleCharacters = secondsPerLetter > 0 ? (int)Math.Min(count, 1 + Math.Floor(gone / secondsPerLetter)) : count;
            if (gone >= count * secondsPerLetter) yield break;
            yield return null;
        }
    }
}
