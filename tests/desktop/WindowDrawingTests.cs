using System.Numerics;
using Wexo.Desktop;

namespace Wexo.Tests;

public class WindowDrawingTests
{
    /// <summary>
    /// Where the only OpenGL is a driver that draws on the processor, the window draws in memory, and the driver's code that ran
    /// while it was asked what it is does not stay in resident memory. Without a display, or with a graphics card, there is nothing
    /// to see.
    /// </summary>
    [GameFact]
    public void A_window_whose_OpenGL_draws_on_the_processor_draws_in_memory()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        var size = new Vector2(270, 480);
        string asked;
        using (var forced = new GameWindow(size: size, glOnProcessor: true)) asked = forced.Describe();
        if (!asked.StartsWith("OpenGL on ", StringComparison.Ordinal) || !GlSurface.DrawsOnProcessor(asked)) return;

        using var window = new GameWindow(size: size);

        Assert.StartsWith("in memory", window.Describe());
        Assert.False(window.UsesGl);
        long code = File.ReadLines("/proc/self/maps").Any(line => line.Contains("libLLVM")) ? ResidentCode("libLLVM") : 0;
        Assert.True(code < 1 << 20, $"{code >> 10} KB of the driver's compiler stayed resident");
    }

    // In bytes, over the executable mappings of the libraries whose file names hold the text.
    private static long ResidentCode(string name)
    {
        long kilobytes = 0;
        bool counts = false;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            string[] parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length > 0 && parts[0].Contains('-') && !parts[0].EndsWith(':'))
            {
                counts = parts.Length == 6 && parts[1] == "r-xp" && Path.GetFileName(parts[5].Trim()).Contains(name, StringComparison.Ordinal);
            }
            else if (counts && line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                kilobytes += long.Parse(parts[1]);
            }
        }

        return kilobytes << 10;
    }
}
