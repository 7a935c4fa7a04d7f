/*
 * Fills the more-games dialog with one cell per game and opens a game's link when its cell is
 * clicked. The icon names and links are worked out when the component is constructed; on start the
 * template's sample cell is copied for each entry. A click carries the entry's index back into
 * that same list.
 */
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Startup;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Screens.LocalPages;

namespace Pellora.Game.UI.Screens.MoreGames;

/// <summary>Lists other games, each with a link to its page.</summary>
public sealed class MoreGameUICtrl : Component
{
    private const string _iconPath = "CommonAssets/Sprite/MoreGame/";
    private const int GameCount = 8;
    private const float ListDelaySeconds = 0.4f;

    /// <summary>
    /// Icon names count from 1 and list indexes from 0: index 0 has icon "1" and the link whose {0}
    /// became 1.
    /// </summary>
    private readonly List<IconTmep> _allIcons =
        [.. _iconMarketPaths.Select((link, i) => new IconTmep($"{i + 1}", link))];

    private Node _content = null!;

    private static IEnumerable<string> _iconMarketPaths =>
        Enumerable.Range(1, GameCount).Select(game => StartSettings.Current.MoreGamesUrl.Replace("{0}", $"{game}"));

    public void OnClickIcon(int index) => Links.OpenOtherGame(_allIcons[index].marketPath);

    protected override void OnStart()
    {
        _content = Node["Content"];
        _content.Get<Button>("Close").Clicked.Add(() => Popups.Close(UITypeDefine.MoreGameUI, _content));

        var list = _content["IconList"];
        var rows = list["Viewport/Content"];
        ListGames(rows, template: rows[0]);
        // The list stays out of sight for the first 0.4 seconds, then appears with its content
        // back at the origin.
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
        foreach (var (index, game) in _allIcons.Index())
        {
            var row = template.Spawn(rows);
            row.Get<Image>("Icon").SetNativeSprite(ResourceManager.I.LoadAsset<Sprite>(_iconPath, game.iconPath));
            row.Get<Button>().Clicked.Add(() => OnClickIcon(index));
        }

        // The sample cell stands for no game, so it must not show beside its copies.
        template.Hide();
    }

    /// <summary>One game: the name of its icon, and its link.</summary>
    private sealed record IconTmep(string iconPath, string marketPath);
}
