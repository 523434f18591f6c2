namespace Wexo.Tools;

/// <summary>
/// The login view, the views about privacy and age, and the dialogs for a damaged save and a later build's: none comes in a usual start.
/// </summary>
internal sealed class AccountSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartWithoutTower();
        Save<UILoginView>("login", "Content/Visitor", "Content/Facebook", "Content/Apple", "Content/Google");
        Arrange<UILoginView>("login-failed", view => (view.SelectRoot.Active, view.LoginFail.Active) = (false, true));
        Save<UISDKStartUpView>("privacy");
        Save<UISDKRealNameView>("real-name");
        Save<UISDKRealNameView>("under-age", "AgeOutTime");
        Save<UISDKTimeOutView>("time-out");
        Dialog("damaged-save", LocalDataExtension.NoGoodCopyText, CommonTexts.Ok);
        Dialog("later-save", LocalDataExtension.LaterSaveText, LocalDataExtension.QuitText);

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
