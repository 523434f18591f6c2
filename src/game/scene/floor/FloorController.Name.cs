/*
 * Keeps the sign in step with the tower's name and runs the naming panel in a free and a paid
 * form. Display_BuildingNameView chooses the form, and OpenBuildingNameView copies that choice
 * into the view before refreshing it. A typed name is cut to length, checked by the platform, paid
 * for if need be, and only then stored.
 */
namespace Wexo.Game;

// The tower's name on its sign, and the panel for changing it, which the game does not offer at present.
public sealed partial class FloorController
{
    private const int LongestName = 6;
    private const uint NamingGuideId = 1001;

    private readonly ViewSlot<UIBuildingNameView> _uIBuildingNameView;
    private bool _isNamingFree;

    private UIBuildingNameView Naming => _uIBuildingNameView.View;

    /// <summary>Settles whether the next naming is free. It opens nothing.</summary>
    public void Display_BuildingNameView(bool isFree) => _isNamingFree = isFree;

    public void OpenBuildingNameView() => _uIBuildingNameView.Show(view =>
    {
        view.Placeholder.Text = LanguageUtility.ToWords(SceneTexts.NameHint);
        view.IsFree = _isNamingFree;
        view.InputField.Focus();
        Refresh_BuildingNameView();
    });

    private void ListenToNameEvents()
    {
        EventEmitter.Register<BuildingNameEvent>(OnBuildingNameEvent);
        EventEmitter.Register<GuideGroupFinishEvent>(OnGuideGroupFinishEvent);
    }

    private void OnBuildingNameEvent(BuildingNameEvent named) => _txtBuildingName.IfAlive()?.Text = named.buildingName;

    private void OnGuideGroupFinishEvent(GuideGroupFinishEvent finish)
    {
        // Only an unnamed tower earns the free naming, once this guide group has finished.
        if (IsOpen && finish.guideId == NamingGuideId && string.IsNullOrEmpty(Data.BuildingName)) Display_BuildingNameView(isFree: true);
    }

    private void WireNaming(UIBuildingNameView view)
    {
        view.BtnClose.OnClick(CloseNaming, Sounds.None);
        view.BtnName.OnClick(CommonBuildingName);
        view.BtnSure.OnClick(() =>
        {
            CommonBuildingName();
            NativeMgr.HideKeyBoard();
        });
        view.InputField.ValueChanged += BuildingNameTextChange;
        view.InputField.Selected += _ => NativeMgr.ShowKeyBoard(BuildingNameTextChange, view.InputField.Blur);
    }

    private void CloseNaming()
    {
        // A free naming cannot be closed by this button. It was wired without a sound, so that a
        // refused press stays silent.
        if (Naming.IsFree) return;

        AudioT.Play(Sounds.Button);
        _uIBuildingNameView.Hide();
    }

    private void BuildingNameTextChange(string txt)
    {
        // Length counts UTF-16 units. Five letters and an emoji make 7, the cut at 6 would split
        // the emoji, and so only the five letters remain.
        int length = Math.Min(txt.Length, LongestName);

        // Half of a character would be saved as a broken one.
        if (length > 0 && char.IsHighSurrogate(txt[length - 1])) length--;
        string name = txt[..length];
        if (Naming.InputField.Text != name) Naming.InputField.Text = name;
    }

    private void Refresh_BuildingNameView()
    {
        UIManager.UnlockInput();
        (Naming.BtnName.Node.Active, Naming.BtnSure.Node.Active) = (!Naming.IsFree, Naming.IsFree);
        // CostNum is filled in only for a paid naming, so nothing may read it for a free one.
        if (Naming.IsFree) return;

        Naming.CostNum = tGlobal.Value(GlobalId.RenameDiamonds);
        Naming.TmpCost.Text = $"{Naming.CostNum}";
        // This reflects the diamonds held at the time of the refresh; TryPurchase decides when the
        // name is really bought.
        Naming.BtnName.SetUsable(BagController.GetDiamondNum() >= Naming.CostNum);
    }

    private void CommonBuildingName()
    {
        string name = Naming.InputField.Text;
        if (name == "") Tips.ShowTips(CommonTexts.NameEmpty);
        else NativeMgr.CheckText(name, Refuse, Accept);

        static void Refuse() => Tips.ShowTips(CommonTexts.NameRefused);

        void Accept(string cleaned)
        {
            // Any change made by the check counts as a refusal. The answer may come after the
            // panel was closed, in which case nothing is bought or renamed.
            if (cleaned != name) Refuse();
            else if (_uIBuildingNameView.IsShown) Rename(name);
        }
    }

    private void Rename(string name)
    {
        // A free naming skips the purchase altogether. If the purchase fails, the old name stays
        // and the panel remains open.
        if (!Naming.IsFree && !BagController.TryPurchase(EPurchaseWay.BuildingName, ItemId.Diamond, Naming.CostNum)) return;

        _floorModel.SetBuildingName(name, isSave: true);
        _uIBuildingNameView.Hide();
    }
}
