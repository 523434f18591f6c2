/*
 * Drives the handover between two game states. GameStateMgr.Next builds the target and invokes the
 * delegate stored in toNext under its code, which leads to Exit; Exit announces the change,
 * replaces CurState and enters the successor. Exit does not call EnterFinish: a derived state does
 * so when its own entering is done.
 */
namespace Wexo.Game;

public static partial class GameStateMgr
{
    /// <summary>One state of the game, and the ways out of it.</summary>
    public abstract class State(StateCode code)
    {
        public StateCode state { get; } = code;

        /// <summary>By state code: what leads there from here, or null where no way is offered.</summary>
        public Action<State>?[] toNext { get; } = new Action<State>?[Enum.GetValues<StateCode>().Length];

        public long EnterTime { get; private set; }

        public long ExitTime { get; private set; }

        public virtual void Enter()
        {
            EnterTime = DateTimeExtensions.NowSeconds();
            ULogger.Log(0, "进入状态{0} {1}", state, EnterTime.ToStringAsDateTime());
        }

        public virtual void EnterFinish()
        {
            EventCollection.GameStateChangedFinishEvent.stateCode = state;
            EventEmitter.Emit(EventCollection.GameStateChangedFinishEvent);
            ULogger.Dbg(0, "进入状态{0}完成,耗时: {1}", state, DateTimeExtensions.NowSeconds() - EnterTime);
        }

        /// <summary>
        /// An override does its own cleanup before calling this, because the next state has already
        /// been entered when it returns.
        /// </summary>
        public virtual void Exit(State nextState)
        {
            ExitTime = DateTimeExtensions.NowSeconds();
            ULogger.Dbg(0, "退出状态 {0} {1},持续时间:{2}", state, ExitTime.ToStringAsDateTime(), ExitTime - EnterTime);
            GameStateChangeStartEvent change = EventCollection.GameStateChangeStartEvent;
            (change.oldState, change.newState) = (state, nextState.state);
            EventEmitter.Emit(change);
            // Set before Enter, so code that runs while entering sees the new state, whereas
            // listeners to the event above still saw the old one.
            CurState = nextState;
            nextState.Enter();
        }

        protected void Offer(StateCode next, Action<State> way) => toNext[(int)next] = way;

        protected void ToLogin(State nextState) => Exit(nextState);

        protected void ToLobby(State nextState) => Exit(nextState);
    }
}
