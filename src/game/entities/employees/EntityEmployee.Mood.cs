/*
 * Runs a timed high-mood buff and picks the work clip and skin that an employee shows. InitMood
 * loads the settings, after which UpdateHighMood drives the buff: TryHighMood starts it,
 * EndHighMood clears it, and both switch the effect through Eft_HighMood. The state is in _buff,
 * as a bit in buffValue with an end time and a cool-down time in seconds beside it. The work clip
 * depends on whether the company's furniture wishes are met, and a skin is requested from
 * SkinFactory with WearSkin as the callback.
 */
namespace Wexo.Game;

// The mood, the high-mood buff, the work clip and the skin.
public sealed partial class EntityEmployee
{
    public const int val_MOOD_STATE_BAD = 1;
    public const int val_MOOD_STATE_NORMAL = 2;
    public const int val_MOOD_STATE_GOOD = 3;
    public const int val_MOOD_STATE_HAPPY = 4;
    /// <summary>
    /// Serves both as the bit in buffValue and as the key into buffTime and buffCDTime.
    /// </summary>
    public const int val_BUFF_HIGHT_MOOD = 2;

    public const string standard_mood = "standard_mood";
    public const string interaction_type_ = "interaction_type_";
    public const string entertainment_type_ = "entertainment_type_";
    public const string menufood_mood = "menufood_mood_{0}";

    private readonly BuffInfo _buff = new();
    private string[] _actionVals = [];

    // The high mood: the offset of its chance, the mood it starts from, its length and its cool-down in seconds.
    private uint _highmood_probility;
    private uint _highmood_threshold;
    private uint _highmood_duration;
    private uint _highmood_cooltime;

    /// <summary>The chance in percent that a high mood that has begun shows.</summary>
    private float _highMoodShowVal;

    public uint SkinID { get; private set; }

    public int moodState { get; set; }

    /// <summary>From 0 to 100. Nothing raises it.</summary>
    public float Mood { get; set; }

    /// <summary>The parts of the mood, by the keys above.</summary>
    public Dictionary<string, MoodVal> MoodData { get; } = new(10);

    public static bool ContainFlagVal(int source, int target) => (source & target) != 0;

    public static int AddFlagVal(int source, int target) => source | target;

    public static int RemoveFlagVal(int source, int target) => source & ~target;

    public bool IsHighMoodBuff() => ContainFlagVal(_buff.buffValue, val_BUFF_HIGHT_MOOD);

    public void Eft_HighMood(bool active)
    {
        if (Root.IfAlive()?.Find("VFX_highmood") is not { } holder) return;
        holder.Active = active;
        // An effect already under the holder is reused, or handed back to PersonManager when the
        // mood ends. An empty holder borrows one, and shows nothing if GetHighEft has none.
        if (holder.Children is [var effect, ..])
        {
            if (active) effect.Active = true;
            else PersonManager.RecycleHighEft(effect);
        }
        else if (active && PersonManager.GetHighEft() is { } fresh)
        {
            fresh.SetParent(holder);
            fresh.InitLocal();
        }
    }

    /// <summary>An employee works visibly better once its company has the furniture that it wishes for.</summary>
    public void RefreshWorkAni()
    {
        bool isSatisfied = RoomController.GetRoomEntity(RoomName)?.IsCompanyAllRequireSatisfy() == true;
        // The first two action names are the clips for unmet and met wishes; with fewer than two,
        // a random clip plays. A room that is not found counts as unmet.
        if (_actionVals is [var unsatisfied, var satisfied, ..]) PlayWorkAni(isSatisfied ? satisfied : unsatisfied);
        else PlayRandomWorkAni();
    }

    public void InitSkinController() => CommonGetSkinLogic(0);

    public void CommonGetSkinLogic(uint skinId)
    {
        // Set before the request, so SkinID names the skin last asked for and OnChangeSkinEvent
        // does not ask for it twice.
        SkinID = skinId;
        SkinFactory.RequestSkin(skinId, WearSkin);
    }

    private void OnChangeSkinEvent(ChangeSkinEvent e)
    {
        if (e.employeeId == EmployeeId && e.skinId != SkinID) CommonGetSkinLogic(e.skinId);
    }

    private void InitMood()
    {
        _actionVals = Table<tEmployee>.FindItemByID(EmployeeId)?.GetActionNames() ?? [];
        _buff.buffTime[val_BUFF_HIGHT_MOOD] = _buff.buffCDTime[val_BUFF_HIGHT_MOOD] = 0;
        _highmood_probility = tGlobal.Value(GlobalId.HighMoodChanceOffset);
        _highmood_threshold = tGlobal.Value(GlobalId.HighMoodThreshold);
        _highmood_duration = tGlobal.Value(GlobalId.HighMoodSeconds);
        _highmood_cooltime = tGlobal.Value(GlobalId.HighMoodCooldown);
        _menuTotalTimer = tGlobal.Value(GlobalId.TakeOutMealSeconds);
        _highMoodShowVal = PersonManager.IsCrowdedTower ? tGlobal.Value(GlobalId.HighMoodShownPercent) : 100;
        Eft_HighMood(false);
    }

    private void UpdateHighMood()
    {
        long now = DateTimeExtensions.NowSeconds();
        if (!HasFlag(EntityFlag.onDuty) || HasFlag(EntityFlag.dismiss))
        {
            EndHighMood();
        }
        else if (HasFlag(EntityFlag.work))
        {
            // Expiry is checked only under the work flag: a buff that runs out during a visit
            // stays on until work resumes, unless duty ends first.
            if (!IsHighMoodBuff()) TryHighMood(now);
            else if (_buff.buffTime[val_BUFF_HIGHT_MOOD] < now) EndHighMood();
        }
    }

    private void TryHighMood(long now)
    {
        if (Mood < _highmood_threshold || _buff.buffCDTime[val_BUFF_HIGHT_MOOD] >= now) return;
        // With a mood of 80 and an offset of 30, a draw of 49 starts the buff and one of 50 does
        // not.
        if (Mood - _highmood_probility <= Dice.Range(0, 100)) return;

        _buff.buffValue = AddFlagVal(_buff.buffValue, val_BUFF_HIGHT_MOOD);
        _buff.buffTime[val_BUFF_HIGHT_MOOD] = now + _highmood_duration;
        // The cool-down runs from the start of the buff, not from its end: lengths of 60 and 300
        // leave about 240 seconds between two buffs.
        _buff.buffCDTime[val_BUFF_HIGHT_MOOD] = now + _highmood_cooltime;
        // A failed draw hides only the effect and the words; the buff itself is already on.
        if (_highMoodShowVal < Dice.Range(0, 100)) return;

        Eft_HighMood(true);
        CheckPopTalking(val_POP_TYPE_HIGHT_MOOD);
    }

    private void EndHighMood()
    {
        if (!IsHighMoodBuff()) return;
        _buff.buffValue = RemoveFlagVal(_buff.buffValue, val_BUFF_HIGHT_MOOD);
        _buff.buffTime[val_BUFF_HIGHT_MOOD] = 0;
        Eft_HighMood(false);
    }
}
