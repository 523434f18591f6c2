namespace Wexo.Tools;

// The celebrations that come between the player and the next tap.
public sealed partial class Driver
{
    private const int MostPopupRounds = 100;

    private static readonly (string View, string Closer)[] Popups =
    [
        ("UIFirstSettleCompanyView", "Content/BtnClose"),
        ("UINewEmployeeView", "Content/BtnClose"),
        ("UIRewardShowView", "bg"),
        ("UIPropertyLvlUpView", "Content/BtnClose"),
        ("UITalkingView", "go_canHide/btn_skip"),
        ("UIOfflineView", "RootPanel/quitBtn"),
        ("UICashPackageView", "btn_quit"),
        ("UIMovingPackageView", "btn_quit"),
    ];

    /// <summary>Taps through reveals, rewards and new stars until none is left.</summary>
    [ScriptStep]
    public Driver DismissPopups()
    {
        for (int round = 0; round < MostPopupRounds; round++)
        {
            Settle();
            string[] closers = [.. Popups.Where(popup => IsVisible(popup.View)).Select(popup => $"{popup.View}/{popup.Closer}")];
            if (closers.Length == 0) return this;
            if (closers.FirstOrDefault(CanTap) is { } closer) Tap(closer);
        }

        throw new StepException("the popups do not end");
    }
}
