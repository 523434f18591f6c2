using Newtonsoft.Json;

namespace Wexo.Game;

// The cover: three entries with their progress, under a picture that turns golden as the book fills.
public sealed partial class CollectionController
{
    private const int FirstManagerTab = 1;

    private static readonly uint[] _itemNameId = [CollectionTexts.Managers, CollectionTexts.Company, CollectionTexts.Employees];
    private static readonly string[] _iconName = ["icon_employee", "icon_collectcompany", "icon_staff"];

    /// <summary>The cover's pictures: while the book is filling, and once it is mostly full.</summary>
    private string[] _processImgs = [];

    /// <summary>The share of the book, on average over the entries, from which the cover turns golden.</summary>
    private float _processVal;

    /// <summary>The picture that is held; empty for none.</summary>
    private string _pathImg = "";

    private static (bool IsOpen, int Have, int Of) ProgressOf(ECollectTable kind)
    {
        CompanyData data = Companies.Data;
        if (kind == ECollectTable.Company) return (Companies.IsCompanyTabUnLock(), data.ListUnLockCompany.Count, Table<tCompany>.Count);
        if (kind == ECollectTable.Emoloyee) return (Companies.IsEmployeeTabUnLock(), (int)data.EmployeeCount, Table<tEmployee>.Count);

        uint task = (uint)Table<tLink>.Get(LinkId.Managers).lv;
        (int recruited, int total) = GamePlayer.GetModel<PropertyPersonModel>().GetPECount();
        return (task == 0 || GamePlayer.GetModel<TaskModel>().IsFinishTask(task), recruited, total);
    }

    private void CreateCollectTable() => _uICollectTableView.ShowLocked(DisplayTableView);

    private void WireCover(UICollectTableView view)
    {
        view.BtnClose.OnClick(Exit, Sounds.PanelCloses);
        view.ListItem.Show(Enum.GetValues<ECollectTable>(), (entry, kind) =>
        {
            entry.Root.Name = $"Item{(int)kind}";
            entry.ECollectTable = kind;
            entry.ImgIcon.Sprite = view.GetSprite(_iconName[(int)kind]);
            entry.TmpDesc.Text = LanguageUtility.ToWords(CollectionTexts.Collected);
            entry.TmpName.Text = LanguageUtility.ToWords(_itemNameId[(int)kind]);
            entry.BtnClick.OnClick(() => OnItemClick(entry));
        });

        _processImgs = JsonConvert.DeserializeObject<string[]>(tGlobal.Text(GlobalId.CollectionCovers))!;
        _processVal = tGlobal.Value(GlobalId.CollectionCovers) / 100f;
    }

    private void RefreshCover()
    {
        if (_uICollectTableView.IsShown) DisplayTableView(_uICollectTableView.View);
    }

    private void DisplayTableView(UICollectTableView view)
    {
        foreach (UICollectTableItem entry in view.ListItem)
        {
            (bool isOpen, int have, int of) = ProgressOf(entry.ECollectTable);
            entry.Show(isOpen, have, of);
        }

        RefreshLogo(view);
        RefreshTableRedDot();
    }

    // The picture held, or on its way, is kept while the cover still calls for it.
    [Names("UI/Texture/{name}")]
    private void RefreshLogo(UICollectTableView view)
    {
        bool isGilded = view.ListItem.Average(entry => entry.Slider.Value) >= _processVal;
        string path = $"UI/Texture/{_processImgs[isGilded ? 1 : 0]}";
        if (path == _pathImg) return;

        ReleaseLogo();
        view.RawImg.Node.Active = false;
        _pathImg = path;
        AssetFrom from = LoadingSetting.Instance.GetLoadAppearence;
        if (LoaderMgr.TryLoadNow(path, from, out Sprite? now)) ShowLogo(path, now);
        else LoaderMgr.LoadAsync<Sprite>(
            path, from, LoaderMgr.Channel.UI, LoaderMgr.Priority.HIGHT_PRIORITY, resident: true, (_, picture) => ShowLogo(path, picture));
    }

    // A picture that comes after the cover has closed is given back at once, so that each load is given back once.
    private void ShowLogo(string path, Sprite? picture)
    {
        if (!_uICollectTableView.IsShown)
        {
            LoaderMgr.ReleaseAsset(path);
            _pathImg = "";
            return;
        }

        _uICollectTableView.View.RawImg.Texture = picture?.Texture;
        _uICollectTableView.View.RawImg.Node.Active = true;
    }

    private void ReleaseLogo()
    {
        if (!_uICollectTableView.IsShown || _pathImg == "") return;

        _uICollectTableView.View.RawImg.Texture = null;
        LoaderMgr.ReleaseAsset(_pathImg);
        _pathImg = "";
    }

    private void OnItemClick(UICollectTableItem entry)
    {
        if (entry.ObjLock.Active)
        {
            Tips.ShowTips(CollectionTexts.EntryLocked);
        }
        else if (entry.ECollectTable == ECollectTable.PE)
        {
            SystemJump.NotifyJump([LinkId.Managers, FirstManagerTab]);
        }
        else
        {
            _linkParam1 = entry.ECollectTable == ECollectTable.Company ? CompanyPage : EmployeePage;
            CreateCollectCompanyView();
        }
    }
}
