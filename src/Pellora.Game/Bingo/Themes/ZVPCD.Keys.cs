using System.Diagnostics.CodeAnalysis;
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// The keys under which set-ups, rules and card views exchange theme state. ThemeData reads them with their types.
public static partial class ZVPCD
{
    /// <summary>On a cell: its role in the theme, one of <see cref="Roles"/>.</summary>
    public const string NodeSpecilType = "NodeSpecilType";

    /// <summary>On a card: its progress, of a type that depends on the theme.</summary>
    public const string PanelCollectData = "PanelCollectData";

    /// <summary>On a cell: an extra number beside its role.</summary>
    public const string NodeSpecilData = "NodeSpecilData";

    /// <summary>On a cell: an extra flag beside its role.</summary>
    public const string NodeSpecilBoolData = "NodeSpecilBoolData";

    /// <summary>On a daub result: the daubs that its rule chained.</summary>
    public const string SelectResultChilds = "SelectResultChilds";

    /// <summary>On a daub result: the slot spin that it set off.</summary>
    public const string SelectResultExtent = "SelectResultExtent";

    /// <summary>The theme key of the classic levels.</summary>
    public const string ClassicBingo = "ClassicBingo";

    /// <summary>Daub source: a rule's chain, or a view that daubs by itself.</summary>
    public const int Nst_CommonSpecil = 10;

    /// <summary>Daub source: a pyramid tower going off by itself.</summary>
    public const int Nst_Pyramid = 11;

    /// <summary>Daub source: a pyramid tower that the player tapped.</summary>
    public const int Nst_PyramidPlayer = 12;

    [return: NotNullIfNotNull(nameof(def))]
    public static T? GetCollectData<T>(this BingoPanel? panel, T? def = default) =>
        panel is null ? def : panel.GetData(PanelCollectData, def);

    public static void UpdateCollectData<T>(this BingoPanel? panel, Func<T, T> updater, T def) =>
        panel?.UpdateDate(PanelCollectData, updater, def);

    public static int GetSpecilType(this BingoNode? node, int def = Roles.None) =>
        node?.GetData(NodeSpecilType, def) ?? def;

    public static void SetSpecilType(this BingoNode? node, int type) => node?.AddData(NodeSpecilType, type);
}
