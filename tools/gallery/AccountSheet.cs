namespace Wexo.Tools;

/// <summary>
/// The login view, the views about privacy and age, the dialogs for a damaged save and a later build's, and the notices of a chosen
/// cloud save that could not be read or that a later one replaced, on its own and beside a part brought back from it: none comes in a
/// usual start.
/// Each comes, if at all, while the loading screen stands behind it, and is drawn over that picture as a player meets it.
/// </summary>
internal sealed class AccountSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartWithoutTower();
        Node loading = ((UIPatcherView)Patcher.UISync!).LoadingView!.ViewRoot;
        loading.Active = true;

        // The choice of login hides the loading bar, as the failure after it keeps it hidden.
        UIPatcherView.ShowProgressBar = false;
        Save<UILoginView>("login", "Content/Visitor", "Content/Facebook", "Content/Apple", "Content/Google");
        Arrange<UILoginView>("login-failed", view => (view.SelectRoot.Active, view.LoginFail.Active) = (false, true));
        Save<UISDKStartUpView>("privacy");
        UIPatcherView.ShowProgressBar = true;
        Save<UISDKRealNameView>("real-name");
        Save<UISDKRealNameView>("name-mismatch", "UnReal");
        Save<UISDKRealNameView>("under-age", "AgeOutTime");
        Save<UISDKTimeOutView>("time-out");
        Dialog("damaged-save", LocalDataExtension.NoGoodCopyText, CommonTexts.Ok);
        Dialog("later-save", LocalDataExtension.LaterSaveText, LocalDataExtension.QuitText);
        loading.Active = false;

        // Told once the tower is up, in the box that waits for its button.
        Notice("chosen-cloud-unread", LanguageUtility.ToWords(LocalDataExtension.ChosenCloudUnreadText));
        string cloudTime = DateTimeExtensions.NowSeconds().ToStringAsDateTime();
        Notice("chosen-cloud-replaced", LanguageUtility.Format(LocalDataExtension.LaterThanChosenText, cloudTime));
        Notice("later-than-chosen", $"{LanguageUtility.Format(LocalDataExtension.TakenFromCloudText, cloudTime)}\n\n"
            + LanguageUtility.ToWords(LocalDataExtension.LaterThanNamedText));

        void Notice(string name, string words)
        {
            SystemTips.ShowTips(LanguageUtility.ToWords(CommonTexts.Notice), words, LanguageUtility.ToWords(CommonTexts.Ok));
            game.Settle();
            gallery.SaveScreen($"account/{name}");
            game.Tap("TipsView/bg/btn").Settle();
        }

        void Dialog(string name, uint content, uint button)
        {
            StartUpDialog.Show(LanguageUtility.ToWords(content), () => { }, button);
            game.Settle();
            gallery.SaveScreen($"account/{name}");
            game.Tap("TipsView/bg/btn").Settle();
        }

        void Save<T>(string name, params string[] shownNodes) where T : View =>
            Arrange<T>(name, view => Array.ForEach(shownNodes, path => view.At(path).Active = true));

        void Arrange<T>(string name, Action<T> arrange) where T : View
        {
            var slot = new ViewSlot<T>();
            slot.Show(arrange);
            game.Settle();
            gallery.SaveScreen($"account/{name}");
            slot.Hide();
            game.Settle();
        }
    }
}
