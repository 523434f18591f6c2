namespace Wexo.Tools;

/// <summary>Each step of the tutorial, as a new player who follows the main task meets it.</summary>
internal sealed class TutorialSheet : Sheet
{
    private const double TextSeconds = 1.7;

    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.Start();
        Pupil pupil = new(game, step =>
        {
            if (step is GuideLogic_SceneCg && Table<tSceneCg>.Get(step.CurLogicData.cgId).cgPath.Length == 0) return;

            game.Wait(TextSeconds);
            gallery.SaveScreen($"tutorial/{step.CurLogicData.id}");
        });
        pupil.PlayThrough(Pupil.SecondOfficeTask).MeetLaterFeatures();
    }
}
