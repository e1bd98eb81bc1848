namespace Brevane.Engine;

public sealed partial class BandPainter
{
    /// <summary>One frame being played into bands, which helpers join, and which lives on until the last of them leaves it.</summary>
    sealed class Playing
    {
        // What a band is at: nobody's yet, a helper's, copied in by that helper, or the calling thread's.
        public const int Open = 0;
        public const int Helped = 1;
        public const int Copying = 2;
        public const int Done = 3;
        public const int Own = 4;

        public readonly int[] States = new int[BandCount];

        /// <summary>When a helper took each band, on the stopwatch.</summary>
        public readonly long[] Taken = new long[BandCount];
        public readonly List<SKRectI> Rectangles = [];
        int next;
        int users;

        public SKPicture Frame { get; private set; } = null!;
        public SKBitmap Pixels { get; private set; } = null!;

        /// <summary>What <see cref="Pixels"/> are, which a helper may read even after the frame and its pixels are gone.</summary>
        public SKImageInfo Info { get; private set; }
        public SKRectI[] Boxes { get; private set; } = [];

        /// <summary>The pixels of each band that the frame paints.</summary>
        public readonly long[] Areas = new long[BandCount];

        public bool IsUnused => Volatile.Read(ref users) == 0;

        /// <summary>Readies an unused one for a frame that the calling thread holds until it leaves.</summary>
        public Playing Begin(SKPicture frame, IReadOnlyList<SKRectI> rectangles, SKBitmap pixels, SKRectI[] boxes, long[] areas)
        {
            (Frame, Pixels, Info, Boxes) = (frame, pixels, pixels.Info, boxes);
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
            if (Interlocked.Decrement(ref users) == 0)
                frame.Dispose();
        }

        /// <summary>The next band that nobody has taken, or -1.</summary>
        public int Next() => Interlocked.Increment(ref next) - 1 is var band and < BandCount ? band : -1;

        /// <summary>Moves a band on from one state, unless the calling thread has taken it meanwhile.</summary>
        public bool Move(int band, int from, int to) => Interlocked.CompareExchange(ref States[band], to, from) == from;
    }
}
