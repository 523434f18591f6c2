/*
 * Gathers text ids from dialogue trees and table rows and sets their words, language by language,
 * in the label of the view that shows them. Examine pairs label paths with texts, and Fit measures
 * them and reports a text that needs more height than its label has.
 */
namespace Wexo.Tools;

/// <summary>Every line of every story fits the box that shows it, in every language.</summary>
internal sealed class StoryFitCheck : TableCheck
{
    /// <summary>Stands in for a company, car, house or room.</summary>
    private const string LongName = "Odd Jobs & Daughters";

    protected override void Examine()
    {
        Fit<UIDialogView>("ImgBg/Tmp", Lines(DialogTreeSlot.Scenes));
        Fit<UITalkingView>("go_canHide/dialog/tran_list/go_left/dialog/txtlog", Rows<tTalk>().Select(talk => talk.talk));
        Fit<UITreeChatView>("Content/ObjMsg/TmpMsg", Lines(DialogTreeSlot.Confidences));
        Fit<UITreeChatView>("Content/Btns/BtnSelect1/Tmp", Answers(DialogTreeSlot.Confidences));
        Fit<UITreeChatView>("Content/TmpDesc", Rows<tTreeholeEnding>().Select(ending => ending.eventEndingDec));
        Fit<UIChattingView>("RootPanel/down/choose/btn_choose0/tx_choose", Answers(DialogTreeSlot.Chats));
        Fit<UIChatView>("RootPanel/sr_ChatList/Viewport/Content/item/bg/desc", Lines(DialogTreeSlot.Chats));
    }

    /// <summary>
    /// The paths are copied with ToList before the first tree is loaded, so loading cannot disturb
    /// the enumeration.
    /// </summary>
    private static IEnumerable<T> NodesIn<T>(string folder) =>
        Assets.Builtin.Paths.Where(path => path.StartsWith(folder)).ToList().SelectMany(path => Assets.Load<DialogueTree>(path).Nodes.OfType<T>());

    private static IEnumerable<uint> Lines(string folder) => NodesIn<LineNode>(folder).Select(line => TextOf(line.Statement));

    private static IEnumerable<uint> Answers(string folder) =>
        NodesIn<ChoiceNode>(folder).SelectMany(choice => choice.Options).Select(option => TextOf(option.Statement));

    private static uint TextOf(Statement statement) => ((DialogStatement_Talk)statement).textID;

    private void Fit<TView>(string path, IEnumerable<uint> texts) where TView : View
    {
        Label label = Assets.Load<Node>($"UI/View/{typeof(TView).Name}").Instantiate().At<Label>(path);
        // The label takes its smallest size before any text is measured, so words that fit now do
        // not depend on the label growing.
        label.Size = label.MinSize;
        // Id 0 stands for no text and is dropped, and an id used by several lines is measured once
        // per language.
        foreach ((string language, ContentValue words) in texts.Where(id => id != 0).Distinct().SelectMany(id => Data.Texts.All[id].Entries))
        {
            // Two long names fill {0} and {1}. A text with {2} would throw, so a scene that is
            // given a third value needs another argument here.
            label.Text = string.Format(words.AsText(), LongName, LongName);
            Report.Require(label.PreferredHeight <= label.Node.Rect.Size.Y, $"{words.File}:{words.Line}: in {language} it overflows {path}");
        }
    }
}
