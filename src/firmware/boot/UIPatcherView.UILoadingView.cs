/*
 * Binds the loading screen's widgets by their node paths and dresses them with the pictures held
 * by SplashManager. The constructor does both, so LoadSplash should have ended before
 * UIPatcherView.Init creates this object; UIPatcherView.Close ends it through Destory.
 */
namespace Wexo.FirmWare;

public sealed partial class UIPatcherView
{
    /// <summary>The loading screen's widgets, which the first scene holds, dressed with the package's pictures.</summary>
    public sealed class UILoadingView
    {
        /// <summary>Above all of the game's own layers; only the system tips lie higher.</summary>
        public const int SortingOrder = 10000;

        public UILoadingView(Node viewRoot)
        {
            ViewRoot = viewRoot;
            viewRoot.GetOrAdd<UICanvas>().Order = SortingOrder;
            ImgBg = viewRoot.At<Image>("Background");
            RawImageBg = viewRoot.At<TextureImage>("Bg2");
            ProcessRoot = viewRoot.At("Content");
            LoadingBg = viewRoot.At<Image>("Content/Background");
            Progress = viewRoot.At<Slider>("Content/Progress");
            Logo = viewRoot.At<Image>("Logo");
            LoadingTopSp = viewRoot.At<Image>("Content/Progress/Fill");
            AgeBtn = viewRoot.At<EventAdaptor>("Age");
            // Comes last because it writes to the widgets bound above.
            LoadImage();
        }

        public Node ViewRoot { get; }

        public Image ImgBg { get; }

        public TextureImage RawImageBg { get; }

        public Node ProcessRoot { get; }

        /// <summary>Shows the health advice.</summary>
        public Image LoadingBg { get; }

        public Slider Progress { get; }

        public Image Logo { get; }

        public Image LoadingTopSp { get; }

        public EventAdaptor AgeBtn { get; }

        /// <summary>
        /// Takes the pictures as they are at this moment; one that is set later shows only after
        /// another call.
        /// </summary>
        public void LoadImage()
        {
            ImgBg.Sprite = SplashManager.LoadingBackGround;
            LoadingTopSp.Sprite = SplashManager.LoadingTopSprite;
            RawImageBg.Texture = SplashManager.LoadingBg;
            AgeBtn.Node.At<Image>().Sprite = SplashManager.AgeIconSprite;
            LoadingBg.Sprite = SplashManager.HealthTextSprite;
            Logo.Sprite = SplashManager.LogoSprite;
            // The age button is shown in the China channel only, though it gets its picture in
            // each channel.
            AgeBtn.Node.Active = PackageSetting.Instance.Channel == Channel.China;
        }

        /// <summary>
        /// Clears the static references as well as the node, since static properties outlive the
        /// screen and would keep the pictures reachable. The view must not be used afterwards.
        /// </summary>
        public void Destory()
        {
            SplashManager.LogoSprite = SplashManager.AgeBg = SplashManager.HealthTextSprite = null;
            SplashManager.BtnClose = SplashManager.LoadingTopSprite = SplashManager.AgeIconSprite = null;
            SplashManager.LoadingBg = null;
            LoaderMgr.DestorySync(SplashManager.LogoFigure);
            SplashManager.LogoFigure = null;
            LoaderMgr.ClearCache(LoaderMgr.ClearFlag.All);
            ViewRoot.Destroy();
        }
    }
}
