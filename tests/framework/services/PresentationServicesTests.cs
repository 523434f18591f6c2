/*
 * Covers the services that present the game: language choice, text lists, effects, node pools,
 * sound, scenes and the rigs that render objects to textures. Most are static managers with shared
 * state, so tests that load templates call UseTemplates first, which swaps the asset library and
 * prepares the loader. Results come through callbacks, and tests step or wait in Sandbox or Driver
 * before they look at them.
 */
namespace Wexo.Tests;

public class PresentationServicesTests
{
    private const string Spark = "Effect/Spark.prefab";

    /// <summary>
    /// A stored value counts only if it is a known language, so "../evil" is ignored and zh_CN
    /// decides. An unlisted locale such as de_DE gives en, an empty one tc.
    /// </summary>
    [GameTheory]
    [InlineData("en", "zh_CN", "en")]
    [InlineData("tc", "zh_CN", "tc")]
    [InlineData("../evil", "zh_CN", "cn")]
    [InlineData("", "de_DE", "en")]
    [InlineData("", "zh", "cn")]
    [InlineData("", "", "tc")]
    [InlineData("", "C", "en")]
    public void The_language_is_the_stored_one_if_it_is_known_and_else_the_devices(string stored, string locale, string expected)
    {
        Prefs.SetString("UseLanguage", stored);
        Device.Locale = locale;

        // The tuple is evaluated from left to right: reading SelectLan makes the choice, and Prefs
        // then holds it in place of the old value.
        Assert.Equal((expected, expected), (LanguageMatcher.SelectLan, Prefs.GetString("UseLanguage")));
    }

    [GameFact]
    public void Text_components_are_listed_from_creation_to_destruction()
    {
        Node view = new("view");
        LanguageText label = view.Add(new LanguageText());
        Language3DText sign = view.Add(new Language3DText());
        // Both the listing and, further down, the removal are checked only after a frame has
        // passed.
        Sandbox.Step();
        Assert.Equal([label], LanguageData.LanguageTexts);
        Assert.Equal([sign], LanguageData.language3DTexts);

        view.Destroy();
        Sandbox.Step();
        Assert.Equal((0, 0), (LanguageData.LanguageTexts.Count, LanguageData.language3DTexts.Count));
    }

    [GameFact]
    public void An_effect_plays_each_time_comes_back_to_the_cache_and_a_missing_one_is_answered()
    {
        UseTemplates();
        List<Effect?> handed = [];
        for (int i = 0; i < 3; i++)
        {
            Create(Spark);
            Sandbox.Until(() => handed.Count > i);
            Sandbox.Step(2);
            Assert.True(handed[i]!.Node.ActiveInScene && handed[i]!.Particles[0].IsPlaying);
            Assert.Single(EffectManager.ActivateEffects);
            // Two seconds outlast the template's 0.1 of emission and 0.5 of particle life, so the
            // effect has gone back to the cache.
            Sandbox.Wait(2);
            Assert.Empty(EffectManager.ActivateEffects);
        }

        Create("Effect/Nothing.prefab");
        Sandbox.Until(() => handed.Count == 4);
        // Only two distinct entries among four: the same instance served all three plays, and the
        // missing effect was answered with null in place of no call.
        Assert.Equal([handed[0], null], handed.Distinct());

        void Create(string path) => EffectManager.CreateEffect(path, 0, LoaderMgr.Priority.EFFECT, true, true, false, true, handed.Add);
    }

    [GameFact]
    public void Pools_of_equal_names_stay_apart_and_an_instance_recycled_twice_is_handed_out_once()
    {
        UseTemplates();
        // Both files are called Spark, but only the first template has a particle emitter, which
        // later tells the two pools apart.
        string[] paths = [Spark, "Other/Spark.prefab"];
        GameObjectPool.InitPool(paths, 1, AssetFrom.Resource, LoaderMgr.Priority.UI, LoaderMgr.Channel.UI);
        Sandbox.Until(() => paths.All(GameObjectPool.PoolIsInit));

        Node other = GameObjectPool.Allocate(paths[1])!;
        GameObjectPool.Recycle(other);
        // If the pool stored the node twice, both allocations from this path below would return
        // it.
        GameObjectPool.Recycle(other);

        Assert.NotNull(GameObjectPool.Allocate(Spark)!.Get<ParticleEmitter>());
        Assert.Same(other, GameObjectPool.Allocate(paths[1]));
        Assert.NotSame(other, GameObjectPool.Allocate(paths[1]));

        GameObjectPool.Free(paths[1]);
        // Its pool is already gone, so there is nowhere to return to and the node is destroyed by
        // the next frame.
        GameObjectPool.Recycle(other);
        Sandbox.Step();
        Assert.True(other.IsDestroyed);
    }

    [GameFact]
    public void A_sound_plays_its_rounds_and_a_pause_restores_each_channel_as_it_was()
    {
        Driver game = Driver.Start().Until(() => GameStateMgr.CurStateCode == StateCode.GameWorld);
        string path = Table<tAudioRes>.FindItemByID(Sounds.Purchase)!.path;
        float length = Assets.Load<AudioClip>(path).Length;
        int ends = 0;

        ulong sound = AudioManager.PlaySound(path, AudioChannel.Ui, loop: 3, () => ends++);
        // Three rounds last three lengths: after 2.5 the sound still plays, after 3.5 it has
        // stopped and its end callback has run once.
        game.Wait(length * 2.5);
        Assert.True(AudioManager.SoundIsPlaying(sound));
        game.Wait(length);
        Assert.Equal((false, 1), (AudioManager.SoundIsPlaying(sound), ends));

        // Switched off before the pause, so that resuming can be seen to restore the earlier state
        // and not turn every channel on.
        AudioT.SetBgChannelState(false);
        EngineExtensions.SetPauseGame(true);
        Assert.All(Stage.FindAll<AudioSource>(), source => Assert.Equal(0, source.Volume));
        EngineExtensions.SetPauseGame(false);
        Assert.True(AudioManager.ChannelIsActivated(AudioChannel.Ui) && !AudioManager.ChannelIsActivated(AudioChannel.Background));
    }

    [GameFact]
    public void A_scene_without_a_root_fails_in_place_of_hanging()
    {
        UseTemplates();
        List<LocalCode> answers = [];

        SceneMgr.LoadScene("Rootless", null, MatQuality.LOW, LoaderMgr.ClearFlag.None, answers.Add);
        // The scene has no SceneRoot, so the load has to give up by itself within this time and
        // answer FAILED.
        Sandbox.Wait(6);
        // Clears what the failed load left behind before the next scene is asked for.
        SceneMgr.ClearScene();
        SceneMgr.LoadScene("Yard", null, MatQuality.LOW, LoaderMgr.ClearFlag.None, answers.Add);
        Sandbox.Wait(1);

        Assert.Equal([LocalCode.FAILED, LocalCode.SUCCESS], answers);
        // The template puts the root at (3, 3), so a zero position shows that loading moved it to
        // the origin.
        Assert.Equal((Vector3.Zero, 2), (SceneMgr.CurSceneRoot!.Node.Position, Stage.Scenes.Count));
    }

    [GameFact]
    public void A_rig_sends_its_target_home_and_is_handed_out_again_further_along()
    {
        Node home = new("home");
        Node statue = new("statue", home);
        UIRenderObject rig = UIRenderObjectManager.CreateUIRenderObject(64, 64);
        rig.SetTarget(statue);

        UIRenderObjectManager.RecoveryUIRenderObject(rig);

        // Recovery has to put the statue back under the parent it had before SetTarget, and let go
        // of the texture.
        Assert.Equal((home, null), (statue.Parent, rig.RenderTexture));
        Assert.Same(rig, UIRenderObjectManager.CreateUIRenderObject(64, 64));
        // The same rig comes back at a new place along x and not at its former one.
        Assert.Equal(30, rig.Root.LocalPosition.X);
    }

    [GameFact]
    public void A_destroyed_rig_root_is_made_again_and_its_pooled_rigs_are_not_handed_out()
    {
        UIRenderObject rig = UIRenderObjectManager.CreateUIRenderObject(64, 64);
        UIRenderObjectManager.RecoveryUIRenderObject(rig);
        Node oldRoot = UIRenderObjectManager.RenderObjectRoot!;

        oldRoot.Destroy();
        // Destruction takes effect with the frame; the pooled rig then belongs to a dead root and
        // must be passed over.
        Sandbox.Step();
        UIRenderObject next = UIRenderObjectManager.CreateUIRenderObject(64, 64);

        Assert.NotSame(rig, next);
        Assert.True(next.Root.IsAlive() && next.Root.Active);
        Assert.Same(UIRenderObjectManager.RenderObjectRoot, next.Root.Parent);
        Assert.NotSame(oldRoot, next.Root.Parent);
    }

    // The real settings, with a few small templates.
    private static void UseTemplates()
    {
        // Kept before the library is replaced, because the data files are still copied from it.
        ContentSource real = Assets.Builtin.Source;
        Assets.Builtin = new AssetLibrary(new MemorySource(
        [
            .. real.List("data").Select(file => (file, real.ReadText(file))),
            ("templates/Effect/Spark.yaml", "Spark: { +ParticleEmitter: { burst: 3, duration: 0.1, life: 0.5 } }"),
            ("templates/Other/Spark.yaml", "Spark: {}"),
            ("templates/Scenes/Rootless.yaml", "Rootless: { Tree: {} }"),
            ("templates/Scenes/Yard.yaml", "Yard: { '@Scene_Root': { pos: [3, 3], +SceneRoot: {} } }"),
        ]));
        // The pool root is inactive, so nodes parked under it are not active in the scene.
        _ = new Node("#PoolRoot", new Node("#UIRoot")) { Active = false };
        LoaderMgr.Init(null);
    }
}
