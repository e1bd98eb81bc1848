using System.Runtime.ExceptionServices;
using System.Text;

namespace Brevane.Engine;

public sealed record WebResponse(int StatusCode, byte[] Data)
{
    public const int Ok = 200;

    /// <summary>
    /// The body: <see cref="Data"/>, or for a request that <see cref="WebRequest.LendsBody"/>, a lent one, valid only within
    /// the completion callback.
    /// </summary>
    public ReadOnlyMemory<byte> Body { get; internal set; } = Data;

    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    object? read;
    ExceptionDispatchInfo? readFailure;

    /// <summary>
    /// What the request's <see cref="WebRequest.Reader"/> made of the body; null when it has none. What the reader threw on
    /// the worker is thrown here.
    /// </summary>
    public object? Read
    {
        get
        {
            readFailure?.Throw();
            return read;
        }
    }

    internal void ReadWith(Func<WebResponse, object?> reader)
    {
        try
        {
            read = reader(this);
        }
        catch (Exception failure)
        {
            readFailure = ExceptionDispatchInfo.Capture(failure);
        }
    }
}
