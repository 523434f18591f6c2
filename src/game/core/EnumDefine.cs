namespace Wexo.Game;

/// <summary>The enumerations that many features share.</summary>
public static class EnumDefine
{
    /// <summary>The kind of an item row, which decides how the bag applies a grant.</summary>
    public enum ItemType
    {
        Currency = 0,
        Prop = 1,
        ShopEmployee = 2,
        Pet = 3,
        CompanyExp = 4,
        MonthCard = 5,
        StoreWorker = 6,
    }

    /// <summary>How a shop item is paid for.</summary>
    public enum PayType
    {
        None = 0,
        Money = 1,
        Diamond = 2,
        Ad = 3,
    }

    /// <summary>The property that a shop employee or a member of staff raises.</summary>
    public enum ValueProperty
    {
        MoneyEnhance = 0,
        OfflineLimit = 1,
        Speed = 2,
        BuffMoney = 3,
        Total = 4,
    }

    /// <summary>The currency that the player is short of.</summary>
    public enum CurrencyLackType
    {
        Cash = 0,
        Diamond = 1,
    }

    /// <summary>Where a staff event or a staff unlock condition applies.</summary>
    public enum ELocationType
    {
        Room = 1,
        Beside = 2,
        GuideTask = 3,
    }

    /// <summary>How an employee is unlocked in the collection.</summary>
    public enum EEmployeeUnLockType
    {
        Default = 0,
        SpeicalTask = 1,
    }

    /// <summary>The job of a member of staff, in a room or at a beside building.</summary>
    public enum EPEJobType
    {
        IncomeManager = 11,
        OfflineManager = 12,
        Canteen = 13,
        Cleaner = 14,
        Fixer = 15,
        Coffee = 16,
        Gamer = 17,
        Gym = 18,
        Park = 19,
    }

    /// <summary>The stages of a member of staff: locked, recruited, arranged, settled.</summary>
    public enum EPEState
    {
        Lock = 0,
        Cruit = 1,
        Arrange = 2,
        Settle = 3,
    }

    /// <summary>The attribute kinds of property staff.</summary>
    public enum EAttributeType
    {
        IncomeManager = 0,
        OfflineMananger = 1,
        Technico = 2,
    }

    /// <summary>The kind of staff that the staff view shows.</summary>
    public enum EPEType
    {
        None = 0,
        Manager = 1,
        Canteen = 2,
        Cleaner = 3,
        Fixer = 4,
        Gymer = 5,
        Gamer = 6,
        Coffee = 7,
    }

    /// <summary>The kinds of breakdown and dirt.</summary>
    public enum EBrokenType
    {
        Power = 200,
        PlaceBroken = 201,
        OfficeBroken = 202,
        PlaceClean = 203,
        OfficeClean = 204,
    }

    /// <summary>The properties that a piece of furniture shows.</summary>
    public enum EFurProperty
    {
        Score = 0,
        Cash = 1,
        Exp = 2,
        Time = 3,
        ExpSpeed = 4,
    }

    /// <summary>A company's grade in the collection.</summary>
    public enum CompanyGrade
    {
        D = 1,
        C = 2,
        B = 3,
        A = 4,
        S = 5,
        SS = 6,
        SSS = 7,
    }

    /// <summary>What may unlock a company.</summary>
    public enum CompanyUnlockCondition
    {
        Default = 0,
        StarLvl = 1,
        Chat = 2,
        CompanyCrown = 3,
        Environment = 4,
        Special = 5,
    }

    /// <summary>A company's state in the collection.</summary>
    public enum ECollectCompanyState
    {
        Lock = 0,
        UnSettle = 1,
        AlreadySettle = 2,
    }

    /// <summary>The trade that an employee belongs to.</summary>
    public enum EJobBelong
    {
        Net = 1,
        Media = 2,
        Travel = 3,
        Shopping = 4,
        Other = 5,
    }

    /// <summary>An employee's state in the collection.</summary>
    public enum EmployeeState
    {
        Lock = 0,
        UnLock = 1,
    }

    /// <summary>The kinds of friendship gift.</summary>
    public enum FriendGiftType
    {
        Award = 1,
        Story = 2,
    }

    /// <summary>Where an employee's friendship grows.</summary>
    public enum FriendPlusCondtion
    {
        HostArea = 1,
        Beside = 2,
    }

    /// <summary>The three sources of the tower's property score.</summary>
    public enum EPropertyCondition
    {
        Furniture = 0,
        Company = 1,
        Enviroment = 2,
    }

    /// <summary>What a property level can unlock.</summary>
    public enum EPropertUnLockType
    {
        CompanyQuality = 0,
        Room = 1,
        System = 2,
        Beside = 3,
        EmployeeEvent = 4,
    }
}
