namespace Pellora.Game.Shell.Widgets.Tweens;

/// <summary>What a <see cref="TweenRunner{T}"/> moves.</summary>
public interface ITweenValue
{
    /// <summary>Makes no difference while game time and real time run at one speed, as they always do.</summary>
    bool ignoreTimeScale { get; }

    float duration { get; }

    /// <summary>Hands the value at this fraction of the way to the value callback.</summary>
    void TweenValue(float percentage);

    bool ValidTarget();

    void Finish();
}
