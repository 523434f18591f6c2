/*
 * TipsController makes one for each type 1 request, updates it by the frame and recycles its node
 * once NeedHide is set.
 */
namespace Wexo.Game;

/// <summary>A timed hint: it neither moves nor fades.</summary>
public sealed class SpecificTip : TipItem
{
    private float showTime = 3;

    public void Init(Node root, uint lang)
    {
        Root = root;
        // TipsController compares this with the current frame to tell a later request.
        AskedIn = Clock.Frame;
        root.At<LanguageText>("label_gesture").lang = lang;
        showTime = 3;
        NeedHide = false;
    }

    public override void Update()
    {
        if (NeedHide) return;
        showTime -= Clock.Delta;
        if (showTime <= 0) NeedHide = true;
    }

    public override void Enforce2Hide() => NeedHide = true;
}
