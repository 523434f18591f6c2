namespace Wexo.Framework;

/// <summary>A text asset: the rows of one language.</summary>
public sealed class LanguageDataSc
{
    public LanguageData.tLanguage[] datas = [];
}
