/*
 * Pairs a card set-up with a daub rule for each theme. The set-up casts the items and decides
 * which get called: all of them on a winning card, not all on a losing one. During play the rule
 * hands each daub to Collect together with the theme's goal. Both sides read the same ItemCounts
 * entry, so changing a count there moves the set-up and the goal together; a number written into
 * just one of them would break the match.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// The twelve plain collect themes: the card is won when every one of its items has been daubed.
public partial class BingoTovliPanel
{
    /// <summary>
    /// With typeIsSame false the items are of different kinds instead of sharing one role.
    /// </summary>
    private void YSPark_HasBingo() => CreateCollectHasBingo(ItemCounts.YSPark, typeIsSame: false);
    private void YSPark_NoBingo() => CreateCollectNoBingo(ItemCounts.YSPark, typeIsSame: false);

    private void BigWaterFalls_HasBingo() => CreateCollectHasBingo(ItemCounts.BigWaterFalls);
    private void BigWaterFalls_NoBingo() => CreateCollectNoBingo(ItemCounts.BigWaterFalls);

    private void AmazonRiver_HasBingo() => CreateCollectHasBingo(ItemCounts.AmazonRiver, typeIsSame: false);
    private void AmazonRiver_NoBingo() => CreateCollectNoBingo(ItemCounts.AmazonRiver, typeIsSame: false);

    private void TheImperialPalace_HasBingo() => CreateCollectHasBingo(ItemCounts.TheImperialPalace);
    private void TheImperialPalace_NoBingo() => CreateCollectNoBingo(ItemCounts.TheImperialPalace);

    private void OpenBox_HasBingo() => CreateCollectHasBingo(ItemCounts.OpenBox, typeIsSame: false);
    private void OpenBox_NoBingo() => CreateCollectNoBingo(ItemCounts.OpenBox, typeIsSame: false);

    private void GoldApple_HasBingo() => CreateCollectHasBingo(ItemCounts.GoldApple);
    private void GoldApple_NoBingo() => CreateCollectNoBingo(ItemCounts.GoldApple);

    private void WildSwan_HasBingo() => CreateCollectHasBingo(ItemCounts.WildSwan);
    private void WildSwan_NoBingo() => CreateCollectNoBingo(ItemCounts.WildSwan);

    private void Dimaon_HasBingo() => CreateCollectHasBingo(ItemCounts.Dimaon);
    private void Dimaon_NoBingo() => CreateCollectNoBingo(ItemCounts.Dimaon);

    private void DressUp_HasBingo() => CreateCollectHasBingo(ItemCounts.DressUp);
    private void DressUp_NoBingo() => CreateCollectNoBingo(ItemCounts.DressUp);

    private void PuraTanahLot_HasBingo() => CreateCollectHasBingo(ItemCounts.PuraTanahLot, typeIsSame: false);

    // Not shuffled, so it is always the first kinds that stay missing.
    private void PuraTanahLot_NoBingo() =>
        AvoidOneOrTwo(CreateCollectTargetNodes(ItemCounts.PuraTanahLot, typeIsSame: false));

    private void GreatBarrierReef_HasBingo() => MustCall(CreateReefItems());
    /// <summary>
    /// The centre is not in the list, so the one or two withheld items come from the others.
    /// </summary>
    private void GreatBarrierReef_NoBingo() => AvoidOneOrTwo(CreateReefItems());

    private void Liberty_HasBingo() => MustCall(CreateLibertyCoins());
    /// <summary>
    /// Calls the remaining coins for certain, so the card ends one or two short of its goal.
    /// </summary>
    private void Liberty_NoBingo() => CallAllButOneOrTwo(CreateLibertyCoins());

    /// <summary>The free centre is the reef's first item; these are the others.</summary>
    private List<BingoNode> CreateReefItems()
    {
        // The rule's goal is the full count and the centre supplies one of it, hence one item
        // fewer is placed below. Dropping either half of this pair would put the number of items
        // out of step with the goal.
        Cast(Roles.Special, this.Centre);
        return CreateCollectTargetNodes(ItemCounts.GreatBarrierReef - 1);
    }

    private List<BingoNode> CreateLibertyCoins()
    {
        // All coins start on the first side, then half of them are recast to the second. The
        // division rounds down, so 7 coins would give 3 on the second side and 4 on the first.
        var coins = CreateCollectTargetNodes(ItemCounts.Liberty, specilType: Roles.Liberty.FirstSide);
        Cast(Roles.Liberty.SecondSide, coins.Pick(coins.Count / 2));
        return coins;
    }
}

public partial class BingoTovaliSpecilEngine
{
    private void YSPark_CheckBingo(NodeSelectResult daub) => Collect(daub, ItemCounts.YSPark);
    private void BigWaterFalls_CheckBingo(NodeSelectResult daub) => Collect(daub, ItemCounts.BigWaterFalls);
    private void AmazonRiver_CheckBingo(NodeSelectResult daub) => Collect(daub, ItemCounts.AmazonRiver);
    private void TheImperialPalace_CheckBingo(NodeSelectResult daub) => Collect(daub, ItemCounts.TheImperialPalace);
    private void OpenBox_CheckBingo(NodeSelectResult daub) => Collect(daub, ItemCounts.OpenBox);
    /// <summary>
    /// Passes the role along with the goal, as WildSwan does.
    /// </summary>
    private void GoldApple_CheckBingo(NodeSelectResult daub) => Collect(daub, ItemCounts.GoldApple, Roles.Special);
    private void WildSwan_CheckBingo(NodeSelectResult daub) => Collect(daub, ItemCounts.WildSwan, Roles.Special);
    private void Dimaon_CheckBingo(NodeSelectResult daub) => Collect(daub, ItemCounts.Dimaon);
    private void DressUp_CheckBingo(NodeSelectResult daub) => Collect(daub, ItemCounts.DressUp);
    private void GreatBarrierReef_CheckBingo(NodeSelectResult daub) => Collect(daub, ItemCounts.GreatBarrierReef);
    private void PuraTanahLot_CheckBingo(NodeSelectResult daub) => Collect(daub, ItemCounts.PuraTanahLot);
    /// <summary>
    /// Coins of both sides count towards this single goal, since it equals the number of coins cast
    /// before they are split.
    /// </summary>
    private void Liberty_CheckBingo(NodeSelectResult daub) => Collect(daub, ItemCounts.Liberty);
}
