using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Core.Framework.Scheduling;

namespace Pellora.Game.Bingo.Engine.Cards;

/// <summary>The outcome of one daub, passed from the engine through the theme's rule to the card view.</summary>
public sealed class NodeSelectResult : DataContanerBase
{
    public required BingoNode Node { get; init; }
    public required BingoPanel Panel { get; init; }

    /// <summary>Who daubed: one of the <c>Nst_</c> sources.</summary>
    public int SelectType { get; set; }

    /// <summary>The presentation of this daub, once a card view has taken it up.</summary>
    public DaubPresentation? Presentation { get; set; }

    /// <summary>The steps of the presentation that are still to come.</summary>
    public TaskQuence? TaskQuence => Presentation?.Steps;

    public bool IsGameOver { get; set; }
    public bool IsGameFail { get; set; }
    public bool IsSelectRight { get; set; }

    /// <summary>The line patterns that this daub completed.</summary>
    public List<BingoShapeItem> ShapeItems { get; } = [];

    /// <summary>The bingos that this daub recorded.</summary>
    public List<PanelBingoInfo> BingoInfos { get; } = [];
}
