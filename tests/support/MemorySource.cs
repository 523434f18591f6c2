/*
 * Serves named texts from memory as a content source, so that a test needs no files on disk.
 */
using System.Text;

namespace Wexo.Tests;

/// <summary>Content written in the test itself.</summary>
internal sealed class MemorySource(params (string File, string Text)[] files) : ContentSource
{
    public override IReadOnlyCollection<string> Files { get; } = [.. files.Select(each => each.File).Order(StringComparer.Ordinal)];

    public override bool Exists(string file) => Files.Contains(file);

    /// <summary>
    /// Of two entries with one name the first wins; an unknown name throws.
    /// </summary>
    public override byte[] ReadBytes(string file) => Encoding.UTF8.GetBytes(files.First(each => each.File == file).Text);
}
