namespace Wexo.Engine;

/// <summary>The large pictures of models that views show with <c>drawing: name</c>, such as the blocks of a map.</summary>
public static class Drawings
{
    /// <summary>
    /// Makes the drawings of a template on a worker and paints them in the background at the window's size, so that the template's
    /// first building takes them and its first showing only unpacks their pixels. For a game that has its process to itself and
    /// has time to spare; it starts once a frame has been drawn, and later calls do nothing.
    /// </summary>
    /// <param name="template">The template's asset path, such as "UI/View/Foo".</param>
    public static void PaintAhead(AssetLibrary library, string template)
    {
        string file = $"{TemplateRule.Folder}/{template}.yaml";
        FrameRenderer.WhenDrawn(density => library.Rule<IsoRule>().MakeDrawingsAhead(library.Source, file, density));
    }
}
