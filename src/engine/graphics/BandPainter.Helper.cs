/*
 * Paints a frame's bands beside the calling thread. Work waits on painter.wake, joins the latest
 * Playing and paints bands until Next has none left; the atomic moves in States settle whether a
 * band is still the helper's.
 */
namespace Brevane.Engine;

public sealed partial class BandPainter
{
    /// <summary>A thread that paints bands into the frame's own pixels, for the calling thread to copy in.</summary>
    sealed class Helper(BandPainter painter)
    {
        public void Work()
        {
            for (painter.wake.WaitOne(); !painter.disposed; painter.wake.WaitOne())
            {
                painter.WakeNext();
                // Joining counts this thread as a user, which keeps the picture and pixels from
                // being disposed of until Leave.
                if (Volatile.Read(ref painter.latest) is { } playing && playing.TryJoin())
                {
                    while (playing.Next() is var band and >= 0)
                        Paint(playing, band);
                    playing.Leave();
                }
                Interlocked.Increment(ref painter.idle);
            }
        }

        void Paint(Playing playing, int band)
        {
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            // Written before the move, so that whoever sees the band as helped finds its time.
            Volatile.Write(ref playing.Taken[band], start);
            if (!playing.Move(band, Playing.Open, Playing.Helped))
                return;
            var box = playing.Boxes[band];
            var canvas = playing.Surfaces[band].Canvas;
            foreach (var rectangle in playing.Rectangles)
            {
                if (SKRectI.Intersect(box, rectangle) is { IsEmpty: false } part)
                    Damage.Play(canvas, playing.Frame, part);
            }
            painter.handingIn?.Invoke(band);
            // Fails when the band was taken away during the painting; its time then goes
            // unreported.
            if (!playing.Move(band, Playing.Helped, Playing.Painted))
                return;
            painter.Took(band, playing.Areas[band], start);
        }
    }
}
