using System.Globalization;

namespace Wexo.Game;

/// <summary>Runs one tween of a number at a time: starting the next ends the last.</summary>
public sealed class TweenH
{
    private Sequence? seq;

    public void Start(Action<float> setter, float startv, float endv, float duration, Action? cb = null)
    {
        Reset();
        seq = new Sequence().Append(Tween.To(() => startv, setter, endv, duration)).Kept().Then(cb);
    }

    public void Reset()
    {
        seq?.Kill();
        seq = null;
    }

    /// <summary>Counts a label on from the number that it shows before <paramref name="endTxt"/>.</summary>
    public void StartText(Label text, float endv, float duration, Action? cb = null, string endTxt = "")
    {
        int end = text.Text.IndexOf(endTxt, StringComparison.Ordinal);
        float start = long.TryParse(end > 0 ? text.Text[..end] : text.Text, CultureInfo.InvariantCulture, out long shown) ? shown : 0;
        Start(value => text.Text = $"{(long)MathF.Floor(value)}{endTxt}", start, endv, duration, cb);
    }

    public void StartImage(Image img, float endv, float duration) => Start(value => img.FillAmount = value, img.FillAmount, endv, duration);

    /// <summary>A negative <paramref name="startAlpha"/> fades from the present one.</summary>
    public void StartAlpha(Node go, float endv, float duration, float startAlpha = -1, Action? cb = null)
    {
        FadeGroup group = go.GetOrAdd<FadeGroup>();
        if (startAlpha >= 0) group.Alpha = startAlpha;
        Start(value => group.Alpha = value, group.Alpha, endv, duration, cb);
    }
}
