/*
 * Shows the sample pages one after another on a single screen canvas and saves each with its
 * button held and its dropdown open, where it has them.
 */
namespace Wexo.Tools;

/// <summary>The styles and parts of the interface, a screen for each sample page.</summary>
internal sealed class SkinSheet : Sheet
{
    private static readonly string[] Pages = ["controls", "scene", "dialog"];

    [Names("Gallery/Skin/{name}")]
    public override void Draw(Gallery gallery)
    {
        LoadTexts();
        var screen = new Node("Screen");
        screen.Add(new UICanvas { Space = CanvasSpace.Screen });
        foreach (string name in Pages)
        {
            Node page = Assets.Load<Node>($"Gallery/Skin/{name}").Instantiate(screen);
            Sandbox.Step(1);
            // The press is never released here, so the button is still held when the picture is
            // saved.
            if (page.FindNamed("Pressed") is { } button) InputFeed.PointerDown(button.Rect.WorldArea.Centre);
            Sandbox.Step(1);
            page.FindBelow<Dropdown>()?.SetOpen(true);
            Sandbox.Wait(0.5f);
            gallery.SaveScreen($"skin/{name}");
            // Comes in place of a release for the press above, before the page that holds the
            // button is destroyed.
            InputFeed.FocusLost();
            page.DestroyNow();
        }
    }
}
