namespace Wexo.Engine;

/// <summary><c>fit: width</c>, <c>height</c>, <c>both</c> or <c>none</c> sets a node's <see cref="SizeFitter"/>.</summary>
internal sealed class FitKey() : TemplateKey("fit")
{
    public override void Apply(Node node, ContentValue value)
    {
        string sides = value.AsText();
        if (sides is not ("width" or "height" or "both" or "none")) throw value.Error("expected width, height, both or none");
        SizeFitter fitter = node.GetOrAdd<SizeFitter>();
        (fitter.Width, fitter.Height) = (sides is "width" or "both", sides is "height" or "both");
    }
}
