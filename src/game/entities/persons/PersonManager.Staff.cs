namespace Wexo.Game;

// Choosing the member of staff for a job: of those who are free, the one with the highest id.
public static partial class PersonManager
{
    private const int RoomPost = 1;

    private static readonly List<EntityPE> _tempAutoList = new(3);

    public static int SortHigher(EntityPE a, EntityPE b) => b.Info.Id.CompareTo(a.Info.Id);

    public static EntityPE? GetEntityPEByEmptyState(EntityType entityType) => Best<EntityPE>(entityType, staff => staff.IsPEEmptyState());

    public static EntityProperty? GetRequestServiceEvent(int brokenType) => Best<EntityProperty>(
        EntityProperty.IsDirt((uint)brokenType) ? EntityType.Cleaner : EntityType.Fixer, worker => worker.HasFlag(EntityFlag.work));

    /// <summary>Sends a free member of staff of the job who can get to the event. False when there is none.</summary>
    public static bool SendHelper(StaffEventInfo info, int jobType)
    {
        EntityType kind = PropertyPersonController.EntityTypeByPEJobType((EnumDefine.EPEJobType)jobType);
        EntityPE? helper = Best<EntityPE>(kind, staff => staff.IsPEEmptyState() && !staff.MustLeave && staff.CanReach(info));
        helper?.NotifyReadyToStaffEvent(info);
        helper?.RemoveFlag(EntityFlag.work);
        return helper is not null;
    }

    /// <summary>Tells the player why nobody of a job is coming.</summary>
    public static void CheckPEExcuteEntity(int jobType)
    {
        string job = LanguageUtility.ToWords(PropertyPersonModel.GetManagerTypeName((EnumDefine.EPEJobType)jobType));
        EntityPE[] hired = [.. All<EntityPE>(PropertyPersonController.EntityTypeByPEJobType((EnumDefine.EPEJobType)jobType))];
        EntityPE? free = hired.LastOrDefault(staff => staff.HasFlag(EntityFlag.work) && staff.ServerQueueEmpolyeeUID == 0);
        Tips.ShowTips(free switch
        {
            null when hired.Length == 0 => LanguageUtility.Format(PeopleTexts.NoSuchStaff, job),
            null => LanguageUtility.Format(PeopleTexts.AllStaffBusy, hired.Length, job, hired.Length),
            { Config.location: [] or [RoomPost, ..] } => LanguageUtility.Format(PeopleTexts.RoomStaffFree, job),
            _ => LanguageUtility.Format(PeopleTexts.ShopStaffFree, job),
        });
    }

    private static T? Best<T>(EntityType kind, Func<T, bool> isFree) where T : EntityPE
    {
        _tempAutoList.AddRange(All<T>(kind).Where(isFree));
        _tempAutoList.Sort(SortHigher);
        T? best = _tempAutoList.Count > 0 ? (T)_tempAutoList[0] : null;
        _tempAutoList.Clear();
        return best;
    }
}
