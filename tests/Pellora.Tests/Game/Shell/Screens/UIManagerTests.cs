/*
 * Drives UIManager through opening, reordering, delayed closing and temporary copies of screens.
 * The Screen helper registers a small template in AssetStore and returns its key, and Orders reads
 * back each screen's sorting order, with null for one that is not open.
 */
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Shell.Screens;

/// <summary>Opening, layering and closing screens.</summary>
public class UIManagerTests
{
    [Fact]
    public void ScreensAreLayeredByTheirPlaceInTheOpenList() => Fresh.Run(() =>
    {
        var screens = UIManager.I;
        GameAsset[] keys = [Screen("Map", isMajor: true), Screen("B"), Screen("C")];
        Array.ForEach(keys, key => screens.OpenUI(key));
        // A panel's own order of 5 is raised by 100 for each place in the open list.
        Assert.Equal([5, 105, 205], Orders(keys));
        Assert.Equal((keys[2], keys[0]), (screens.NowUI, screens.NowMajorUI));
        Assert.Equal("Canvas/UIRoot/C", screens.GetUI(keys[2])?.Path);

        // Reopening moves the map to the end, at 205, and leaves the others' numbers alone.
        // Closing B then renumbers the rest: C 5, map 105.
        screens.OpenUI(keys[0]);
        Assert.Equal([205, 105, 205], Orders(keys));
        screens.Close(keys[1]);
        Assert.Equal([105, null, 5], Orders(keys));
        // The exception is spelled in lower case and must still match "Test/C".
        screens.CloseAll(except: [new GameAsset("test/", "c")]);
        Assert.Equal([null, null, 5], Orders(keys));
        Assert.Null(screens.NowMajorUI);
    });

    [Fact]
    public void ADelayedCloseAnnouncesItselfOnceAndAHiddenScreenIsReused() => Fresh.Run(() =>
    {
        var screens = UIManager.I;
        var key = Screen("Quit");
        List<string> calls = [];
        var screen = screens.OpenUISync(key);
        screen.AddWillCloseCallback(_ => calls.Add("will close"));
        screen.AddCloseCallback(_ => calls.Add("closed"));
        screens.DelayColse(key, 0.4f, isDestroy: false, isDestroyAb: false);
        // This second request has other options but is ignored: the first one's isDestroy: false
        // holds, which is why the same screen comes back below.
        screens.DelayColse(key, 0.4f);
        Driver.Wait(0.3f);
        Assert.Equal(["will close"], calls);
        Driver.Wait(0.2f);
        Assert.Equal(["will close", "closed"], calls);
        Assert.Null(screens.NowUI);
        Assert.Same(screen, screens.OpenUISync(key));

        List<Node> copies = [];
        screens.OpenTempUI(key, callback: copies.Add);
        screens.OpenTempUI(key, callback: copies.Add);
        // A missing asset never calls back, so copies holds two nodes.
        screens.OpenUI(new GameAsset("Test/", "Missing"), callback: copies.Add);
        screens.CloseTempUI(key, copies[0]);
        Assert.Equal([false, true], copies.Select(copy => copy.IsAlive()));
    });

    private static UIGameAsset Screen(string name, bool isMajor = false)
    {
        AssetStore.Add("Test/" + name, new Template(name, () => new Node(name, new Node("Panel").Sorted(5))));
        return new UIGameAsset("Test/", name, needUpdateRenderIndex: true, isMajor);
    }

    private static IEnumerable<int?> Orders(GameAsset[] keys) =>
        keys.Select(key => UIManager.I.GetUI(key)?.Get<Canvas>("Panel").SortingOrder);
}
