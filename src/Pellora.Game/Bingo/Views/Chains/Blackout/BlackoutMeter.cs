using Pellora.Game.Bingo.Themes;

namespace Pellora.Game.Bingo.Views.Chains.Blackout;

/// <summary>
/// Shows how near a card is to a blackout. Its node's clip, one second long, is posed at the share of the cells that
/// are shown daubed, so each theme tells the way there with its own scenery.
/// </summary>
public sealed class BlackoutMeter : Component
{
    public const int Cells = CardGeometry.Size * CardGeometry.Size;

    private const float CatchUpSeconds = 0.5f;

    private int _daubs;
    private float _posedShare;

    /// <summary>Counts one more daub as shown.</summary>
    public void Advance()
    {
        _daubs++;
        this.KillTweens();
        this.Animate(_posedShare, (float)_daubs / Cells, CatchUpSeconds, Pose);
    }

    protected override void OnStart() => Pose(_posedShare);

    private void Pose(float share)
    {
        _posedShare = share;
        Node.Get<ClipPlayer>().Sample(null, share);
        Node.Get<Label>("Counter/Text").Text = $"{MathF.Round(share * Cells)}/{Cells}";
    }
}
