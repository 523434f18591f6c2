namespace Minigame002;

/// <summary>A gate across the road. The side that the crowd passes changes its size.</summary>
public sealed class Minigame002Door : Component
{
    private const int LeftSide = 1;
    private const int RightSide = 2;
    private const float Middle = 0.5f;

    /// <summary>The gates in order, each with the size of the group that waits behind it.</summary>
    private static readonly (int Enemies, string Left, string Right)[] cfg =
        [(1, "+5", "*4"), (5, "+6", "/2"), (10, "*5", "+10"), (30, "*3", "+20")];

    /// <summary>The row of the next gate.</summary>
    public static int index;

    public required WorldText LeftTxt;
    public required WorldText RightTxt;

    private ModifyType leftModifyType;
    private ModifyType rightModifyType;
    private int leftValue;
    private int rightValue;

    public static int Count => cfg.Length;

    public static bool HasNext => index < Count;

    public static int NextEnemies => cfg[index].Enemies;

    public static ModifyType GetModifyType(int side) => TextOf(side)[0] switch
    {
        '+' => ModifyType.Add,
        '-' => ModifyType.Sub,
        '*' => ModifyType.Mul,
        '/' => ModifyType.Div,
        _ => ModifyType.None,
    };

    public static int GetModifyValue(int side) => int.Parse(TextOf(side).TrimStart('+', '-', '*', '/'));

    /// <summary>What the side of the next gate reads: a product in the multiplier form that the game writes counts in, "x4".</summary>
    public static string GetShownText(int side) => GetModifyType(side) == ModifyType.Mul ? $"x{GetModifyValue(side)}" : TextOf(side);

    protected override void OnAwake()
    {
        if (!HasNext)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        (leftModifyType, leftValue, LeftTxt.Text) = (GetModifyType(LeftSide), GetModifyValue(LeftSide), GetShownText(LeftSide));
        (rightModifyType, rightValue, RightTxt.Text) = (GetModifyType(RightSide), GetModifyValue(RightSide), GetShownText(RightSide));
        index++;
    }

    protected override void OnLateUpdate()
    {
        if (Node.Position.Z > 0) return;

        bool isLeft = Node.FindAbove<Minigame002PlayerControl>()!.PlayerAnchor < Middle;
        (ModifyType type, int value) = isLeft ? (leftModifyType, leftValue) : (rightModifyType, rightValue);
        AudioT.Play(type is ModifyType.Add or ModifyType.Mul ? SoundId.ThirdMerge : SoundId.Close);
        Node.FindAbove<Minigame002EntityManager>()!.ModifyPlayerEntityCount(type, value, force: false);
        Node.Destroy();
    }

    private static string TextOf(int side) => side == LeftSide ? cfg[index].Left : cfg[index].Right;
}
