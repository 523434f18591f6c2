namespace Wexo.Tools;

/// <summary>A measurement beside the least that it could be and the most that it may be, and what it was made of.</summary>
internal sealed record Figure(string Name, string Unit, double Value, double Floor = 0, double Limit = double.PositiveInfinity, string Parts = "")
{
    public bool Passes => Value <= Limit;

    public override string ToString()
    {
        string ratio = Floor > 0 ? $" ({Value / Floor:0.00} times)" : "";
        string goal = double.IsFinite(Limit) ? $", goal {Limit:0.00}" : "";
        string over = Passes ? "" : $"  OVER by {Value - Limit:0.00}";
        string parts = Parts.Length > 0 ? $"\n      {Parts}" : "";
        return $"{Name,-28} {Value,9:0.00} {Unit,-6} floor {Floor:0.00}{ratio}{goal}{over}{parts}";
    }
}
