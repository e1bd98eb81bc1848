namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

/// <summary>An OpenSocial call, built with fluent setters and sent once; it reports through exactly one of its callbacks.</summary>
public interface IQetoOpenSocialApi
{
    IQetoOpenSocialApi SetMethod(Method method);

    IQetoOpenSocialApi SetRequestType(RequestType requestType);

    IQetoOpenSocialApi SetGuid(Guid guid);

    IQetoOpenSocialApi SetGuid(string guid);

    IQetoOpenSocialApi SetSelector(Selector selector);

    IQetoOpenSocialApi SetSelector(string selector);

    IQetoOpenSocialApi SetId(string id);

    IQetoOpenSocialApi SetId(string[] ids);

    IQetoOpenSocialApi SetId(List<string> ids);

    IQetoOpenSocialApi AddParameter(string key, object? value);

    IQetoOpenSocialApi AddParameter(Dictionary<string, object?> parameters);

    IQetoOpenSocialApi AddParameter(string json);

    IQetoOpenSocialApi AddParameter(IQetoOpenSocialParameter parameter);

    IQetoOpenSocialApi ClearParameter();

    IQetoOpenSocialApi SetOnSuccess(QetoOpenSocialOnSuccess onSuccess);

    IQetoOpenSocialApi SetOnCancel(QetoOpenSocialOnCancel onCancel);

    IQetoOpenSocialApi SetOnFailure(QetoOpenSocialOnFailure onFailure);

    void ConnectAsync();

    void Cancel();
}
