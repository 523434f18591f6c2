namespace Wexo.Game;

/// <summary>Asks the questions that features put through <see cref="Tips"/>. A new question replaces an unanswered one.</summary>
[Feature(SystemEntry.SystemEntry_BtnTips)]
public sealed class BtnTipsController : Controller
{
    private readonly ViewSlot<UIBtnTipsView> _uIBtnTipsView;
    private Action<EventAdaptor?, PointerEvent?>? _onYes;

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
