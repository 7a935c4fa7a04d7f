using Pellora.Game.Shell.Helpers;

namespace Pellora.Game.UI.Widgets.Casino;

/// <summary>One stack of a chip heap, made of copies of its hidden child "Chip".</summary>
public sealed class ChipColumnCtrl : Component
{
    // Its own source, so that decoration never disturbs the game's draws.
    private static readonly Random Jitter = new(1);

    private readonly List<Node> fichs = [];

    public float chipHeight { get; set; } = 6;

    /// <summary>How far a chip may lie to the side.</summary>
    public Spread offsetX { get; set; }

    public int maxCount { get; set; } = 10;

    public int nowShowCount { get; private set; }

    /// <summary>Shows so many chips from the bottom, or the whole stack if it has fewer.</summary>
    public void SetChipCount(int count)
    {
        nowShowCount = count;
        foreach (var (level, chip) in fichs.Index())
            chip.Active = level < count;
    }

    protected override void OnStart()
    {
        var template = Node["Chip"];
        for (int level = 0; level < maxCount; level++)
        {
            float x = float.Lerp(offsetX.Min, offsetX.Max, Jitter.NextSingle());
            fichs.Add(PCF.CreateLocalObj(template, Node, (x, chipHeight * level)));
        }

        SetChipCount(nowShowCount);
    }
}
