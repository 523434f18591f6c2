/*
 * Entering has two steps here: Enter silences the other audio channels, removes UI outside the
 * lobby's cache priority and starts polling, and OnUpdate calls EnterFinish when the tables are
 * ready.
 */
namespace Wexo.Game;

/// <summary>The developers' test lobby, opened once the tables have loaded. Nothing in play asks for this state.</summary>
public sealed class LobbyState : GameStateMgr.State
{
    public LobbyState() : base(StateCode.Lobby)
    {
        Offer(StateCode.GameWorld, Exit);
        Offer(StateCode.Login, ToLogin);
    }

    public override void Enter()
    {
        base.Enter();
        foreach (AudioChannel channel in Enum.GetValues<AudioChannel>())
        {
            if (channel != AudioChannel.Background) AudioManager.StopChannel(channel);
        }

        UIManager.DestroyUIWithout(eCachePriority.Lobby);
        GlobalAdaptor.Instance.monoAdaptor.update += OnUpdate;
    }

    public override void EnterFinish()
    {
        base.EnterFinish();
        ControllerManager.OpenUnlessOpen(SystemEntry.SystemEntry_TestLobbyModule);
    }

    private void OnUpdate(MonoAdaptor adaptor)
    {
        // Checked again each frame until all three flags are true.
        if (!TableMgr.table1Loaded || !TableMgr.table2Loaded || !TableMgr.tableNLoaded) return;
        // Unsubscribed before EnterFinish, so an exception there is logged once and not repeated
        // every frame.
        adaptor.update -= OnUpdate;
        try
        {
            EnterFinish();
        }
        catch (Exception error)
        {
            ULogger.Error(0, error);
        }
    }
}
