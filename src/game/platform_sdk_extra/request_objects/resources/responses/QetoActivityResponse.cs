using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed class QetoActivityResponse(IQetoRequest sourceRequest, RawResult reply) : QetoStatusResponse(sourceRequest, reply);
