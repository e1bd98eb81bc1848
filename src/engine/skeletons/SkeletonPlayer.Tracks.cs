namespace Brevane.Engine;

public sealed partial class SkeletonPlayer
{
    readonly List<Track> tracks = [];

    /// <summary>Raised when an animation is set; if the player is off then, as soon as it comes on.</summary>
    public Signal<Playback> Started { get; } = new();

    /// <summary>Raised for each event key that is passed, with its name. A long frame skips none.</summary>
    public Signal<Playback, string> EventRaised { get; } = new();

    /// <summary>Raised once at the end of an animation, and after each lap of a loop. Never for one that was replaced or cleared.</summary>
    public Signal<Playback> Completed { get; } = new();

    public Playback? Current(int track = 0) => tracks.ElementAtOrDefault(track)?.Current;

    /// <summary>Replaces what the track plays and has queued; higher tracks override lower ones. An unknown animation does nothing.</summary>
    public void Play(string? animation, bool loop = false, int track = 0)
    {
        if (Data?.FindAnimation(animation) is not { } found)
            return;
        Clear(track);
        Begin(tracks[track], new(found, loop));
    }

    /// <summary>Plays <paramref name="delay"/> seconds after what is on the track has ended, or has finished its lap.</summary>
    public void Queue(string animation, bool loop = false, float delay = 0, int track = 0)
    {
        if (Data?.FindAnimation(animation) is { } found)
            Claim(track).Waiting.Enqueue(new(found, loop) { Delay = delay });
    }

    /// <summary>Drops what the track plays and has queued. With no track left, the figure keeps its last pose.</summary>
    public void Clear(int track = 0) => Claim(track).Clear();

    Track Claim(int number)
    {
        awaitsStart = false;
        while (tracks.Count <= number)
            tracks.Add(new());
        return tracks[number];
    }

    void Begin(Track track, Playback playback)
    {
        if (wasDrawn)
        {
            pose!.Remember();
            blendLeft = Data!.Blend;
        }
        track.Current = playback;
        Rewind(track, playback);
        Announce(track);
    }

    void Announce(Track track)
    {
        if (!IsRunning || track.Current is not { IsAnnounced: false } playback)
            return;
        playback.IsAnnounced = true;
        Started.Raise(playback);
    }

    // Any handler may replace the animation or switch the player off, and then the rest of the frame is dropped.
    bool GoesOn(Track track, Playback playback) => track.Current == playback && IsRunning && !Frozen;

    void Advance(Track track, float seconds)
    {
        while (true)
        {
            if (track.Current is { IsComplete: false } playback)
            {
                if (!RunToEnd(track, playback, ref seconds))
                    return;
                continue;
            }

            if (!track.Waiting.TryPeek(out var next) || (next.Delay -= seconds) > 0)
                return;
            seconds = -next.Delay;
            Begin(track, track.Waiting.Dequeue());
            if (!GoesOn(track, next))
                return;
        }
    }

    /// <summary>Uses up time on one lap. True when the lap ended and the track may go on with the time that is left.</summary>
    bool RunToEnd(Track track, Playback playback, ref float seconds)
    {
        var (duration, events) = (playback.Animation.Duration, playback.Animation.Events);
        var goal = MathF.Min(playback.Time + seconds, duration);
        seconds += playback.Time - duration;
        while (playback.NextEvent < events.Length && events[playback.NextEvent].Time <= goal)
        {
            var passed = events[playback.NextEvent++];
            Seek(playback, passed.Time);
            EventRaised.Raise(playback, passed.Name);
            if (!GoesOn(track, playback))
                return false;
        }

        Seek(playback, goal);
        if (goal < duration)
            return false;
        if (playback.Loop && duration > 0 && track.Waiting.Count == 0)
            Rewind(track, playback);
        else
            playback.IsComplete = true;
        Completed.Raise(playback);
        return GoesOn(track, playback);
    }

    void Rewind(Track track, Playback playback)
    {
        if (track.Swapped != null)
            pose!.UndoSwaps(track.Swapped);
        track.Swapped = playback.Animation;
        (playback.Time, playback.NextEvent) = (float.NegativeInfinity, 0);
        Seek(playback, 0);
    }

    void Seek(Playback playback, float time)
    {
        pose!.ApplySwaps(playback.Animation, playback.Time, time);
        playback.Time = time;
        Invalidate();
    }

    sealed class Track
    {
        public readonly Queue<Playback> Waiting = [];
        public Playback? Current;

        /// <summary>The animation whose attachments are showing. They outlast a clear, as the pose does.</summary>
        public SkeletonAnimation? Swapped;

        public void Clear()
        {
            Current = null;
            Waiting.Clear();
        }

        public void Forget()
        {
            Clear();
            Swapped = null;
        }
    }
}
