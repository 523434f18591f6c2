/*
 * Starts the game and creates the registered views to see that they initialise, then loads the
 * templates and checks that the text ids in them give words.
 */
namespace Wexo.Tools;

/// <summary>Every view binds its widgets and has its atlases, and every text id in a template has words.</summary>
internal sealed class ViewsCheck : ContentCheck
{
    protected override void Run(CheckReport report)
    {
        // The views are made after the game has reached its world state, so this wait has to come
        // before the loop.
        Driver.Start().Until(() => GameStateMgr.CurStateCode == StateCode.GameWorld);
        foreach ((eVIEW_ID id, Type viewClass) in FeatureRegistry.Views) report.Try(viewClass.Name, () => Bind(id, report));

        AssetLibrary library = Assets.Builtin;
        foreach (string file in library.Source.List("templates", ".yaml"))
        {
            // Cuts the folder and the extension to get the asset name: templates/UI/View/X.yaml is
            // loaded as UI/View/X.
            report.Try(file, () => FollowTexts(library.Load<Node>(file["templates/".Length..^".yaml".Length]), file, report));
        }
    }

    private static void Bind(eVIEW_ID id, CheckReport report)
    {
        View? made = null;
        // The view arrives through a callback, perhaps not at once, so the sandbox runs until it
        // is there.
        UIManager.CreateView(id, view => made = view);
        Sandbox.Until(() => made is not null);
        report.Require(made!.IsInit, $"{made.ViewName} could not be made");
    }

    private static void FollowTexts(Node template, string file, CheckReport report)
    {
        // Inactive nodes are searched too, as a label may be hidden until it is needed; lang 0
        // means that no text is set.
        foreach (LanguageText text in template.FindAllBelow<LanguageText>(includeInactive: true).Where(text => text.lang != 0))
        {
            report.Require(text.GetLanguage().Length > 0, $"{file}: {text.Node.Path} shows text {text.lang}, which has no words");
        }
    }
}
