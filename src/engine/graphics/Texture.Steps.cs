namespace Brevane.Engine;

// A piece of a film that zooms or glides is drawn at a new scale or place every frame, and sampled, which on the CPU costs
// several times a copy: a backdrop zooming over the window took 3-4 ms of each frame, and much more on a busy machine. While
// it moves, a window's frame may draw it instead from a copy made ahead at the step of a fine ladder of scales just above
// its own, taken texel for pixel: the copy is at most a step larger than the picture drawn, too little to show while it
// moves, and taking its texels costs about a tenth of sampling. Whatever is drawn once, such as a capture, or holds still,
// is sampled as ever.
public sealed partial class Texture
{
    // Steps of a twenty-fourth of an octave, about 3 %: taken from the step above, a picture leaves out at most one row or
    // column of texels in 34.
    const int StepsPerOctave = 24;

    // A smaller picture costs too little to sample to be worth a copy.
    const long LeastSteppedPixels = 192 * 192;

    // A copy that no frame drew for this long goes when another copy is made: a zoom passes each step once, and a slow one
    // comes to the copy made ahead a second or so after it is made.
    const int StepFrames = 60;

    // The copies of one picture together stay within so many times its own pixels: a zoom needs the step it is at and the
    // next, and a pulse that goes back and forth over a few steps makes the one at its far end again.
    const int StepShare = 2;

    // The pictures that hold copies at steps, so that those that no frame draws any more let them go.
    static readonly List<WeakReference<Texture>> stepped = [];

    (int Step, SKImage Image, long Used)[] steps = [];
    HashSet<int>? stepping;

    // The step drawn last, and which way the steps went to it: the next copy is made on that side. None at first.
    int lastStep = -1;
    int stepWay;

    /// <summary>
    /// A copy at the step of scales just above <paramref name="scale"/> pixels to a texel, for a picture that moves in a
    /// window's frame, its texels taken without sampling; null while it is being made on a worker, and for a picture that is
    /// small or drawn at full size or larger, which are sampled. The next step the way the scale goes is made ahead.
    /// </summary>
    internal SKImage? Stepped(float scale)
    {
        if (StepOf(scale) is not { } step)
            return null;
        AwaitInThisGame();
        if (step != lastStep)
            (stepWay, lastStep) = (lastStep < 0 ? 0 : Math.Sign(step - lastStep), step);
        var frame = Runtime.Current.Time.Frame;
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i].Step != step)
                continue;
            steps[i].Used = frame;
            if (stepWay != 0)
                StepLater(step + stepWay);
            return steps[i].Image;
        }
        StepLater(step);
        return null;
    }

    /// <summary>
    /// Makes ahead the copy that <see cref="Stepped"/> will ask for when the picture is drawn at <paramref name="scale"/> a
    /// moment later, before it is drawn so. In the next frame, the very step; further ahead, only one copy before the picture
    /// is first drawn, and after that only the next step on the way: copies made far ahead would push out of memory the one
    /// that is drawn now.
    /// </summary>
    /// <param name="soon">Whether it is drawn so in the next frame.</param>
    internal void StepAhead(float scale, bool soon)
    {
        if (StepOf(scale) is not { } step)
            return;
        AwaitInThisGame();
        if (soon || lastStep < 0 && steps.Length == 0 && stepping == null)
            StepLater(step);
        else if (lastStep >= 0 && step != lastStep)
            StepLater(lastStep + Math.Sign(step - lastStep));
    }

    // Null for a picture that is small, or drawn at full size or larger.
    int? StepOf(float scale)
    {
        if ((long)Width * Height < LeastSteppedPixels || !(scale < 1))
            return null;
        var step = (int)MathF.Floor(-StepsPerOctave * MathF.Log2(scale));
        return step < 1 ? null : step;
    }

    static float ScaleOfStep(int step) => MathF.Pow(2, -(float)step / StepsPerOctave);

    SKSizeI SizeOfStep(int step)
    {
        var scale = ScaleOfStep(step);
        return new(Math.Max(1, (int)MathF.Round(Width * scale)), Math.Max(1, (int)MathF.Round(Height * scale)));
    }

    // Called in every frame that a playing film draws a picture at a step it holds, for the next step ahead: it allocates
    // nothing unless a copy is to be made.
    void StepLater(int step)
    {
        AwaitInThisGame();
        if (step < 1 || Holds(step) || !(stepping ??= []).Add(step))
            return;
        MakeStep(step, stepping);
    }

    bool Holds(int step)
    {
        foreach (var known in steps)
        {
            if (known.Step == step)
                return true;
        }
        return false;
    }

    void MakeStep(int step, HashSet<int> pending)
    {
        Background.RunAfterFrame((texture: this, step, pending),
            static job => Resized(job.texture.ForScale(ScaleOfStep(job.step)), job.texture.SizeOfStep(job.step)),
            static (job, copy) =>
            {
                if (job.pending.Remove(job.step) && job.pending.Count == 0)
                    job.texture.stepping = null;
                job.texture.KeepStep(job.step, copy);
            });
    }

    // A copy let go of is disposed of at once: a zoom makes one after another, each of a few megabytes, and waiting for the
    // collector to free them raised the film's peak of memory by some 80 MB. A frame recorded with one holds it until played.
    void KeepStep(int step, SKImage copy)
    {
        var frame = Runtime.Current.Time.Frame;
        LetGoOfUnusedSteps(frame);
        var kept = new List<(int Step, SKImage Image, long Used)>(steps) { (step, copy, frame) };
        var most = StepShare * (long)Width * Height;
        while (kept.Sum(known => (long)known.Image.Width * known.Image.Height) > most && kept.Count > 1)
        {
            var oldest = kept.MinBy(known => known.Used);
            kept.Remove(oldest);
            oldest.Image.Dispose();
        }
        steps = [.. kept];
        Listed();
    }

    void Listed()
    {
        foreach (var held in stepped)
        {
            if (held.TryGetTarget(out var texture) && texture == this)
                return;
        }
        stepped.Add(new(this));
    }

    // Copies of this picture and of any other that no frame drew for a while, at steps of scale or of a turn. It runs with
    // each copy that a worker brings, a few in a frame of a turning film, and allocates only when a step goes.
    static void LetGoOfUnusedSteps(long frame)
    {
        for (var i = stepped.Count - 1; i >= 0; i--)
        {
            if (!stepped[i].TryGetTarget(out var texture))
            {
                stepped.RemoveAt(i);
                continue;
            }
            var stale = false;
            foreach (var known in texture.steps)
            {
                if (frame - known.Used > StepFrames)
                {
                    known.Image.Dispose();
                    stale = true;
                }
            }
            if (stale)
                texture.steps = UsedSince(texture.steps, frame - StepFrames);
            var turns = false;
            for (var turn = 0; turn < texture.turns.Length; turn++)
            {
                if (frame - texture.turns[turn].Used > StepFrames)
                {
                    texture.turns[turn].Image?.Dispose();
                    texture.turns[turn].Image = null;
                }
                turns |= texture.turns[turn].Image != null;
            }
            if (texture.steps.Length == 0 && !turns)
                stepped.RemoveAt(i);
        }
    }

    // Apart, so that the lambda's closure is allocated only when a step goes.
    static (int Step, SKImage Image, long Used)[] UsedSince((int Step, SKImage Image, long Used)[] steps, long frame) =>
        Array.FindAll(steps, known => known.Used >= frame);
}
