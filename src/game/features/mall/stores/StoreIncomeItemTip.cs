namespace Wexo.Game;

/// <summary>A floating income figure. No store makes one.</summary>
public sealed class StoreIncomeItemTip : Widgets
{
    public Label TmpIncome => field ??= Text("Node/TmpIncome");
}
