using Wexo.Tools;

namespace Wexo.Tests;

public class PersonSkinTests
{
    private const double HandOutSeconds = 0.2;

    [GameFact]
    public void A_skin_loads_once_and_answers_the_requests_that_waited_in_order_a_fifth_of_a_second_apart()
    {
        Driver game = Driver.StartInTower();
        var skin = new SkinController { SkinID = 1, SkinPath = PetClipsRule.PathOf(Table<tPets>.TableValues.First()) };
        var answers = new List<(int Request, double At, ClipSet Clips)>();
        for (int request = 0; request < 3; request++)
        {
            int number = request;
            skin.RequestSkin(clips => answers.Add((number, Clock.RealTime, clips)));
        }

        GlobalAdaptor.Instance.monoAdaptor.update += _ => skin.OnUpdate(Clock.Delta);
        game.Until(() => answers.Count == 3, 5);

        Assert.Equal([0, 1, 2], answers.Select(answer => answer.Request));
        Assert.Single(answers.Select(answer => answer.Clips).Distinct());
        Assert.All(answers.Zip(answers.Skip(1)), pair => Assert.True(pair.Second.At - pair.First.At >= HandOutSeconds - 1e-6));
    }

    [GameFact]
    public void A_skin_without_an_asset_or_an_unknown_one_never_answers()
    {
        Driver game = Driver.StartInTower();
        int answers = 0;
        SkinFactory.RequestSkin(1, _ => answers++);
        SkinFactory.RequestSkin(10, _ => answers++);
        game.Wait(1);
        Assert.Equal(0, answers);
    }
}
