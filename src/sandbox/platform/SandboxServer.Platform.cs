/*
 * Lets code holding the server, such as Checkout, reach the platform.
 */
namespace Brevane.Sandbox;

public sealed partial class SandboxServer
{
    public SandboxPlatform Platform => Routes<SandboxPlatform>();
}
