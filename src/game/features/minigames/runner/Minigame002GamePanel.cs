namespace Minigame002;

/// <summary>The crowd runner's screen: the camera's picture, the way out, and the menu after a run.</summary>
public sealed class Minigame002GamePanel : Component
{
    private const uint TitleText = 1;
    private const uint AgainText = 2;
    private const uint QuitText = 3;
    private const uint HintText = 4;
    private const uint ArrivedText = 5;
    private const uint HeldUpText = 6;

    public required TextureImage Picture;
    public required Node Menu;
    public required Label TitleTx;

    /// <summary>How the run ended: how many made it, or how far the crowd came.</summary>
    public required Label ResultTx;
    public required Label Btn1Tx;
    public required Label Btn2Tx;
    public required Label HintTx;
    public required Button MenuBtn1;
    public required Button MenuBtn2;
    public required Button MenuCloseBtn;

    private Minigame002Entry entry => field ??= Node.FindAbove<Minigame002Entry>()!;

    /// <summary>The same menu ends every run, won or lost, saying how it went. The hint on steering is for a run, so it goes while the menu shows.</summary>
    public void ShowMenu(bool success)
    {
        Menu.Active = true;
        ResultTx.Text = success
            ? string.Format(entry.GetLanguage(ArrivedText), entry.Crowd?.PlayerEntityCount ?? 0)
            : string.Format(entry.GetLanguage(HeldUpText), Minigame002EntityManager.index, Minigame002Door.Count);
        HintTx.Node.Active = false;
    }

    public void StartGame()
    {
        AudioT.Play(Sounds.Button);
        entry.GameStart();
        Menu.Active = false;
        HintTx.Node.Active = true;
    }

    public void Quit()
    {
        AudioT.Play(Sounds.PanelCloses);
        entry.EndGame();
    }

    protected override void OnAwake()
    {
        Picture.Texture = entry.Picture;
        TitleTx.Text = entry.GetLanguage(TitleText);
        Btn1Tx.Text = entry.GetLanguage(AgainText);
        Btn2Tx.Text = entry.GetLanguage(QuitText);
        HintTx.Text = entry.GetLanguage(HintText);
        Menu.Active = false;
        MenuBtn1.Clicked += StartGame;
        MenuBtn2.Clicked += Quit;
        MenuCloseBtn.Clicked += Quit;
    }
}
