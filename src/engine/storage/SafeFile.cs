using System.Text;

namespace Wexo.Engine;

/// <summary>A text file that survives a crash at any moment: a reader finds the old text or the new one, never a mixture.</summary>
public sealed class SafeFile
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string path;

    /// <param name="path">
    /// Where a link to a file stands there, the file is the one that it leads to: the text is written there, and the link stays.
    /// </param>
    public SafeFile(string path) => this.path = Followed(path);

    /// <summary>Added to the name of the file for the text that the last write replaced.</summary>
    public const string PreviousSuffix = ".previous";

    public string Path => path;

    /// <summary>Where the text that the last write replaced is kept.</summary>
    public string PreviousPath => path + PreviousSuffix;

    /// <summary>Where the reads of this object set damaged files aside, in that order.</summary>
    public IReadOnlyList<string> SetAside => setAside;

    private readonly List<string> setAside = [];

    /// <summary>Runs before each step of a write; tests throw from it.</summary>
    public Action<SafeFileStep>? BeforeStep { get; set; }

    /// <summary>Replaces the text. When this throws, the old text is still what <see cref="Read"/> finds.</summary>
    public void Write(string text) => Write(Encoding.UTF8.GetBytes(text));

    /// <summary>As <see cref="Write(string)"/>, with the text already in UTF-8.</summary>
    public void Write(ReadOnlySpan<byte> text)
    {
        string draft = path + ".draft";
        BeforeStep?.Invoke(SafeFileStep.CreateDraft);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
        WriteDurably(draft, text, BeforeStep);

        // The main file is never moved away, and each rename replaces its target whole: a kill at any moment leaves the old text or
        // the new one in place. The previous text is kept as a copy.
        BeforeStep?.Invoke(SafeFileStep.KeepPrevious);
        if (File.Exists(path))
        {
            string copy = PreviousPath + ".draft";
            CopyDurably(path, copy);
            File.Move(copy, PreviousPath, overwrite: true);
        }

        BeforeStep?.Invoke(SafeFileStep.Publish);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>
    /// Parses the newest good text; null when there is none. A file that cannot be read, or on which <paramref name="parse"/> throws
    /// or answers null, is set aside as "NAME.damaged-N" and the previous one is tried.
    /// </summary>
    public T? Read<T>(Func<string, T?> parse) where T : class => ReadOrSetAside(path, parse) ?? ReadOrSetAside(PreviousPath, parse);

    /// <summary>
    /// Replaces the text and leaves no copy of the old one beside it: the previous file then holds the new text too, and the copies
    /// that reads set aside as damaged, and drafts that a killed write left, are removed. A kill before the end leaves the new text in
    /// place, and what is left of the old is removed by the next call.
    /// </summary>
    public void WriteForgetting(string text)
    {
        Write(text);
        Write(text);
        RemoveLeftCopies();
    }

    /// <summary>Removes the text and its previous version; files that were set aside stay.</summary>
    public void Delete()
    {
        if (File.Exists(PreviousPath)) File.Delete(PreviousPath);
        if (File.Exists(path)) File.Delete(path);
    }

    private void RemoveLeftCopies()
    {
        string folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!;
        string name = System.IO.Path.GetFileName(path);
        string[] copies =
        [
            .. Directory.EnumerateFiles(folder, $"{name}.damaged-*"),
            .. Directory.EnumerateFiles(folder, $"{name}{PreviousSuffix}.damaged-*"),
            .. new[] { path + ".draft", PreviousPath + ".draft" }.Where(File.Exists),
        ];
        foreach (string copy in copies) File.Delete(copy);
    }

    // A draft that could not be written whole is removed: it holds nothing that any reader wants.
    private static void WriteDurably(string file, ReadOnlySpan<byte> bytes, Action<SafeFileStep>? step)
    {
        try
        {
            using var stream = new FileStream(file, FileMode.Create, FileAccess.Write);
            step?.Invoke(SafeFileStep.FillDraft);
            stream.Write(bytes);
            step?.Invoke(SafeFileStep.SyncDraft);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TryRemove(file);
            throw;
        }
    }

    // Through a buffer borrowed from the shared pool: reading the whole file into an array of its own made garbage of its size at
    // every write, which the autosave does every few seconds.
    private static void CopyDurably(string from, string file)
    {
        try
        {
            using var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            using var stream = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
            source.CopyTo(stream);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TryRemove(file);
            throw;
        }
    }

    private static void TryRemove(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"A draft could not be removed, {file}: {error.Message}");
        }
    }

    private T? ReadOrSetAside<T>(string file, Func<string, T?> parse) where T : class
    {
        if (!File.Exists(file)) return null;

        string reason = "nothing in it could be read";
        try
        {
            if (parse(File.ReadAllText(file, Utf8)) is { } value) return value;
        }
        catch (Exception error)
        {
            reason = error.Message;
        }

        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !File.Exists(name));
        File.Move(file, aside);
        setAside.Add(aside);
        Console.Error.WriteLine($"An unreadable file was set aside as {aside}: {reason}");
        return null;
    }

    private static string Followed(string path) =>
        new FileInfo(path).LinkTarget is not null && File.ResolveLinkTarget(path, returnFinalTarget: true) is { Exists: true } target
            ? target.FullName
            : path;
}
