namespace Wexo.Game.Tables;

/// <summary>A store product and its price on each channel; amounts are in hundredths.</summary>
public sealed class tShopPrice : TableItem
{
    /// <summary>Price text that the store reports.</summary>
    public string priceShow_server = "Loading";

    /// <summary>Product on the default channel.</summary>
    public string iapId_wx = "";

    /// <summary>Its price text.</summary>
    public string priceShow_wx = "";

    /// <summary>Its price.</summary>
    public int pricePay_wx;

    /// <summary>Product on the partner channel.</summary>
    public string iapId_qudao = "";

    /// <summary>Its price.</summary>
    public int pricePay_qudao;

    /// <summary>Its price text.</summary>
    public string priceShow_qudao = "";

    /// <summary>Name of the product.</summary>
    [TextId] public int shopName_qudao;

    /// <summary>Product overseas.</summary>
    public string iapId_en = "";

    /// <summary>Its price.</summary>
    public int pricePay_en;

    /// <summary>Not read.</summary>
    public string priceShow_en = "";

    /// <summary>Product in the overseas phone store.</summary>
    public string ios_iapId_en = "";

    /// <summary>Its price.</summary>
    public int ios_pricePay_en;

    /// <summary>Product in the domestic phone store.</summary>
    public string iapId_ios = "";

    /// <summary>Its price.</summary>
    public int pricePay_ios;

    /// <summary>Its price text.</summary>
    public string priceShow_ios = "";

    /// <summary>Not read.</summary>
    public string iapId_oumei = "";

    private static NativeTag Channel => NativeMgr.Current.GetNativeTag();

    private static bool BuysInUs => NativeMgr.Current.GetSubIapType() == ESubIapType.US;

    public string GetPriceShow() => Channel switch
    {
        NativeTag.Csj => priceShow_qudao,
        NativeTag.Haiwai or NativeTag.Ios => priceShow_server,
        NativeTag.DomesticIOS => priceShow_ios,
        _ => priceShow_wx,
    };

    public int GetPricePay() => Channel switch
    {
        NativeTag.Csj => pricePay_qudao,
        NativeTag.Haiwai => pricePay_en,
        NativeTag.Ios => ios_pricePay_en,
        NativeTag.DomesticIOS => pricePay_ios,
        _ => pricePay_wx,
    };

    public string GetIapId() => BuysInUs ? iapId_en : Channel switch
    {
        NativeTag.Csj => iapId_qudao,
        NativeTag.Haiwai => iapId_en,
        NativeTag.Ios => ios_iapId_en,
        NativeTag.DomesticIOS => iapId_ios,
        _ => iapId_wx,
    };

    public string GetShopName() => LanguageUtility.ToWords((uint)shopName_qudao);
}
