using System.Globalization;
using Wexo.Sdk;

namespace Wexo.Desktop;

/// <summary>One run of the game on one data folder. The window, the driver and the tests all start and end the game through it.</summary>
public sealed class GameSession : IDisposable
{
    private readonly DataFolderLock _lock;
    private bool _readingAhead;

    /// <summary>The files that the game reads from its data folder as it starts.</summary>
    private static IEnumerable<string> SavedFiles =>
        ((string[])[Prefs.FileName, LocalSdk.FileName]).SelectMany(name => (string[])[name, name + SafeFile.PreviousSuffix]);

    /// <summary>Takes the data folder and readies the engine; nothing is on stage until <see cref="Start"/>.</summary>
    /// <exception cref="LaunchException">
    /// The game's content is not beside it, or another copy of the game has the folder, or the folder or a file in it cannot be used; all
    /// but the first are told in the language that the game chooses, which needs <see cref="Device.Locale"/> set first.
    /// </exception>
    public GameSession(string dataFolder)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        App.DataFolder = Path.GetFullPath(dataFolder);
        try
        {
            // A copy of the program that was moved without its content would otherwise fail at its first picture.
            _ = Assets.Builtin;
            GameTypes.Add(typeof(EventEmitter).Assembly);
            _lock = new DataFolderLock(App.DataFolder, SavedFiles);
        }
        catch (DataFolderException refusal)
        {
            (string words, string button) = FolderRefusal.Explain(refusal);
            throw new LaunchException(words, refusal, button);
        }
        catch (IOException refusal)
        {
            throw new LaunchException(refusal.Message, refusal);
        }
    }

    /// <summary>How long an advert covers the player's window.</summary>
    private const float PlayedAdvertSeconds = 1.5f;

    /// <summary>
    /// Loads the first scene, whose entry object starts everything else. The store asks before each payment where
    /// <paramref name="asksBeforePaying"/>, as in the player's window, and there an advert covers the game for a moment.
    /// </summary>
    public void Start(bool developerConsole = false, bool asksBeforePaying = false)
    {
        // Work that the splash would otherwise wait for, done meanwhile on workers, where the game has its process to itself. Where
        // many games share one, as in tests, these workers came with rare crashes of the test host, so there each game reads on
        // its own thread, as it always did.
        if (App.OwnsProcess)
        {
            ReadAhead();
            _ = SvgArt.WarmUp();
            _ = SerializersAhead.Start();
            _ = AuthoredMember.CollectAhead();
            _ = PhysicsBin.WarmUp();
            IsoLibrary.ParseAhead(Assets.Builtin.Source);
            Templates.PrepareAhead(Assets.Builtin);
            _ = Widgets.BindAhead();
        }

        LocalSdk.Install(developerConsole, asksBeforePaying, asksBeforePaying ? PlayedAdvertSeconds : 0);
        Main.Boot();
    }

    /// <summary>
    /// Where the game has its process to itself, starts what the start waits for longest: the record of the code it compiles, which the
    /// runtime then compiles ahead, and the tables, read on workers. Called before the window opens, the reading goes on meanwhile on
    /// another core; <see cref="Start"/> begins it otherwise. Once only.
    /// </summary>
    public void ReadAhead()
    {
        if (_readingAhead || !App.OwnsProcess) return;
        _readingAhead = true;
        StartProfile.Begin();
        GameData.ReadAhead(Assets.Builtin);
    }

    /// <summary>Disables and destroys everything, which makes the game save, and then writes the store; false if that failed.</summary>
    public bool Close()
    {
        App.Shutdown();
        return Prefs.Commit();
    }

    /// <summary>Lets go of the data folder. Without <see cref="Close"/> before it, this is what a crash does.</summary>
    public void Dispose() => _lock.Dispose();
}
