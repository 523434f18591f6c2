/*
 * Keeps the achievements' counters in step with the game by listening to its events.
 * EnableAchieveListen ties kinds of achievement to events: Count adds an amount taken from the
 * event, while Mirror overwrites the counter with CurrentTotal. Both end in Store, which saves the
 * number and refreshes the red point. Kinds that no table row uses get no listener.
 */
namespace Wexo.Game;

public sealed partial class AchiveModel
{
    /// <summary>
    /// Field initializers run before the constructor's body, so this list is ready when
    /// EnableAchieveListen consults it.
    /// </summary>
    private readonly List<AchiveTaskType> _usedKinds = [.. Table<tAchieveTask>.TableValues.Select(row => row.taskType).Distinct()];

    /// <summary>Brings the counters that mirror a total up to date, without saving or announcing them.</summary>
    public void ForceUpdateData()
    {
        foreach (AchiveTaskType kind in _usedKinds)
        {
            // Kinds that add up events give null here and keep their stored count.
            if (CurrentTotal(kind) is { } total) achiveData.taskSaveCount[(int)kind] = total;
        }
    }

    /// <summary>Null for a kind that adds up events.</summary>
    private int? CurrentTotal(AchiveTaskType kind) => kind switch
    {
        AchiveTaskType.PropertyLv => (int)BagController.GetStarNum(),
        AchiveTaskType.UnlockCompany => player.PlayerData.CompanyData.ListUnLockCompany.Count,
        AchiveTaskType.GetCrown => player.PlayerData.CompanyData.DicCompanyData.Values.Sum(company => (int)company.CrownLvl),
        AchiveTaskType.UnlockEmployee => player.PlayerData.ShopEmployeeData.employees.Count,
        AchiveTaskType.UnlockEmployeeSprite => player.PlayerData.CompanyData.EmployeeCount,
        _ => null,
    };

    private void EnableAchieveListen()
    {
        if (_usedKinds.Contains(AchiveTaskType.Login)) CountLoginDay();
        Count<UpgradeFurEvent>(AchiveTaskType.FurnUpgrade, _ => 1);
        Count<BuyBesideFurEvent>(AchiveTaskType.FurnUpgrade, _ => 1);
        // Using up 3 manuals arrives as a change of -3 and counts as 3; a gain turns negative and
        // is dropped by Count.
        Count<BagItemNumChangeEvent>(AchiveTaskType.BookConsume, change => change.Items.Key == ItemId.Manual ? -change.ChangeCount : 0);
        Count<CreateBesideCashAniEvent>(AchiveTaskType.TipsEarn, tip => tip.num);
        Mirror<StarChangeEvent>(AchiveTaskType.PropertyLv);
        Mirror<CompanyUnlock>(AchiveTaskType.UnlockCompany);
        Mirror<CompanyAddCrownEvent>(AchiveTaskType.GetCrown);
        Mirror<NewShopEmployeeEvent>(AchiveTaskType.UnlockEmployee);
        Mirror<EmployeeUnlock>(AchiveTaskType.UnlockEmployeeSprite);
    }

    private void CountLoginDay()
    {
        if (!Calendar.IsNew(DateTimeExtensions.TotalDays, achiveData.lastLoginTime.TotalDays())) return;

        // The day is stamped along with the count, so another start on the same day stops at the
        // check above. Written directly rather than through Store, which would emit the red point
        // event while the model is still being constructed.
        achiveData.lastLoginTime = DateTimeExtensions.NowSeconds();
        achiveData.taskSaveCount[(int)AchiveTaskType.Login] = GetAchiveSaveCount((int)AchiveTaskType.Login) + 1;
        achiveData.SaveData();
    }

    private void Count<T>(AchiveTaskType kind, Func<T, int> amount)
        where T : Event
    {
        if (!_usedKinds.Contains(kind)) return;

        EventEmitter.Register<T>(sent =>
        {
            // Zero and negative amounts are ignored. The sum is made in long and capped, so
            // 2147483000 plus 1000 stays at 2147483647 instead of wrapping below zero.
            if (amount(sent) is > 0 and int added) Store(kind, int.CreateSaturating((long)GetAchiveSaveCount((int)kind) + added));
        });
    }

    private void Mirror<T>(AchiveTaskType kind)
        where T : Event
    {
        // A kind passed here needs an arm of its own in CurrentTotal, since a null total would
        // throw when the event comes.
        if (_usedKinds.Contains(kind)) EventEmitter.Register<T>(() => Store(kind, CurrentTotal(kind)!.Value));
    }

    // Marked, not committed: these events come in the middle of purchases, and a commit here would save a price without its goods.
    private void Store(AchiveTaskType kind, int count)
    {
        achiveData.taskSaveCount[(int)kind] = count;
        achiveData.SaveData();
        UpdateRedPointEvent();
    }
}
