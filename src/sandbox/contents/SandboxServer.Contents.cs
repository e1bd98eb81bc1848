/*
 * Gives endpoints such as ContentList the server's ContentsServer, through Routes.
 */
namespace Brevane.Sandbox;

public sealed partial class SandboxServer
{
    public ContentsServer Contents => Routes<ContentsServer>();
}
