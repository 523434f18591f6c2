/*
 * Keeps the saved settings in step with what the running game does. The switch setters write
 * SettingData and then set the audio channel; the language setter also passes the choice to
 * DebugSetting and LanguageMatcher. The link-click flags are only stored and read back.
 */
namespace Wexo.Game;

/// <summary>The player's settings. The audio channels follow the two switches from the moment that it is made.</summary>
public sealed class SettingModel : Model
{
    public const int Off = 0;
    public const int On = 1;

    /// <summary>
    /// The defaults must come before ApplySwitches, or a first run would start with both switches
    /// at 0 and so be silent.
    /// </summary>
    public SettingModel(GamePlayer player) : base(player)
    {
        if (Data.isFrist == Off) ApplyFirstRunDefaults();
        ApplySwitches();
    }

    public int Bgm => Data.bgm;

    public int Sound => Data.sound;

    private SettingData Data => player.PlayerData.SettingData;

    /// <summary>
    /// Expects Off or On; the channel opens for exactly 1.
    /// </summary>
    public void SetBgmState(int state)
    {
        Data.SetBGM(state);
        AudioT.SetBgChannelState(state == On);
    }

    public void SetSoundState(int state)
    {
        Data.SetSound(state);
        AudioT.SetEffectChannelState(state == On);
    }

    public void ApplySwitches() => AudioT.CheckSetPlayAudio(Bgm, Sound);

    public int GetLang() => Data.languageId;

    /// <summary>The texts change at the next start.</summary>
    public void SetLanguageIndex(int index)
    {
        // The index must have an entry in LanguageMatcher.Codes; it is not a row of the dropdown.
        Data.SetLanguage(index);
        DebugSetting.Instance.UseLanguage = (DebugSetting.Language)index;
        LanguageMatcher.Store(LanguageMatcher.Codes[index]);
    }

    public int GetClickLineBtn() => Data.clickLineBtn;

    public void SetClickLineBtn() => Data.SetClickLineBtn();

    public int GetClickFaceBookBtn() => Data.clickFaceBookBtn;

    public void SetClickFaceBookBtn() => Data.SetClickFaceBookBtn();

    private void ApplyFirstRunDefaults()
    {
        // Marked before the early return, so the defaults are tried once. Afterwards 0 and 0
        // counts as the player's choice.
        Data.SetFirst(On);
        // Only 0 and 0 becomes 1 and 1; a save with music 1 and sound 0 is left as it is.
        if (Bgm != Off || Sound != Off) return;

        Data.SetBGM(On);
        Data.SetSound(On);
    }
}
