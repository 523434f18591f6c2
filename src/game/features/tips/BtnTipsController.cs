namespace Wexo.Game;

/// <summary>Asks the questions that features put through <see cref="Tips"/>. A new question replaces an unanswered one.</summary>
[Feature(SystemEntry.SystemEntry_BtnTips)]
public sealed class BtnTipsController : Controller
{
    private readonly ViewSlot<UIBtnTipsView> _uIBtnTipsView;
    private Action<EventAdaptor?, PointerEvent?>? _onYes;

    /// <summary>Where the template puts Yes, beside Cancel; a notice, which has no Cancel, has it in the middle.</summary>
    private Vector2? _yesAt;

    public BtnTipsController() => _uIBtnTipsView = new(Wire);

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<BtnTipsEvent>(ShowTips);

    private void Wire(UIBtnTipsView view)
    {
        view.btnYes.onPointerClick += Confirm;
        view.btnCancel.OnClick(HideTips, Sounds.None);
    }

    private void ShowTips(BtnTipsEvent request)
    {
        UIManager.LockInput(true);
        _uIBtnTipsView.Show(view => InitAndShow(view, request), shown: UIManager.UnlockInput);
    }

    private void InitAndShow(UIBtnTipsView view, BtnTipsEvent request)
    {
        BtnTipsParam question = request.Param;
        view.tipsDesc.Text = question.Content;
        view.btnYesText.Text = string.IsNullOrEmpty(question.BtnTxt) ? LanguageUtility.ToWords(CommonTexts.Ok) : question.BtnTxt;
        view.btnCancel.Node.Active = !question.IsNotice;
        _yesAt ??= view.btnYes.Node.Rect.At;
        view.btnYes.Node.Rect.At = question.IsNotice ? _yesAt.Value with { X = 0 } : _yesAt.Value;
        _onYes = question.action;
        AudioT.Play(Sounds.DialogOpens);
    }

    // Hidden first, so that the action may ask the next question.
    private void Confirm(EventAdaptor? button, PointerEvent? pointer)
    {
        Action<EventAdaptor?, PointerEvent?>? action = _onYes;
        HideTips();
        action?.Invoke(button, pointer);
    }

    private void HideTips()
    {
        _onYes = null;
        _uIBtnTipsView.Hide();
    }
}
