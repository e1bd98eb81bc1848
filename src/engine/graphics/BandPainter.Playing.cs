namespace Brevane.Engine;

public sealed partial class BandPainter
{
    /// <summary>One frame being played into bands, which helpers join, and which lives on until the last of them leaves it.</summary>
    sealed class Playing
    {
        // What a band is at: nobody's yet, a helper's, painted by that helper, the calling thread's, or taken from a helper
        // that was late with it, for the calling thread to paint elsewhere.
        public const int Open = 0;
        public const int Helped = 1;
        public const int Painted = 2;
        public const int Own = 3;
        public const int Lost = 4;

        public readonly int[] States = new int[BandCount];

        /// <summary>When a helper took each band, on the stopwatch.</summary>
        public readonly long[] Taken = new long[BandCount];
        public readonly List<SKRectI> Rectangles = [];
        int next;
        int users;
        volatile bool retired;

        // Pixels that a late helper of this may still paint into, to let go of once it leaves: the painter is gone.
        List<Sheet>? orphans;

        public SKPicture Frame { get; private set; } = null!;

        /// <summary>The pixels that the bands are painted into.</summary>
        public Sheet Target { get; private set; } = Sheet.Empty;

        /// <summary>How many frames it has begun, which tells one of them from the next.</summary>
        public int Frames { get; private set; }

        /// <summary>The pixels of each band that the frame paints.</summary>
        public readonly long[] Areas = new long[BandCount];

        public bool IsUnused => Volatile.Read(ref users) == 0;

        /// <summary>Readies an unused one for a frame that the calling thread holds until it leaves.</summary>
        public Playing Begin(SKPicture frame, IReadOnlyList<SKRectI> rectangles, Sheet target, long[] areas)
        {
            (Frame, Target) = (frame, target);
            Frames++;
            areas.CopyTo(Areas);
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

        /// <summary>Takes pixels to let go of once its late helpers have left: the painter is gone.</summary>
        public void Adopt(Sheet sheet) => (orphans ??= []).Add(sheet);

        /// <summary>Lets the adopted pixels go as soon as no helper paints into them any more: the painter is gone.</summary>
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

        // The last to leave and the painter's end may both come here.
        void Release()
        {
            if (Interlocked.Exchange(ref orphans, null) is not { } left)
                return;
            foreach (var sheet in left)
                sheet.Dispose();
        }
    }

    /// <summary>The pixels of a whole frame, with a surface over each band, so that each band is drawn on a canvas of its own.</summary>
    sealed class Sheet : IDisposable
    {
        public static readonly Sheet Empty = new();

        // The most rectangles to follow where the pixels fall behind those of the frame, past which they are taken as
        // behind all over.
        const int MostBehind = 32;

        // The frame whose late helper may still paint into these pixels.
        (Playing Playing, int Frame)? left;

        // Where the pixels may differ from the last frame's, while they are not the frame's: all over when null.
        List<SKRectI>? behind;

        Sheet() => (Bitmap, Boxes, Bands) = (new SKBitmap(), [], []);

        public Sheet(SKImageInfo info, SKRectI[] boxes)
        {
            (Bitmap, Boxes) = (new SKBitmap(info), boxes);
            Bands = new SKSurface[boxes.Length];
            for (var band = 0; band < Bands.Length; band++)
                Bands[band] = SKSurface.Create(info, Bitmap.GetPixels(), Bitmap.RowBytes);
        }

        public SKBitmap Bitmap { get; }

        /// <summary>Where each band lies in the pixels.</summary>
        public SKRectI[] Boxes { get; }

        /// <summary>A surface over the pixels for each band.</summary>
        public SKSurface[] Bands { get; }

        /// <summary>
        /// Whether no helper may paint into the pixels any more. Asked on the calling thread alone, which alone begins frames:
        /// a frame that its helpers have left is not joined again until it begins anew.
        /// </summary>
        public bool IsFree => left is not var (playing, frame) || playing.Frames != frame || playing.IsUnused;

        /// <summary>Leaves the pixels to the late helpers of a frame, which paint into its rectangles.</summary>
        public void LeaveTo(Playing playing)
        {
            left = (playing, playing.Frames);
            behind = [];
            FallBehind(playing.Rectangles);
        }

        /// <summary>Takes in the rectangles of a frame that is painted elsewhere.</summary>
        public void FallBehind(IReadOnlyList<SKRectI> rectangles)
        {
            if (behind != null && behind.Count + rectangles.Count > MostBehind)
                behind = null;
            for (var i = 0; behind != null && i < rectangles.Count; i++)
                behind.Add(rectangles[i]);
        }

        /// <summary>Copies in the pixels where they fall behind another's, which are the frame's.</summary>
        public void CatchUp(Sheet frame)
        {
            if (behind == null)
            {
                frame.Bitmap.GetPixelSpan().CopyTo(Bitmap.GetPixelSpan());
            }
            else
            {
                var from = frame.Bitmap.GetPixelSpan();
                var to = Bitmap.GetPixelSpan();
                var (pixelBytes, rowBytes) = (Bitmap.BytesPerPixel, Bitmap.RowBytes);
                foreach (var rectangle in behind)
                {
                    for (var y = rectangle.Top; y < rectangle.Bottom; y++)
                        from.Slice(y * rowBytes + rectangle.Left * pixelBytes, rectangle.Width * pixelBytes).CopyTo(to[(y * rowBytes + rectangle.Left * pixelBytes)..]);
                }
            }
            behind = [];
        }

        /// <summary>Has the pixels let go of once the late helpers that paint into them have left: the painter is gone.</summary>
        public void ReleaseAfterLate()
        {
            if (left is var (playing, _))
                playing.Adopt(this);
        }

        public void Dispose()
        {
            foreach (var band in Bands)
                band.Dispose();
            Bitmap.Dispose();
        }
    }
}
