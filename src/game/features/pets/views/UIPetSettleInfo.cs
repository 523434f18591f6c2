/*
 * Extends a placement choice with the pet's own labels, pictures and unlock button, found by path
 * on first read and then kept.
 */
namespace Wexo.Game;

/// <summary>One pet, owned or not, on the placement screen.</summary>
public sealed class UIPetSettleInfo : PlacementChoice
{
    public Label TmpStore => field ??= Text("TmpStore");
    public Label TmpIncome => field ??= Text("TmpIncome");
    public Node ObjUp => field ??= At("TmpIncome/ObjUp");
    public Image ImgFill => field ??= Picture("ImgFill/Fill");
    public Image ImgMood => field ??= Picture("ImgFill/Mood");
    public EventAdaptor BtnUnlock => field ??= Button("BtnUnlock");
    public Image ImgBuf => field ??= Picture("ImgBuf");
    public Image ImgBg => field ??= Picture("ImgBg");
    public Image ImgTag => field ??= Picture("ImgTag");

    /// <summary>
    /// Holds null until assigned, whatever its type says, so set it before anything reads the row.
    /// </summary>
    public tPets Config { get; set; } = null!;
}
