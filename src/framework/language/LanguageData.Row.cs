namespace Wexo.Framework;

public static partial class LanguageData
{
    /// <summary>One text in one language.</summary>
    public sealed class tLanguage
    {
        public uint id;
        public string words = "";
        public int areaID;
    }
}
