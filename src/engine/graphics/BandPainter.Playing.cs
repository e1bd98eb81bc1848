namespace Brevane.Engine;

public sealed partial class BandPainter
{
    /// <summary>One frame being played into bands, which helpers join, and which lives on until the last of them leaves it.</summary>
    sealed class Playing
    {
        // What a band is at: nobody's yet, a helper's, painted into the frame's own pixels, copied in, or the calling thread's.
        public const int Open = 0;
        public const int Helped = 1;
        public const int Painted = 2;
        public const int Done = 3;
        public const int Own = 4;

        public readonly int[] States = new int[BandCount];

        /// <summary>When a helper took each band, on the stopwatch.</summary>
        public readonly long[] Taken = new long[BandCount];
        public readonly List<SKRectI> Rectangles = [];
        int next;
        int users;
        volatile bool retired;

        // The helpers' pixels, as large as the frame: each band is drawn at its own place in it, so that it comes out the
        // same wherever it is painted, and a helper that is late paints into nothing that the window shows.
        SKBitmap scratch = new();

        public SKPicture Frame { get; private set; } = null!;
        public SKBitmap Pixels { get; private set; } = null!;
        public SKRectI[] Boxes { get; private set; } = [];

        /// <summary>A surface over <see cref="scratch"/> for each band, so that each is drawn on a canvas of its own.</summary>
        public SKSurface[] Surfaces { get; private set; } = [];

        /// <summary>The pixels of each band that the frame paints.</summary>
        public readonly long[] Areas = new long[BandCount];

        public bool IsUnused => Volatile.Read(ref users) == 0;

        /// <summary>
        /// Whether every band of the frame, which covers the whole window, is painted into these pixels, which then become
        /// the window's in place of being copied in: until a helper is so slow with a band that it may be late with it, and
        /// paint into them once the band is taken from it. The calling thread's alone.
        /// </summary>
        public bool Gathers;

        /// <summary>Readies an unused one for a frame that the calling thread holds until it leaves.</summary>
        public Playing Begin(SKPicture frame, IReadOnlyList<SKRectI> rectangles, SKBitmap pixels, SKRectI[] boxes, long[] areas)
        {
            if (boxes != Boxes)
                Refit(pixels.Info, boxes);
            (Frame, Pixels) = (frame, pixels);
            areas.CopyTo(Areas);
            Gathers = rectangles.Count == 1 && rectangles[0] == SKRectI.Create(pixels.Width, pixels.Height);
            Rectangles.Clear();
            for (var i = 0; i < rectangles.Count; i++)
                Rectangles.Add(rectangles[i]);
            Array.Clear(States);
            next = 0;
            Volatile.Write(ref users, 1);
            return this;
        }

        /// <summary>False once the frame is over; it may then have become another frame, which is as good to join.</summary>
        public bool TryJoin()
        {
            for (var count = Volatile.Read(ref users); count > 0; count = Volatile.Read(ref users))
            {
                if (Interlocked.CompareExchange(ref users, count + 1, count) == count)
                    return true;
            }
            return false;
        }

        public void Leave()
        {
            var frame = Frame;
            if (Interlocked.Decrement(ref users) != 0)
                return;
            frame.Dispose();
            if (retired)
                Release();
        }

        /// <summary>Lets the pixels go as soon as no helper paints into them any more: the painter is gone.</summary>
        public void Retire()
        {
            retired = true;
            if (TryJoin())
                Leave();
            else
                Release();
        }

        /// <summary>The next band that nobody has taken, or -1.</summary>
        public int Next() => Interlocked.Increment(ref next) - 1 is var band and < BandCount ? band : -1;

        /// <summary>Moves a band on from one state, unless the calling thread has taken it meanwhile.</summary>
        public bool Move(int band, int from, int to) => Interlocked.CompareExchange(ref States[band], to, from) == from;

        /// <summary>Copies what a helper painted of a band into the frame's pixels.</summary>
        public void CopyIn(int band)
        {
            var box = Boxes[band];
            var from = scratch.GetPixelSpan();
            var to = Pixels.GetPixelSpan();
            var (pixelBytes, fromRow, toRow) = (scratch.BytesPerPixel, scratch.RowBytes, Pixels.RowBytes);
            foreach (var rectangle in Rectangles)
            {
                if (SKRectI.Intersect(box, rectangle) is not { IsEmpty: false } part)
                    continue;
                for (var y = part.Top; y < part.Bottom; y++)
                {
                    from.Slice(y * fromRow + part.Left * pixelBytes, part.Width * pixelBytes)
                        .CopyTo(to[(y * toRow + part.Left * pixelBytes)..]);
                }
            }
        }

        /// <summary>
        /// Takes the window's pixels, and the surfaces over them, for its own, and gives its own in return: all of the frame
        /// is in them, and no helper paints into them any more.
        /// </summary>
        public (SKBitmap Pixels, SKSurface[] Surfaces) Trade(SKBitmap pixels, SKSurface[] surfaces)
        {
            var own = (scratch, Surfaces);
            (scratch, Surfaces) = (pixels, surfaces);
            return own;
        }

        // Once for each size of the frame, and never while a helper may still paint into the pixels: only an unused one begins.
        void Refit(SKImageInfo info, SKRectI[] boxes)
        {
            Release();
            Boxes = boxes;
            scratch = new SKBitmap(info);
            var surfaces = new SKSurface[boxes.Length];
            for (var band = 0; band < surfaces.Length; band++)
                surfaces[band] = SKSurface.Create(info, scratch.GetPixels(), scratch.RowBytes);
            Surfaces = surfaces;
        }

        void Release()
        {
            foreach (var surface in Surfaces)
                surface.Dispose();
            scratch.Dispose();
        }
    }
}
