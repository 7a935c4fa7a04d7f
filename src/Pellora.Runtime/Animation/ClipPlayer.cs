using System.Reflection;

namespace Pellora.Runtime.Animation;

/// <summary>
/// Plays the clips of a node, one at a time. The start pose is applied at once, and the last pose is held.
/// </summary>
public sealed class ClipPlayer : Component
{
    private const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly List<ClipPlayer> Advancing = [];

    private bool _listed;
    private bool _justBegun;
    private int _plays;

    /// <summary>The first is the default clip.</summary>
    public List<Clip> Clips { get; set; } = [];

    public bool PlaysWhenShown { get; set; }

    public Clip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Negative plays backwards.</summary>
    [NotCopied]
    public float Speed { get; set; } = 1;

    [NotCopied]
    public float Time { get; set; }

    /// <summary>The clip of a name, or the default clip for none; null when there is no such clip.</summary>
    public Clip? Find(string? name = null) =>
        string.IsNullOrEmpty(name) ? Clips.FirstOrDefault() : Clips.Find(clip => clip.Name == name);

    public float LengthOf(string? name = null) => Find(name)?.Length ?? 0;

    /// <summary>
    /// Plays a clip from its start, or from its end when the speed is negative. An unknown name does nothing.
    /// </summary>
    public void Play(string? name = null, float speed = 1)
    {
        if (Find(name) is not { } clip || IsDestroyed)
            return;
        (Current, Speed, Time) = (clip, speed, speed < 0 ? clip.Length : 0);
        IsPlaying = _justBegun = true;
        _plays++;
        if (!_listed)
            Advancing.Add(this);
        _listed = true;
        clip.Pose(Node, Time);
    }

    public void PlayBackwards(string? name = null) => Play(name, -1);

    public void Stop() => IsPlaying = false;

    /// <summary>Applies one moment of a clip, without playing it.</summary>
    public void Sample(string? name, float time) => Find(name)?.Pose(Node, time);

    internal static void AdvanceAll(float seconds)
    {
        for (int i = 0, count = Advancing.Count; i < count; i++)
        {
            if (Advancing[i] is { IsPlaying: true, IsRunning: true } player)
                Guard.Run(static step => step.player.Advance(step.seconds), (player, seconds));
        }

        Advancing.RemoveAll(static player => !(player._listed = player is { IsPlaying: true, IsDestroyed: false }));
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Advance(float seconds)
    {
        var (clip, play, from, includeStart) = (Current!, _plays, Time, _justBegun);
        var to = from + seconds * Speed;
        var passedEnd = Speed < 0 ? to <= 0 : to >= clip.Length;
        _justBegun = passedEnd && clip.IsLooping;
        Time = _justBegun ? to - MathF.CopySign(clip.Length, Speed) : to;
        Time = Math.Clamp(Time, 0, clip.Length);

        // A clip whose pose fails stops, rather than failing again on every frame.
        IsPlaying = false;
        clip.Pose(Node, Time);
        IsPlaying = IsRunning && (clip.IsLooping || !passedEnd);
        for (var i = 0; i < clip.Events.Count && play == _plays && !IsDestroyed; i++)
        {
            var call = clip.Events[Speed < 0 ? clip.Events.Count - 1 - i : i];
            var time = call.Time;
            var reached = Speed < 0 ? time < from && time >= to : time > from && time <= to;
            if (reached || (includeStart && (Speed < 0 ? time >= from : time <= from)))
                Guard.Run(Raise, call);
        }
    }

    private void Raise(ClipEvent call)
    {
        object[] arguments = call.Argument is null ? [] : [call.Argument];
        foreach (var component in Node.Components)
        {
            if (component.GetType().GetMethod(call.Method, AnyMethod, Type.GetTypeArray(arguments)) is not { } method)
                continue;
            method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            return;
        }

        Log.Error($"Nothing on \"{Node.Path}\" answers the clip event {call.Method}.");
    }
}
