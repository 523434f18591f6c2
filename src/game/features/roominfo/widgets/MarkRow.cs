namespace Wexo.Game;

/// <summary>A company's levels or crowns, as a row of marks that each hold their filling as their first child.</summary>
public sealed class MarkRow : Widgets
{
    public IReadOnlyList<Node> Marks => Root.Children;

    public void Show(int count, int filled)
    {
        for (int i = 0; i < Marks.Count; i++)
        {
            Node fill = Marks[i].Children[0];
            Marks[i].Get<Animator>()?.Stop();
            Marks[i].Active = i < count;
            fill.Active = i < filled;
            fill.LocalScale = Vector3.One;
            fill.LocalRotation = 0;
        }
    }

    public void ShowLevels(EnterpriseData company) => Show(company.Config().expMax.Length, company.Lvl);

    public void ShowCrowns(EnterpriseData company) => Show(company.Config().crown, (int)company.CrownLvl);

    /// <summary>Fills one mark with a flourish.</summary>
    public void Earn(int index)
    {
        Node mark = Marks[Math.Clamp(index, 0, Marks.Count - 1)];
        mark.Children[0].Active = true;
        mark.Get<Animator>()?.Play();
    }
}
