/*
 * Loads the template behind each screen key and checks the parts that screens rely on at run time:
 * sound, sorting orders, the length of the window's clip and the shield under a popup. The keys
 * come from the fields of `UITypeDefine` by reflection, so a newly added key is checked without a
 * change here.
 */
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Overlay;
using Pellora.Game.UI.Screens.Welcome;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.UI.Screens;

/// <summary>What every screen's template must carry, since no code adds it later.</summary>
public sealed class ScreenTemplateTests
{
    /// <summary>
    /// `GetValue(null)` works for static fields only; values that are no `GameAsset` are dropped.
    /// </summary>
    private static IEnumerable<GameAsset> Screens =>
        typeof(UITypeDefine).GetFields().Select(key => key.GetValue(null)).OfType<GameAsset>();

    [Fact]
    public void Screens_sound_stay_in_their_orders_and_popups_shield_what_lies_under_them() => Fresh.Run(() =>
    {
        int checkedScreens = 0;
        foreach (var key in Screens)
        {
            if (ResourceManager.I.LoadAsset<Node>(key) is not { } root)
                continue;

            checkedScreens++;
            Assert.True(root.GetComponent<UISoundCtrl>() is not null, key.assetName);
            var orders = root.GetComponentsInChildren<Canvas>().Select(canvas => canvas.SortingOrder).ToList();
            // Orders must fit into one group, or a screen would reach into the range of the next
            // one. Keys that opt out of render index updates are exempt.
            if (key is not UIGameAsset { NeedUpdateRenderIndex: false })
                Assert.All(orders, order => Assert.InRange(order, 0, UIManager.RenderIndexGroupCount - 1));

            // A longer clip would be cut off when the popup closes.
            if (root.Find("Content") is { } window && window.GetComponent<ClipPlayer>() is { } clips)
                Assert.True(clips.LengthOf() <= Popups.CloseSeconds, key.assetName);
            if (root.Find("Dim") is { } dim)
            {
                // As the first child the shield is drawn beneath the window's own controls, and
                // with anchors from zero to one it spans the whole parent.
                Assert.Same(dim, root.Children[0]);
                Assert.True(dim.Get<Graphic>().TakesHits, key.assetName);
                Assert.Equal((Vec2.Zero, Vec2.One), (dim.AnchorMin, dim.AnchorMax));
            }

            root.Destroy();
        }

        // Keys without a template are skipped above, so this keeps the test from passing with
        // hardly anything checked.
        Assert.True(checkedScreens > 20);
        // Far more screens than are ever open at once fit under the consent panel, and it under the overlay.
        Assert.InRange(
            WelcomeTemplate.SortingOrder, 50 * UIManager.RenderIndexGroupCount, TipManagerTemplate.SortingOrder - 1);
    });
}
