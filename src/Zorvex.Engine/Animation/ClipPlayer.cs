/*
 * Turns a clip and a playback time into property writes below one root. Play sets the clip, time
 * and fade but writes nothing; Advance moves time on, writes the pose, then fires due events.
 * Channels are kept per node and property across clips, so a new clip fades from what the last one
 * wrote.
 */
namespace Zorvex.Engine.Animation;

/// <summary>Plays one clip at a time on a tree, fading in from whatever was shown before.</summary>
internal sealed class ClipPlayer(Node root)
{
    private readonly Dictionary<(Node, object), Channel> _channels = [];
    /// <summary>
    /// One entry per track, in track order; null marks a target that was not found, so its lookup
    /// and error are not repeated.
    /// </summary>
    private readonly Dictionary<AnimationClip, Channel?[]> _bindings = [];
    private float _fadeSeconds;
    private float _fadedSeconds;
    private int _nextEvent;
    private int _playCount;

    public AnimationClip? Clip { get; private set; }
    public float Seconds { get; private set; }

    /// <summary>Whether a clip that does not loop has shown its last pose and fired all its events.</summary>
    public bool IsFinished { get; private set; }

    public void Play(AnimationClip? clip, float fromSeconds, float fadeSeconds)
    {
        foreach (var channel in _channels.Values)
            channel.BeginFade();

        (Clip, Seconds, IsFinished) = (clip, fromSeconds, false);
        (_fadeSeconds, _fadedSeconds, _nextEvent) = (fadeSeconds, 0, 0);
        _playCount++;
        // Events are taken in list order. A start at 0.5 passes over one at 0.2, while one at
        // exactly 0.5 stays due.
        while (clip is not null && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Seconds < fromSeconds)
            _nextEvent++;
    }

    public void Advance(float seconds)
    {
        if (Clip is not { } clip || IsFinished)
        {
            IsFinished = true;
            return;
        }

        Seconds += seconds;
        _fadedSeconds += seconds;
        bool loops = clip.Loops && clip.Length > 0;
        // A long step may wrap repeatedly: at length 1, 2.3 seconds fires two rounds of events and
        // leaves 0.3. Once an event starts another playback, Seconds belongs to that one and must
        // not be shortened.
        while (loops && Seconds >= clip.Length)
        {
            if (!FireEvents(clip))
                return;
            (Seconds, _nextEvent) = (Seconds - clip.Length, 0);
        }

        Show();
        // A clip shorter than its fade stays unfinished until the fade ends, or its pose would
        // freeze half mixed.
        if (FireEvents(clip))
            IsFinished = !loops && Seconds >= clip.Length && _fadedSeconds >= _fadeSeconds;
    }

    /// <summary>Writes the pose of the present moment.</summary>
    public void Show()
    {
        if (Clip is not { } clip)
            return;

        if (!_bindings.TryGetValue(clip, out var channels))
            _bindings[clip] = channels = [.. clip.Tracks.Select(ChannelFor)];

        float weight = _fadeSeconds > 0 ? Scalar.SmoothStep(0, _fadeSeconds, _fadedSeconds) : 1;
        for (int i = 0; i < channels.Length; i++)
            if (channels[i] is { } channel)
                clip.Tracks[i].Apply(channel, Seconds, weight);
    }

    /// <summary>Fires what is due, and tells whether the same playback is still going on afterwards.</summary>
    private bool FireEvents(AnimationClip clip)
    {
        int playCount = _playCount;
        while (playCount == _playCount && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Seconds <= Seconds)
        {
            try
            {
                // The index moves first, so a throwing event is not repeated and an event that
                // starts another playback leaves the new index intact.
                clip.Events[_nextEvent++].Fire(root);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, root);
            }
        }
        return playCount == _playCount;
    }

    private Channel? ChannelFor(Track track)
    {
        if (track.Target.FindBelow(root) is not { } node)
        {
            Log.Error($"Clip {Clip} moves {track.Target.Name}, which is not below {root}.");
            return null;
        }

        if (!_channels.TryGetValue((node, track.Property), out var channel))
            _channels[(node, track.Property)] = channel = track.OpenChannel(node);
        return channel;
    }
}
