using System.Reflection;

namespace Wexo.Game;

/// <summary>A controller's hold on one of its views: created on first use, wired once, and from then on only shown and hidden.</summary>
/// <param name="wire">Binds the new view's buttons.</param>
/// <param name="failed">Runs when the view cannot be made, after input is unlocked; a feature's main view closes the feature here.</param>
public sealed class ViewSlot<T>(Action<T>? wire = null, Action? failed = null) where T : View
{
    private Action<T>? _waiting;
    private bool _isLoading;
    private int _hides;

    /// <summary>The view, or null until it has been made.</summary>
    public T? Loaded { get; private set; }

    /// <summary>The view, for code that runs only once it exists.</summary>
    public T View => Loaded ?? throw new InvalidOperationException($"{typeof(T).Name} has not been made yet.");

    /// <summary>Whether it is on screen and not about to be hidden.</summary>
    public bool IsShown => Loaded is { IsShowed: true } view && !UIManager.IsAboutToHide(view.Uuid);

    /// <summary>
    /// Hands over the view: at once if it exists, else when it has been made, which for a view made ahead takes frames. A view that is
    /// to open now (<paramref name="atOnce"/>) is made within the call when its assets are built in.
    /// </summary>
    public void Load(Action<T>? ready = null, bool atOnce = false)
    {
        if (Loaded is not null)
        {
            ready?.Invoke(Loaded);
            return;
        }

        _waiting += ready;
        if (_isLoading) return;
        _isLoading = true;
        UIManager.CreateView(typeof(T).GetCustomAttribute<ViewInfoAttribute>()!.Id, Created, atOnce);
    }

    /// <summary>
    /// Makes the view if need be, shows it and fills it; <paramref name="shown"/> runs when its transition ends. A view that is shown
    /// already is only filled again. A <see cref="Hide"/> while it still loads withdraws all but <paramref name="shown"/>, so that
    /// <c>Show(Fill, UIManager.UnlockInput)</c> never leaves input locked.
    /// </summary>
    public void Show(Action<T>? fill = null, Action? shown = null)
    {
        int hides = _hides;
        Load(view =>
        {
            bool isWanted = hides == _hides;
            bool opens = isWanted && !IsShown;
            bool isFilled = false;
            bool hasOpened = !opens;
            if (opens) UIManager.ShowView(view.Uuid, _ => Report(ref hasOpened));
            if (isWanted) fill?.Invoke(view);
            Report(ref isFilled);

            // A view without a transition has opened before it is filled.
            void Report(ref bool done)
            {
                done = true;
                if (isFilled && hasOpened) shown?.Invoke();
            }
        }, atOnce: true);
    }

    /// <summary>Like <see cref="Show"/>, with input locked until the view is there.</summary>
    public void ShowLocked(Action<T> fill)
    {
        UIManager.LockInput(true);
        Load(_ => UIManager.UnlockInput(), atOnce: true);
        Show(fill);
    }

    /// <summary>Hides the view if it is shown. <paramref name="hidden"/> runs once it is gone, or at once if it was not there.</summary>
    public void Hide(Action? hidden = null)
    {
        _hides++;
        if (IsShown) UIManager.HideView(View.Uuid, _ => hidden?.Invoke());
        else hidden?.Invoke();
    }

    private void Created(View? made)
    {
        (Action<T>? waiting, _waiting, _isLoading) = (_waiting, null, false);
        if (made is not T { IsInit: true } view)
        {
            if (made is not null) UIManager.DestroyUI(made.Uuid);
            UIManager.UnlockInput();
            failed?.Invoke();
            return;
        }

        Loaded = view;
        view.OnDestoryEvent += () => Loaded = null;
        wire?.Invoke(view);
        waiting?.Invoke(view);
    }
}
