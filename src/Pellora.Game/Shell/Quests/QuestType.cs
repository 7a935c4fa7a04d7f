/*
 * Names the activities a quest can count, numbered from zero in declaration order.
 */
namespace Pellora.Game.Shell.Quests;

/// <summary>What a quest counts.</summary>
public enum QuestType
{
    PlayAnyRound,
    DaubTiles,
    PowerUpUse,
    PlayJackpotRound,
    SingleBingo,
    DoubleBingo,
    TripleBingo,
    MegaBingo,
    InviteFriends,
    CompleteAll,
}
