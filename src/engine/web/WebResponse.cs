using System.Text;

namespace Brevane.Engine;

public sealed record WebResponse(int StatusCode, byte[] Data)
{
    public const int Ok = 200;

    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');
}
