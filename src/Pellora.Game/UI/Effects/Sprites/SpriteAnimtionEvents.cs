namespace Pellora.Game.UI.Effects.Sprites;

/// <summary>Hands a list of frame events to the sprite animation on its node.</summary>
public sealed class SpriteAnimtionEvents : Component
{
    /// <summary>Of two entries for one frame, the first counts.</summary>
    [NotCopied]
    public List<FrameEvent> frameEvents { get; set; } = [];

    protected override void OnStart()
    {
        if (frameEvents.Count == 0 || GetComponent<SpriteAnimaiton>() is not { } animation)
            return;

        animation.frameEvents = frameEvents
            .DistinctBy(entry => entry.frame)
            .ToDictionary(entry => entry.frame, entry => entry.frameEvent);
    }

    /// <summary>A signal for a frame, counted from 1.</summary>
    public sealed record FrameEvent(int frame)
    {
        public Signal frameEvent { get; } = new();
    }
}
