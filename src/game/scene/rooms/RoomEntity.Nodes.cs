/*
 * Looks up the nodes and components of the room's template once, by path, and holds them for the
 * rest of the class. InitComponent must run before anything here is read, since the properties are
 * null until then. The two hiding methods switch groups of these nodes off and switch nothing back
 * on, so whoever calls them then shows what the room's state needs.
 */
namespace Wexo.Game;

// The nodes of the room's template. They exist once the entity is ready.
public sealed partial class RoomEntity
{
    /// <summary>
    /// The null! only quiets the compiler: reading a member of it before InitComponent has run
    /// throws.
    /// </summary>
    private Node _powerBoxTrans = null!;
    private Node _transDirtyPoint = null!;

    public WorldEventAdaptor roombox { get; private set; } = null!;
    public Node darkTrans { get; private set; } = null!;
    public Node oldMask { get; private set; } = null!;
    public Node emptyOfficeTrans { get; private set; } = null!;
    public Node offdutyTrans { get; private set; } = null!;
    public Node ObjDirty { get; private set; } = null!;
    public Node ObjEft { get; private set; } = null!;
    public UICanvas canvas { get; private set; } = null!;
    public EventAdaptor BtnToBuild { get; private set; } = null!;
    public Node contractFullTrans { get; private set; } = null!;
    public EventAdaptor fixClick { get; private set; } = null!;
    public Node FixWaiting { get; private set; } = null!;
    public Node FixRunning { get; private set; } = null!;
    public Node FixTip { get; private set; } = null!;
    public Label TmpTip { get; private set; } = null!;
    public Slider SliderRep { get; private set; } = null!;
    public Node ObjRepair { get; private set; } = null!;
    public Image ImgRepair { get; private set; } = null!;
    public EventAdaptor companyupClick { get; private set; } = null!;
    public EventAdaptor crownUpClick { get; private set; } = null!;
    public Node LogoTrans { get; private set; } = null!;
    public Image Logo { get; private set; } = null!;
    public Image Grade { get; private set; } = null!;
    public EventAdaptor BtnStar { get; private set; } = null!;
    public Label TmpStarName { get; private set; } = null!;
    public Node locktask { get; private set; } = null!;
    public Label TmpTask { get; private set; } = null!;
    public Node buildingTrans { get; private set; } = null!;

    /// <summary>The building work in the room, shown with its site's timer.</summary>
    public Node works { get; private set; } = null!;

    public Slider slider_building { get; private set; } = null!;
    public Label tmp_building_time { get; private set; } = null!;
    public EventAdaptor btn_building_fast { get; private set; } = null!;
    public Node TransPropertyWorkPos { get; private set; } = null!;
    public Node TransIncome { get; private set; } = null!;
    public Node ObjIncome { get; private set; } = null!;
    public EventAdaptor BtnBuildClean { get; private set; } = null!;

    /// <summary>
    /// These four give the node that carries a button's component, for showing or hiding the whole
    /// button; they too throw before InitComponent has run.
    /// </summary>
    public Node tobuildTrans => BtnToBuild.Node;
    public Node fixTrans => fixClick.Node;
    public Node companyupTrans => companyupClick.Node;
    public Node lockstar => BtnStar.Node;

    /// <summary>
    /// Filled by InitComponent from the children of the logo's Crown node, in their order there.
    /// The 5 is only a starting capacity, so the template decides how many there are.
    /// </summary>
    public List<Node> ListCrown { get; } = new(5);

    /// <summary>One marker for each post of the property staff.</summary>
    public List<Node> ListPropertyWorkPos { get; } = new(3);

    /// <summary>Hides everything on the canvas but the logo and the pop-ups.</summary>
    public void HideAllUI()
    {
        // Only the canvas's direct children are switched. What lies deeper keeps its own Active
        // flag, so when fix is shown again, its waiting, running and tip parts come back as they
        // were last set.
        foreach (Node child in canvas.Node.Children)
        {
            // These two are skipped, not switched on: a logo that was hidden stays hidden. Income
            // pop-ups can go on showing while the room's other markers are cleared.
            if (child != LogoTrans && child != TransIncome) child.Active = false;
        }
    }

    public void HideAllMarkers()
    {
        // These five hang from the room's root beside the canvas, so HideAllUI does not reach
        // them. The effects under ObjEft are left as they are.
        oldMask.Active = darkTrans.Active = emptyOfficeTrans.Active = offdutyTrans.Active = ObjDirty.Active = false;
        HideAllUI();
    }

    /// <summary>
    /// Paths are relative to the room's root and must match the template's node names; renaming or
    /// moving a node there means changing its path here. Call it once for an entity, as a second
    /// call would add the crowns to ListCrown again.
    /// </summary>
    private void InitComponent(Node root)
    {
        roombox = root.At<WorldEventAdaptor>("roombox");
        darkTrans = root.At("darkstate");
        oldMask = root.At("oldMask");
        emptyOfficeTrans = root.At("emptyoffice");
        offdutyTrans = root.At("offduty");
        ObjDirty = root.At("dirty");
        ObjEft = root.At("eft");
        canvas = root.At<UICanvas>("Canvas");
        BtnToBuild = root.At<EventAdaptor>("Canvas/tobuild");
        contractFullTrans = root.At("Canvas/contractfull");
        fixClick = root.At<EventAdaptor>("Canvas/fix");
        FixWaiting = root.At("Canvas/fix/OverheatUI/unclick");
        FixRunning = root.At("Canvas/fix/OverheatUI/click");
        FixTip = root.At("Canvas/fix/OverheatUI/tip");
        TmpTip = root.At<Label>("Canvas/fix/OverheatUI/tip/TmpTips");
        SliderRep = root.At<Slider>("Canvas/fix/OverheatUI/sld_prog");
        ObjRepair = root.At("Canvas/fix/Repair");
        ImgRepair = root.At<Image>("Canvas/fix/Repair/ImgRep");
        companyupClick = root.At<EventAdaptor>("Canvas/companyup");
        crownUpClick = root.At<EventAdaptor>("Canvas/crownup");
        LogoTrans = root.At("Canvas/Logo");
        Logo = root.At<Image>("Canvas/Logo/OverheatUI/Icon");
        Grade = root.At<Image>("Canvas/Logo/OverheatUI/Grade");
        BtnStar = root.At<EventAdaptor>("Canvas/lockstar");
        TmpStarName = root.At<Label>("Canvas/lockstar/TmpStarName");
        locktask = root.At("Canvas/locktask");
        TmpTask = root.At<Label>("Canvas/locktask/TmpTask");
        buildingTrans = root.At("Canvas/Building");
        // A sibling of Building, not a child of it: hiding the timer alone leaves the works
        // showing, so the two have to be switched together.
        works = root.At("Canvas/works");
        slider_building = root.At<Slider>("Canvas/Building/progress");
        tmp_building_time = root.At<Label>("Canvas/Building/TmpTime");
        btn_building_fast = root.At<EventAdaptor>("Canvas/Building/BtnFast");
        TransPropertyWorkPos = root.At("Canvas/propertyworkPos");
        TransIncome = root.At("Canvas/income");
        ObjIncome = root.At("Canvas/income/node");
        BtnBuildClean = root.At<EventAdaptor>("Canvas/btnBuildClean");
        _powerBoxTrans = root.At("powerBox");
        // Looked up from ObjDirty, not from the root, so ObjDirty has to be found first; the same
        // holds for LogoTrans and the crowns below.
        _transDirtyPoint = ObjDirty.At("point");
        ListCrown.AddRange(LogoTrans.At("OverheatUI/Crown").Children);

        // ObjIncome is the pattern that LoopPopIncomeLogic clones, so it stays hidden itself,
        // while its holder is switched on whatever state the template left it in.
        ObjIncome.Active = false;
        TransIncome.Active = true;
        // Hands over the effects' parent node, so it must come after ObjEft is found.
        _effects.Bind(ObjEft);
    }
}
