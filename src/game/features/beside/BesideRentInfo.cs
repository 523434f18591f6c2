namespace Wexo.Game;

/// <summary>What a beside building's furniture adds to an order's price and takes off a visit's seconds.</summary>
public sealed class BesideRentInfo
{
    public int furRent;
    public int workerRent_Precent;
    public float furTime;
    public int workerTime_Precent;

    public int GetTotalRent() => (int)MathF.Ceiling(furRent * (workerRent_Precent / 100f + 1));

    public int GetTotalTime() => (int)MathF.Ceiling(furTime * (workerTime_Precent / 100f + 1));

    public int GetFurRent() => furRent;

    public float GetFurTime() => furTime;

    public void ClearInfo()
    {
        furRent = workerRent_Precent = workerTime_Precent = 0;
        furTime = 0;
    }
}
