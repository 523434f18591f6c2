/*
 * Takes a typed code from the dialog to the platform and back. Redeem locks input, ConfirmCode has
 * the text checked, and Send either refuses a code already redeemed or asks the platform. Refusals
 * and replies all go to Answer, in the class's other part, which frees the input and grants the
 * gifts.
 */
namespace Wexo.Game;

/// <summary>Sends a gift code to the platform and grants what it answers. The dialog stays open for the next code.</summary>
[Feature(SystemEntry.SystemEntry_Gift)]
public sealed partial class GiftController : Controller
{
    private readonly ViewSlot<UIGiftView> _uIGiftView;
    private readonly AwaitedAnswer _answer = new();

    public GiftController() => _uIGiftView = new(Wire, failed: Exit);

    private TextField Input => _uIGiftView.View.tmpInput;

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _uIGiftView.Show(view => view.tmpInput.Text = "", shown: UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        _uIGiftView.Hide();
    }

    public void ConfirmCode() => NativeMgr.CheckText(Input.Text, RefuseText, _ => Send(Input.Text));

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

        // Locked before the check starts, so a path that ends the request has to reach Answer with
        // isAwaited true to free the input again.
        UIManager.LockInput(true);
        ConfirmCode();
    }

    /// <summary>A code whose gifts this save holds is refused here, whatever the platform remembers of it.</summary>
    private void Send(string code)
    {
        // Compared in normalised form: " ab1 " and "AB1" are one code.
        if (Redeemed.Contains(Normalised(code)))
        {
            ParseResultData(NativeImpl.CodeRefused, "");
            return;
        }

        int request = _answer.Begin(() => Tips.ShowTips(SettingTexts.Unanswered));
        // Answered is asked when the reply arrives, not when the code is sent, so Answer can tell
        // a late reply from an awaited one.
        NativeMgr.Current.ExchangeCode(code, (answer, gifts) => Answer(answer, gifts, code, isAwaited: _answer.Answered(request)));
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
