using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed class QetoMessageResponse(IQetoRequest sourceRequest, RawResult reply) : QetoStatusResponse(sourceRequest, reply);
