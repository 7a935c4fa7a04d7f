/*
 * Tells symbols apart by CustomId, because they all pass ReelItemType.Other to the base; the
 * base's == reaches the Equals here through its virtual call.
 */
namespace Pellora.Game.SlotsPoker.Symbols;

/// <summary>A slot symbol that is known by a value of the machine's own, such as a number from its table.</summary>
public class CustomReelItem<T>(T customId, GroupMask groupMask, WildMask wildMask, bool isWild)
    : ReelItem(ReelItemType.Other, groupMask, wildMask, isWild) where T : notnull
{
    public CustomReelItem(T id, bool isWild = false) : this(id, WildMask.AllWilds, isWild)
    {
    }

    public CustomReelItem(T id, WildMask wildMask, bool isWild = false) : this(id, GroupMask.None, wildMask, isWild)
    {
    }

    public CustomReelItem(T id, GroupMask groupMask) : this(id, groupMask, WildMask.AllWilds, isWild: false)
    {
    }

    public T CustomId { get; } = customId;

    /// <summary>
    /// With T as int, a null item converts to 0, not to null.
    /// </summary>
    public static implicit operator T?(CustomReelItem<T>? item) => item is null ? default : item.CustomId;

    /// <summary>
    /// The base would compare Id, so symbols 7 and 8 would match as Other; Equals also lets equal
    /// ids match when their wild masks share no bit.
    /// </summary>
    public override bool Matches(ReelItem? reelItem) => WildMatches(reelItem) || Equals(reelItem);

    public override string GetStringKey() => $"{CustomId}";

    public override bool Equals(ReelItem? other) =>
        other is CustomReelItem<T> custom && CustomId.Equals(custom.CustomId);
}
