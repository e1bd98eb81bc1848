namespace Brevane.Engine;

/// <summary>A service that the runtime steps once a frame, after the components' updates.</summary>
public interface IFrameStep
{
    void Step();
}
