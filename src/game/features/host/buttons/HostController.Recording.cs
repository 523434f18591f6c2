/*
 * Records a clip through the native platform, shares it and pays a reward for sharing when one is
 * due. RecordBtnClick starts or stops the recording, OnRecordStarted hooks UpdateRecorder to the
 * frame loop to time it, and StopRecording passes the finished video on to ShareRecording.
 * _isRecording and _recordingTime tie these steps together.
 */
namespace Wexo.Game;

// Recording and sharing a clip of play, on the one platform that can.
public sealed partial class HostController
{
    private const float ShortestClipSeconds = 10;
    private const float LongestClipSeconds = 60;
    private const int RecorderOk = 0;

    private bool _isRecording;
    private float _recordingTime;

    private void RefreshRecordBtn()
    {
        // Recording wins over the reward icon, which shows only while idle.
        string sprite = _isRecording ? "recording" : _taskModel.IsShareRecordReward() ? "record1" : "record0";
        Hud.BtnRecord.SetActivate(_taskModel.SupportShareRecord());
        Hud.BtnRecord.Node.At<Image>().Sprite = Hud.GetSprite(sprite);
    }

    private void RecordBtnClick()
    {
        // A stop by hand needs more than 10 seconds: at exactly 10 the player gets the tip and the
        // recording goes on.
        if (!_isRecording) NativeMgr.Current.StartRecord(OnRecordStarted, null);
        else if (_recordingTime > ShortestClipSeconds) StopRecording();
        else Tips.ShowTips(HostTexts.RecordingTooShort);
    }

    private void OnRecordStarted(int code, string _)
    {
        if (code != RecorderOk)
        {
            Tips.ShowTips(HostTexts.RecordingFailed);
            return;
        }

        // Hooked only when not yet recording, so a second start report can't make the timer run
        // twice per frame; the time restarts from 0 either way.
        if (!_isRecording) Frames.update += UpdateRecorder;
        (_isRecording, _recordingTime) = (true, 0);
        RefreshRecordBtn();
    }

    private void UpdateRecorder(MonoAdaptor _)
    {
        _recordingTime += Clock.Delta;
        if (_recordingTime > LongestClipSeconds) StopRecording();
    }

    private void StopRecording()
    {
        // The timer is unhooked before the platform is asked to stop, so the next frame can't ask
        // again while the answer is pending.
        Frames.update -= UpdateRecorder;
        _isRecording = false;
        RefreshRecordBtn();
        NativeMgr.Current.StopRecord((code, videoPath) =>
        {
            if (code == RecorderOk) ShareRecording(videoPath);
            else Tips.ShowTips(HostTexts.RecordingFailed);
        });
    }

    private void ShareRecording(string videoPath) => NativeMgr.Current.ShareRecord(
        LanguageUtility.ToWords(HostTexts.ShareTitle), LanguageUtility.ToWords(HostTexts.ShareContent), videoPath, OnRecordShared);

    private void OnRecordShared(int code, string _)
    {
        // Leaves early both on failure and on a share that earns nothing; the code picks the tip.
        if (code != RecorderOk || !_taskModel.IsShareRecordReward())
        {
            Tips.ShowTips(code == RecorderOk ? HostTexts.Shared : HostTexts.SharingFailed);
            return;
        }

        // The task is finished before the refresh below, so the icon is chosen from the new reward
        // state. The array must hold at least two entries.
        int[] reward = _taskModel.FinishShareRecordTask();
        BagController.AddItem(EAddWay.Task, (uint)reward[0], (uint)reward[1], EShowType.FlyIcon);
        RefreshRecordBtn();
    }
}
