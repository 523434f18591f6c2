namespace Wexo.Engine;

/// <summary>The large pictures of models that views show with <c>drawing: name</c>, such as the blocks of a map.</summary>
public static class Drawings
{
    /// <summary>
    /// Makes the drawings of a template on a worker and paints them in the background at the window's size, so that the template's
    /// first building takes them and its first showing only unpacks their pixels. For a game that has its process to itself and
    /// has time to spare; it starts once a frame has been drawn, and later calls do nothing. Then, on the main thread, the template
    /// itself is built, a frame after the drawings are made: its first copy only copies it.
    /// </summary>
    /// <param name="template">The template's asset path, such as "UI/View/Foo".</param>
    public static void PaintAhead(AssetLibrary library, string template)
    {
        string file = $"{TemplateRule.Folder}/{template}.yaml";
        FrameRenderer.WhenDrawn(density => library.Rule<IsoRule>().MakeDrawingsAhead(library.Source, file, density)?.ContinueWith(
            _ => FrameLoop.Post(() => BuildAhead(library, template)),
            TaskContinuationOptions.OnlyOnRanToCompletion));
    }

    private static void BuildAhead(AssetLibrary library, string template)
    {
        try
        {
            _ = library.Find(template);
        }
        catch (Exception)
        {
            // A template that cannot be built fails again where its view is made, and is reported there.
        }
    }
}
