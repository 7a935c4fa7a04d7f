namespace Pellora.Game.UI.Effects.Sprites;

/// <summary>
/// Shows a list of sprites on its node's image, frame by frame. A play begins with the frame after the current one,
/// so frame 0 is the resting picture and no part of a forward loop.
/// </summary>
public sealed class SpriteAnimaiton : Component
{
    private int step = 1;
    private float timeFlage;
    private Action? finishCallback;

    /// <summary>What happens at the end of the frames.</summary>
    public enum PlayType
    {
        Onece,
        Loop,
        LoopPingPong,
    }

    /// <summary>Where the animation stands.</summary>
    public enum PlayState
    {
        Init,
        Playing,
        Stop,
        PlayFinish,
    }

    public List<Sprite> sprites { get; set; } = [];

    /// <summary>The seconds of one frame.</summary>
    public float speech { get; set; } = 0.1f;

    public PlayType playType { get; set; }

    public bool isNeedSetNativeSize { get; set; }

    public bool isAtuoPlay { get; set; }

    public bool noPlayIsHidden { get; set; } = true;

    /// <summary>What fires when a frame is shown, by frame number counted from 1.</summary>
    [NotCopied]
    public Dictionary<int, Signal>? frameEvents { get; set; }

    public int nowIndex { get; private set; }

    public PlayState playSate { get; private set; }

    private Image Image => field ??= Node.Get<Image>();

    /// <summary>Plays on from a frame, or from the current one for -1.</summary>
    public void Play(int index = -1)
    {
        if (index != -1)
            nowIndex = index;
        if (sprites.Count == 0)
            return;

        Image.Enabled = true;
        playSate = PlayState.Playing;
    }

    public void Stop(bool isRest = true, int resetIndex = 0)
    {
        Halt(PlayState.Stop);
        if (!isRest || !IsFrame(resetIndex))
            return;

        nowIndex = resetIndex;
        ShowFrame();
    }

    /// <summary>Plays once, forwards.</summary>
    public void OlderPlay(Action? callback = null) => PlayOnce(0, 1, callback);

    /// <summary>Plays once, backwards.</summary>
    public void ReversePlay(Action? callback = null) => PlayOnce(sprites.Count - 1, -1, callback);

    protected override void OnCreate() => sprites.ForEach(sprite => sprite.Prepare());

    protected override void OnStart()
    {
        if (playSate != PlayState.Init)
            return;

        if (isAtuoPlay)
            Play();
        else
            Halt(PlayState.Init);
    }

    protected override void OnUpdate()
    {
        if (playSate != PlayState.Playing)
            return;

        timeFlage += Clock.DeltaTime;
        if (timeFlage < speech)
            return;

        timeFlage = 0;
        if (sprites.Count == 0)
            playSate = PlayState.PlayFinish;
        else
            Advance();
    }

    private bool IsFrame(int index) => index >= 0 && index < sprites.Count;

    private void PlayOnce(int from, int direction, Action? callback)
    {
        (playType, nowIndex, step, finishCallback) = (PlayType.Onece, from, direction, callback);
        Play();
    }

    private void Halt(PlayState state)
    {
        playSate = state;
        if (noPlayIsHidden)
            Image.Enabled = false;
    }

    private void Advance()
    {
        nowIndex += step;
        if (!IsFrame(nowIndex))
        {
            RunOut();
            return;
        }

        ShowFrame();
        frameEvents?.GetValueOrDefault(nowIndex + 1)?.Invoke();
    }

    private void RunOut()
    {
        if (playType == PlayType.Onece)
        {
            Halt(PlayState.PlayFinish);
            finishCallback?.Invoke();
            return;
        }

        if (playType == PlayType.LoopPingPong)
            step = -step;
        nowIndex = step > 0 ? 0 : sprites.Count - 1;
    }

    private void ShowFrame()
    {
        Image.Sprite = sprites[nowIndex];
        if (isNeedSetNativeSize)
            Image.SetNativeSize();
    }
}
