/*
 * Loads the Bench/Crowd scene and keeps it moving by the game's clock: waking gives each walker a
 * random home, and every update then places the walkers around those homes and scrolls the list.
 */
namespace Wexo.Tools;

/// <summary>The bench's scene, with its walkers wandering and its list scrolling.</summary>
internal sealed class CrowdScene : Component
{
    private const float Stride = 0.3f;

    private static readonly Vector2 Reach = new(4.6f, 8.2f);

    private Node _walkers = null!;
    private Vector2[] _homes = [];
    private ScrollView _list = null!;

    public static CrowdScene Load() => Assets.Load<Node>("Bench/Crowd").Instantiate().Add<CrowdScene>();

    protected override void OnAwake()
    {
        _walkers = Node.At("Walkers");
        _homes = [.. _walkers.Children.Select(_ => Reach * new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f)))];
        _list = Node.At<ScrollView>("Screen/List");
    }

    protected override void OnUpdate()
    {
        float time = (float)Clock.GameTime;
        for (int i = 0; i < _homes.Length; i++)
        {
            (float sin, float cos) = MathF.SinCos(time + i);
            // Each walker runs one radian ahead of the one before it, so they do not move in step.
            _walkers.Children[i].LocalPosition = (_homes[i] + (new Vector2(cos, sin) * Stride)).WithZ();
        }

        // Brings the sine's -1 to 1 into 0 to 1.
        _list.Progress = new Vector2(0, (1 + MathF.Sin(time)) / 2);
    }
}
