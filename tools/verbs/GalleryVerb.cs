using System.CommandLine;

namespace Wexo.Tools;

/// <summary>Has every <see cref="Sheet"/> save its pictures, each in a fresh copy of the game.</summary>
internal sealed class GalleryVerb() : Verb("gallery", "Saves pictures of the views, the scenes and the art.")
{
    private readonly Argument<string> _folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<string> _only = new("--only") { Description = "Draws the sheets whose name holds this text." };

    protected override void Declare(Command command)
    {
        command.Add(_folder);
        command.Add(_only);
    }

    protected override bool Run(ParseResult line, SandboxOptions options)
    {
        var gallery = new Gallery(line.GetRequiredValue(_folder));
        bool passed = true;
        foreach (Sheet sheet in Job.Select<Sheet>(line.GetValue(_only)))
        {
            passed &= Attempt(() => GameCopy.Run(() =>
            {
                Sandbox.Run(options, () => sheet.Draw(gallery));
                return true;
            }));
        }
        return passed;
    }
}
