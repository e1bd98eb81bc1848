using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed class QetoMessageRequest(QetoApi api) : QetoRequest<QetoMessageResponse>(api)
{
    public string? Guid { get; set; } = Selectors.Me;
    public string? MessageCollectionId { get; set; } = Selectors.Outbox;
    public QetoMessage? Message { get; set; }

    public static QetoMessageRequest For(QetoApi api, string title, string body, List<string> recipients, List<QetoUrl> urls) => new(api)
    {
        Method = "POST",
        Message = new QetoMessage
        {
            Title = title,
            Body = body,
            Recipients = recipients,
            Urls = urls,
        },
    };

    public override void BuildEndpoint(List<string?> path) => path.AddRange(["messages", Guid, MessageCollectionId]);

    public override string? GetJson() => Message == null ? null : JsonMapperSettings.Write(Message.Compat());

    public override QetoMessageResponse GetQetoResponse(RawResult reply) => new(this, reply);
}
