/*
 * Records for each kind of asset whether it comes from built-in resources or from bundles.
 * Instance loads the settings on first use and then shares one object, so a switch made through
 * AllResources or AllBundle shows in later reads of the getters. ConnectionSetting, for one, asks
 * GetLoadSetting before it tries its bundle. A new kind needs its field, its getter and an entry
 * in both IsAllResources and SetAll.
 */
namespace Wexo.Base;

/// <summary>The source of each kind of asset, which every caller passes to the loader.</summary>
public sealed class LoadingSetting
{
    private static LoadingSetting? instance;

    /// <summary>
    /// Unset fields mean Resource, the enum's zero value.
    /// </summary>
    public AssetFrom _loadTable;
    public AssetFrom _loadUi;
    public AssetFrom _loadEffect;
    public AssetFrom _loadAudio;
    public AssetFrom _loadAudioMixer;
    public AssetFrom _loadFirmWareCode;
    public AssetFrom _loadFrameworkCode;
    public AssetFrom _loadGameCode;
    public AssetFrom _loadScene;
    public AssetFrom _loadAppearence;
    public AssetFrom _loadDatas;
    public AssetFrom _loadSetting;
    public AssetFrom _loadShader;
    public AssetFrom _loadMinigame;

    public static LoadingSetting Instance => instance ??= Assets.Load<LoadingSetting>("Setting/LoadingSetting");

    public AssetFrom GetLoadTable => _loadTable;
    public AssetFrom GetLoadUi => _loadUi;
    public AssetFrom GetLoadEffect => _loadEffect;
    public AssetFrom GetLoadAudio => _loadAudio;
    public AssetFrom GetLoadAudioMixer => _loadAudioMixer;
    public AssetFrom GetLoadFirmWareCode => _loadFirmWareCode;
    public AssetFrom GetLoadFrameworkCode => _loadFrameworkCode;
    public AssetFrom GetLoadGameCode => _loadGameCode;
    public AssetFrom GetLoadScene => _loadScene;
    public AssetFrom GetLoadAppearence => _loadAppearence;
    public AssetFrom GetLoadDatas => _loadDatas;
    public AssetFrom GetLoadSetting => _loadSetting;
    public AssetFrom GetLoadShader => _loadShader;
    public AssetFrom GetLoadMinigame => _loadMinigame;

    public void AllResources() => SetAll(AssetFrom.Resource);

    public void AllBundle() => SetAll(AssetFrom.Bundle);

    public bool IsAllResources()
    {
        ReadOnlySpan<AssetFrom> sources =
        [
            _loadTable, _loadUi, _loadEffect, _loadAudio, _loadAudioMixer, _loadFirmWareCode, _loadFrameworkCode,
            _loadGameCode, _loadScene, _loadAppearence, _loadDatas, _loadSetting, _loadShader, _loadMinigame,
        ];
        // Tests for the absence of Bundle, so one bundled kind is enough for false. A further
        // AssetFrom value would pass as a resource here.
        return !sources.Contains(AssetFrom.Bundle);
    }

    private void SetAll(AssetFrom source)
    {
        // The two chains together must cover all the fields.
        _loadTable = _loadUi = _loadEffect = _loadAudio = _loadAudioMixer = _loadFirmWareCode = _loadFrameworkCode = source;
        _loadGameCode = _loadScene = _loadAppearence = _loadDatas = _loadSetting = _loadShader = _loadMinigame = source;
    }
}
