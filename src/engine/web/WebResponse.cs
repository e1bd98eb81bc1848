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
}
