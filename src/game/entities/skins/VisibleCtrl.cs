/*
 * Remembers a default state for each registered node and applies it when the sprite comes into the
 * main camera's view. OnLateUpdate compares the view with the last known state and calls Sweep
 * only on a change.
 */
namespace Wexo.Game;

/// <summary>Switches registered nodes off while no camera sees its own sprite, and back to their defaults when one does.</summary>
public sealed class VisibleCtrl : Component
{
    private readonly Dictionary<Node, bool> _dicTransDefault = new(8);
    private readonly List<Node> _listPending = new(8);
    private bool _curVisible = true;
    private bool _isLock;

    public void RegisterVisible(Node? target, bool defaultVisible)
    {
        if (target is null) return;
        _dicTransDefault[target] = defaultVisible;
        // While out of view the node is left as it is, and the next sweep into view applies the
        // default.
        if (_curVisible) target.Active = defaultVisible;
    }

    public void UnRegisterVisible(Node target)
    {
        // Switching a node may lead back here in the middle of a sweep, so removal then waits
        // until the loop over the dictionary has ended.
        if (!_isLock) _dicTransDefault.Remove(target);
        else if (_dicTransDefault.ContainsKey(target)) _listPending.Add(target);
    }

    public void ClearPending()
    {
        foreach (Node target in _listPending) _dicTransDefault.Remove(target);
        _listPending.Clear();
    }

    protected override void OnLateUpdate()
    {
        if (Node.Get<WorldSprite>() is not { } sprite || Camera.Main is not { } camera) return;

        bool isSeen = camera.VisibleArea.Overlaps(sprite.WorldBounds);
        if (isSeen != _curVisible) Sweep(isSeen);
    }

    private void Sweep(bool isSeen)
    {
        (_curVisible, _isLock) = (isSeen, true);
        foreach ((Node target, bool byDefault) in _dicTransDefault) target.IfAlive()?.Active = isSeen && byDefault;
        _isLock = false;
        ClearPending();
    }
}
