/*
 * Exercises the asset loader and the single-file readers: reference counts and cache lifetime, the
 * order in which queued loads start, how failures and cancellations are answered, and what texture
 * and sound files turn into. The loader's queues, counts and cache are static. Queueing tests go
 * through Ask, which appends "path code" to _answers when its load is answered, then let sandbox
 * time pass and compare the list. Every load has to be answered and give its slot in Parallel
 * back, so some tests end by checking that all channels are at zero.
 */
using static Wexo.FirmWare.LoaderMgr;
using Channel = Wexo.FirmWare.LoaderMgr.Channel;

namespace Wexo.Tests;

public class LoaderTests
{
    private const string Template = "View/LockView.prefab";
    private const string Missing = "UI/Nothing.png";

    private readonly List<string> _answers = [];

    [GameFact]
    public void An_asset_stays_cached_until_its_last_reference_is_released()
    {
        // The load and the Ask below take one reference each. The Ask is answered inside the call,
        // with no frame stepped, because the asset is already cached.
        Node? first = TestPackage.Load<Node>(Template, AssetFrom.Resource).Value;
        Ask(Template);
        Assert.Equal([$"{Template} SUCCESS"], _answers);

        ReleaseAsset(Template);
        Assert.Same(first, LoaderCaches[Template]);
        ReleaseAsset(Template);
        // One release too many: the count went from 2 to 0 with the two before, and has to stay at
        // 0 instead of wrapping below it.
        ReleaseAsset(Template);
        Assert.Empty(LoaderCaches);
        Assert.Contains($"{Template} : 0", PrintAssetRefCount(1));
    }

    [GameFact]
    public void The_last_instance_gives_back_a_reference_however_it_is_destroyed()
    {
        Node template = TestPackage.Load<Node>(Template, AssetFrom.Resource).Value!;
        var parent = new Node("Parent");
        // The instances do not hold a reference each: with one of the two destroyed, both counts
        // read 1. The last one goes down with its parent, not through DestorySync, and must still
        // bring both to 0.
        InstanceSync(template, parent);
        DestorySync(InstanceSync(template, parent));
        Sandbox.Step();
        Assert.Equal((1ul, 1ul), (AssetInfos[Template].reference, AssetInfos[Template].insRefence));

        parent.DestroyNow();
        Assert.Equal((0ul, 0ul), (AssetInfos[Template].reference, AssetInfos[Template].insRefence));
    }

    [GameFact]
    public void Loads_start_by_channel_then_priority_and_a_full_channel_holds_up_no_other()
    {
        // A limit of 0 keeps "held" waiting. "data" is asked last and with the same priority as
        // "late", yet starts first, so the channel outranks the priority, which only orders
        // "early" before "late" within UI.
        SetParallelLimit(0, Channel.Generic);
        Ask("held", Channel.Generic);
        Ask("late", Channel.UI, Priority.EFFECT);
        Ask("early", Channel.UI, Priority.CODE);
        Ask("data", Channel.Data, Priority.EFFECT);
        Sandbox.Wait(0.2);
        Assert.Equal(["data", "early", "late"], _answers.Select(answer => answer.Split(' ')[0]));

        SetParallelLimit(1, Channel.Generic);
        Sandbox.Until(() => _answers.Count == 4);
        Assert.All(LoaderMgr.Parallel, inFlight => Assert.Equal(0, inFlight));
    }

    [GameFact]
    public void Slow_frames_let_one_load_through_every_quarter_second()
    {
        // Frames count as slow once they take longer than this, so the test first waits for a
        // measured one. One load each quarter second makes about 4 in a second, with one either
        // way allowed for timing.
        DebugSetting.Instance.frameTimeout = 0.015f;
        Sandbox.Until(() => TimerMgr.PreFrameCoast > 0.015f);
        for (int i = 0; i < 10; i++) Ask($"asset{i}");
        Sandbox.Wait(1);
        Assert.InRange(_answers.Count, 3, 5);
    }

    [GameFact]
    public void Every_kind_of_failure_is_answered()
    {
        Assert.Equal(LocalCode.PATH_NOT_FOUND, TestPackage.Load<Node>("", AssetFrom.Resource).Code);
        Assert.Equal(LocalCode.INVALID_RES_NAME, TestPackage.Load<Node>(Missing, AssetFrom.Resource).Code);
        Assert.Equal(LocalCode.INVALID_RES_NAME, TestPackage.Load<Sprite>(Template, AssetFrom.Resource).Code);
        Assert.Equal(LocalCode.FAILED, Answers.Of(answer => LoadSceneAsync("Nowhere", AssetFrom.Resource, false, answer)));
        // The template exists, so only the zero timeout can make this load fail.
        Assert.Equal(
            (LocalCode.TIMEOUT, null),
            Answers.Of<object>(answer => LoadAsync(Template, AssetFrom.Resource, Channel.UI, Priority.UI, false, answer, timeout: 0)));

        string[] paths = [Missing, Template];
        // A batch succeeds even if a member fails: the result keeps the order of the paths, with
        // null in the place of the missing one.
        var batch = Answers.Of<object?[]>(answer => LoadAsync(paths, AssetFrom.Resource, Channel.UI, Priority.UI, false, answer));
        Assert.True(batch is (LocalCode.SUCCESS, [null, Node]));

        // There are no bundles, so starting this load throws.
        Sandbox.ExpectFault<IOException>(() => Assert.Equal(LocalCode.FAILED, TestPackage.Load<Node>(Missing).Code));
        // The load that threw while starting must have given its slot back too, or its channel
        // would stay narrower from then on.
        Assert.All(LoaderMgr.Parallel, inFlight => Assert.Equal(0, inFlight));
    }

    [GameFact]
    public void Clearing_a_channel_cancels_what_waits_and_gives_back_its_references()
    {
        // Nothing is stepped before the clearing, so all of these are still waiting. The answers
        // come inside ClearLoadingQueue, the scene first, and the batch answers once for both of
        // its paths. Only the load with Priority.CODE stays queued and keeps its reference.
        Ask("one", Channel.Scene);
        Ask("spared", Channel.Scene, Priority.CODE);
        LoadAsync(["a", "b"], AssetFrom.Resource, Channel.Scene, Priority.UI, false, (code, _) => _answers.Add($"batch {code}"));
        LoadSceneAsync("Tower", AssetFrom.Resource, false, code => _answers.Add($"scene {code}"));

        ClearLoadingQueue([true], Channel.Scene);

        Assert.Equal(["scene CANCELED", "one CANCELED", "batch CANCELED"], _answers);
        Assert.Equal(["spared"], AssetInfos.Values.Where(info => info.reference > 0).Select(info => info.assetPath));
    }

    [GameFact]
    public void Single_files_are_read_from_any_folder_and_a_missing_one_gives_nothing()
    {
        // The space, # and %41 would be altered if the path were treated as a URL without
        // escaping; %41 would turn into "A".
        string file = Path.Combine(App.DataFolder, "odd #name %41.wav");
        byte[] monoAtHalfRate = [16, 0, 0, 0, 1, 0, 1, 0, 0x22, 0x56, 0, 0, 0, 0, 0, 0, 2, 0, 16, 0];
        byte[] wave = [.. "RIFF\0\0\0\0WAVEfmt "u8, .. monoAtHalfRate, .. "data"u8, 2, 0, 0, 0, 255, 127];
        File.WriteAllBytes(file, wave);

        Assert.Equal(wave, Read<byte[]>(FileLoader.ReadBufferAsync, file));
        Assert.Equal(wave, Read<byte[]>(FileLoader.ReadFileAsync, file));
        // One mono sample becomes four: doubled to reach the full rate, then copied to both
        // channels.
        Assert.Equal([1, 1, 1, 1], Read<AudioClip>(FileLoader.ReadFileAsync, file)!.Samples);
        Assert.Null(Read<Texture>(FileLoader.ReadTextureAsync, file));
        Assert.Null(Read<byte[]>(FileLoader.ReadBufferAsync, file + "x"));

        // These readers report no code, so SUCCESS is filled in and a null value is the only sign
        // of failure.
        static T? Read<T>(Action<string, Action<T?>> read, string path) =>
            Answers.Of<T>(answer => read(path, value => answer(LocalCode.SUCCESS, value))).Value;
    }

    [GameTheory]
    [InlineData("chime.mp3", "chime.mp3")]
    [InlineData("chime.ogg", "CHIME.OGG")]
    [InlineData("chime.ogg", "chime.sound")]
    public void Compressed_sounds_are_decoded_by_their_extension_or_their_first_bytes(string fixture, string savedAs)
    {
        // The name it is saved under picks the decoder: letter case does not matter, and the
        // unknown ".sound" leaves the choice to the first bytes.
        string file = Path.Combine(App.DataFolder, savedAs);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "fixtures", "sounds", fixture), file);

        AudioClip clip = ReadSound(file)!;

        Assert.InRange(clip.Length, 0.24f, 0.32f);
        Assert.InRange(clip.Samples.Max(), 0.08f, 0.15f); // each fixture is a quarter second of a tone at an eighth of full scale
        Assert.Equal(clip.Frames * AudioClip.Channels, clip.Samples.Length);
    }

    [GameFact]
    public void A_sound_that_does_not_decode_gives_nothing()
    {
        string file = Path.Combine(App.DataFolder, "broken.ogg");
        // The opening bytes are those of a real Ogg file, so the decoder is chosen and then fails
        // on the rest.
        File.WriteAllBytes(file, [.. "OggS"u8, .. Enumerable.Repeat((byte)7, 300)]);
        Assert.Null(ReadSound(file));

        File.WriteAllBytes(file, []);
        Assert.Null(ReadSound(file));
    }

    /// <summary>
    /// Only the text of the path is examined; none of these files exists.
    /// </summary>
    [Theory]
    [InlineData("a/b.wav", SoundKind.Wav)]
    [InlineData("b.MP3", SoundKind.Mpeg)]
    [InlineData("c.Ogg", SoundKind.OggVorbis)]
    [InlineData("d.m4a", SoundKind.Undeclared)]
    [InlineData("noextension", SoundKind.Undeclared)]
    public void A_sound_declares_its_kind_by_its_extension(string path, SoundKind kind) => Assert.Equal(kind, SoundFile.KindOf(path));

    private static AudioClip? ReadSound(string path) =>
        Answers.Of<AudioClip>(answer => FileLoader.ReadFileAsync(path, clip => answer(LocalCode.SUCCESS, clip))).Value;

    private void Ask(string path, Channel channel = Channel.UI, Priority priority = Priority.UI) =>
        LoadAsync(path, AssetFrom.Resource, channel, priority, false, (code, _) => _answers.Add($"{path} {code}"));
}
