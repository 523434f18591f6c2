namespace Wexo.Game;

/// <summary>Plays a group's steps one after the other, and keeps the step objects and their nodes for reuse.</summary>
public static class GuideLogicFactory
{
    private const int NodesPerPool = 2;

    /// <summary>The <see cref="tGuideGroup.breakRestartType"/> of a group that goes on after its last completed step.</summary>
    private const int ResumesWhenInterrupted = 1;

    private static readonly Dictionary<GuideFunc, Type> GuideLogicFuncTypes = new()
    {
        [GuideFunc.UIComponentClik] = typeof(GuideLogic_UIClikDrag),
        [GuideFunc.UIComponentDrag] = typeof(GuideLogic_UIClikDrag),
        [GuideFunc.SceneClick] = typeof(GuideLogic_SceneClick),
        [GuideFunc.FreeSelect] = typeof(GuideLogic_FreeSelect),
        [GuideFunc.SceneCg] = typeof(GuideLogic_SceneCg),
        [GuideFunc.UITalk] = typeof(GuideLogic_UITalk),
        [GuideFunc.SceneLongClick] = typeof(GuideLogic_SceneLongClick),
    };

    private static readonly Dictionary<Type, Stack<GuideLogic_Base>> GuideLogicPools = new(7);
    private static readonly Dictionary<uint, GuideLogic_Base> GroupRunningLogics = new(8);
    private static uint _pauseLogicCount;

    /// <summary>The steps on screen, at most one of each group.</summary>
    public static IReadOnlyCollection<GuideLogic_Base> RunningSteps => GroupRunningLogics.Values;

    /// <summary>Whether a step on screen shows its speech bubble or its dark shade, which lie over the toasts and the dialogs.</summary>
    public static bool TalksOrDarkens => GroupRunningLogics.Values.Any(step => step is MaskedStep { TalksOrDarkens: true });

    /// <summary>Whether a step on screen has its lit hole, its pointing hand or its bubble over a box of the screen.</summary>
    public static bool LiesOver(Rect screenBox)
    {
        foreach (GuideLogic_Base step in GroupRunningLogics.Values)
        {
            if (step is MaskedStep masked && masked.LiesOver(screenBox)) return true;
        }

        return false;
    }

    private static GuideModel GuideModel => GamePlayer.GetModel<GuideModel>();

    [Names("UI/Unit/Guide/GuideLogic_*")]
    public static string GetGuidePrefabPath(Type funcType) => $"UI/Unit/Guide/{funcType.Name}.prefab";

    public static void RunGuideGroup(GuideGroupEventRecord eventRecord, Action<uint, LocalCode>? onGuideGroupFinishCallback)
    {
        tGuideGroup group = eventRecord.TableData;
        GuideData saved = GuideModel.GuideData;
        bool resumes = group.breakRestartType == ResumesWhenInterrupted;
        int first = resumes ? saved.RunningGuideLogicRecord.GetValueOrDefault(group.id, -1) + 1 : 0;
        var steps = group.guides.Select<uint, AsyncStep>((_, index) => done => RunStep(eventRecord, index, done));
        AsyncHelper.Waterfall([.. steps.Skip(first)], code =>
        {
            if (code == LocalCode.SUCCESS) saved.RemoveRunningGuideLogicRecord(group.id, save: true);
            onGuideGroupFinishCallback?.Invoke(group.id, code);
        });
    }

    public static void BreakGroup(uint groupId) => GroupRunningLogics.GetValueOrDefault(groupId)?.BreakLogic();

    /// <summary>Makes the pool of a kind's nodes, if this is the kind's first use.</summary>
    public static void Prepare(GuideFunc func, Action ready)
    {
        string path = GetGuidePrefabPath(GuideLogicFuncTypes[func]);
        if (GameObjectPool.PoolIsInit(path)) ready();
        else GameObjectPool.InitPool(path, NodesPerPool, LoadingSetting.Instance.GetLoadUi, LoaderMgr.Priority.HIGHT_PRIORITY,
            LoaderMgr.Channel.UI, GameObjectPoolInflationType.Increment, _ => ready());
    }

    /// <summary>Starts a step of a prepared kind. When its template could not be loaded, it answers null and reports a skip.</summary>
    public static GuideLogic_Base? RunGuideLogic(GuideGroupEventRecord eventRecord, tGuideLogic logic, Action<LocalCode> onGuideLogicFinish)
    {
        Type type = GuideLogicFuncTypes[logic.funcType];
        if (GameObjectPool.Allocate(GetGuidePrefabPath(type)) is not { } root)
        {
            onGuideLogicFinish(LocalCode.SKIP);
            return null;
        }

        GuideLogicPools.TryAdd(type, []);
        var step = GuideLogicPools[type].TryPop(out var idle) ? idle : (GuideLogic_Base)Activator.CreateInstance(type)!;

        // Entered before it starts, because a step may end within its start.
        GroupRunningLogics[eventRecord.TableData.id] = step;
        step.SetLogicData(eventRecord, logic, onGuideLogicFinish);
        step.BindComponent(root);
        step.InitGuideLogicComponents();
        return step;
    }

    public static void FreeGuideLogic(GuideFunc func, GuideLogic_Base res)
    {
        GroupRunningLogics.Remove(res.Group.id);
        GameObjectPool.Recycle(res.Root);
        GuideLogicPools[GuideLogicFuncTypes[func]].Push(res);
    }

    private static void RunStep(GuideGroupEventRecord record, int index, Action<LocalCode> done)
    {
        uint groupId = record.TableData.id;
        if (GuideModel.IsFinished(groupId))
        {
            done(LocalCode.SKIP);
            return;
        }

        tGuideLogic row = Table<tGuideLogic>.Get(record.TableData.guides[index]);
        if (row.pauseGame && ++_pauseLogicCount == 1) ControllerManager.PauseAllSystem(true);
        Prepare(row.funcType, () =>
        {
            // A break between two steps found none to end.
            if (GuideModel.IsRunning(groupId)) RunGuideLogic(record, row, Ended);
            else Ended(LocalCode.BREAK);
        });

        void Ended(LocalCode code)
        {
            if (code == LocalCode.SUCCESS)
            {
                Report(row);
                GuideModel.GuideData.SetRuningGuideLogicRecord(groupId, index);
            }

            if (row.pauseGame && --_pauseLogicCount == 0) ControllerManager.PauseAllSystem(false);
            done(code);
        }
    }

    private static void Report(tGuideLogic row)
    {
        GameAnalytics.NewBusinessEvent("guide",
            ("guide_desc", row.description), GameAnalytics.OnlineTimes, ("guide_id", row.id), ("guide_on", "正常完成"));
        NativeMgr.Current.AfEvent("tutorial", new() { ["step"] = $"{row.id}", ["step_name"] = row.description });
    }
}
