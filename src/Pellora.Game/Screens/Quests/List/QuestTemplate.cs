/*
 * Builds the quest window with a daily and a weekly page, of which the daily one is visible at
 * first. Both pages come from one helper and differ in name and row height. Each carries a scroll
 * list and a hidden pattern row, and QuestUICtrl is attached to the whole.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Screens.Quests.List;

/// <summary>The look of the quest list.</summary>
internal static class QuestTemplate
{
    private static readonly Vec2 TabSize = (210, 52);

    [Template("BingoTovali/Prefab/UI/QuestUI")]
    private static Node Build() => Kit.Popup("QuestUI",
        Kit.Window("Content", "Quests", (880, 610),
            Kit.Row("Menus", 14, Tab("Daily"), Tab("Weekly")).At(0, 224),
            Page("DailyTaskBody", rowHeight: 84),
            Page("WeeklyTaskBody", rowHeight: 69).Hidden(),
            Kit.CloseButton("CloseButton")).At(0, -58)).With<QuestUICtrl>();

    /// <summary>
    /// The name is both node name and caption, so a new caption also changes the path. The button
    /// sits on the group and covers both looks.
    /// </summary>
    private static Node Tab(string name) => Kit.Group(name,
        Kit.Plate("On", name, Hue.Blue, TabSize),
        Kit.Well("Off", TabSize, Kit.Number("Text", name, 24).Tinted(Palette.SoftInk))).Sized(TabSize).With<Button>();

    /// <summary>
    /// Five rows of 84 with gaps of 7 take 448 of the list's 464, and six rows of 69 take 449.
    /// </summary>
    private static Node Page(string name, float rowHeight)
    {
        var list = Kit.ScrollList("TaskBody", (820, 464), spacing: 7);
        // Renames the node that holds the rows, so the old path no longer finds it.
        list["Viewport/Content"].Named("TaskBodyList");
        return Kit.Group(name, list, Quest(rowHeight).Hidden()).At(0, -42);
    }

    /// <summary>
    /// The bar, the Collect button and the collected mark share one spot. Only the bar starts
    /// visible, so showing another means hiding it.
    /// </summary>
    private static Node Quest(float height) => Kit.Well("TaskItem", (804, height),
        Kit.Icon("Icon", null, height - 12).At(-352, 0),
        Kit.Number("Title", "", 27).Sized(350, 32).At(-126, 14).Aligned(Align.Start),
        Kit.Body("Descript", "", 20).Tinted(Palette.SoftInk).Sized(350, 24).At(-126, -15).Aligned(Align.Start),
        Kit.Icon("RewardIcon", null, 48).At(86, 0),
        Kit.Number("RewardCount", "", 28).Sized(80, 34).At(156, 0).Aligned(Align.Start),
        Kit.ProgressBar("ProgressSlider", (176, 34)).At(298, 0)
            .Holding(Kit.Title("ProgressText", "", 20).Stretched(4)),
        Kit.Button("Receive", "Collect", Hue.Green, 176, 56).At(298, 0).Hidden(),
        Kit.Group("WaitRestMark",
            Kit.Image("Tick", Shapes.Sign(Glyph.Check, Hue.Green.Light, Hue.Green.Dark, 8), (32, 30)).At(-58, 1),
            Kit.Number("Text", "Collected", 24).Tinted(Hue.Green.Dark).Sized(112, 30).At(26, 0))
            .At(298, 0).Playing(Motion.Appear).Hidden());
}
