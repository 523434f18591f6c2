namespace Wexo.Tools;

/// <summary>A diligent player. It reads the game's state to decide, but acts only by taps, drags and waiting.</summary>
internal sealed class Bot
{
    /// <summary>A popup may cut an errand short now and then; one that keeps failing is the game's fault.</summary>
    private const int MostStumbles = 6;
    private const int MostErrandsInARow = 300;
    private const double GlanceSeconds = 3;

    private static readonly TimeSpan LongestTask = TimeSpan.FromHours(3);

    private readonly Driver _game;
    private readonly Diary _diary;
    private readonly Hands _hands;
    private readonly Abstinence _abstinence;
    private readonly Errand[] _errands;
    private int _stumbles;
    private int _errandsInARow;

    /// <param name="abstinence">Made before the bot's first tap, even before it follows the tutorial.</param>
    public Bot(Driver game, Diary diary, Abstinence abstinence)
    {
        (_game, _diary, _hands, _abstinence) = (game, diary, new Hands(game), abstinence);
        _errands =
        [
            new ClaimTasks(), new ClaimStarAwards(), new Repair(), new GrowTenants(), new LetOffices(), new AnswerQuiz(), new Move(),
            new Build(), new Hire(), new Pastimes(), new ImproveSurroundings(), new Furnish(),
        ];
    }

    /// <summary>Plays until that star's task is claimed and any tower that the star opens is moved into.</summary>
    public void PlayUntil(uint stars)
    {
        try
        {
            KeepAbstinent();
            while (!HasReached(stars)) TakeTurn();
            _hands.ClearScreen();
            KeepAbstinent();
        }
        catch
        {
            _diary.Picture("stuck");
            throw;
        }
        finally
        {
            _diary.Close();
        }
    }

    private static bool HasReached(uint stars) =>
        Save.Task is not { } task || (task.totalLv >= stars && !Move.IsAskedFor(task) && Driver.IsInTower);

    private void TakeTurn()
    {
        try
        {
            _hands.ClearScreen();
            _diary.Look();
            if (_errands.Select(errand => errand.Find()).FirstOrDefault(chore => chore is not null) is { } next) Do(next);
            else Rest();
        }
        catch (StepException stumble) when (++_stumbles < MostStumbles)
        {
            _diary.Stumbled(stumble.Message);
        }

        KeepAbstinent();
        if (_diary.OnThisTask > LongestTask) throw new StepException($"task {Save.Task?.id} has not been done in {LongestTask}");
    }

    private void KeepAbstinent()
    {
        if (_abstinence.Lapse() is not { } lapse) return;

        _diary.Lapsed(lapse);
        throw new StepException($"The bot must not pay nor watch adverts, but {lapse}");
    }

    private void Do(Chore chore)
    {
        if (++_errandsInARow > MostErrandsInARow) throw new InvalidOperationException($"'{chore.Name}' never gets done");

        _diary.Began(chore.Name);
        chore.Do(_hands);
        _stumbles = 0;
    }

    private void Rest()
    {
        _errandsInARow = 0;
        _game.Doze(GlanceSeconds);
    }
}
