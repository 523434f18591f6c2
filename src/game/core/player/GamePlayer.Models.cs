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
        if (!_dictModel.TryGetValue(type, out var model)) ULogger.Error(0, "{0} 未实例化到GamePlayer中", type.Name);
        return model;
    }

    /// <summary>Makes the models, once the configuration is loaded. A model's constructor may ask for any model above it.</summary>
    public void InitModle()
    {
        // TODO(TestLobbyModel): Add(new TestLobbyModel(this));

        Add(new GuideModel(this));

        Add(new BagModel(this));

        Add(new SettingModel(this));

        // TODO(FlyResModel): Add(new FlyResModel(this));

        Add(new FloorModel(this));

        Add(new HostModel(this));

        // TODO(CityMapModel): Add(new CityMapModel(this));

        Add(new CompanyModel(this));

        // TODO(PhoneModel): Add(new PhoneModel(this));

        Add(new RoomModel(this));

        Add(new TaskModel(this));

        // TODO(ShopModel): Add(new ShopModel(this));

        // TODO(DialogModel): Add(new DialogModel(this));

        // TODO(ShopEmployeeModel): Add(new ShopEmployeeModel(this));

        // TODO(OpenSelectModel): Add(new OpenSelectModel(this));

        // TODO(NPCEventModel): Add(new NPCEventModel(this));

        // TODO(PropertyModel): Add(new PropertyModel(this));

        // TODO(ActivityModel): Add(new ActivityModel(this));

        // TODO(PetModel): Add(new PetModel(this));

        // TODO(TreeHoldModel): Add(new TreeHoldModel(this));

        // TODO(MallModel): Add(new MallModel(this));

        // TODO(ComposeModel): Add(new ComposeModel(this));

        // TODO(StarShopModel): Add(new StarShopModel(this));

        Add(new CompanyMailModel(this));

        // TODO(WexoMailModel): Add(new WexoMailModel(this));

        Add(new PropertyPersonModel(this));

        // TODO(LotteryModel): Add(new LotteryModel(this));

        // TODO(SpecialMissionModel): Add(new SpecialMissionModel(this));

        Add(new BesideModel(this));

        // TODO(QuizModel): Add(new QuizModel(this));

        // TODO(AchiveModel): Add(new AchiveModel(this));

        // TODO(SignInModel): Add(new SignInModel(this));
    }

    public void Cleanup()
    {
        foreach (var model in _dictModel.Values.ToArray()) model.Cleanup();
    }

    internal void Add(Model model) => _dictModel.Add(model.GetType(), model);
}
