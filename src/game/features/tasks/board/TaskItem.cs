/*
 * Looks up the parts of a panel by their paths, each on first use, and offers three methods by
 * which the board sets its progress, reward and button. They hold no state of their own, so the
 * caller passes everything again on each redraw.
 */
namespace Wexo.Game;

/// <summary>One panel of the task board.</summary>
public sealed class TaskItem : Widgets
{
    public Label tx_desc => field ??= Text("main/info/tx_desc");
    public Image img_reward => field ??= Picture("main/info/reward/rewardGroup/img_reward");
    public Label tx_reward => field ??= Text("main/info/reward/rewardGroup/tx_reward");
    public Slider sld_main => field ??= At<Slider>("main/info/sld_main");
    public Label tx_task => field ??= Text("main/info/sld_main/tx_task");
    public EventAdaptor btn_reward => field ??= Button("main/btn_reward");
    public Label tx_btn => field ??= Text("main/btn_reward/tx_btn");
    public Node tx_share => field ??= At("main/btn_reward/tx_share");
    public Node icon_share => field ??= At("main/btn_reward/icon_share");
    public Node go_allDone => field ??= At("main/go_allDone");
    public Label tx_mainNum => field ??= Text("main/tx_mainNum");

    public void ShowProgress(float share, string figure) => (sld_main.Value, tx_task.Text) = (share, figure);

    public void ShowReward(uint itemId, int count)
    {
        // N0 groups the digits and drops decimals: 12500 reads X12,500 where the comma is the
        // separator.
        tx_reward.Text = $"X{count:N0}";
        img_reward.Sprite = AtlasMgr.GetSprite(itemId switch
        {
            ItemId.Diamond => "icon_diamond_001",
            ItemId.Manual => "icon_investbook3_s",
            _ => "icon_cash_001",
        });
        // The icons may differ in size, so the image is resized after each change of sprite.
        img_reward.SetNativeSize();
    }

    public void ShowButton(string face, uint textId, Action? tap, uint sound = Sounds.Button)
    {
        btn_reward.SetFace(face);
        tx_btn.Text = LanguageUtility.ToWords(textId);
        // The share text has its own node with an icon, which replaces the plain label.
        tx_btn.Node.Active = textId != CommonTexts.Share;
        tx_share.Active = icon_share.Active = textId == CommonTexts.Share;
        // Without a tap the button is disabled, but an earlier handler stays until the caller
        // clears it.
        btn_reward.Enabled = tap is not null;
        if (tap is not null) btn_reward.OnClick(tap, sound);
    }
}
