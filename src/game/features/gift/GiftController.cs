namespace Wexo.Game;

/// <summary>Sends a gift code to the platform and grants what it answers. The dialog stays open for the next code.</summary>
[Feature(SystemEntry.SystemEntry_Gift)]
public sealed partial class GiftController : Controller
{
    private readonly ViewSlot<UIGiftView> _view;

    public GiftController() => _view = new(Wire, failed: Exit);

    private TextField Input => _view.View.tmpInput;

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _view.Show(view => view.tmpInput.Text = "", shown: UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        _view.Hide();
    }

    public void ConfirmCode() =>
        NativeMgr.CheckText(Input.Text, RefuseText, _ => NativeMgr.Current.ExchangeCode(Input.Text, ParseResultData));

    public void TextChange(string txt) => Input.Text = txt;

    private void Wire(UIGiftView view)
    {
        view.tmpInput.Selected += _ => NativeMgr.ShowKeyBoard(TextChange, view.tmpInput.Blur);
        view.btn_Confirm.OnClick(Redeem);
        view.btn_Quit.OnClick(Quit);
    }

    private void Redeem()
    {
        NativeMgr.HideKeyBoard();
        if (Input.Text.Length == 0)
        {
            Tips.ShowTips(SettingTexts.CodeEmpty);
            return;
        }

        UIManager.LockInput(true);
        ConfirmCode();
    }

    private void RefuseText()
    {
        Input.Text = "";
        ParseResultData(NativeImpl.CodeRefused, "");
    }

    private void Quit()
    {
        NativeMgr.HideKeyBoard();
        Exit();
    }
}
