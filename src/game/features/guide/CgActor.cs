namespace Wexo.Game;

/// <summary>A cut-scene's place for a character. A timeline sets the pose here, and the character takes it up once it has loaded.</summary>
public sealed class CgActor : Component
{
    private Animator? _doll;

    public string Pose { get; set; } = "idle";

    protected override void OnUpdate()
    {
        _doll ??= Node.FindBelow<Animator>();
        if (_doll is not null && _doll.State != Pose) _doll.Play(Pose);
    }
}
