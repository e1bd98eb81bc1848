namespace Brevane.Desktop;

public enum RendererChoice
{
    /// <summary>OpenGL on a hardware driver, else the CPU, which is faster than a software driver.</summary>
    Auto,
    Cpu,
    OpenGl,
}
