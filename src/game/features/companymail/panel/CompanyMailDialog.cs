/*
 * Finds the parts of a mail's row on first use and keeps them;
 * CompanyMailController.InitDialogPanel fills them in.
 */
namespace Wexo.Game;

/// <summary>One mail with its writer.</summary>
public sealed class CompanyMailDialog : Widgets
{
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Label TxEmployee => field ??= Text("Name/TxEmployee");
    public Label TxDialog => field ??= Text("Image/TxDialog");
    public Image ImgGood => field ??= Picture("ImgGood");
}
