namespace Brevane.Engine;

public sealed partial class Text
{
    /// <summary>
    /// What a thread paints text with, kept for it: a surface, a font and a paint made for each paint are more objects than
    /// the text has letters, and a label that counts is painted in every frame.
    /// </summary>
    sealed class Tools
    {
        // Room for a line of a label in the largest window. A larger text is painted on a surface of its own.
        const int KeptWidth = 2048;
        const int KeptHeight = 256;

        [ThreadStatic]
        static Tools? forThread;

        SKSurface? kept;

        public static Tools ForThread => forThread ??= new();

        public SKFont Font { get; } = new() { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

        public SKPaint Paint { get; } = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

        public SKTextBlobBuilder Builder { get; } = new();

        /// <summary>The kept surface, when a text of so many pixels fits on it.</summary>
        public SKSurface? Fit(int width, int height) =>
            width <= KeptWidth && height <= KeptHeight ? kept ??= SKSurface.Create(new SKImageInfo(KeptWidth, KeptHeight)) : null;
    }
}
