using Pellora.Game.Shell.Helpers;
using Pellora.Game.SlotsPoker.Symbols;

namespace Pellora.Game.SlotsPoker.Game;

/// <summary>What slot screens share: where their assets are, and the drawing of a win line.</summary>
public static class SlotsCF
{
    public const string SlotsLevelSpite = "ClassisSlots/Sprite/";
    public const string LevelMapSpritePath = "ClassisSlots/Sprite/LevelMap/";
    public const string ClassisSlotsConfigPath = "GameData/ClassicSlots/";

    /// <summary>
    /// A copy of the template drawn through the cells, and <paramref name="offset"/> beyond both ends.
    /// </summary>
    /// <param name="posGeter">The world point of a reel and a row.</param>
    public static Polyline? DrawWinLine<T>(
        List<MatchItem<T>> items, Node? template, Node contaner, Func<int, int, Vec2> posGeter, float offset)
        where T : ReelItem
    {
        if (template?.GetComponent<Polyline>() is null || items.Count == 0)
            return null;

        var points = items.ConvertAll(cell => posGeter(cell.ReelIndex, cell.RowIndex));
        var line = PCF.CreateObj(template, contaner).Get<Polyline>();
        line.SetWorldPoints([points[0] - (offset, 0), .. points, points[^1] + (offset, 0)]);
        return line;
    }
}
