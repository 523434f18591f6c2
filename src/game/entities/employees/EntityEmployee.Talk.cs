/*
 * Chooses the lines, hints and icons that appear over an employee's head, and posts some of the
 * lines as mail. CheckPopTalking picks a text by occasion and hands it to ShowTalkPop, which
 * applies the chance and the cool-down before the bubble opens. Comment is the direct way for a
 * given set of texts, without either check. Errand hints follow the flags that a visit sets, so
 * they have to be shown and hidden while the flag is still there. Calls made while bubbleMsg is
 * null show no bubble.
 */
namespace Wexo.Game;

// What the employee says and shows over its head.
public sealed partial class EntityEmployee
{
    public const int val_POP_TYPE_HIGHT_MOOD = 1;
    public const int val_POP_TYPE_FURN_SAT = 2;
    public const int val_POP_TYPE_FURN_UNSAT = 3;
    public const int val_POP_TYPE_ROOM_UNLOCK = 4;
    public const int val_POP_TYPE_FURN_LV = 5;
    public const int val_POP_TYPE_QUEUE = 6;

    private const float IncomeSeconds = 1.5f;
    private const float HappySeconds = 2;
    private const int LinesPerFurnitureLevel = 2;

    /// <summary>
    /// Order matters: ShowActionHint stops at the first errand whose flag is set, so an employee
    /// with both onToilet and toTakeFood gets WCBumble.
    /// </summary>
    private static readonly (EntityFlag Errand, string Hint)[] ActionHints =
    [
        (EntityFlag.onToilet, "WCBumble"), (EntityFlag.onGym, "GymBumble"), (EntityFlag.onRestRoom, "RestBumble"),
        (EntityFlag.onGameRoom, "GameBumble"), (EntityFlag.onMeeting, "ConferenceBumble"), (EntityFlag.toTakeFood, "TakeFoodBumble"),
    ];

    /// <summary>The furniture that the employee asks for, and whether it is there.</summary>
    public Dictionary<uint, bool> FurRequire { get; } = new(10);

    public static string GetDialogContent(tEmployeeBubble config) => LanguageUtility.ToWords(Dice.Pick(config.npc_dialog));

    public void CheckPopTalking(int type)
    {
        if (TreeHoldConditionId != 0 || HasFlag(EntityFlag.offDuty)) return;
        // The type is also the id of its row in the bubble table; a type without a row or without
        // lines says nothing.
        if (Table<tEmployeeBubble>.FindItemByID((uint)type) is not { npc_dialog.Length: > 0 } config) return;

        // Null means that the occasion has no subject, as when no furniture is missing, no listed
        // room is unbuilt or no furniture is in use, and then nothing is said.
        string? content = type switch
        {
            val_POP_TYPE_HIGHT_MOOD or val_POP_TYPE_FURN_SAT => GetDialogContent(config),
            val_POP_TYPE_FURN_UNSAT => About(GetDialogContent(config), MissingFurniture()?.name),
            val_POP_TYPE_ROOM_UNLOCK => About(GetDialogContent(config), UnbuiltRoom(config.room_index)?.name),
            val_POP_TYPE_FURN_LV when PlaceInteractFur.FurId != 0 => About(LineForLevel(config, SeatFurniture.level), SeatFurniture.name),
            val_POP_TYPE_QUEUE => About(GetDialogContent(config), Rooms.GetRoomData(PlaceRoomName)?.RoomConfig().name),
            _ => null,
        };
        if (content is not null) ShowTalkPop(config, content);
    }

    public void ShowTalkPop(tEmployeeBubble config, string content)
    {
        // Drawn before the cool-down is touched, so a failed draw does not start one.
        if (Dice.Range(0, 100) >= config.dialog_probility) return;
        if (config.dialog_cooltime > 0)
        {
            long now = DateTimeExtensions.NowSeconds();
            // At second 1000 a cool-down of 30 stores 1030: the line stays blocked through 1030
            // and is free at 1031.
            if (EmployeeData.dialogCD.GetValueOrDefault(config.id) >= now) return;
            EmployeeData.dialogCD[config.id] = now + config.dialog_cooltime;
        }

        if (bubbleMsg is null) return;
        // Ids 1 to 3, the high mood and the two furniture wishes, can carry a gesture; later ids
        // change only the bubble.
        bool hasGesture = config.id <= val_POP_TYPE_FURN_UNSAT && config.work_action.Length > 0;
        if (hasGesture) NotifyEvent(EntityEvent.BubbleChangeWorkAni, config.work_action);
        bubbleMsg.ShowPersonTalkingPop(content, config.dialog_time);
    }

    /// <summary>Says one of the texts and posts it to the company mail.</summary>
    public void Comment(uint[] texts, uint bubbleId, uint roomId, float seconds = TalkSeconds)
    {
        if (texts.Length == 0) return;
        uint text = Dice.Pick(texts);
        Say(text, seconds);
        PostMail(bubbleId, text, roomId);
    }

    /// <summary>Shows or hides the hint of where the employee is going. Hiding it after a visit shows what that earned.</summary>
    public void CheckFloatState(bool isActive)
    {
        // Reads the visit's flags, so hiding has to come before EndPlaceVisit removes them.
        if (!isActive && HasAnyFlag(EntityFlag.onToilet, EntityFlag.onMeeting)) ShowIncome(AddExp, PeopleIcons.Experience);
        ShowActionHint(isActive);
    }

    public void CompanyFurSatisfyMoodIcon() =>
        bubbleMsg?.ShowHappy(tGlobal.GetMoodIcon() is { Length: > 0 } icons ? Dice.Pick(icons) : "", HappySeconds);

    public void CompanyFurSatisfy()
    {
        if (Table<tGlobal>.FindItemByID(GlobalId.SatisfiedLines) is not { intArrValue: { Length: > 0 } lines }) return;
        // Waits for the same time that is given to the happy icon, so the words can follow it.
        Later(HappySeconds, () => Say((uint)Dice.Pick(lines)));
    }

    private static string? About(string line, int? subjectName) =>
        subjectName is { } name ? line.Replace("{0}", LanguageUtility.ToWords(name)) : null;

    private static string LineForLevel(tEmployeeBubble config, int level)
    {
        // Each level has two lines: level 1 starts at index 0, level 3 draws in the range 4 to 6,
        // and with only four lines the clamp turns that into index 3.
        int line = Dice.Range((level - 1) * LinesPerFurnitureLevel, level * LinesPerFurnitureLevel);
        return LanguageUtility.ToWords(config.npc_dialog[Math.Clamp(line, 0, config.npc_dialog.Length - 1)]);
    }

    /// <summary>
    /// Answers the first room, in the listed order, that is found and unbuilt, or null if there is
    /// none.
    /// </summary>
    private static tRoomType? UnbuiltRoom(int[] roomIndexes) => roomIndexes
        .Select(Rooms.GetRoomDataByRoomIndex)
        .FirstOrDefault(room => room is { RoomState: BuildState.Unbuilt })?.RoomConfig();

    private tFurniture? MissingFurniture()
    {
        uint[] missing = [.. FurRequire.Where(wish => !wish.Value).Select(wish => wish.Key)];
        return missing.Length > 0 ? Table<tFurniture>.Get(Dice.Pick(missing)) : null;
    }

    private void PostMail(uint bubbleId, uint text, uint roomId)
    {
        // A bubble id of 0 marks a text that is spoken without being mailed.
        if (bubbleId != 0) Mail.EnqueueMail(bubbleId, EmployeeId, text, roomId, isConvertGood: false);
    }

    /// <summary>
    /// The cast to uint needs an amount of 0 or more.
    /// </summary>
    private void ShowIncome(int amount, string icon) =>
        bubbleMsg?.ShowIncomeBubble(BagController.SeparateNumberWithComma((uint)amount), icon, IncomeSeconds);

    private void ShowActionHint(bool isActive)
    {
        foreach ((EntityFlag errand, string hint) in ActionHints)
        {
            if (!HasFlag(errand)) continue;
            bubbleMsg?.ShowPersonActionHint(hint, isActive);
            return;
        }
    }

    private void OnEmployeeWorkStatePopEvent(EmployeeWorkStatePopEvent e)
    {
        if (e.uid == UId) NotifyEvent(EntityEvent.WorkStatePop);
    }
}
