using System.Net;
using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

/// <summary>What a request object got back. A refusal is a response too: it is not a success and carries the body as its message.</summary>
public abstract class QetoResponse
{
    protected QetoResponse(IQetoRequest sourceRequest, RawResult reply)
    {
        Api = sourceRequest.Api;
        SourceRequest = sourceRequest;
        ResponseCode = reply.statusCode;
        if (!IsSuccess)
            ErrorMessage = reply.Text;
        LoadJson(reply);
    }

    public QetoApi Api { get; }
    public IQetoRequest SourceRequest { get; }
    public int ResponseCode { get; }
    public string? ErrorMessage { get; }

    public bool IsSuccess => ResponseCode is >= (int)HttpStatusCode.OK and <= (int)HttpStatusCode.NoContent;

    /// <summary>Reads what the response carries; runs for refusals too.</summary>
    protected abstract void LoadJson(RawResult reply);

    /// <summary>The entries of a reply, whose "entry" may be a list, one object or missing. An empty body has none.</summary>
    protected static RestApiResult<TRecord> LoadEntry<TRecord>(RawResult reply) =>
        reply.body is null or [] ? new RestApiResult<TRecord> { statusCode = reply.statusCode } : RestApiResult<TRecord>.Read(reply);
}
