/*
 * Keeps the player's feature models in a dictionary keyed by their concrete type. InitModle fills
 * it one model at a time, GetModel looks models up, and Cleanup passes the call on to each. The
 * static methods do the same through the main player.
 */
namespace Wexo.Game;

public sealed partial class GamePlayer
{
    private readonly Dictionary<Type, Model> _dictModel = [];

    /// <summary>The main player's model of that type. Asking before it is made logs an error and gives null.</summary>
    public static T GetModel<T>()
        where T : Model => (T)MainPlayer?.GetModel(typeof(T))!;

    public static void ResetMainPlayer(bool disconnect) => MainPlayer?.Cleanup();

    public Model? GetModel(Type type)
    {
        // The key is the exact type, so asking for a base class of a registered model finds
        // nothing.
        if (!_dictModel.TryGetValue(type, out var model)) ULogger.Error(0, "{0} 未实例化到GamePlayer中", type.Name);
        return model;
    }

    /// <summary>Makes the models, once the configuration is loaded. A model's constructor may ask for any model above it.</summary>
    public void InitModle()
    {
        // Each constructor finishes before Add stores its model, so a constructor can't look
        // itself up either. Moving a line changes which models the later ones can reach.
        Add(new TestLobbyModel(this));
        Add(new GuideModel(this));
        Add(new BagModel(this));
        Add(new SettingModel(this));
        Add(new FlyResModel(this));
        Add(new FloorModel(this));
        Add(new HostModel(this));
        Add(new CityMapModel(this));
        Add(new CompanyModel(this));
        Add(new PhoneModel(this));
        Add(new RoomModel(this));
        Add(new TaskModel(this));
        Add(new ShopModel(this));
        Add(new DialogModel(this));
        Add(new ShopEmployeeModel(this));
        Add(new OpenSelectModel(this));
        Add(new NPCEventModel(this));
        Add(new PropertyModel(this));
        Add(new ActivityModel(this));
        Add(new PetModel(this));
        Add(new TreeHoldModel(this));
        Add(new MallModel(this));
        Add(new ComposeModel(this));
        Add(new StarShopModel(this));
        Add(new CompanyMailModel(this));
        Add(new WexoMailModel(this));
        Add(new PropertyPersonModel(this));
        Add(new LotteryModel(this));
        Add(new SpecialMissionModel(this));
        Add(new BesideModel(this));
        Add(new QuizModel(this));
        Add(new AchiveModel(this));
        Add(new SignInModel(this));
    }

    public void Cleanup()
    {
        // The copy lets a model's Cleanup add to the dictionary without breaking the loop. The
        // models stay registered afterwards.
        foreach (var model in _dictModel.Values.ToArray()) model.Cleanup();
    }

    /// <summary>
    /// Throws on a second model of the same type, so InitModle can run only once per player.
    /// </summary>
    internal void Add(Model model) => _dictModel.Add(model.GetType(), model);
}
