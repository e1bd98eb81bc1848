namespace Brevane.Game.PlatformSdkExtra;

public interface IQetoRequest
{
    QetoApi Api { get; }
}
