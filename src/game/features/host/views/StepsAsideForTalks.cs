namespace Wexo.Game;

/// <summary>
/// Lets a talk have the bottom of the screen to itself. The speakers of a scene talk and the figure and box of a dialogue scene stand
/// low on the screen, where the staff's incidents are announced, and would hide half of a line that begins during the talk: so, while
/// either is up, the part fades out and lets taps through to the talk, and it comes back, with whatever it still announces, as the
/// talk ends.
/// </summary>
public sealed class StepsAsideForTalks : Component
{
    /// <summary>Seconds the part takes to fade out or back.</summary>
    public const float FadeSeconds = 0.2f;

    [NotAuthored] private FadeGroup? _fade;

    /// <summary>Whether the part is stepping aside for a talk now.</summary>
    public bool IsAside { get; private set; }

    protected override void OnLateUpdate()
    {
        IsAside = Shown<UIDialogView>() || Shown<UITalkingView>();
        if (_fade is null && !IsAside) return;
        _fade ??= Node.Get<FadeGroup>() ?? Node.Add<FadeGroup>();
        float step = Clock.RealDelta / FadeSeconds;
        _fade.Alpha = IsAside ? _fade.Alpha - step : _fade.Alpha + step;
        _fade.TakesHits = !IsAside;
    }

    protected override void OnDisable()
    {
        IsAside = false;
        if (_fade is null) return;
        _fade.Alpha = 1;
        _fade.TakesHits = true;
    }

    private static bool Shown<T>() where T : View => UIManager.GetView<T>() is { IsShowed: true, ViewRoot.ActiveInScene: true };
}
