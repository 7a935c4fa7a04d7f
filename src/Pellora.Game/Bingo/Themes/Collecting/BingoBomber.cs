using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// BingoBomber has a card set-up but neither a rule nor a view: only a bingo tool wins such a card.
public partial class BingoTovliPanel
{
    private const int BomberTargets = 12;

    private void BingoBomber_HasBingo() => MustCall(Cast(Roles.Special, AllNodes.Shuffled().Take(BomberTargets)));

    private void BingoBomber_NoBingo()
    {
        var targets = Cast(Roles.Special, OffCentreCells.Take(Draw.Between(8, 10)).Append(this.Centre));
        MustCall(targets);
        AvoidCall(AllNodes.Except(targets));
    }
}
