namespace Brevane.Game;

/// <summary>The protocol's reply codes, keys and endpoint names.</summary>
public static partial class ApiConstants
{
    public const string ERROR_CODE_NONE = "0";

    /// <summary>Show the message, then the endpoint's own follow-up.</summary>
    public const string ERROR_CODE_POP_MSG = "1000";

    /// <summary>Show the message, then go home.</summary>
    public const string ERROR_CODE_HOME_MSG = "2000";

    /// <summary>Show the message, then go to the quest scene.</summary>
    public const string ERROR_CODE_QUEST_MSG = "3000";

    public const string ERROR_CODE_BAD_STATUS = "9999";

    public const string ERROR_CODE_DATA_NOT_FOUND = "10000";

    /// <summary>Maintenance: the transport shows the message and returns to the title.</summary>
    public const string ERROR_CODE_MAINTENACE = "10001";

    /// <summary>The transport shows the message and opens the store page.</summary>
    public const string ERROR_CODE_FORCE_APP_UPDATE = "10002";

    /// <summary>The session has expired: the transport shows the message and returns to the title.</summary>
    public const string ERROR_CODE_SESSION = "10003";
}
