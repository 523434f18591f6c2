using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wexo.Tests;

public class RefusalSignalTests
{
    /// <summary>
    /// The box that says why the game cannot start waits for the player, and no frame loop watches for the end then. Drawn off screen,
    /// it waits as it does on a display.
    /// </summary>
    [Theory]
    [InlineData(15, 143)]
    [InlineData(2, 130)]
    public void A_signal_to_end_ends_the_program_while_its_refusal_to_start_is_shown(int signal, int exitCode)
    {
        // A signal ignored here stays ignored in the program too, as in a shell's background job; there is nothing to see then.
        if (!OperatingSystem.IsLinux() || IsIgnored(signal)) return;
        string data = Directory.CreateTempSubdirectory("refusal-").FullName;
        Directory.CreateDirectory(Path.Combine(data, Prefs.FileName));
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Quorvane")) { RedirectStandardError = true };
        foreach (string argument in (string[])["--data", data]) start.ArgumentList.Add(argument);
        start.Environment["SDL_VIDEODRIVER"] = "offscreen";
        using Process game = Process.Start(start)!;
        try
        {
            Assert.Contains(Prefs.FileName, game.StandardError.ReadLine());
            Assert.Equal(0, Kill(game.Id, signal));
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(10)), "the program outlived the signal");
            Assert.Equal(exitCode, game.ExitCode);
        }
        finally
        {
            if (!game.HasExited) game.Kill();
            Directory.Delete(data, recursive: true);
        }
    }

    private static bool IsIgnored(int signal)
    {
        string mask = File.ReadLines("/proc/self/status").First(line => line.StartsWith("SigIgn:", StringComparison.Ordinal))[7..].Trim();
        return ((ulong.Parse(mask, System.Globalization.NumberStyles.HexNumber) >> (signal - 1)) & 1) == 1;
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
