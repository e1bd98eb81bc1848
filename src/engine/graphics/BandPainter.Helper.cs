namespace Brevane.Engine;

public sealed partial class BandPainter
{
    /// <summary>A thread that paints bands into pixels of its own, then copies them in unless it was too late.</summary>
    sealed class Helper(BandPainter painter)
    {
        // One band's rows, with a surface for each band that places them at that band's rows of the frame: a band is
        // drawn at its own place in the frame, so that it comes out the same wherever it is painted.
        SKBitmap rows = new();
        SKSurface[] surfaces = [];
        SKRectI[] boxes = [];

        public void Work()
        {
            for (painter.wake.Wait(); !painter.disposed; painter.wake.Wait())
            {
                if (Volatile.Read(ref painter.latest) is not { } playing || !playing.TryJoin())
                    continue;
                while (playing.Next() is var band and >= 0)
                    Paint(playing, band);
                playing.Leave();
            }
            Release();
        }

        void Paint(Playing playing, int band)
        {
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            Volatile.Write(ref playing.Taken[band], start);
            if (!playing.Move(band, Playing.Open, Playing.Helped))
                return;
            Fit(playing);
            var box = boxes[band];
            var canvas = surfaces[band].Canvas;
            foreach (var rectangle in playing.Rectangles)
            {
                if (SKRectI.Intersect(box, rectangle) is { IsEmpty: false } part)
                    Damage.Play(canvas, playing.Frame, part);
            }
            if (!playing.Move(band, Playing.Helped, Playing.Copying))
                return;
            painter.Took(band, playing.Areas[band], start);
            var from = rows.GetPixelSpan();
            var to = playing.Pixels.GetPixelSpan();
            var (pixelBytes, fromRow, toRow) = (rows.BytesPerPixel, rows.RowBytes, playing.Pixels.RowBytes);
            foreach (var rectangle in playing.Rectangles)
            {
                if (SKRectI.Intersect(box, rectangle) is not { IsEmpty: false } part)
                    continue;
                for (var y = part.Top; y < part.Bottom; y++)
                {
                    from.Slice((y - box.Top) * fromRow + part.Left * pixelBytes, part.Width * pixelBytes)
                        .CopyTo(to[(y * toRow + part.Left * pixelBytes)..]);
                }
            }
            Volatile.Write(ref playing.States[band], Playing.Done);
        }

        void Fit(Playing playing)
        {
            if (boxes != playing.Boxes)
                Refit(playing.Boxes, playing.Info);
        }

        // Apart from Fit, which runs for every band: a method's closure is made as the method begins, even on a path
        // that never reaches it.
        void Refit(SKRectI[] bandBoxes, SKImageInfo info)
        {
            Release();
            boxes = bandBoxes;
            rows = new SKBitmap(info.WithSize(info.Width, boxes.Max(box => box.Height)));
            surfaces = [.. boxes.Select(box => SKSurface.Create(info, rows.GetPixels() - (nint)box.Top * rows.RowBytes, rows.RowBytes))];
        }

        void Release()
        {
            foreach (var surface in surfaces)
                surface.Dispose();
            rows.Dispose();
        }
    }
}
