namespace Brevane.Engine;

// A piece of a film that turns is sampled anew every frame, at several times the cost of a copy: three turning gears over
// a shot took some 4.5 ms of each frame on one core. While it turns about a point that holds still, a window's frame may
// draw it instead from a copy of the picture turned to the nearest angle of a ladder, sampled on a worker ahead and taken
// whole pixel for pixel. A slow turn holds each angle of the ladder for a few frames, so a copy serves more than one: no
// corner of the picture's box lands more than a pixel from where sampling would put it, what it holds nearer the pivot
// less, and the pivot within an eighth. Whatever is drawn once, such as a capture, or holds still, or moves as it turns,
// is sampled as ever.
public sealed partial class Texture
{
    // How far the farthest corner of the picture's box goes from one angle of the ladder to the next, in pixels: a gear
    // that turns a quarter in five seconds comes to a new angle every other frame of a game at 30 frames a second.
    const float CornerTravel = 2;

    // The point that a copy turns about lies on a grid of quarter pixels.
    const float PivotSteps = 4;

    // A turned copy's scale, in pixels to a unit, is rounded to so many steps in one.
    const float ScaleGrid = 4096;

    // A smaller turned picture costs too little to sample to be worth a copy, and a far larger one too much memory.
    const long LeastTurnedPixels = 128 * 128;
    const long MostTurnedPixels = 1024 * 1024;

    // A turn needs the angle that it is at and the next; the rest are left from a turn that went back or stopped.
    const int KeptTurns = 4;

    // Empty until a copy is made, then of a fixed length, with a slot that holds no copy as yet empty.
    (Turn Turn, SKImage? Image, SKPointI At, long Used)[] turns = [];
    HashSet<Turn>? turning;

    // The angle drawn last, and which way the angles went to it: the next copy is made on that side.
    Turn lastTurn;
    int turnWay;

    /// <param name="Box">Where the picture is drawn, in the units of the canvas that it is drawn on.</param>
    /// <param name="Pivot">The point of the canvas that it turns about.</param>
    /// <param name="Scale">Pixels to a unit of the box.</param>
    /// <param name="Steps">The angles of the ladder in a whole turn.</param>
    /// <param name="Step">The angle of the ladder that the picture is turned to.</param>
    /// <param name="X">Where the pivot lands, in quarters of a pixel.</param>
    /// <param name="Y">Where the pivot lands, in quarters of a pixel.</param>
    readonly record struct Turn(SKRect Box, SKPoint Pivot, float Scale, int Steps, int Step, int X, int Y, bool Antialias)
    {
        public Turn Turned(int steps) => this with { Step = ((Step + steps) % Steps + Steps) % Steps };

        public bool IsAlike(Turn other) => this with { Step = other.Step } == other;

        /// <summary>The pixels to which a copy is drawn, and how the picture's box maps into them.</summary>
        public (SKRectI Pixels, SKMatrix Matrix) Placed()
        {
            var angle = 2 * MathF.PI * Step / Steps;
            var (cos, sin) = (MathF.Abs(MathF.Cos(angle)), MathF.Abs(MathF.Sin(angle)));
            var turned = SKMatrix.CreateTranslation(X / PivotSteps, Y / PivotSteps)
                .PreConcat(SKMatrix.CreateRotation(angle))
                .PreConcat(SKMatrix.CreateScale(Scale, Scale))
                .PreConcat(SKMatrix.CreateTranslation(-Pivot.X, -Pivot.Y));
            var pixels = SKRectI.Ceiling(turned.MapRect(Box));
            pixels.Inflate(1, 1);
            return (pixels, SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top).PreConcat(turned));
        }
    }

    /// <summary>
    /// A copy of the picture turned as <paramref name="matrix"/> turns it into <paramref name="box"/> about
    /// <paramref name="pivot"/>, to the nearest angle of a ladder, for a picture that moves in a window's frame, and the whole
    /// pixel where its top left goes; null while it is being made on a worker, and for a picture that is small, large,
    /// mirrored or stretched, which is sampled. The next angle the way the turn goes is made ahead.
    /// </summary>
    internal SKImage? Turned(SKMatrix matrix, SKRect box, SKPoint pivot, bool antialias, out SKPointI at)
    {
        at = default;
        if (TurnOf(matrix, box, pivot, antialias) is not { } turn)
            return null;
        AwaitInThisGame();
        if (turn.IsAlike(lastTurn) && turn.Step != lastTurn.Step)
        {
            var way = turn.Step - lastTurn.Step;
            turnWay = way > turn.Steps / 2 ? way - turn.Steps : way < -turn.Steps / 2 ? way + turn.Steps : way;
        }
        else if (!turn.IsAlike(lastTurn))
            turnWay = 0;
        lastTurn = turn;
        var (frame, near) = (Runtime.Current.Time.Frame, -1);
        for (var i = 0; i < turns.Length; i++)
        {
            if (turns[i].Image == null || !turns[i].Turn.IsAlike(turn))
                continue;
            if (turns[i].Turn == turn)
            {
                near = i;
                break;
            }
            var apart = Math.Abs(turns[i].Turn.Step - turn.Step);
            if (near < 0 && (apart == 1 || apart == turn.Steps - 1))
                near = i;
        }

        // Behind a turn, a copy at the angle next to it serves, within three pixels at the far corner, and only
        // the angle that the next frame comes to is made: a copy made to catch up would come a frame late each time.
        if (near < 0 || turns[near].Turn != turn && turnWay == 0)
            TurnLater(turn);
        if (turnWay != 0)
            TurnLater(turn.Turned(turnWay));
        if (near < 0)
            return null;
        turns[near].Used = frame;
        at = turns[near].At;
        return turns[near].Image;
    }

    /// <summary>
    /// Makes ahead the copy that <see cref="Turned"/> will ask for first, when the picture is drawn turned so a moment later
    /// and has not been drawn turned yet: once it turns in sight, its own way makes the next angles. One copy at a time, for
    /// a picture that also zooms would ask for another in each frame.
    /// </summary>
    internal void TurnAhead(SKMatrix matrix, SKRect box, SKPoint pivot, bool antialias)
    {
        AwaitInThisGame();
        if (lastTurn.Steps != 0 || turning is { Count: > 0 } || TurnOf(matrix, box, pivot, antialias) is not { } turn)
            return;
        foreach (var known in turns)
        {
            if (known.Image != null)
                return;
        }
        TurnLater(turn);
    }

    static Turn? TurnOf(SKMatrix matrix, SKRect box, SKPoint pivot, bool antialias)
    {
        if (matrix is not { Persp0: 0, Persp1: 0 } || matrix.SkewX == 0 && matrix.SkewY == 0)
            return null;

        // The length of a turned axis comes out a bit apart from one angle to the next, and a turn of another scale makes
        // copies of its own: kept to a grid, a gear that turns finds the copies made for it, and lands within a tenth of a
        // pixel of where its own scale would put it.
        var scale = MathF.Round(ScaleGrid * MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY)) / ScaleGrid;
        var (across, down) = (MathF.Max(pivot.X - box.Left, box.Right - pivot.X), MathF.Max(pivot.Y - box.Top, box.Bottom - pivot.Y));
        var corner = scale * MathF.Sqrt(across * across + down * down);
        var area = scale * scale * box.Width * box.Height;
        if (!(area >= LeastTurnedPixels && area <= MostTurnedPixels))
            return null;

        // A turn alone, alike in both directions: what a stretch or a slant would move the corner by stays within a quarter
        // of a pixel.
        var (stretch, slant) = (matrix.ScaleX - matrix.ScaleY, matrix.SkewX + matrix.SkewY);
        if (MathF.Sqrt(stretch * stretch + slant * slant) * corner > 0.25f)
            return null;
        var steps = (int)MathF.Ceiling(2 * MathF.PI * corner / CornerTravel);
        var angle = MathF.Atan2(matrix.SkewY, matrix.ScaleX);
        var step = ((int)MathF.Round(angle / (2 * MathF.PI) * steps) % steps + steps) % steps;
        var at = matrix.MapPoint(pivot);
        return new Turn(box, pivot, scale, steps, step, (int)MathF.Round(at.X * PivotSteps), (int)MathF.Round(at.Y * PivotSteps), antialias);
    }

    void TurnLater(Turn turn)
    {
        AwaitInThisGame();
        foreach (var known in turns)
        {
            if (known.Image != null && known.Turn == turn)
                return;
        }
        if (!(turning ??= []).Add(turn))
            return;
        Background.RunAfterFrame((texture: this, turn), static job => job.texture.MakeTurned(job.turn), static (job, copy) =>
        {
            job.texture.turning!.Remove(job.turn);
            job.texture.KeepTurned(job.turn, copy);
        });
    }

    // Each worker paints its copies on a canvas of its own, which the copy's pixels are taken from: a frame of a turning
    // film makes a few copies, and the objects of a surface for each would be allocated in every frame.
    [ThreadStatic]
    static (SKBitmap Bitmap, SKCanvas Canvas, SKPaint Paint)? easel;

    (SKImage Image, SKPointI At) MakeTurned(Turn turn)
    {
        var (pixels, matrix) = turn.Placed();
        if (easel is not { } held || held.Bitmap.Width < pixels.Width || held.Bitmap.Height < pixels.Height)
        {
            if (easel is { } old)
            {
                old.Canvas.Dispose();
                old.Bitmap.Dispose();
                old.Paint.Dispose();
            }
            var side = Math.Max(pixels.Width, pixels.Height);
            var bitmap = new SKBitmap(new SKImageInfo(side, side, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            easel = held = (bitmap, new SKCanvas(bitmap), new SKPaint());
        }
        var (canvas, plain) = (held.Canvas, held.Paint);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(pixels.Width, pixels.Height));
        canvas.Clear();
        canvas.SetMatrix(matrix);
        plain.IsAntialias = turn.Antialias;
        DrawSampled(canvas, turn.Box, turn.Scale * turn.Box.Width / Width, plain);
        canvas.Restore();
        var info = new SKImageInfo(pixels.Width, pixels.Height, held.Bitmap.ColorType, SKAlphaType.Premul);
        return (SKImage.FromPixelCopy(info, held.Bitmap.GetPixels(), held.Bitmap.RowBytes), pixels.Location);
    }

    // A copy let go of is disposed of at once, as a step's is. The least lately drawn goes for a new one.
    void KeepTurned(Turn turn, (SKImage Image, SKPointI At) copy)
    {
        var frame = Runtime.Current.Time.Frame;
        LetGoOfUnusedSteps(frame);
        if (turns.Length == 0)
            turns = new (Turn, SKImage?, SKPointI, long)[KeptTurns];
        var oldest = 0;
        for (var i = 0; i < turns.Length; i++)
        {
            if (turns[i].Image == null || turns[i].Used < turns[oldest].Used && turns[oldest].Image != null)
                oldest = i;
            if (turns[i].Image == null)
                break;
        }
        turns[oldest].Image?.Dispose();
        turns[oldest] = (turn, copy.Image, copy.At, frame);
        Listed();
    }
}
