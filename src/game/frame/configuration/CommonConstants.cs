namespace Brevane.Game;

public static class CommonConstants
{
    public const string LANG_JAPANESE = "ja";
    public const string LANG_ENGLISH = "en";

    /// <summary>Begins the device id of a platform player.</summary>
    public const string QETO_ACCOUNT = "QETO-";

    /// <summary>Display names by attribute id.</summary>
    public static readonly IReadOnlyList<string> AttributeNameList = ["", "火", "水", "土", "風", "光", "闇", "", "", "フリー"];

    public static string AES_KEY => Settings.Current.Keys.AesKey;
}
