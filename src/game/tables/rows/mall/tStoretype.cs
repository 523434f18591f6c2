namespace Wexo.Game.Tables;

/// <summary>A store of the mall.</summary>
public sealed class tStoretype : TableItem
{
    /// <summary>Not read.</summary>
    public string characterPrefab = "";

    /// <summary>Name.</summary>
    [TextId] public uint Name;

    /// <summary>Description.</summary>
    [TextId] public uint describe;

    /// <summary>Its dishes.</summary>
    [RowOf<tMenu>] public uint[] Menu = [];

    /// <summary>Stars that open each counter; at least three.</summary>
    public uint[] shopworkerUnlockstar = [];

    /// <summary>Worker who comes with it.</summary>
    [RowOf<tShopworker>] public uint shopworkerDefault;

    /// <summary>Places for pets; at least three.</summary>
    public int petLimit;

    /// <summary>Seconds to build.</summary>
    public int buildingTime;

    /// <summary>First tower that offers it.</summary>
    [RowOf<tRoomList>] public uint senceID;

    /// <summary>Says which tower is needed.</summary>
    [TextId] public int buildingTipsA;

    /// <summary>Its name on the building site.</summary>
    [TextId] public int buildingTipsB;

    /// <summary>Price.</summary>
    [ItemAndCount] public uint[] buildingcost = [];

    /// <summary>Stars needed.</summary>
    public int unlockStar;

    /// <summary>Top level.</summary>
    public int maxLvl;

    /// <summary>Dishes on sale from the start.</summary>
    [RowOf<tMenu>] public uint[] defaultMenu = [];

    /// <summary>Seconds between orders, [least, most].</summary>
    public int[] defaultOderrate = [];

    /// <summary>Couriers' routes: to the store, to the door, to the car park.</summary>
    public int[] pathType = [];

    /// <summary>Not read.</summary>
    public uint SPingredient;

    /// <summary>Its special ingredient.</summary>
    [RowOf<tBall>] public uint SPingredientID;

    /// <summary>A troublemaker's routes in and out.</summary>
    public int[] negativePath = [];

    /// <summary>Route of each pet.</summary>
    public int[] petPath = [];

    /// <summary>Most income that waits for collection.</summary>
    public int incomeLimit;

    /// <summary>Its workers' route.</summary>
    public int storeWorkerPath;

    /// <summary>Store that must open first.</summary>
    [RowOf<tStoretype>] public uint unlockOder;

    /// <summary>Says which.</summary>
    [TextId] public int buildingTipsC;
}
