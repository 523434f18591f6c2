/*
 * Finds the parts of a pet's place on first read, keeps them, and remembers in PetId which pet the
 * place was filled with.
 */
namespace Wexo.Game;

/// <summary>A pet's place in a store.</summary>
public sealed class StorePetItem : Widgets
{
    public EventAdaptor BtnClick => field ??= Button("");
    public EventAdaptor BtnAward => field ??= Button("BtnAward");
    public EventAdaptor BtnHelp => field ??= Button("BtnHelp");
    public Image ImgIcon => field ??= Picture("ImgIcon");
    public Node ObjAdd => field ??= At("ImgAdd");
    public Node ImgSettle => field ??= At("ImgSettle");

    public uint PetId { get; set; }
}
