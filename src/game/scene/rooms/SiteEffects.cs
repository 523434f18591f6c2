/*
 * Shows and hides a site's effects by node name, once Bind has supplied their root and hidden them
 * all. Set does the switching, and ShowFor calls it twice, the second time from a timer. While the
 * Work effect is on, Update, which needs calling every frame, moves it round three fixed
 * positions.
 */
namespace Wexo.Game;

/// <summary>The named effects of a room or a shop: the children of its "eft" node.</summary>
public sealed class SiteEffects
{
    /// <summary>The dust of building work, which wanders about.</summary>
    public const string Work = "clean";
    public const string Finish = "cleanFinish";
    public const string Upgrade = "upgrade";
    public const float FinishSeconds = 3;

    private static readonly Vector3[] _tempEftCleanPos = [-Vector3.UnitX, Vector3.UnitX, Vector3.UnitY];

    private Node? _root;
    private Node? _tempEftClean;
    private float _timerEftClean;
    private int _tempEftCleanIndex;

    /// <summary>Until this is called, nothing is shown.</summary>
    public void Bind(Node root)
    {
        (_root, root.Active) = (root, true);
        foreach (Node effect in root.Children) effect.Active = false;
    }

    public void Set(string name, bool state)
    {
        // An unbound or destroyed root and an unknown name are passed over silently, which also
        // covers a late hide from ShowFor.
        if (_root.IfAlive()?.Find(name) is not { } effect) return;

        effect.Active = state;
        if (name != Work) return;

        (_tempEftClean, _timerEftClean, _tempEftCleanIndex) = (state ? effect : null, 0, 0);
        effect.LocalPosition = _tempEftCleanPos[0];
    }

    public void ShowFor(string name, float seconds)
    {
        Set(name, true);
        TimerMgr.StartTimeTick(seconds, _ => Set(name, false));
    }

    public void Update()
    {
        if (_tempEftClean is null) return;

        _timerEftClean += Clock.Delta;
        // The timer restarts from zero, so each position lasts at least a second and an update
        // moves one step at most.
        if (_timerEftClean < 1) return;

        _timerEftClean = 0;
        _tempEftCleanIndex = (_tempEftCleanIndex + 1) % _tempEftCleanPos.Length;
        _tempEftClean.LocalPosition = _tempEftCleanPos[_tempEftCleanIndex];
    }
}
