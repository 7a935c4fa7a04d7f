using Pellora.Game.SlotsPoker.Engine;

namespace Pellora.Game.SlotsPoker.Game;

/// <summary>What slot games, their screens and their bonus games tell each other on the message bus.</summary>
public enum SGMEvent
{
    InitFinish = 1,

    /// <summary>Carries the <see cref="ISpinInput"/>.</summary>
    SpinStart = 100,

    /// <summary>Carries the <see cref="SpinResult{T}"/>.</summary>
    SpinFinish,
    SpinFail,

    /// <summary>Carries the old and the new <see cref="SlotSpinType"/>.</summary>
    SpinTypeChange,
    AutoSpinGroupStart,
    AutoSpinGroupSuspend,
    AutoSpinGroupFinish,
    FreeSpinGroupStart,
    FreeSpinGroupFinish,
    ReSpinGroupStart,
    ReSpinGroupFinish,
    SmallSpinStart,
    SmallSpinFinish,
    ForzenItems,
    ReleaseItems,
    WinJackpot,
    JackpotValueUpdate,

    /// <summary>Carries the <see cref="SpinResult{T}"/>.</summary>
    UserSpinTaskStart = 120,
    UserSpinTaskFinish,

    /// <summary>Carries the old and the new index of the line bet; the old one is -1 at the first choice.</summary>
    BetChange = 200,
    WinCountChange,

    SmallGameStart = 250,
    SmallGameFinish,
    SmallGameFixWild,
    SmallGameReleaseWild,
}
