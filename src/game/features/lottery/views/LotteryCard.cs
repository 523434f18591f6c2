/*
 * Dresses one prize card in either of two states. FaceDown shows just a back chosen by stage,
 * while the FaceUp for a drawn prize works out name and amount and passes them to the general one.
 * Both states go through Turn, which swaps the side and switches the details.
 */
namespace Wexo.Game;

/// <summary>A prize's card: face down it tells only its stage.</summary>
public sealed class LotteryCard : Widgets
{
    /// <summary>
    /// Indexed by stage less one: stage 1 takes bg_panel_106, stage 3 takes bg_panel_104. A further
    /// stage would need a further entry.
    /// </summary>
    private static readonly string[] Faces = ["bg_panel_106", "bg_panel_105", "bg_panel_104"];

    public Node Outline => field ??= At("Outline");
    public Node Gain => field ??= At("gain");
    public Image Highline => field ??= Picture("highline");
    private Image Face => field ??= Picture("bg");
    private Image Icon => field ??= Picture("icon");
    private Label Num => field ??= Text("num");
    private Label Name => field ??= Text("name");

    public void FaceDown(View view, tLottery row) => Turn(view.GetSprite($"card_back_{row.itemStage}"), isUp: false);

    public void FaceUp(View view, tLottery row, uint name, string amount)
    {
        Turn(view.GetSprite(Faces[row.itemStage - 1]), isUp: true);
        Icon.Sprite = view.GetSprite(row.icon);
        Name.Text = LanguageUtility.ToWords(name);
        Num.Text = amount;
    }

    /// <summary>Shows a drawn prize as it was paid.</summary>
    public void FaceUp(View view, LotteryItemData prize)
    {
        const uint _companyCardLanId = 20702;
        bool isCompany = prize.Config().itemType == LotteryItemType.Company;
        // The prize must be paid already. For a company, finalItemId holds the company's id, which
        // is no key into tItem, so a fixed text names it.
        FaceUp(view, prize.Config(), isCompany ? _companyCardLanId : Table<tItem>.Get(prize.finalItemId).name, prize.count);
    }

    private void Turn(Sprite? side, bool isUp)
    {
        Face.Sprite = side;
        // Turning down does not clear the old icon, amount and name; hiding them is what keeps the
        // prize unseen.
        Icon.Node.Active = Num.Node.Active = Name.Node.Active = isUp;
    }
}
