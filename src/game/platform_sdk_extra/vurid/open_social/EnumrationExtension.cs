namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

/// <summary>The texts by which the native SDK knows the members.</summary>
public static class EnumrationExtension
{
    public static string GetValue(this Method method) => method switch
    {
        Method.Get => "Get",
        Method.Put => "Put",
        Method.Post => "Post",
        Method.Delete => "Delete",
        _ => throw new ArgumentOutOfRangeException(nameof(method)),
    };

    public static string GetValue(this RequestType requestType) => requestType switch
    {
        RequestType.Request => "Request",
        RequestType.Batch => "Batch",
        _ => throw new ArgumentOutOfRangeException(nameof(requestType)),
    };

    public static string GetValue(this Guid guid) => guid switch
    {
        Guid.Me => "@me",
        _ => throw new ArgumentOutOfRangeException(nameof(guid)),
    };

    public static string GetValue(this Selector selector) => selector switch
    {
        Selector.Self => "@self",
        Selector.Friends => "@friends",
        Selector.All => "@all",
        _ => throw new ArgumentOutOfRangeException(nameof(selector)),
    };
}
