/*
 * Creates the server's store service on first use and keeps it.
 */
namespace Brevane.Sandbox;

public sealed partial class SandboxServer
{
    public StoreService Store => field ??= new(this);
}
