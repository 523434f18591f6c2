/*
 * Gives code fixed names for looking up rooms, as GetPropertyRoomTimeReduce does with
 * PropertyCenter_100. Each value is its own identifier through nameof, so renaming a constant also
 * changes the key it looks up. The text has to equal the object_name of the room's table row,
 * under which SetUpRoom files the record; otherwise the lookup finds nothing.
 */
namespace Wexo.Game;

// The rooms that code knows by name.
public sealed partial class RoomModel
{
    public const string Office_1 = nameof(Office_1);
    public const string Office_2 = nameof(Office_2);
    public const string Office_3 = nameof(Office_3);
    public const string Office_4 = nameof(Office_4);
    public const string Office_5 = nameof(Office_5);
    public const string Office_6 = nameof(Office_6);
    public const string Office_7 = nameof(Office_7);
    public const string Office_8 = nameof(Office_8);
    public const string Office_9 = nameof(Office_9);
    public const string Office_10 = nameof(Office_10);
    public const string Office_11 = nameof(Office_11);
    public const string Office_12 = nameof(Office_12);
    public const string PropertyCenter_100 = nameof(PropertyCenter_100);
    public const string MeetingRoom_101 = nameof(MeetingRoom_101);
    public const string Toilet_102 = nameof(Toilet_102);
    public const string ShuiDianFang_103 = nameof(ShuiDianFang_103);
    public const string ManagerRoom_104 = nameof(ManagerRoom_104);
    /// <summary>
    /// The numbers skip 105, so names cannot be built by counting up from 100.
    /// </summary>
    public const string RestRoom_106 = nameof(RestRoom_106);
    public const string EntertainmentRoom_107 = nameof(EntertainmentRoom_107);
    public const string MeetingRoom_108 = nameof(MeetingRoom_108);
    public const string Toilet_109 = nameof(Toilet_109);
    public const string Gym_110 = nameof(Gym_110);
    public const string MeetingRoom_111 = nameof(MeetingRoom_111);
    public const string Toilet_112 = nameof(Toilet_112);
}
