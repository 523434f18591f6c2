using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Wexo.Tools;

/// <summary>
/// Kills the game's process at random moments of play, and checks that each next start loads the save and has lost at most the last
/// five seconds. Each life gives one lottery coin every tenth of a second of game time and prints the bag, so the coins that the next
/// start finds tell how much play was lost. Some lives are killed while they start.
/// </summary>
internal sealed partial class KillsVerb() : Verb("kills", "Kills the game at random moments, and checks each next start.")
{
    private const uint Coin = ItemId.LotteryCoin;
    private const double GameSecondsAGift = 0.1;
    private const double MostSecondsLost = 5;
    private const int GiftsALife = 5000;

    private static readonly string Play = "intower\n" + string.Concat(Enumerable.Repeat($"give {Coin} 1\nwait {GameSecondsAGift}\nstate BaseData\n", GiftsALife));

    private readonly Option<int> _times = new("--times") { Description = "How many times to kill it.", DefaultValueFactory = _ => 200 };
    private readonly Option<double> _longest = new("--longest") { Description = "The longest life, in seconds.", DefaultValueFactory = _ => 8 };

    protected override void Declare(Command command)
    {
        command.Add(_times);
        command.Add(_longest);
    }

    protected override bool Run(ParseResult line, SandboxOptions options)
    {
        // A folder the user named is theirs, and is left as it is.
        bool ownFolder = options.DataFolder is null;
        string data = options.DataFolder ?? Directory.CreateTempSubdirectory("quorvane-kills-").FullName;
        var dice = new Random(options.Seed);
        DateTime clock = options.Clock;
        uint known = Coins(Life.Finish(data, clock, "intower\nstartat middle\nwait 2\nstate BaseData\n")) ?? 0;

        List<double> losses = [];
        for (int kill = 1; kill <= line.GetValue(_times); kill++)
        {
            clock = clock.AddHours(1);
            bool whileStarting = dice.NextDouble() < 0.15;
            double seconds = whileStarting ? 0.5 + (dice.NextDouble() * 3) : dice.NextDouble() * line.GetValue(_longest);
            uint lastSeen = Life.Kill(data, clock, Play, seconds, whileStarting, known);

            uint found = Coins(Life.Finish(data, clock.AddMinutes(30), "intower\nstate BaseData\n"))
                ?? throw new StepException($"kill {kill}: the next start printed no bag");
            if (found < known) throw new StepException($"kill {kill}: the next start has {found} coins, but {known} were saved before");
            if (found > lastSeen + 1) throw new StepException($"kill {kill}: the next start has {found} coins, but only {lastSeen} were given");

            double lost = lastSeen > found ? (lastSeen - found) * GameSecondsAGift : 0;
            if (lost > MostSecondsLost) throw new StepException($"kill {kill}: the next start lost {lost:0.0} s of play (data in {data})");

            losses.Add(lost);
            known = found;
            if (kill % 20 == 0) Console.WriteLine($"{kill} kills: every start loaded; at most {losses.Max():0.0} s lost");
        }

        Console.WriteLine($"{losses.Count} kills: every start loaded; at most {losses.Max():0.0} s of play lost, {losses.Average():0.00} s on average");
        if (ownFolder) Directory.Delete(data, recursive: true);
        return true;
    }

    private static uint? Coins(string bag) => CoinsInBag().Match(bag) is { Success: true } match ? uint.Parse(match.Groups[1].Value) : null;

    [GeneratedRegex("\"14\":(\\d+)")]
    private static partial Regex CoinsInBag();

    /// <summary>One run of the game, as a process of its own on the save folder.</summary>
    private sealed class Life : IDisposable
    {
        private readonly Process _process;
        private readonly List<string> _complaints = [];
        private string _lastPrinted = "";
        private uint? _lastSeen;

        private Life(string data, DateTime clock, string script)
        {
            string self = Environment.ProcessPath ?? throw new StepException("this program cannot start itself");
            var start = new ProcessStartInfo(self) { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
            if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(KillsVerb).Assembly.Location);
            foreach (string argument in (string[])["play", "-", "--data", data, "--clock", clock.ToString("s")]) start.ArgumentList.Add(argument);

            _process = new Process { StartInfo = start };
            _process.OutputDataReceived += (_, printed) =>
            {
                if (printed.Data is not { } text) return;

                _lastPrinted = text;
                if (Coins(text) is { } coins) _lastSeen = coins;
            };
            _process.ErrorDataReceived += (_, printed) =>
            {
                if (printed.Data is { } text) _complaints.Add(text);
            };
            _process.Start();
            _process.BeginOutputReadLine();
            _process.BeginErrorReadLine();
            _process.StandardInput.Write(script);
            _process.StandardInput.Close();
        }

        /// <summary>Plays until it ends by itself, and answers what it printed last; a failure throws.</summary>
        public static string Finish(string data, DateTime clock, string script)
        {
            using var life = new Life(data, clock, script);
            life._process.WaitForExit();
            return life._process.ExitCode == 0 ? life._lastPrinted : throw new StepException($"a start failed: {string.Join('\n', life._complaints)}");
        }

        /// <summary>
        /// Kills the game some seconds after it started, or after it first printed the bag. Answers the coins that it printed last, or
        /// <paramref name="known"/> when it printed none.
        /// </summary>
        public static uint Kill(string data, DateTime clock, string script, double seconds, bool whileStarting, uint known)
        {
            using var life = new Life(data, clock, script);
            while (!whileStarting && life._lastSeen is null && !life._process.HasExited) Thread.Sleep(10);

            var timer = Stopwatch.StartNew();
            while (timer.Elapsed.TotalSeconds < seconds && !life._process.HasExited) Thread.Sleep(5);
            if (life._process.HasExited) throw new StepException($"a life ended by itself: {string.Join('\n', life._complaints)}");

            life._process.Kill(entireProcessTree: true);
            life._process.WaitForExit();
            return life._lastSeen ?? known;
        }

        public void Dispose() => _process.Dispose();
    }
}
