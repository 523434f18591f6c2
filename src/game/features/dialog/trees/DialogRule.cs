/*
 * Turns a dialogue's YAML file into a tree: its texts are resolved with a fresh TextStore, then
 * the folder decides whether ChatReader or TalkReader builds it.
 */
namespace Wexo.Game;

/// <summary>Dialogue trees: "dialogs/Scene/shop_npc.yaml" is the asset "UI/Dialogs/Scene/shop_npc".</summary>
internal sealed class DialogRule() : FolderRule(DialogTexts.Folder, DialogTreeSlot.Root)
{
    /// <summary>
    /// The closing slash keeps a folder whose name merely starts with "Phone" from matching.
    /// </summary>
    private const string ChatFolder = DialogTexts.Folder + "/Phone/";

    protected override object MakeFrom(AssetLibrary library, string file)
    {
        ContentValue script = DialogTexts.Resolve(library.Source.ReadYaml(file), new TextStore());
        return file.StartsWith(ChatFolder, StringComparison.Ordinal) ? new ChatReader(script).Read() : new TalkReader(script).Read();
    }
}
