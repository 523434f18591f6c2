/*
 * Wires the service and social buttons of the settings view. The two social links share Follow,
 * which pays diamonds while the link's flag is still Off and opens the address either way. The red
 * dots read the same flags, so a dot and its reward end together.
 */
namespace Wexo.Game;

public sealed partial class SettingController
{
    private const uint FollowDiamonds = 20;

    private void WireLinks(UISettingView view)
    {
        view.BtnQQ.SetActivate(Platform.GetNativeTag() == NativeTag.Csj);
        view.BtnQQ.OnClick(Platform.OpenQQ, Sounds.None);
        view.BtnWx.SetActivate(Platform.cloubParams.customerService);
        view.BtnWx.OnClick(Platform.OpenQQ, Sounds.None);

        view.FollowRoot.Active = Platform.lineUrl != "" || Platform.facebookUrl != "";
        view.BtnLine.SetActivate(Platform.lineUrl != "");
        // The flag is read inside the lambda, at each tap, so a tap after the reward sees the
        // updated value.
        view.BtnLine.OnClick(() => Follow(Platform.lineUrl, _settingModel.GetClickLineBtn(), _settingModel.SetClickLineBtn), Sounds.None);
        view.BtnFaceBook.SetActivate(Platform.facebookUrl != "");
        view.BtnFaceBook.OnClick(
            () => Follow(Platform.facebookUrl, _settingModel.GetClickFaceBookBtn(), _settingModel.SetClickFaceBookBtn), Sounds.None);
    }

    private void Follow(string address, int rewarded, Action markRewarded)
    {
        if (rewarded == SettingModel.Off)
        {
            BagController.AddItem(EAddWay.AD, BagController.GetDiamondSourceId(), FollowDiamonds, EShowType.FlyIcon);
            // Must come before the refresh, because the dots are drawn from the flag that this
            // call sets.
            markRewarded();
            RefreshFollowDots();
        }

        Browser.Open(address);
    }

    private void RefreshFollowDots()
    {
        View.LineRedDot.Active = _settingModel.GetClickLineBtn() == SettingModel.Off;
        View.FaceBookRedDot.Active = _settingModel.GetClickFaceBookBtn() == SettingModel.Off;
    }
}
