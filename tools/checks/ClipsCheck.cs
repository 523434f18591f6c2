namespace Wexo.Tools;

/// <summary>Every track of a template's clips finds its node and property, and every signal a method that can take it.</summary>
internal sealed class ClipsCheck : ContentCheck
{
    /// <summary>Pets share the people's list of poses, most of which they never take.</summary>
    private const string Pets = "Model/pet/";

    protected override void Run(CheckReport report)
    {
        foreach (string path in Assets.Builtin.Paths.Where(path => !path.StartsWith(Pets, StringComparison.Ordinal)).ToList())
        {
            if (Assets.Builtin.Find(path) is not Node template) continue;
            foreach (ClipPlayer player in template.FindAllBelow<ClipPlayer>(includeInactive: true))
            {
                foreach (Clip clip in ClipsOf(player)) report.Try($"{path} at {player.Node.Path}", () => Examine(clip, player.Node));
            }
        }
    }

    private static IEnumerable<Clip> ClipsOf(ClipPlayer player) => player switch
    {
        Timeline { Clip: { } clip } => [clip],
        Animator { Clips: { } clips } => clips.States.Select(clips.Find).OfType<Clip>(),
        _ => [],
    };

    private static void Examine(Clip clip, Node node)
    {
        foreach (Track track in clip.Tracks) track.Bind(node);
        foreach (Signal signal in clip.Signals.Where(signal => signal.Call is not null))
        {
            // Code may add the listening component later, so any class will do.
            if (GameTypes.DerivedFrom<Component>().Any(listener => signal.MethodOn(listener) is not null)) continue;
            throw new StepException($"no component has a method '{signal.Call}' for this signal");
        }
    }
}
