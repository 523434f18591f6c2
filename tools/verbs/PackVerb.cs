/*
 * Packs the built-in content inside the sandbox, publishes it to a Repository in the given folder,
 * and prints the files that are new in that version with their sizes.
 */
using System.CommandLine;

namespace Wexo.Tools;

/// <summary>Packs the content as the next version of a <see cref="Repository"/>.</summary>
internal sealed class PackVerb() : Verb("pack", "Writes bundles and version records from the content.")
{
    private readonly Argument<string> _folder = new("DIR") { Description = "The server's folder; each run adds the next version." };
    private readonly Option<string?> _root = new("--root") { Description = "The address at which DIR is served; DIR itself by default." };

    protected override void Declare(Command command)
    {
        command.Add(_folder);
        command.Add(_root);
    }

    protected override bool Run(ParseResult line, SandboxOptions options)
    {
        string folder = Path.GetFullPath(line.GetRequiredValue(_folder));
        string root = (line.GetValue(_root) ?? new Uri(folder).AbsoluteUri).TrimEnd('/');
        Sandbox.Run(options, () =>
        {
            VersionInfo record = new Repository(folder, root).Publish(new Packer(Assets.Builtin.Source).Pack(), Packer.LauncherFiles);
            // A file is new when it bears the record's own version: at version 3, one marked 3 is
            // listed, while one marked 2 counts only in the total.
            var changed = record.assets.Where(file => file.Value.version == record.verCode).ToList();
            foreach ((string path, PatchAssetInfo entry) in changed) Console.WriteLine($"{VersionHelper.SizeFormat(entry.size),10}  {path}");
            Console.WriteLine($"Version {record.verCode}: {changed.Count} of {record.assets.Count} files are new.");
        });
        return true;
    }
}
