namespace Wexo.Game;

/// <summary>A rig far from the scene whose camera draws one scene object into a texture, for a screen to show.</summary>
public sealed class UIRenderObject
{
    private const float FieldOfView = 15;

    /// <summary>From here the camera sees about two and a half units around the target.</summary>
    private const float CameraDistance = 10;

    public UIRenderObject()
    {
        Root = new Node("RenderObject") { Active = false };
        Node eye = new("RenderCamera", Root) { LocalPosition = new Vector3(0, 0, -CameraDistance) };
        RenderCamera = eye.Add(new Camera { FieldOfView = FieldOfView, Background = Color.Clear });
    }

    public RenderTexture? RenderTexture { get; private set; }

    public Node Root { get; }

    public Node? RenderTarget { get; private set; }

    public Camera RenderCamera { get; }

    public Node? TargetOriginalParent { get; private set; }

    public void Setup(int width, int height, Node parent, Vector3 localPosition)
    {
        Put(Root, parent, localPosition);
        Root.Active = true;
        RenderCamera.Target = RenderTexture = new RenderTexture(width, height);
    }

    public void SetTarget(Node? target)
    {
        RenderTarget = target;
        if (!target.IsAlive()) return;
        TargetOriginalParent = target.Parent;
        Put(target, Root, Vector3.Zero);
    }

    /// <summary>Sends a target that is still in the rig back where it came from, or destroys it when that place is gone.</summary>
    public void Free()
    {
        if (RenderTarget.IsAlive() && RenderTarget.Parent == Root)
        {
            if (TargetOriginalParent.IsAlive()) RenderTarget.SetParent(TargetOriginalParent);
            else LoaderMgr.DestorySync(RenderTarget);
        }

        (RenderTarget, TargetOriginalParent) = (null, null);
        RenderCamera.Target = null;
        RenderTexture?.Dispose();
        RenderTexture = null;
        Root.Active = false;
    }

    private static void Put(Node node, Node parent, Vector3 localPosition)
    {
        node.SetParent(parent);
        (node.LocalScale, node.LocalRotation, node.LocalPosition) = (Vector3.One, 0, localPosition);
    }
}
