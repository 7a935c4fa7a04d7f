/*
 * Keeps one offer of gem points per row and redraws the whole screen from those offers. OnStart
 * hooks each row's field and button, then offers as much as the balance allows. An edit replaces
 * one offer; a purchase takes its points, grants the item and resets all offers to the new
 * balance. The tables types, rates and inputs share their index with the children of the item
 * column, so their order and length must agree.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Screens.Exchange;

/// <summary>Turns gem points into coins, gems or random power-ups at fixed rates. No screen leads to it.</summary>
public sealed class ExchangeUICtrl : ChargeExChangeUICtrl_Base
{
    public const string TemplatePath = "CommonAssets/Prefab/UI/ExchangeUI";

    /// <summary>What each row buys.</summary>
    public static readonly IReadOnlyList<ItemType> types = [ItemType.Coin, ItemType.Diamond, ItemType.Power];

    /// <summary>The gem points that one unit costs, by row.</summary>
    public static readonly IReadOnlyList<long> rates = [10, 1000, 1200];

    private static readonly ItemType[] PowersOnOffer = [.. BingoPCD.BasicPower, .. BingoPCD.RarePower];

    // Always a whole multiple of the row's rate.
    private long[] inputs = [];

    public static GameAsset Key { get; } = new(TemplatePath, "ExchangeUI");

    /// <summary>
    /// Read anew at each use, so limits and the shown total follow a balance that has changed
    /// meanwhile.
    /// </summary>
    private static long Points => PlayerGD.r.GemPointCount;

    /// <summary>Rounds toward zero to a multiple of <paramref name="baseCount"/>.</summary>
    public static long GetMinCount(long all, long baseCount) => all - all % baseCount;

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        _content.Get<ClipPlayer>().OrderPlay();
    }

    protected override void OnStart()
    {
        // Each pass has its own row and type, so a handler keeps the index it was made for.
        foreach (var (row, type) in types.Index())
        {
            ItemOf(row).inPut.EditEnded.Add(text => OnEditEnd(row, text));
            ItemOf(row).change.Clicked.Add(() => OnClickChange(row, type));
        }

        // Fills inputs, which is empty until now although the handlers index into it.
        OfferAllPoints();
    }

    protected override void OnCloseClick() => Popups.Close(Key, _content);

    /// <summary>
    /// Draws each power-up at random from PowersOnOffer, with isBroadcaset off. A single message
    /// then carries the counts before and after the whole batch, so the first count must be read
    /// ahead of the loop.
    /// </summary>
    private static void ChangePower(int count)
    {
        long before = PlayerGD.r.GetPowerCount();
        for (int i = 0; i < count; i++)
            PDM.ChangePower(new ToolsItem(PowersOnOffer.RandomGet(), 1), isBroadcaset: false);

        long after = PlayerGD.r.GetPowerCount();
        MessageManger.SendMessage(ProjectMessage.PowerDataChange, CTuple.Create(before, after));
    }

    private ChargeItem_IC ItemOf(int row) => _chargeItems[row].GetItemCtrl(this, node => new ChargeItem_IC(node));

    /// <summary>
    /// Text that is no whole number leaves the offer alone, and the redraw puts the old figure
    /// back. With 2350 points and a rate of 1000, typing 1999 offers 1000, 5000 offers 2000, and
    /// -500 offers 0 because it rounds toward zero; -1000 stays negative and so offers 2000.
    /// </summary>
    private void OnEditEnd(int row, string text)
    {
        if (long.TryParse(text, out long typed))
        {
            long points = GetMinCount(typed, rates[row]);
            inputs[row] = points < 0 || points > Points ? GetMinCount(Points, rates[row]) : points;
        }

        UpdateUI();
    }

    private void OnClickChange(int row, ItemType type)
    {
        // The offer dates from the last edit or reset, so it is checked against the present
        // balance before anything is spent.
        if (inputs[row] <= 0 || inputs[row] > Points)
            return;

        PlayerGD.w.GemPointCount -= inputs[row];
        int count = (int)(inputs[row] / rates[row]);
        if (type == ItemType.Power)
            ChangePower(count);
        else
            ZVPCD.ChangeItemData(type, count);
        // All rows draw on the same balance, so one purchase can leave the other offers too high.
        OfferAllPoints();
    }

    private void OfferAllPoints()
    {
        // With 2350 points the rates 10, 1000 and 1200 give offers of 2350, 2000 and 1200.
        inputs = [.. rates.Select(rate => GetMinCount(Points, rate))];
        UpdateUI();
    }

    private void UpdateUI()
    {
        _totalPoints.Text = Points.ToMoneyStr();
        foreach (var (row, points) in inputs.Index())
        {
            var item = ItemOf(row);
            item.inPut.Text = $"{points}";
            item.outPut.Text = (points / rates[row]).ToMoneyStr();
            // A balance below the row's rate gives an offer of 0, which switches the button off.
            item.change.Interactable = points > 0;
        }
    }
}
