using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

/// <summary>A response of a resource whose reply carries nothing but its status and, on a refusal, a message.</summary>
public abstract class QetoStatusResponse(IQetoRequest sourceRequest, RawResult reply) : QetoResponse(sourceRequest, reply)
{
    protected sealed override void LoadJson(RawResult reply)
    {
    }
}
