/*
 * Checks the in-memory image of an asset folder on two scales. The smaller tests work on a
 * temporary folder that the constructor fills with five files, and call Fill themselves, so that
 * they can ask before, during and after it. They follow HeldBytes to see which bytes came in and
 * which were given up. The last test loads the real assets through AssetStore from the disk,
 * during the fill and after it, and compares the results as lists of text.
 */
using Pellora.Playtest.Driving;
using Pellora.Runtime.Rendering.Sprites;

namespace Pellora.Tests.Runtime.Assets;

/// <summary>
/// The asset files in memory answer as the disk would, hold each file's bytes once, and give up those that a load
/// took from the disk while the image filled.
/// </summary>
public sealed class AssetImageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own folder, made before the
    /// constructor writes into it and deleted by Dispose.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public AssetImageTests()
    {
        Write("art/items/Coin.svg", "<svg/>");
        Write("art/items/Gem.webp", "gem");
        Write("art/items/old/Star.svg", "<svg/>");
        Write("sound/ding.ogg", "ding");
        Write("tables/Levels.bytes", "levels");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void BeforeTheNamesAreKnownNothingIsAnsweredAndAfterwardsEverythingIs()
    {
        var image = new AssetImage(_folder, IsReadWhole);
        // Null means that the image cannot tell and the disk must be asked, unlike false, which
        // says that the file is not there.
        Assert.Null(image.Exists("art/items/Coin.svg"));
        Assert.Null(image.FilesIn("art/items/"));

        image.Fill();

        Assert.True(image.IsFull);
        // Coin, Star and Levels have 6 bytes each and Gem has 3; the sound's 4 are not counted.
        Assert.Equal(21, image.HeldBytes);
        // The files come in no promised order, hence the sorting. Those of the subfolder "old" are
        // left out, and a folder may be named with or without its closing slash.
        Assert.Equal(["Coin.svg", "Gem.webp"], image.FilesIn("art/items/")?.Order(StringComparer.Ordinal));
        Assert.Equal(["Star.svg"], image.FilesIn("art/items/old"));
        // Once the names are known, an unknown folder is empty and no longer null.
        Assert.Empty(image.FilesIn("art/nowhere/")!);

        // A sound is streamed from its file, so it is known by name but not held.
        (string Path, bool? Exists)[] cases =
        [
            ("art/items/Coin.svg", true), ("sound/ding.ogg", true), ("art/items/Coin.webp", false),
            ("art/items", false), ("art/items/", false), ("Art/Items/Coin.svg", !OperatingSystem.IsLinux()),
            ("art//items/Coin.svg", null), ("./art/items/Coin.svg", null), ("art/./items/Coin.svg", null),
            ("art\\items\\Coin.svg", null), ("/art/items/Coin.svg", null),
        ];
        // Compares three-valued answers, where null stands for a path not written in the plain
        // form that the image looks up; the path is the message, so a failure names its case.
        Assert.All(cases, item => Assert.True(item.Exists == image.Exists(item.Path), item.Path));
        Assert.Null(image.Peek("sound/ding.ogg"));
    }

    [Fact]
    public void BytesAreHeldUntilTakenAndPeekingLeavesThem()
    {
        var image = new AssetImage(_folder, IsReadWhole);
        image.Fill();

        Assert.Equal("gem"u8.ToArray(), image.Peek("art/items/Gem.webp"));
        Assert.Equal("gem"u8.ToArray(), image.Take("art/items/Gem.webp"));
        Assert.Null(image.Take("art/items/Gem.webp"));
        Assert.Null(image.Peek("art/items/Gem.webp"));
        Assert.Null(image.Take("art/items/Missing.svg"));
        // The 3 bytes of Gem left with the first take: 21 - 3 = 18. Peeking before it changed
        // nothing.
        Assert.Equal(18, image.HeldBytes);
    }

    [Fact]
    public void AFileThatAnotherEmbedsStaysHeldOnceTaken()
    {
        // Longer than the 6 bytes of "<svg/>", which is how the callback below tells this drawing
        // from the others and names Coin as embedded in it alone.
        Write("art/items/Badge.svg", "<svg><image href=\"art:items/Coin\"/></svg>");
        var image = new AssetImage(_folder, IsReadWhole, (path, bytes) =>
            path.EndsWith(".svg", StringComparison.Ordinal) && bytes.Length > 6 ? ["art/items/Coin.svg"] : []);
        image.Fill();

        Assert.Equal("<svg/>"u8.ToArray(), image.Take("art/items/Coin.svg"));
        Assert.Equal("<svg/>"u8.ToArray(), image.Peek("art/items/Coin.svg"));
        Assert.Equal("<svg/>"u8.ToArray(), image.Take("art/items/Coin.svg"));
        // No file embeds Badge itself, so taking it gives its bytes up as usual.
        Assert.NotNull(image.Take("art/items/Badge.svg"));
        Assert.Null(image.Peek("art/items/Badge.svg"));
    }

    [Fact]
    public void AFileTakenWhileTheImageFillsIsNotHeldAfterwards()
    {
        // Declared before it is made because the callback uses the image; the callback first runs
        // inside Fill, when the variable is set.
        AssetImage? image = null;
        image = new AssetImage(_folder, path =>
        {
            // Its load found the name known and the bytes not yet in, so it read the disk and keeps what it built.
            if (path == "tables/Levels.bytes")
            {
                Assert.True(image!.Exists(path));
                // The take gets nothing, yet the image must remember it, or Fill would go on to
                // hold bytes that no load will ask for again.
                Assert.Null(image.Take(path));
            }

            return IsReadWhole(path);
        });

        image.Fill();

        Assert.Null(image.Peek("tables/Levels.bytes"));
        // 21 bytes without the 6 of Levels.
        Assert.Equal(15, image.HeldBytes);
    }

    [Fact]
    public void AMissingFolderLeavesEveryAnswerToTheDisk()
    {
        var image = new AssetImage(Path.Combine(_folder, "missing"), IsReadWhole);
        image.Fill();

        // The fill counts as done even though it found no folder, so whoever waits for IsFull is
        // not left waiting; the answers stay null rather than turn false.
        Assert.True(image.IsFull);
        Assert.Null(image.Exists("art/items/Coin.svg"));
        Assert.Null(image.FilesIn("art/items"));
        Assert.Equal(0, image.HeldBytes);
    }

    [Fact]
    public void EveryAssetLoadsFromTheImageAsFromTheDiskAlsoWhileItFills()
    {
        var fromDisk = Fresh.Run(() => LoadEverything(hold: false));
        // Loading starts right after the hold is asked for, without waiting for IsFull, so loads
        // may meet the image at any stage of its filling.
        var whileFilling = Fresh.Run(() => LoadEverything(hold: true));
        var fromImage = Fresh.Run(() =>
        {
            AssetStore.HoldInMemory();
            // Waits for the whole image, so that the loads below find their bytes in memory.
            SpinWait.SpinUntil(() => AssetStore.Image!.IsFull);
            var held = AssetStore.Image!.HeldBytes;
            var loads = LoadEverything(hold: false);

            // The bytes were taken by the first path to the file, so another path is given the same asset.
            AssetStore.Mount("Icons/", "art/items/");
            // The second load could not read the bytes again from the image, so both paths must
            // lead to one shared object.
            Assert.Same(AssetStore.Load<Sprite>("art/items/Coin"), AssetStore.Load<Sprite>("Icons/Coin"));
            // What drawings embed stays, for when they are parsed again; the rest went with the loads.
            var embedded = Directory.EnumerateFiles(AssetStore.Folder, "*.svg", SearchOption.AllDirectories)
                .SelectMany(file => SvgSprite.Embedded(File.ReadAllText(file)))
                .Distinct()
                .Sum(file => new FileInfo(Path.Combine(AssetStore.Folder, file)).Length);
            Assert.True(embedded > 0);
            // Each embedded file counts once, however many drawings use it, and nothing else may
            // still be held after the loads.
            Assert.Equal(embedded, AssetStore.Image.HeldBytes);
            Assert.NotNull(AssetStore.Image.Peek("pictures/coin.webp"));
            return loads;
        });

        // Three empty lists would be equal too, so this makes sure that there was something to
        // compare.
        Assert.True(fromDisk.Count > 500, $"{fromDisk.Count} assets");
        Assert.Equal(fromDisk, whileFilling);
        Assert.Equal(fromDisk, fromImage);
    }

    private static bool IsReadWhole(string path) => !path.EndsWith(".ogg", StringComparison.Ordinal);

    // Each asset of each folder, by what tells one from another: its bytes, its text or its size.
    private static List<string> LoadEverything(bool hold)
    {
        if (hold)
            AssetStore.HoldInMemory();
        // Sorted by ordinal value, so that the lists of separate runs line up entry by entry;
        // backslashes become the slashes that asset paths use.
        var folders = Directory.GetDirectories(AssetStore.Folder, "*", SearchOption.AllDirectories)
            .Select(folder => Path.GetRelativePath(AssetStore.Folder, folder).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
        List<string> loads = [];
        foreach (var folder in folders)
        {
            loads.AddRange(AssetStore.LoadAll<TextAsset>(folder).Select(text => $"{folder} {text.Name} {text.Text}"));
            loads.AddRange(AssetStore.LoadAll<Sprite>(folder)
                .Select(art => $"{folder} {art.Name} {art.GetType().Name} {art.Size}"));
            loads.AddRange(AssetStore.LoadAll<AudioClip>(folder).Select(sound => $"{folder} {sound.Name}"));
            // A name that does not exist must give null in each way of loading as well.
            loads.Add($"{folder} {AssetStore.Load<Sprite>(folder + "/missing") is null}");
        }

        return loads;
    }

    /// <summary>
    /// The text is written as UTF-8 without a byte order mark, so for plain ASCII the held bytes
    /// equal the number of letters.
    /// </summary>
    private void Write(string path, string text)
    {
        var file = Path.Combine(_folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
