/*
 * Checks what the Prefs store keeps through restarts, crashes and failed writes, what makes a data
 * folder's lock refuse, and where SafeFile writes when its path is a link. Most store tests call
 * Save, which sets the one entry "state" and commits at once, and then read it back inside
 * Sandbox.Crash, where only what reached the disk should answer. FailAt makes a commit fail by a
 * hook on Prefs.File, which the tests share through the static store, so a test that commits again
 * in the same run must first set BeforeStep back to null. The lock and link tests leave the store
 * aside and work in folders of their own under App.DataFolder.
 */
using System.Diagnostics;

namespace Wexo.Tests;

public class PrefsTests
{
    /// <summary>
    /// Read from the enum itself, so that a step added to SafeFileStep is crashed at as well
    /// without another line here.
    /// </summary>
    public static TheoryData<SafeFileStep> Steps => [.. Enum.GetValues<SafeFileStep>()];

    [GameFact]
    public void Values_keep_their_kind_and_outlive_the_game()
    {
        Prefs.SetString("name", "Zoë 大厦");
        Prefs.SetInt("tries", -3);
        Prefs.SetFloat("volume", 0.1f);
        // Set and deleted before anything is written, so neither the value nor a trace of the key
        // may turn up in the next run.
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");

        // Nothing has been committed by now, so the values outlive the game only if an orderly end
        // writes them; the tests that use Sandbox.Crash commit first.
        Sandbox.Restart(() =>
        {
            Assert.Equal(("Zoë 大厦", -3, 0.1f), (Prefs.GetString("name"), Prefs.GetInt("tries"), Prefs.GetFloat("volume")));
            // A value read as another kind is not converted: the text under "name" gives the
            // number passed as default, 7, and the number under "tries" gives "none".
            Assert.Equal((7, "none"), (Prefs.GetInt("name", 7), Prefs.GetString("tries", "none")));
            Assert.False(Prefs.Has("gone"));
        });
    }

    [GameTheory]
    [MemberData(nameof(Steps))]
    public void A_crash_at_any_step_of_a_commit_leaves_the_old_state_in_the_main_file(SafeFileStep step)
    {
        Save("old");
        FailAt(step);
        // A failed commit does not throw to its caller. It returns false, and the IOException is
        // reported apart, where ExpectFault takes it.
        Sandbox.ExpectFault<IOException>(() => Assert.False(Save("new")));

        // Only the main file may answer.
        File.Delete(Prefs.File.PreviousPath);

        Sandbox.Crash(() =>
        {
            Assert.Equal("old", Prefs.GetString("state"));
            // What the broken commit left in the folder must not stop a later one, and the inner
            // crash shows that this one reached the disk.
            Assert.True(Save("newer"));
            Sandbox.Crash(() => Assert.Equal("newer", Prefs.GetString("state")));
        });
    }

    [GameFact]
    public void A_failed_commit_is_made_up_by_the_next()
    {
        FailAt(SafeFileStep.Publish);
        Sandbox.ExpectFault<IOException>(() => Save("new"));
        Prefs.File.BeforeStep = null;
        // No value is set between the two commits, so the store must still count "state" as
        // unwritten after the failure, or this commit would have nothing to write.
        Prefs.Commit();

        Sandbox.Crash(() => Assert.Equal("new", Prefs.GetString("state")));
    }

    [GameTheory]
    [InlineData(SafeFileStep.FillDraft)]
    [InlineData(SafeFileStep.SyncDraft)]
    public void A_draft_that_could_not_be_written_is_not_left_behind(SafeFileStep step)
    {
        Assert.True(Save("old"));
        FailAt(step);
        Sandbox.ExpectFault<IOException>(() => Assert.False(Save("new")));

        // The draft lies beside the main file under its name with ".draft" added. After a failure
        // at either step it must be gone, while the main file still holds "old".
        Assert.False(File.Exists(Prefs.File.Path + ".draft"));
        Sandbox.Crash(() => Assert.Equal("old", Prefs.GetString("state")));
    }

    [GameFact]
    public void A_commit_on_another_thread_is_answered_before_the_next_commit_writes()
    {
        List<bool> answers = [];
        Prefs.SetString("state", "soon");
        // The entry is "soon" when this commit is asked for and "now" when the next one is, so the
        // two would write different files.
        Prefs.CommitSoon(answers.Add);
        Prefs.SetString("state", "now");

        Assert.True(Prefs.Commit());
        // The answer must be in by the time Commit returns, and just once. Were the two writes to
        // run in the other order, "soon" would end up over "now" on the disk.
        Assert.Equal([true], answers);
        Sandbox.Crash(() => Assert.Equal("now", Prefs.GetString("state")));
    }

    // The other thread writes the store as a commit here would, byte for byte: an entry made there takes the place of the one it
    // replaces and a new one comes after the rest; the text that the write replaced is kept whole as the previous file.
    [GameFact]
    public void A_commit_on_another_thread_writes_the_file_that_a_commit_here_writes()
    {
        // Quotes, angle brackets, an ampersand and Chinese are what two JSON writers are likeliest
        // to escape differently, which would break the comparison of bytes.
        Prefs.SetString("kept", "Zoë 大厦 \"quoted\" <&>");
        Prefs.SetInt("count", 3);
        Prefs.SetString("replaced", "old");
        Assert.True(Prefs.Commit());
        byte[] first = File.ReadAllBytes(Prefs.File.Path);

        bool? answer = null;
        Prefs.CommitSoon(() => [new("replaced", "new 大厦"), new("added", "last")], written => answer = written);
        // Settle brings the other thread's write and its answer to an end, so the file can be read
        // and the answer checked without running frames.
        Prefs.Settle();
        byte[] soon = File.ReadAllBytes(Prefs.File.Path);

        Assert.True(answer);
        Assert.Equal(first, File.ReadAllBytes(Prefs.File.PreviousPath));
        // Nothing has changed since the other thread's write, so this one puts the same entries
        // down from here: "kept", "count", "replaced" in its old place, then "added".
        Assert.True(Prefs.CommitAgain());
        Assert.Equal(File.ReadAllBytes(Prefs.File.Path), soon);
        Assert.Equal(("new 大厦", "last"), (Prefs.GetString("replaced"), Prefs.GetString("added")));
    }

    // Saves are base64. Escaped, each of their "+" took six characters, and each commit a buffer of six for every character of the
    // value, a large object that only a full collection frees.
    [GameFact]
    public void A_save_sized_value_is_written_as_it_stands_and_read_back_whole()
    {
        // Eight characters 4000 times over make 32,000, with 4000 plus signs; six characters for
        // each of those would add 20,000 more.
        string save = string.Concat(Enumerable.Repeat("k+/Zq8w=", 4000));
        Prefs.SetString("name", "Zoë 大厦 \"quoted\"");
        bool? answer = null;
        Prefs.CommitSoon(() => [new("save", save)], written => answer = written);
        Prefs.Settle();

        Assert.True(answer);
        string text = File.ReadAllText(Prefs.File.Path);
        Assert.Contains($"\"{save}\"", text);
        Assert.Contains("Zoë 大厦", text);
        Sandbox.Crash(() => Assert.Equal((save, "Zoë 大厦 \"quoted\""), (Prefs.GetString("save"), Prefs.GetString("name"))));
    }

    [GameFact]
    public void A_failed_commit_on_another_thread_is_answered_in_a_later_frame_and_made_up_by_the_next()
    {
        Save("old");
        FailAt(SafeFileStep.Publish);
        bool? answer = null;
        Prefs.SetString("state", "new");
        Prefs.CommitSoon(written => answer = written);
        // The answer arrives in a later frame, so frames have to run until it does, and the fault
        // is expected within the same stretch.
        Sandbox.ExpectFault<IOException>(() => Sandbox.Until(() => answer is not null));
        Assert.False(answer);

        Prefs.File.BeforeStep = null;
        Assert.True(Prefs.Commit());
        Sandbox.Crash(() => Assert.Equal("new", Prefs.GetString("state")));
    }

    /// <summary>
    /// The damage is an empty file, one cut off within a value, JSON that is no object, and an
    /// object with the same key twice.
    /// </summary>
    [GameTheory]
    [InlineData("")]
    [InlineData("{\"state\": \"ne")]
    [InlineData("[]")]
    [InlineData("{\"state\": 1, \"state\": 2}")]
    public void An_unreadable_file_is_set_aside_and_the_previous_one_is_used(string damage)
    {
        // Two commits leave "old" in the previous file and "new" in the main one, so reading "old"
        // after the damage shows which file answered.
        Save("old");
        Save("new");
        File.WriteAllText(Prefs.File.Path, damage);

        Sandbox.Crash(() =>
        {
            Assert.Equal("old", Prefs.GetString("state"));
            Save("newer");
            // Looked at after another save, since writing the main file anew must not cost the
            // damaged text that was set aside.
            Assert.Equal(damage, File.ReadAllText(Prefs.File.Path + ".damaged-1"));
        });
    }

    [GameFact]
    public void The_previous_file_still_holds_what_it_held_at_the_start_after_the_runs_first_commit()
    {
        Save("old");
        Save("new");

        Sandbox.Crash(() =>
        {
            // Had this commit put the text it replaced in the previous one's place, the answer
            // below would be "new" and not "old". A key that was never there gives null.
            Save("newer");
            Assert.Equal(("old", null), (Prefs.GetPreviousString("state"), Prefs.GetPreviousString("absent")));
        });
    }

    [GameFact]
    public void A_second_copy_is_refused_until_the_first_has_closed()
    {
        string folder = Path.Combine(App.DataFolder, "shared");
        string lockFile = Path.Combine(folder, "running.lock");
        using (new DataFolderLock(folder))
        {
            // The lock is refused even to the process that holds it, which lets one test play both
            // copies.
            DataFolderException refusal = Assert.Throws<DataFolderException>(() => new DataFolderLock(folder));
            Assert.True(refusal.InUse && refusal.Message.Contains("already running", StringComparison.Ordinal));
            Assert.True(DataFolderLock.IsHeld(lockFile));
        }

        // Left behind by a copy that has closed, the file alone is no sign of another copy (a read-only disk cannot open it either).
        Assert.True(File.Exists(lockFile));
        Assert.False(DataFolderLock.IsHeld(lockFile));
        new DataFolderLock(folder).Dispose();
    }

    [GameFact]
    public void A_folder_that_takes_no_new_file_is_refused_although_its_lock_opens()
    {
        string folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "saves")).FullName;
        new DataFolderLock(folder).Dispose();
        // Taking the folder tries out a new file under this name, and it must be gone again once
        // the folder has been taken.
        Assert.False(File.Exists(Path.Combine(folder, DataFolderLock.ProbeName)));

        // The old lock opens as before, but the new file that every save writes first cannot be made. Only an immutable folder
        // refuses the owner of every file.
        if (!Chattr("+i", folder)) return;
        try
        {
            DataFolderException refusal = Assert.Throws<DataFolderException>(() => new DataFolderLock(folder, "prefs.json"));
            Assert.Equal((FolderTrouble.Unwritable, folder), (refusal.Trouble, refusal.Path));
            // The refusal comes after the lock was opened, so the constructor has to let go of it,
            // or the folder would look in use from then on.
            Assert.False(DataFolderLock.IsHeld(Path.Combine(folder, DataFolderLock.FileName)));
        }
        finally
        {
            // Cleared even when an assertion fails, because nothing inside an immutable folder can
            // be deleted.
            Chattr("-i", folder);
        }
    }

    [GameTheory]
    [InlineData("prefs.json", "a named pipe", FolderTrouble.NotAFile, FileKind.Pipe)]
    [InlineData("prefs.json.previous", "a folder", FolderTrouble.NotAFile, FileKind.Folder)]
    [InlineData("running.lock", "a named pipe", FolderTrouble.NotAFile, FileKind.Pipe)]
    [InlineData("running.lock", "a link to nowhere", FolderTrouble.NotAFile, FileKind.BrokenLink)]
    [InlineData("running.lock", "a folder", FolderTrouble.NotAFile, FileKind.Folder)]
    [InlineData("write.probe", "a named pipe", FolderTrouble.NotAFile, FileKind.Pipe)]
    [InlineData("", "a file", FolderTrouble.NotAFolder, FileKind.File)]
    public void Something_else_where_the_game_keeps_a_file_or_its_folder_is_refused_without_being_opened(
        string name, string what, FolderTrouble trouble, FileKind found)
    {
        string folder = Path.Combine(App.DataFolder, "saves");
        string path = Path.Combine(folder, name).TrimEnd('/');
        // Makes the parent alone, because in the last row a plain file has to take the place of
        // the folder itself.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Make(what, path);

        // Opening a pipe would wait for good, and so would the test.
        var taking = Task.Run(() => Assert.Throws<DataFolderException>(() => new DataFolderLock(folder, "prefs.json", "prefs.json.previous")));
        Assert.True(taking.Wait(TimeSpan.FromSeconds(10)), $"taking a folder with {what} at {name} never ended");
        Assert.Equal((trouble, found, path), (taking.Result.Trouble, taking.Result.Found, taking.Result.Path));
    }

    [GameFact]
    public void A_file_behind_a_link_is_written_where_the_link_leads_and_the_link_stays()
    {
        string folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "saves")).FullName;
        string elsewhere = Directory.CreateDirectory(Path.Combine(App.DataFolder, "elsewhere")).FullName;
        string link = Path.Combine(folder, "prefs.json");
        File.WriteAllText(Path.Combine(elsewhere, "real.json"), "old");
        // The target is relative, so it has to be resolved from the link's own folder and not from
        // the working directory.
        File.CreateSymbolicLink(link, "../elsewhere/real.json");
        new DataFolderLock(folder, "prefs.json").Dispose();

        new SafeFile(link).Write("new");

        Assert.Equal("../elsewhere/real.json", new FileInfo(link).LinkTarget);
        // The previous file goes beside the real file, not beside the link. A rename over the link
        // would have left "old" in real.json and a plain file in the link's place.
        Assert.Equal(("new", "old"), (File.ReadAllText(link), File.ReadAllText(Path.Combine(elsewhere, "real.json.previous"))));
        Assert.Equal("new", new SafeFile(link).Read(text => text));
    }

    /// <summary>
    /// Puts the thing that a row names at the path; a text that matches no case makes an empty
    /// file.
    /// </summary>
    private static void Make(string what, string path)
    {
        switch (what)
        {
            case "a named pipe":
                Process.Start("mkfifo", path).WaitForExit();
                break;
            case "a link to nowhere":
                File.CreateSymbolicLink(path, "/nowhere/at/all");
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            default:
                File.WriteAllText(path, "");
                break;
        }
    }

    /// <summary>
    /// Returns false when the tool is absent, cannot start or ends with an error, as it does
    /// without the rights for it, so that the caller can leave out what needs an immutable folder.
    /// </summary>
    private static bool Chattr(string change, string folder)
    {
        try
        {
            using Process? run = Process.Start(new ProcessStartInfo("chattr", [change, folder]) { RedirectStandardError = true });
            run?.WaitForExit();
            return run?.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// Returns what Commit answers. The value stays set in the store even when the commit fails.
    /// </summary>
    private static bool Save(string state)
    {
        Prefs.SetString("state", state);
        return Prefs.Commit();
    }

    /// <summary>
    /// Throws just before the given step, so the steps ahead of it have really been done. The hook
    /// stays in place for later commits until it is cleared.
    /// </summary>
    private static void FailAt(SafeFileStep step) => Prefs.File.BeforeStep = reached =>
    {
        if (reached == step) throw new IOException("The disk is full.");
    };
}
