/*
 * Turns the installed settings into what requests and logins need: the edition in force, the
 * server addresses and the platform login's parameters. Values that differ between installations
 * are read from Settings.Current at each access, so the runtime must hold the settings first. Game
 * server addresses all pass through ApiURI, which builds on the production origin. Two things
 * change while the game runs: subPlatformId, which can alter Edition, and HttpManager.appId, which
 * decides IsAdult.
 */
namespace Brevane.Game;

/// <summary>The build's constants, the edition, and the server addresses.</summary>
public static partial class EnvironmentManager
{
    public const string PROJECT_NAME = "app_brevane";
    public const string LOCAL_PROJECT_NAME = "Brevane";
    public const string END_POINT = "request_api";
    public const string PRODUCTION = "production";
    public const string DEVELOPMENT = "development";
    public const string LOCAL = "local";
    public const string ENVIROMENT = PRODUCTION;
    public const string PROTOCOL = "https://";
    public const bool GOOGLE_DEV = false;

    /// <summary>The edition unless the settings name another.</summary>
    public const int SUB_PLATFORM_ID = (int)SubPlatformType.Qeto;

    public const string APP_ID = "686935";

    const string PlatformLoginAppId = "697692";

    public static readonly IReadOnlyList<string> QETO_ADULT_APP_IDS = ["223016", "315593", "693992", APP_ID, "698881"];

    /// <summary>The platform that hosts the browser edition, once its page has said so.</summary>
    public static int subPlatformId;

    /// <summary>True while the title's environment switch shows production. It changes no address.</summary>
    public static bool googleApiTartget = true;

    public static string SIGNATURE => Settings.Current.Keys.Signature;
    public static string BUNDLE => Settings.Current.Bundle;
    /// <summary>
    /// Trailing slashes go because ApiURI puts its own after the domain.
    /// </summary>
    public static string DOMAIN_PRODUCTION => Settings.Current.ProductionOrigin.TrimEnd('/');
    public static string DOMAIN_DEVELOPMENT => Settings.Current.DevelopmentOrigin;
    public static string DOMAIN_LOCAL => Settings.Current.LocalOrigin;

    /// <summary>
    /// Only a WebGL setting gives way to subPlatformId, and only once that is not 0; until then the
    /// edition stays WebGL. Another configured edition ignores subPlatformId.
    /// </summary>
    public static SubPlatformType Edition =>
        Settings.Current.Edition == SubPlatformType.WebGL && subPlatformId != 0 ? (SubPlatformType)subPlatformId : Settings.Current.Edition;

    public static bool IsStoreEdition => Edition is SubPlatformType.Apple or SubPlatformType.Google;

    public static int PlatformId() => (int)PlatformType.Android;

    public static int SubPlatformId() => (int)Edition;

    public static bool IsAdult() => QETO_ADULT_APP_IDS.Contains(HttpManager.appId);

    public static string Domain() => DOMAIN_PRODUCTION;

    /// <summary>
    /// An empty or null endPoint falls back to END_POINT, so ApiURI() ends in
    /// "/app_brevane/request_api".
    /// </summary>
    public static string ApiURI(string endPoint = "") =>
        $"{Domain()}/{PROJECT_NAME}/{(string.IsNullOrEmpty(endPoint) ? END_POINT : endPoint)}";

    /// <summary>
    /// The closing slash is part of the argument, since ApiURI adds none: "x" gives
    /// ".../app_brevane/qeto_api/x/".
    /// </summary>
    public static string AndroidPaymentURI(string method) => ApiURI($"qeto_api/{method}/");

    /// <summary>Ends in a slash.</summary>
    public static string ContentsURI() => Settings.Current.ContentsAddress.TrimEnd('/') + "/";

    public static string ContentsURIforAWS() => Settings.Current.ObjectStorageAddress;

    public static QetoEntity.VurSetting VurSetting()
    {
        var keys = Settings.Current.Keys;
        return new QetoEntity.VurSetting
        {
            clientId = keys.ClientId,
            clientSecret = keys.ClientSecret,
            redirect = "brevane://login",
            gameserverUrl = ApiURI("qeto_api/qeto_ios"),
            consumerKey = keys.ConsumerKey,
            consumerSecret = keys.ConsumerSecret,
            appId = PlatformLoginAppId,
        };
    }

    /// <summary>Stands in for the host page when the browser edition runs without one.</summary>
    public static void EditorWebglSetting()
    {
        // Edition follows this only where the settings say WebGL.
        subPlatformId = SUB_PLATFORM_ID;
        // Taken from the adult list, so IsAdult() is true from here until appId changes.
        HttpManager.appId = QETO_ADULT_APP_IDS[1];
    }
}
