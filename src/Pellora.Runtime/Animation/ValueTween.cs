namespace Pellora.Runtime.Animation;

/// <summary>A tween that turns eased progress into a change. Its start values are read when it begins.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Ease _ease = Ease.OutQuad;
    private bool _backAndForth;

    /// <param name="begin">Reads the start values, and returns what applies a progress from 0 to 1.</param>
    public ValueTween(SceneObject? owner, float seconds, Func<Action<float>> begin) : base(owner)
    {
        LoopLength = Math.Max(seconds, 0);
        _begin = begin;
    }

    private protected override float LoopLength { get; }

    public ValueTween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Goes there and back; each way is one leg, so an even count ends at the start.</summary>
    public ValueTween BackAndForth(int legs = Forever)
    {
        _backAndForth = true;
        return this.Loops(legs);
    }

    private protected override void Apply(int loop, float timeInLoop)
    {
        var t = LoopLength > 0 ? timeInLoop / LoopLength : 1;
        _apply ??= _begin();
        _apply(_ease.At(_backAndForth && loop % 2 == 1 ? 1 - t : t));
    }
}
