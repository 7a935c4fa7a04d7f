/*
 * Checks how ResourceManager finds assets by folder and name, first in the built-in resources and
 * then in bundle files. For the bundle tests, StartInBundleMode writes small zip archives and a
 * manifest to disk, switches the mode on and initialises the manager. The tests then load, destroy
 * and unload, and read the state of a bundle with GetLoadedAssetBundle. Loads with a callback are
 * queued and need frames to be answered.
 */
using System.IO.Compression;
using System.Text;
using Pellora.Game.Core.Framework.Logging;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Assets.Bundles;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Sound;
using Pellora.Game.Shell.Startup;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Shell.Assets;

/// <summary>Loading from the built-in resources and from bundles.</summary>
public class ResourceManagerTests
{
    [Fact]
    public void TheGamesFoldersLeadToItsAssets() => Fresh.Run(() =>
    {
        StartMain.InitTableDataManager();
        var resources = ResourceManager.I;
        // The factory makes a nameless node, so the name asserted below is given by the loading.
        // The two loads also show that a folder works with and without the asset's name at its
        // end, and that each gives a new node.
        AssetStore.Add("A/B/Screen", new Template("Screen", () => new Node("")));
        var first = resources.LoadAsset<Node>("A/B/Screen", "Screen");
        Assert.Equal("Screen", first?.Name);
        Assert.NotSame(first, Assert.IsType<Node>(resources.LoadAsset<Node>("A/B/", "Screen")));

        Assert.NotNull(resources.LoadMulitSprite("BingoTovali/Sprite/Atlas/", "ItemTypes", "Coin"));
        Assert.NotNull(resources.LoadAsset<AudioClip>("BingoTovali/Sound/Male/", SoundType.ready));
        Assert.NotNull(resources.LoadAsset<Sprite>("BingoTovali/Sprite/Background/", "1"));
        Assert.NotNull(resources.LoadAsset<Sprite>("BingoTovali/Sprite/LevelMap/", "2"));
        Assert.Null(resources.LoadAsset<Sprite>("BingoTovali/Sprite/LevelMap/", "999"));
    });

    [Fact]
    public void ABundleAndItsDependencyStayLoadedWhileAnInstanceLives() => Fresh.Run(() =>
    {
        var resources = StartInBundleMode();
        var screen = resources.LoadAsset<Node>("Ui/Quit", "Quit");
        // The screen is alive, so unloading must leave its bundle alone, and with it the one
        // reference that this bundle holds on "shared".
        resources.UnloadUnUseAssetBundle();
        Assert.Equal(1, resources.GetLoadedAssetBundle(FileOf("shared"))?.referencedCount);

        screen?.DestroyNow();
        // With the instance gone, one call must release "ui_quit" and then "shared", which nothing
        // else refers to any more.
        resources.UnloadUnUseAssetBundle();
        Assert.Null(resources.GetLoadedAssetBundle(FileOf("ui_quit")));
        Assert.Null(resources.GetLoadedAssetBundle(FileOf("shared")));

        Assert.Equal("hello", resources.LoadAsset<TextAsset>("Shared/", "Note")?.Text);
        resources.UnloadUnUseAssetBundle();
        // Loading a text directly from the bundle makes it permanent, so it outlives the unloading
        // that removed it a moment ago.
        Assert.True(resources.GetLoadedAssetBundle(FileOf("shared"))?.isPermanent);
    });

    [Fact]
    public void QueuedLoadsAreAnsweredInOrderAndBadBundlesAreReported() => Fresh.Run(() =>
    {
        var resources = StartInBundleMode();
        List<string?> answers = [];
        resources.LoadAsset<TextAsset>("Shared/", "Note", note => answers.Add(note?.Text));
        resources.LoadAsset<TextAsset>("Shared/", "Missing", note => answers.Add(note?.Text));
        // A missing asset in a good bundle is answered with null, but when the bundle itself is
        // damaged or unlisted the callback is not called.
        resources.LoadAsset<TextAsset>("Damaged/", "Note", _ => answers.Add("never"));
        resources.LoadAsset<TextAsset>("Unlisted/", "Note", _ => answers.Add("never"));
        // Nothing may be answered within the call itself; the answers come once frames have run.
        Assert.Empty(answers);
        Driver.Frames(3);
        // The same bundle that was refused above opens here, since this call does not need it to
        // be in the manifest.
        resources.LoadSpecilAsset<TextAsset>("Unlisted/", "Note", note => answers.Add(note?.Text));
        Driver.Frames(3);
        Assert.Equal(["hello", null, "special"], answers);
        Assert.Equal(3, Driver.TakeFailures().Count);
    });

    private static string FileOf(string bundle) => bundle + AppConst.ExtName;

    private static ResourceManager StartInBundleMode()
    {
        AppConfigs.logLevel = MyLogLevel.Warning;
        AppConst.BundleMode = true;
        // The bundle's entry holds just the text "Quit", so the template of that name has to be
        // registered here.
        AssetStore.Add("Quit", new Template("Quit", () => new Node("")));
        // Gives each bundle file the files it depends on. "unlisted" is written below but left out
        // here, and "damaged" is listed but is no archive.
        Dictionary<string, string[]> manifest = new()
        {
            [FileOf("ui_quit")] = [FileOf("shared")],
            [FileOf("shared")] = [],
            [FileOf("damaged")] = [],
        };
        WriteBundle(AppConst.AssetDir, AssetBundleManifest.AssetName + ".json", JsonHelper.ToJson(manifest));
        WriteBundle(FileOf("ui_quit"), "Quit.template", "Quit");
        WriteBundle(FileOf("shared"), "Note.txt", "hello");
        WriteBundle(FileOf("unlisted"), "Note.txt", "special");
        File.WriteAllText(AppConst.ResDir + FileOf("damaged"), "no archive");
        // Comes after all the files are written, and needs the frames that follow before the tests
        // load anything.
        ResourceManager.I.Initialize(AppConst.AssetDir, null);
        Driver.Frames(2);
        return ResourceManager.I;
    }

    private static void WriteBundle(string file, string entry, string text)
    {
        Directory.CreateDirectory(AppConst.ResDir);
        // Create mode fails if the file exists, so each bundle is written once in a run. The entry
        // is disposed before the archive, which then completes the file.
        using var archive = ZipFile.Open(AppConst.ResDir + file, ZipArchiveMode.Create);
        using var content = archive.CreateEntry(entry).Open();
        content.Write(Encoding.UTF8.GetBytes(text));
    }
}
