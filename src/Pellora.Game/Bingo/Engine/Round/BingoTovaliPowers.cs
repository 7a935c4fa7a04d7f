/*
 * UsePower remembers the kinds and groups that were spent, and Shortlist narrows the base class's
 * random draw by them, at construction and after each cooling.
 */
using Pellora.Game.Bingo.Engine.Data;

namespace Pellora.Game.Bingo.Engine.Round;

/// <summary>The meter of a level round. For variety it avoids the groups, then the kinds, already used.</summary>
public sealed class BingoTovaliPowers : BingoPowers
{
    private static readonly (PowerGroup Group, ItemType[] Members)[] powerGroups =
    [
        (PowerGroup.Base, BingoPCD.BasicPower),
        (PowerGroup.Rare, BingoPCD.RarePower),
        (PowerGroup.Epic, BingoPCD.EpicPower),
    ];

    /// <summary>
    /// Initialised here because the base constructor already calls Shortlist, before a constructor
    /// body of this class could run.
    /// </summary>
    private readonly HashSet<ItemType> aleryUseTypes = [];
    private readonly HashSet<PowerGroup> aleryUseGroup = [];

    /// <summary>How rare a power-up is.</summary>
    public enum PowerGroup
    {
        None = 0,
        Base = 1,
        Rare = 2,
        Epic = 3,
    }

    public override bool UsePower(ToolsItem? item = null)
    {
        if (!base.UsePower(item))
            return false;

        var type = (item ?? NowUseType).Type;
        aleryUseTypes.Add(type);
        aleryUseGroup.Add(GetPowerGroup(type));
        return true;
    }

    protected override List<ToolsItem> Shortlist(List<ToolsItem> owned)
    {
        var ofUnusedGroups = owned.FindAll(item => !aleryUseGroup.Contains(GetPowerGroup(item.Type)));
        if (ofUnusedGroups.Count > 0)
            return ofUnusedGroups;

        // Reached once each owned group was used: owning only two Base kinds with one spent, the
        // other is offered; after both, either.
        var ofUnusedKinds = owned.FindAll(item => !aleryUseTypes.Contains(item.Type));
        return ofUnusedKinds.Count > 0 ? ofUnusedKinds : owned;
    }

    /// <summary>
    /// A type in no list gets None, the default tuple's group, which Shortlist treats like the
    /// others.
    /// </summary>
    private static PowerGroup GetPowerGroup(ItemType type) =>
        powerGroups.FirstOrDefault(entry => entry.Members.Contains(type)).Group;
}
