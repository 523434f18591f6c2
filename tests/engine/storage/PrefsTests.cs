namespace Wexo.Tests;

public class PrefsTests
{
    public static TheoryData<SafeFileStep> Steps => [.. Enum.GetValues<SafeFileStep>()];

    [GameFact]
    public void Values_keep_their_kind_and_outlive_the_game()
    {
        Prefs.SetString("name", "Zoë 大厦");
        Prefs.SetInt("tries", -3);
        Prefs.SetFloat("volume", 0.1f);
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");

        Sandbox.Restart(() =>
        {
            Assert.Equal(("Zoë 大厦", -3, 0.1f), (Prefs.GetString("name"), Prefs.GetInt("tries"), Prefs.GetFloat("volume")));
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
        Sandbox.ExpectFault<IOException>(() => Assert.False(Save("new")));

        // Only the main file may answer.
        File.Delete(Prefs.File.PreviousPath);

        Sandbox.Crash(() =>
        {
            Assert.Equal("old", Prefs.GetString("state"));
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
        Prefs.Commit();

        Sandbox.Crash(() => Assert.Equal("new", Prefs.GetString("state")));
    }

    [GameFact]
    public void A_commit_on_another_thread_is_answered_before_the_next_commit_writes()
    {
        List<bool> answers = [];
        Prefs.SetString("state", "soon");
        Prefs.CommitSoon(answers.Add);
        Prefs.SetString("state", "now");

        Assert.True(Prefs.Commit());
        Assert.Equal([true], answers);
        Sandbox.Crash(() => Assert.Equal("now", Prefs.GetString("state")));
    }

    [GameFact]
    public void A_failed_commit_on_another_thread_is_answered_in_a_later_frame_and_made_up_by_the_next()
    {
        Save("old");
        FailAt(SafeFileStep.Publish);
        bool? answer = null;
        Prefs.SetString("state", "new");
        Prefs.CommitSoon(written => answer = written);
        Sandbox.ExpectFault<IOException>(() => Sandbox.Until(() => answer is not null));
        Assert.False(answer);

        Prefs.File.BeforeStep = null;
        Assert.True(Prefs.Commit());
        Sandbox.Crash(() => Assert.Equal("new", Prefs.GetString("state")));
    }

    [GameTheory]
    [InlineData("")]
    [InlineData("{\"state\": \"ne")]
    [InlineData("[]")]
    [InlineData("{\"state\": 1, \"state\": 2}")]
    public void An_unreadable_file_is_set_aside_and_the_previous_one_is_used(string damage)
    {
        Save("old");
        Save("new");
        File.WriteAllText(Prefs.File.Path, damage);

        Sandbox.Crash(() =>
        {
            Assert.Equal("old", Prefs.GetString("state"));
            Save("newer");
            Assert.Equal(damage, File.ReadAllText(Prefs.File.Path + ".damaged-1"));
        });
    }

    [GameFact]
    public void A_second_copy_is_refused_until_the_first_has_closed()
    {
        string folder = Path.Combine(App.DataFolder, "shared");
        string lockFile = Path.Combine(folder, "running.lock");
        using (new DataFolderLock(folder))
        {
            DataFolderException refusal = Assert.Throws<DataFolderException>(() => new DataFolderLock(folder));
            Assert.True(refusal.InUse && refusal.Message.Contains("already running", StringComparison.Ordinal));
            Assert.True(DataFolderLock.IsHeld(lockFile));
        }

        // Left behind by a copy that has closed, the file alone is no sign of another copy (a read-only disk cannot open it either).
        Assert.True(File.Exists(lockFile));
        Assert.False(DataFolderLock.IsHeld(lockFile));
        new DataFolderLock(folder).Dispose();
    }

    private static bool Save(string state)
    {
        Prefs.SetString("state", state);
        return Prefs.Commit();
    }

    private static void FailAt(SafeFileStep step) => Prefs.File.BeforeStep = reached =>
    {
        if (reached == step) throw new IOException("The disk is full.");
    };
}
