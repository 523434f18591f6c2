/*
 * Play loops over lives: it runs Live in a copy of the game, and Live hands back the step and
 * options for the next life, or null to stop. The step count runs on across lives, and all of them
 * append to the same script file.
 */
namespace Wexo.Tools;

/// <summary>A monkey's play from one kind of save, over as many lives of the game as it takes. Each step is first written to a script.</summary>
internal sealed record MonkeyRun(SaveStage Stage, int Steps, string ScriptFile)
{
    public void Play(SandboxOptions options) => Sandbox.WithDataFolder(options, first =>
    {
        // Empties the script of an earlier run, since each life only appends.
        File.WriteAllText(ScriptFile, "");
        for (Life? next = new(0, first); next != null;)
        {
            Life life = next;
            next = GameCopy.Run(() => Live(life));
        }
    });

    private Life? Live(Life life)
    {
        Life? next = null;
        Sandbox.Run(life.Options, () =>
        {
            using StreamWriter script = new(ScriptFile, append: true) { AutoFlush = true };
            Driver game = Driver.Start();
            // The first step is part of the seed, so that a later life does not repeat the choices
            // of the one before: seed 2 gives 2,000,006 at step 0 and 2,000,506 at step 500.
            Monkey monkey = new((life.Options.Seed * 1_000_003) + life.FirstStep);
            DeadEndWatch watch = new();
            int step = life.FirstStep;
            void Do(string line)
            {
                script.WriteLine(line);
                ScriptLine.Parse(++step, line)!.Run(game, TextWriter.Null);
            }

            Do(Stage == SaveStage.New ? "wait 8" : "intower");
            if (Stage != SaveStage.New && life.FirstStep == 0) Do($"startat {Stage}");
            while (step < Steps && game.NextLife is null)
            {
                string line = App.WantsToQuit ? "away 5" : monkey.NextLine();
                Do(line);
                if (game.NextLife is null && !App.WantsToQuit) watch.Look(game, line.StartsWith("minimise", StringComparison.Ordinal));
            }

            // Without a next life asked for, or with the steps used up, `next` stays null and ends
            // the loop in Play.
            if (game.NextLife is { } options && step < Steps) next = new Life(step, options);
        });
        return next;
    }

    private sealed record Life(int FirstStep, SandboxOptions Options);
}
