/*
 * Starts a game, hires the offline managers, then plays each distinct scene and taps through it,
 * saving a picture before every tap. Scenes from DialogsCheck.NamedScenes and from the managers'
 * rows pass through one loop as pairs of a name and its values.
 */
namespace Wexo.Tools;

/// <summary>Every line of every dialogue scene that code plays by name, the offline managers' notices included.</summary>
internal sealed class ScenesSheet : Sheet
{
    private const string Next = "UIDialogView/BtnClick";
    /// <summary>
    /// Bounds the loop if the button stays visible; lines past the twelfth get no picture.
    /// </summary>
    private const int MostLines = 12;

    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower();
        string tenant = LanguageUtility.ToWords(Table<tCompany>.At(0)!.company_name);
        string office = LanguageUtility.ToWords(GamePlayer.MainPlayer.PlayerData.FloorData.DicRoomData[RoomModel.Office_1].RoomConfig().name);
        string[] house = [LanguageUtility.ToWords(Table<tProperty>.Get(101301).name)];
        string[] carShop = [LanguageUtility.ToWords(Table<tProperty>.Get(101401).name)];
        // The offline managers talk only once hired, so they are hired here first.
        tShopEmployee[] nightStaff = [.. Table<tShopEmployee>.TableValues.Where(row => row.propertyType == EnumDefine.ValueProperty.OfflineLimit)];
        foreach (tShopEmployee row in nightStaff) GamePlayer.GetModel<ShopEmployeeModel>().GetNewShopEmployee(row.id);
        string[] offlineLimit = [EntitySimple.OfflineLimitText()];
        IEnumerable<(string Name, string[] Values)> managers = nightStaff.Select(row => (row.prefab, offlineLimit));
        // The scene's number picks its values: 0 gives none, 1 the car shop's or house's name by
        // key, any other the tenant, then the office.
        IEnumerable<(string Name, string[] Values)> named = DialogsCheck.NamedScenes
            .Select(scene => (scene.Key, scene.Value switch
            {
                0 => [],
                1 => scene.Key.Contains("carshop") ? carShop : house,
                _ => new[] { tenant, office },
            }));

        // The first of equal names wins, so a named scene keeps its values over a manager's.
        foreach ((string name, string[] values) in named.Concat(managers).DistinctBy(scene => scene.Name))
        {
            DialogController.DisplayDialog(name, values);
            game.Settle().Until(Next, 3);
            // If the third tap hides the button, the pictures end at -3.
            for (int line = 1; game.IsVisible(Next) && line <= MostLines; line++)
            {
                game.Wait(0.2);
                gallery.SaveScreen($"scenes/{name}-{line}");
                game.Tap(Next).Wait(0.2);
            }
        }
    }
}
