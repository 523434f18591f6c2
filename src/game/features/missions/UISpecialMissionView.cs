/*
 * Gives the mission card's controls by their paths in the template, each looked up at its first
 * use and then kept, for SpecialMissionController to fill and wire.
 */
namespace Wexo.Game;

/// <summary>The current mission, its rewards and the time that it still takes.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_SPECIAL_MISSION_VIEW, Atlases = ["Shop", "IconBig"])]
public sealed class UISpecialMissionView : View
{
    private const int RewardSlots = 3;

    public Node content => field ??= At("Content");
    public EventAdaptor closeBtn => field ??= Button("Content/BtnClose");
    public EventAdaptor okBtn => field ??= Button("Content/BtnContent/BtnClick");
    public Label txBtn => field ??= Text("Content/BtnContent/BtnClick/Text");
    public Label title => field ??= Text("Content/Title");
    public Image npcIcon => field ??= Picture("Content/NPCLayout/Image (1)/NPCIcon");
    public Label desc => field ??= Text("Content/NPCLayout/Desc");
    /// <summary>
    /// Node names count from 1 but the array from 0, so index 0 is Reward1 and index 2 is Reward3.
    /// The template must hold as many reward nodes as RewardSlots.
    /// </summary>
    public Node[] rewardGos => field ??= [.. Enumerable.Range(1, RewardSlots).Select(slot => At($"Content/Reward/Reward{slot}"))];
    /// <summary>
    /// Built from rewardGos, as are the descriptions, so one index means the same tile in all three
    /// arrays.
    /// </summary>
    public Image[] rewardIcons => field ??= [.. rewardGos.Select(slot => slot.At<Image>("Icon"))];
    public Label[] rewardDescs => field ??= [.. rewardGos.Select(slot => slot.At<Label>("Desc"))];
    public Node timeInfoGo => field ??= At("Content/BtnContent/TimeInfo");
    public Label txTimeInfo => field ??= Text("Content/BtnContent/TimeInfo/TxTimeInfo");
}
