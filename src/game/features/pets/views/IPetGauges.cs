namespace Wexo.Game;

/// <summary>The widgets that tell how a pet is doing, as its row in the list and its own screen both have them.</summary>
public interface IPetGauges
{
    Label TmpName { get; }

    Slider SliderHunger { get; }

    Label TmpHungerFill { get; }

    Label TmpIncome { get; }

    Image ImgIncome { get; }
}
