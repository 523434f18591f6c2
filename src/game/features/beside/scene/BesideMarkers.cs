/*
 * Gives access to the scene nodes of one beside building and switches its lock and collected cash
 * display. Each property looks its node up by path on the first read and keeps it in its backing
 * field, so the paths must match the scene tree. ShowLock turns on its own marker and leaves the
 * others alone, so HideAllUI is the way to clear an earlier state first.
 */
namespace Wexo.Game;

/// <summary>What a beside building shows in the scene: its lock, its building site, its staff posts and its tips.</summary>
public sealed class BesideMarkers : Widgets
{
    public WorldEventAdaptor roombox => field ??= At<WorldEventAdaptor>("roombox");
    public Node oldMask => field ??= At("oldMask");
    public Node darkstate => field ??= At("darkstate");
    public Node offduty => field ??= At("offduty");
    public WorldText text => field ??= At<WorldText>("text");
    public Node ObjEft => field ??= At("eft");

    public Node canvas => field ??= At("Canvas");
    public Node PropertyWorkPos => field ??= At("Canvas/propertyworkPos");
    public EventAdaptor BtnStar => field ??= Button("Canvas/lockstar");
    public Label TmpDefine => field ??= Text("Canvas/lockstar/TmpDefine");
    public Label TmpDec => field ??= Text("Canvas/lockstar/TmpDec");
    public EventAdaptor BtnToBuild => field ??= Button("Canvas/tobuild");
    public Node building => field ??= At("Canvas/building");
    public Node works => field ??= At("Canvas/works");
    public Slider slider_building => field ??= At<Slider>("Canvas/building/progress");
    public Label tmp_building_time => field ??= Text("Canvas/building/TmpTime");
    public EventAdaptor btn_building_fast => field ??= Button("Canvas/building/BtnFast");
    public FadeGroup ObjIncome => field ??= At<FadeGroup>("Canvas/income");
    public Label TmpIncome => field ??= Text("Canvas/income/TmpIncome");
    public EventAdaptor BtnBuildClean => field ??= Button("Canvas/btnBuildClean");

    public WorldEventAdaptor btnaward => field ??= At<WorldEventAdaptor>("btnaward");
    public Node TransFly => field ??= At("btnaward/fly");
    public Node ObjCashFlyItem => field ??= At("btnaward/fly/cashFlyItem");
    public Node TransAwardCash => field ??= At("btnaward/cash");
    public Node ObjAwardTip => field ??= At("btnaward/tip");

    /// <summary>
    /// This is the button's own node, and TmpDefine and TmpDec lie under it, so switching it hides
    /// or shows the lock with both of its texts.
    /// </summary>
    public Node ObjLock => BtnStar.Node;
    public Node tobuild => BtnToBuild.Node;

    /// <summary>One marker for each staff slot.</summary>
    public List<Node> ListPropertyWorkPos { get; } = new(3);

    /// <summary>Hides every marker but the tips and the rising figure of their cash.</summary>
    public void HideAllUI()
    {
        darkstate.Active = text.Node.Active = oldMask.Active = offduty.Active = false;
        foreach (Node child in canvas.Children)
        {
            // ShowCollected sets the figure's place and alpha but not its Active flag, so
            // switching it off here would leave later sums unseen.
            if (child != ObjIncome.Node) child.Active = false;
        }
    }

    /// <summary>The collected sum jumps up from the tip stand, then drifts on and fades.</summary>
    public void ShowCollected(uint cash)
    {
        Node figure = ObjIncome.Node;
        // The node carries the movement and the fade group the alpha, so both are stopped;
        // otherwise tweens of an earlier collection would go on pulling at the figure just reset.
        figure.KillTweens();
        ObjIncome.KillTweens();
        (figure.Position, ObjIncome.Alpha) = (btnaward.Node.Position, 1);
        TmpIncome.Text = BagController.SeparateNumberWithComma(cash);

        // Read only after the figure is back at the stand, so that repeated collections do not
        // climb. From a start of 100 it reaches 130 in 0.3 seconds, waits until 0.5, then drifts
        // towards 150 while it fades.
        float start = figure.LocalPosition.Y;
        figure.TweenLocalY(start + 30, 0.3f);
        figure.TweenLocalY(start + 50, 1).After(0.5f);
        ObjIncome.TweenAlpha(0, 0.9f).After(0.5f);
    }

    public void ShowLock(uint reasonText, string need)
    {
        ObjLock.Active = true;
        (TmpDec.Text, TmpDefine.Text) = (LanguageUtility.ToWords(reasonText), need);
    }
}
