namespace Pellora.Runtime.Animation;

/// <summary>Runs through a video's frames at a fixed rate. It draws nothing: a graphic shows its texture.</summary>
public sealed class VideoPlayer : Component
{
    private double _seconds;

    public Sprite[] Frames { get; set; } = [];

    public float FramesPerSecond { get; set; } = 24;

    public bool IsLooping { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The current frame; null before the first play and after a stop.</summary>
    public Sprite? Texture { get; private set; }

    /// <summary>Goes on after a pause, and otherwise starts from the first frame.</summary>
    public void Play()
    {
        Array.ForEach(Frames, frame => frame.Prepare());
        IsPlaying = Frames.Length > 0;
        Advance(0);
    }

    public void Pause() => IsPlaying = false;

    public void Stop() => (IsPlaying, Texture, _seconds) = (false, null, 0);

    protected override void OnUpdate() => Advance(Clock.DeltaTime);

    private void Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        var frame = (int)((_seconds += seconds) * FramesPerSecond);
        if (frame < Frames.Length || IsLooping)
            Texture = Frames[frame % Frames.Length];
        else
            (IsPlaying, _seconds) = (false, 0);
    }
}
