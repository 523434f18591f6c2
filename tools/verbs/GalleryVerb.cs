/*
 * Selects the sheets by name, narrows them to one share if asked, and draws each in its own copy
 * of the game. Every copy returns a tally of its pictures and flags, which Run adds up for the
 * closing line and the verdict.
 */
using System.CommandLine;

namespace Wexo.Tools;

/// <summary>
/// Has every <see cref="Sheet"/> save its pictures, each in a fresh copy of the game, and fails when the screen's rules flag one.
/// </summary>
internal sealed class GalleryVerb() : Verb("gallery", "Saves pictures of the views, the scenes and the art, and flags the texts a player would see as faults.")
{
    private readonly Argument<string> _folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<string> _only = new("--only") { Description = "Draws the sheets whose name holds this text." };
    private readonly Option<bool> _flagOnly = new("--flag-only") { Description = "Prints what the rules flag, but passes." };
    private readonly Option<string?> _share = new("--share") { Description = "I/N: draws every Nth sheet from the Ith, counting from 0, for N processes side by side." };

    protected override void Declare(Command command)
    {
        command.Add(_folder);
        command.Add(_only);
        command.Add(_flagOnly);
        command.Add(_share);
    }

    protected override bool Run(ParseResult line, SandboxOptions options)
    {
        var gallery = new Gallery(line.GetRequiredValue(_folder));
        bool passed = true;
        (int pictures, int flagged) = (0, 0);
        List<Sheet> sheets = Job.Select<Sheet>(line.GetValue(_only));
        if (line.GetValue(_share) is { } share)
        {
            string[] parts = share.Split('/');
            // With 0 <= I < N, N is at least 1, so the remainder below cannot divide by zero.
            if (parts.Length != 2 || !int.TryParse(parts[0], out int first) || !int.TryParse(parts[1], out int every) || first < 0 || first >= every)
                throw new StepException($"--share takes I/N with 0 <= I < N, not '{share}'");
            // Select sorts by name, so processes given the same filter number the sheets alike and
            // their shares do not overlap: 1/3 draws sheets 1, 4, 7 and so on.
            sheets = [.. sheets.Where((_, index) => index % every == first)];
        }

        foreach (Sheet sheet in sheets)
        {
            passed &= Attempt(() =>
            {
                (int Pictures, string[] Flagged) tally = GameCopy.Run(() =>
                {
                    Sandbox.Run(options, () => sheet.Draw(gallery));
                    // The tally is returned as the copy's result, because the counting happens on
                    // the copy's side.
                    return gallery.Tally();
                });
                (pictures, flagged) = (pictures + tally.Pictures, flagged + tally.Flagged.Length);
                return true;
            });
        }

        Console.WriteLine($"flagged: {flagged} of {pictures} pictures");
        // The flag-only switch excuses flagged pictures but not a sheet whose attempt failed.
        return passed && (flagged == 0 || line.GetValue(_flagOnly));
    }
}
