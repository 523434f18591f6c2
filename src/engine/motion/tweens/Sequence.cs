namespace Wexo.Engine;

/// <summary>Motions, pauses and calls laid out in time and played as one. Set a motion up before adding it.</summary>
public sealed class Sequence : Motion
{
    // In order of their start, and of their adding where that is equal.
    private readonly List<(float Start, Motion Motion)> _parts = [];
    private float _lastAppendedAt;
    private float _shown = -1;

    /// <summary>Adds a motion at the end.</summary>
    public Sequence Append(Motion motion) => Insert(_lastAppendedAt = Duration, motion);

    /// <summary>Adds a motion that starts with the one appended last.</summary>
    public Sequence Join(Motion motion) => Insert(_lastAppendedAt, motion);

    public Sequence Insert(float start, Motion motion)
    {
        if (motion.Rounds == Forever) throw new ArgumentException("An endless motion cannot be part of a sequence.", nameof(motion));
        motion.IsNested = true;
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= start) + 1, (start, motion));
        Duration = MathF.Max(Duration, start + motion.TotalTime);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCall(Action action) => Append(Tween.Later(0, action));

    private protected override void Show(float time)
    {
        float before = _shown;
        _shown = time;
        if (time < before) ShowBackwards(time, before);
        else ShowForwards(time);
    }

    private protected override void Undo()
    {
        _shown = -1;
        for (int i = _parts.Count - 1; i >= 0; i--) _parts[i].Motion.Reset();
    }

    internal override IEnumerable<Tween> RunningTweens()
    {
        if (!IsChanging) yield break;
        foreach ((_, Motion part) in _parts)
        {
            foreach (Tween tween in part.RunningTweens()) yield return tween;
        }
    }

    // A part's callback may kill or rewind the whole, which ends the pass.
    private void ShowForwards(float time)
    {
        for (int i = 0; i < _parts.Count && _parts[i].Start <= time && IsLive && _shown == time; i++)
        {
            (float start, Motion part) = _parts[i];
            part.GoTo(time >= start + part.TotalTime ? part.TotalTime : time - start);
        }
    }

    private void ShowBackwards(float time, float before)
    {
        for (int i = _parts.Count - 1; i >= 0; i--)
        {
            (float start, Motion part) = _parts[i];
            if (start > before) continue;
            if (time < start) part.Reset();
            else part.GoTo(time - start);
        }
    }
}
