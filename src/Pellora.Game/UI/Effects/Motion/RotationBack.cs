namespace Pellora.Game.UI.Effects.Motion;

/// <summary>Turns its node steadily, as the rays behind a prize do.</summary>
public sealed class RotationBack : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float rotatSpeed { get; set; } = 30;

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + rotatSpeed * Clock.DeltaTime) % 360;
}
