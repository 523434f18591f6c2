/*
 * Applies one of two arithmetic changes to the crowd when the gate reaches it. On awaking, a gate
 * takes the row that the shared index points at, copies both sides into its own fields and moves
 * the index on. The static members therefore describe the next gate to awake, not one already on
 * the road.
 */
namespace Minigame002;

/// <summary>A gate across the road. The side that the crowd passes changes its size.</summary>
public sealed class Minigame002Door : Component
{
    private const int LeftSide = 1;
    private const int RightSide = 2;
    private const float Middle = 0.5f;
    /// <summary>
    /// Indexed by the numeric value of ModifyType, so the order of the characters must match that
    /// enum.
    /// </summary>
    private const string Operators = " +-*/";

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

    /// <summary>
    /// Valid only while HasNext is true. Once the first gate has awoken, this gives 5, the second
    /// row's group.
    /// </summary>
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

    protected override void OnAwake()
    {
        if (!HasNext)
        {
            // With no row left there is nothing to apply, so the gate is switched off as well as
            // destroyed.
            Enabled = false;
            Node.Destroy();
            return;
        }

        (leftModifyType, leftValue) = (GetModifyType(LeftSide), GetModifyValue(LeftSide));
        (rightModifyType, rightValue) = (GetModifyType(RightSide), GetModifyValue(RightSide));
        Write(LeftTxt, leftModifyType, leftValue);
        Write(RightTxt, rightModifyType, rightValue);
        // Moves on only after both sides are read; earlier, the two sides would come from
        // different rows.
        index++;
    }

    protected override void OnLateUpdate()
    {
        if (Node.Position.Z > 0) return;

        // An anchor of exactly 0.5 counts as the right side.
        bool isLeft = Node.FindAbove<Minigame002PlayerControl>()!.PlayerAnchor < Middle;
        (ModifyType type, int value) = isLeft ? (leftModifyType, leftValue) : (rightModifyType, rightValue);
        // Without force at least one runner remains: a lone runner taking "/2" gives 1 / 2 = 0,
        // which is raised to 1.
        Node.FindAbove<Minigame002EntityManager>()!.ModifyPlayerEntityCount(type, value, force: false);
        // Destroyed at once, so that its change is not applied again on later frames.
        Node.Destroy();
    }

    /// <summary>The side's operator and value, "+5"; a side without an operator keeps its text.</summary>
    private static void Write(WorldText text, ModifyType type, int value)
    {
        if (type != ModifyType.None) text.Text = $"{Operators[(int)type]}{value}";
    }

    private static string TextOf(int side) => side == LeftSide ? cfg[index].Left : cfg[index].Right;
}
