/*
 * Shows coins and buildings as daubs are presented. DoNodeSelectSpecilAction passes a cell with a
 * role to PlaceCoin, which spawns a coin over it and, at every second coin, spends the pair and
 * then raises the next building through RaiseUpTo. The lights follow once the goal is reached.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Effects.Sprites;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Collecting.TheImperialPalace;

/// <summary>
/// The palace's card: coins wait on their cells, and every pair of them raises one of four buildings.
/// </summary>
public sealed class TheImperialPalacePanelCtrl : TheImperialPalaceCtrl_Base
{
    private const int CoinsPerBuilding = 2;
    private const float SpendSeconds = 1;
    private const float SpentAlpha = 0.2f;
    private const float CoinRise = 100;
    private const float AppearSeconds = 0.2f;
    private const float RaiseSeconds = 0.5f;
    private const float RaiseDepth = 100;
    private const float WinSeconds = 2;

    /// <summary>
    /// Coins placed but not yet spent: PlaceCoin empties the list at two, so at most one is left
    /// between calls.
    /// </summary>
    private readonly List<Node> coins = [];
    /// <summary>
    /// The next building to raise, counted from 1 like the names of the buildings.
    /// </summary>
    private int nowBuildIndex = 1;

    // A power-up daubs several coins before the first is shown, so the card's own counter runs ahead of this one.
    private int _found;

    protected override void OnStart()
    {
        base.OnStart();
        // The template leaves the buildings visible, so they are hidden here until their coins are
        // found.
        _buildsPart.OprationChilds((_, building) => building.Hide());
        ShowCount();
    }

    protected override Sprite? BadgeOf(BingoNode cell) => cell.HasRole ? TheImperialPalaceTemplate.Coin : null;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (result.Node.HasRole)
            PlaceCoin(CellOf(result));
        // The 2 seconds outlast the last building: 1 to spend the coins and 0.5 to raise it, so
        // the lights come on after 1.5.
        Release(result, result.BingoInfos.Count > 0 ? WinSeconds : 0);
    }

    private void PlaceCoin(BingoGridNode cell)
    {
        coins.Add(Spawn(_coin, Node, cell.NodeObj.Position));
        // Kept in a local because _found may have grown by the time the delayed call runs: the
        // fourth coin must still raise up to 4 / 2 = 2.
        var found = ++_found;
        ShowCount();
        if (coins.Count < CoinsPerBuilding)
            return;

        coins.ForEach(Spend);
        coins.Clear();
        var steps = this.Sequence().Wait(SpendSeconds).Call(() => RaiseUpTo(found / CoinsPerBuilding));
        if (found >= ItemCounts.TheImperialPalace)
            steps.Wait(RaiseSeconds).Call(() => _lights.Show());
    }

    private static void Spend(Node coin)
    {
        // Only the face rises and fades; the coin around it stays over the cell and is hidden at
        // the end.
        var face = coin[0];
        face.Get<SpriteAnimaiton>().Play();
        face.Get<Image>().FadeTo(SpentAlpha, SpendSeconds);
        face.MoveLocalYTo(CoinRise, SpendSeconds).Then(() => coin.Hide());
    }

    private void RaiseUpTo(int last)
    {
        PlaySpecilSound(SoundType.forbidden_city_riase);
        // Goes by name, not by child order, as the template lists "4" before "3". The index
        // carries on from the last call, so no building is raised twice.
        for (; nowBuildIndex <= last; nowBuildIndex++)
            Raise(_buildsPart[$"{nowBuildIndex}"]);
    }

    private static void Raise(Node building)
    {
        // The resting place has to be read before the building is lowered, or it would not come
        // back up to it.
        var pos = building.LocalPosition;
        building.Show();
        foreach (var graphic in building.GetComponentsInChildren<Graphic>())
        {
            graphic.Color = ProjectDefine.Transparency;
            graphic.FadeTo(1, AppearSeconds);
        }

        building.LocalY -= RaiseDepth;
        building.MoveLocalTo(pos, RaiseSeconds).Eased(Ease.OutBack);
    }

    private void ShowCount() => _coinCount.Text = $"{_found}/{ItemCounts.TheImperialPalace}";
}
