/*
 * Fills a scrolling list with one row per game, copied from the row already in the layout, and
 * opens a game's link when its row is clicked. OnStart builds the rows at once but hides the list,
 * then shows it 0.4 seconds later with its content moved back to the origin.
 */
namespace Pellora.Game.UI;

/// <summary>Lists other games, each with a link to its page.</summary>
public sealed class MoreGameUICtrl : Component
{
    private const string _iconPath = "CommonAssets/Sprite/MoreGame/";
    private const int GameCount = 8;
    private const float ListDelaySeconds = 0.4f;

    private Node _content = null!;

    /// <summary>
    /// Built anew on each read from the configured address; array index 0 holds game 1, and index 7
    /// game 8.
    /// </summary>
    private static string[] _iconMarketPaths =>
        [.. Enumerable.Range(1, GameCount).Select(game => StartSettings.Current.MoreGamesUrl.Replace("{0}", $"{game}"))];

    public void OnClickIcon(int index) => Links.OpenOtherGame(_iconMarketPaths[index]);

    protected override void OnStart()
    {
        _content = Node["Content"];
        _content.Get<Button>("Close").Clicked.Add(() => Popups.Close(UITypeDefine.MoreGameUI, _content));

        var list = _content["IconList"];
        var rows = list["Viewport/Content"];
        ListGames(rows, template: rows[0]);
        list.Hide();
        this.Delay(ListDelaySeconds, () =>
        {
            list.Show();
            rows.LocalPosition = Vec2.Zero;
        });
        _content.Get<ClipPlayer>().OrderPlay();
    }

    private void ListGames(Node rows, Node template)
    {
        foreach (int index in Enumerable.Range(0, GameCount))
        {
            var row = template.Spawn(rows);
            // Icon names count from 1, while the click handler passes the index from 0.
            row.Get<Image>("Icon").SetNativeSprite(ResourceManager.I.LoadAsset<Sprite>(_iconPath, $"{index + 1}"));
            row.Get<Button>().Clicked.Add(() => OnClickIcon(index));
        }

        template.Hide();
    }
}
