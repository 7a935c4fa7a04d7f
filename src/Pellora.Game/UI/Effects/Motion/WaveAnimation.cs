namespace Pellora.Game.UI.Effects.Motion;

/// <summary>Lifts its node's children one after another, as a wave runs through the letters of a word.</summary>
public sealed class WaveAnimation : Component
{
    private const float RestSeconds = 1;

    private List<(Node Node, Vec2 Home)> children = [];
    private Tween? wave;
    private Tween? pause;

    /// <summary>The local height that a child rises to. It falls back to 0.</summary>
    public float height { get; set; } = 10;

    /// <summary>The seconds of the rise, and of the fall.</summary>
    public float moveUseTime { get; set; } = 0.3f;

    /// <summary>The seconds between two children's starts.</summary>
    public float waveSpeed { get; set; } = 0.15f;

    public bool isAutoPlay { get; set; } = true;

    /// <summary>The pause before each wave; none unless positive.</summary>
    public float playDelay { get; set; } = -1;

    public bool isLoop { get; set; } = true;

    /// <summary>Starts a wave, unless one is running or about to.</summary>
    public void Play()
    {
        if (wave is { IsRunning: true } || pause is { IsRunning: true })
            return;

        if (playDelay > 0)
            pause = this.Delay(playDelay, StartWave);
        else
            StartWave();
    }

    public void Stop()
    {
        this.KillTweens();
        foreach (var (child, home) in children)
            child.LocalPosition = home;
    }

    protected override void OnCreate() => children = [.. Node.Children.Select(child => (child, child.LocalPosition))];

    protected override void OnStart()
    {
        if (isAutoPlay)
            Play();
    }

    private void StartWave()
    {
        var sequence = this.Sequence();
        foreach (var (child, _) in children)
            sequence.Wait(waveSpeed).Call(() => Lift(child));

        wave = sequence.Wait(2 * moveUseTime + waveSpeed * children.Count + RestSeconds).Then(() =>
        {
            if (isLoop)
                Play();
        });
    }

    private void Lift(Node child) =>
        this.Sequence().Append(child.MoveLocalYTo(height, moveUseTime)).Append(child.MoveLocalYTo(0, moveUseTime));
}
