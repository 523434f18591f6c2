/*
 * Gives the analytics calls defaults that write debug lines, so game code can report events
 * without an SDK. The virtual methods are the points where a platform class puts its own
 * reporting. WxNewUserEvent and SetUserSuperProperty are fixed and hold the shared logic: the
 * first lets funnel events through to LogWxNewUserEvent by a stored flag, the second updates the
 * property dictionary and then has TrackUserProperty publish it.
 */
using Newtonsoft.Json.Linq;

namespace Wexo.FirmWare;

public partial class NativeImpl
{
    protected readonly Dictionary<string, object> _userSuperProperty = new(4);

    private string _newUserTag = "";
    private bool _newUser;

    public virtual void SetEventChannel(string channelName) => ULogger.Dbg(ULogger.Kernel, "设置事件打点的渠道属性:{0}", channelName);

    public virtual void BusinessEvent(string eventName) => ULogger.Dbg(ULogger.Kernel, "游戏业务打点:{0}", eventName);

    /// <summary>Raises a JSON error when <paramref name="eventVal"/> is neither empty nor a JSON object.</summary>
    public virtual void BusinessEvent(string eventName, string eventVal)
    {
        ULogger.Dbg(ULogger.Kernel, "游戏业务打点 EventName: {0} \n eventVal {1}", eventName, eventVal);
        // The parsed object is dropped; the call is only a check, so {"a":1} passes and [1]
        // throws. The text is logged first and can be read in the log after a failure.
        if (!string.IsNullOrEmpty(eventVal)) JObject.Parse(eventVal);
    }

    public virtual void TimeEvent(string eventName) => ULogger.Dbg(ULogger.Kernel, "开始对事件计时 EventName: {0}", eventName);

    public virtual void LogWxNewUserEvent(string eventName) => ULogger.Dbg(ULogger.Kernel, "wx新手打点 EventName: {0}", eventName);

    public virtual void LogWxMailiangEvent(string eventName) => ULogger.Dbg(ULogger.Kernel, "wx买量打点 EventName: {0}", eventName);

    public virtual void TrackUserProperty() => ULogger.Dbg(ULogger.Kernel, "设置事件打点的用户属性:{0}", string.Join(", ", _userSuperProperty));

    public virtual void AfEvent(string name, Dictionary<string, string> values) { }

    /// <summary>A funnel event, reported only in the first run after the installation.</summary>
    public void WxNewUserEvent(string eventName)
    {
        // An empty tag means that this run has not been classified yet. The verdict is kept in
        // _newUser, because the flag written below would make a second look call the same run an
        // old one.
        if (_newUserTag.Length == 0)
        {
            _newUserTag = $"{GetNativeTag()}new";
            _newUser = !Prefs.Has(_newUserTag);
            if (_newUser) Prefs.SetString(_newUserTag, "1");
        }

        if (_newUser) LogWxNewUserEvent(eventName);
    }

    public void SetUserSuperProperty(string property, object value)
    {
        _userSuperProperty[property] = value;
        TrackUserProperty();
    }
}
