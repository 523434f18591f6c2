namespace Wexo.Game;

/// <summary>Makes the running task of each kind.</summary>
public static class TaskKinds
{
    /// <summary>Null for a kind that has no class.</summary>
    public static TaskBase? Create(TaskType kind) => kind switch
    {
        TaskType.unlockRoom => new Task_0(),
        TaskType.companySettle => new Task_1(),
        TaskType.AD => new Task_2(),
        TaskType.companyLv => new Task_3(),
        TaskType.qualityCompanyLv => new Task_4(),
        TaskType.propertyLv => new Task_5(),
        TaskType.buyBuilding => new Task_6(),
        TaskType.buyFur => new Task_7(),
        TaskType.compose => new Task_8(),
        TaskType.targetAD => new Task_9(),
        TaskType.roomBuyFur => new Task_10(),
        TaskType.unlockBeside => new Task_12(),
        TaskType.besideBuyFur => new Task_13(),
        TaskType.Lottery => new Task_14(),
        TaskType.Train => new Task_15(),
        TaskType.Hire => new Task_16(),
        TaskType.CompanyCrown => new Task_17(),
        TaskType.QualityCompanyCrown => new Task_18(),
        TaskType.Gift => new Task_19(),
        TaskType.Clean => new Task_20(),
        TaskType.Fix => new Task_21(),
        TaskType.Tip => new Task_22(),
        TaskType.PropertyLv => new Task_23(),
        TaskType.ComposeTotal => new Task_24(),
        TaskType.unlockRegion => new Task_25(),
        TaskType.roomCompanyLv => new Task_27(),
        TaskType.roomCompanyCrown => new Task_28(),
        TaskType.signQualityCompany => new Task_29(),
        TaskType.CompanyExpMat => new Task_30(),
        TaskType.ComsumeStarCoin => new Task_31(),
        _ => null,
    };
}
