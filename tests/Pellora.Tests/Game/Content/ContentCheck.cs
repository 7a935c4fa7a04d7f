/*
 * Checks that the names by which the game finds its content lead to something real: templates,
 * level rows, hooks found by reflection, sounds, pictures and theme folders. Some tests start the
 * game and read its tables and AssetStore, while others only search the source tree as text.
 * Openers gives the template test the screens that need state first, and HookSuffixes with
 * ThemeHelpers gives the level test the method names it accepts. A new hook suffix, or a new
 * helper that starts with a theme's key, must be added there or the level test fails.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using ExcelReadCode;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Screens.Quests.FinishTip;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Quests;
using Pellora.Game.Shell.Screens;
using Pellora.Game.Shell.Sound;
using Pellora.Game.Shell.Tables;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;
using Pellora.Tests.Game.Shell;

namespace Pellora.Tests.Game.Content;

/// <summary>
/// Every reference from the code and the tables to the game's content resolves, one pass per kind of reference.
/// Every count comes from the tables and the code, so that a new level or screen joins the check by itself.
/// </summary>
public sealed partial class ContentCheck
{
    /// <summary>
    /// Finds non-public instance methods only, so a required hook made public or static counts as
    /// missing.
    /// </summary>
    private const BindingFlags Hook = BindingFlags.NonPublic | BindingFlags.Instance;
    /// <summary>
    /// Wider than Hook, so that a wrongly named method is noticed whatever its visibility.
    /// DeclaredOnly leaves out inherited methods.
    /// </summary>
    private const BindingFlags AnyMethod = Hook | BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly;

    // What the card and the engine look up after a level's key.
    private static readonly Dictionary<Type, string[]> HookSuffixes = new()
    {
        [typeof(BingoTovliPanel)] = ["_HasBingo", "_NoBingo", "_InitFinish"],
        [typeof(BingoTovaliSpecilEngine)] = ["_CheckBingo", "_OtherOpration"],
    };

    // Helpers of one theme that carry its key and are called directly, never looked up.
    private static readonly string[] ThemeHelpers = ["Hotel_InitPanelData", "Virus_SplitData"];

    [Fact]
    public void Every_template_opens_with_the_state_that_its_opener_gives_it() => Fresh.Run(() =>
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        var openers = Openers();
        // Faults are gathered over the whole loop, so that one run reports each template that
        // fails and not just the first.
        List<string> faults = [];
        // The tutorial's steps are opened by its walk, in the order and with the round that the tutorial gives them.
        foreach (var path in AssetStore.TemplatePaths.Where(path => !path.StartsWith(TutorialSteps)))
        {
            if (openers.TryGetValue(path, out var open))
                open();
            else
                AssetStore.Load<Template>(path)!.Instantiate();
            // Gives the opened template a second of game time in which its errors can surface.
            Driver.Wait(1);
            UIManager.I.CloseAll();
            // A template instantiated directly was not opened through UIManager, so whatever still
            // stands under its name, the last part of the path, is destroyed here. ToList keeps
            // the loop apart from Stage.Roots, which destroying a root may change.
            foreach (var left in Stage.Roots.Where(root => root.Name == path.Split('/')[^1]).ToList())
                left.Destroy();
            // These frames pass before the failures are taken, so that errors from closing and
            // destroying are put down to this path and not to the next.
            Driver.Frames(2);
            faults.AddRange(Driver.TakeFailures().Select(failure => $"{path}: {failure}"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    });

    [Fact]
    public void Every_level_row_has_its_rule_hooks_view_pictures_rule_text_and_sounds() => Fresh.Run(() =>
    {
        _ = new StartedGame();
        var levels = TableDataMannager.Rows<GameLevelConfig>();
        var themes = levels.Where(level => !ZVPCD.IsClassic(level)).ToList();
        Assert.Single(levels, ZVPCD.IsClassic);
        // Level numbers must run from 1 without gaps, in row order: rows 1, 3, 2 fail just as 1,
        // 2, 4 do.
        Assert.Equal(Enumerable.Range(1, levels.Count), levels.Select(level => level.Level));
        // The level type is the prefix of a theme's hook names, so two themes sharing one would
        // share their hooks.
        Assert.Equal(themes.Count, themes.Select(level => level.LevelType).Distinct().Count());
        var unlocks = themes.Select(level => level.UnlockLevel).ToList();
        // Holds only if the unlock levels strictly rise from row to row: 5, 8, 8 becomes 5, 8 on
        // the left and fails.
        Assert.Equal(unlocks.Distinct().Order(), unlocks);
        Assert.All(levels, level =>
        {
            Assert.Contains(ZVPCD.PanelObjPath + level.PanelPath, AssetStore.TemplatePaths);
            Assert.Single(TableDataMannager.Rows<GameRuleConfig>(), rule => rule.GameType == level.LevelType);
            Assert.NotNull(ZVPCD.LoadBackground(level.Level));
            Assert.NotNull(ZVPCD.LoadLevelMapSprite(level.Level));
            Assert.All([1, 2, 3], stage => Assert.True(ZVPCD.GetPuzzleCount(level, stage) is 4 or 6 or 9 or 12));
        });
        // Only these three hooks are demanded of a theme. The suffixes _InitFinish and
        // _OtherOpration are accepted further down but may be absent.
        var missingHooks =
            from level in themes
            from hook in new[] { (typeof(BingoTovliPanel), "_HasBingo"), (typeof(BingoTovliPanel), "_NoBingo"),
                (typeof(BingoTovaliSpecilEngine), "_CheckBingo") }
            where hook.Item1.GetMethod(level.LevelType + hook.Item2, Hook) is null
            select $"{hook.Item1.Name}.{level.LevelType}{hook.Item2}";
        Assert.Empty(missingHooks);

        // And no rule is left without a level that plays it.
        var rules = typeof(BingoTovaliSpecilEngine).GetMethods(Hook)
            .Where(method => method.Name.EndsWith("_CheckBingo"))
            .Select(method => method.Name.Split('_')[0]);
        // Both sides are sorted because reflection promises no order. Together with the distinct
        // level types this pairs each rule with exactly one theme.
        Assert.Equal(rules.Order(), themes.Select(level => level.LevelType).Order());

        // A hook is found by its name alone, so a misspelt one would never run and nothing else would say so.
        var unknownHooks =
            from kind in HookSuffixes
            from method in kind.Key.GetMethods(AnyMethod)
            from level in levels
            where method.Name.StartsWith(level.LevelType + "_")
            let suffix = method.Name[level.LevelType.Length..]
            where !kind.Value.Contains(suffix) && !ThemeHelpers.Contains(method.Name)
            select $"{kind.Key.Name}.{method.Name}";
        // With a level type Virus, a method Virus_HasBing has the suffix _HasBing, which is not in
        // the list, and is reported. A misspelt key is not seen here, but shows up above as a
        // missing hook if the hook is required.
        Assert.Empty(unknownHooks);
    });

    [Fact]
    public void Every_sound_that_the_code_names_is_shipped() => Fresh.Run(() =>
    {
        _ = new StartedGame();
        List<string> missing = [];
        // Only constants are literal fields, so other static fields such as NeedGender are passed
        // over. The constants are expected to be strings, as the cast below would throw on another
        // type.
        foreach (var field in typeof(SoundType).GetFields().Where(field => field.IsLiteral))
        {
            var name = (string)field.GetRawConstantValue()!;
            // Music and the count-in are numbered.
            var first = name is SoundType.background or SoundType.go321 ? name + 1 : name;
            string[] places = SoundType.NeedGender.Contains(name)
                ? ["Male/" + first, "Female/" + first]
                : [first, "Specil/" + first];
            // Each place is a candidate, and a clip found in one of them is enough.
            if (!places.Any(place => AssetStore.Load<AudioClip>(ZVPCD.SoundPath + place) is not null))
                missing.Add(name);
        }

        Assert.Empty(missing);
    });

    [Fact]
    public void Every_picture_that_the_code_names_is_in_the_picture_list()
    {
        // The picture's name is the first word of its line, and the rest of the line is ignored.
        var listed = File.ReadAllLines(Path.Combine(SourceTree.Root, "assets", "pictures.txt"))
            .Select(line => line.Split(' ')[0])
            .ToHashSet();
        // Searches the source text, so it sees only names written as literals in the calls that
        // PictureName matches, not names put together at run time.
        var named = Directory.GetFiles(Path.Combine(SourceTree.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => PictureName().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value))
            .ToHashSet();

        // If the pattern stopped matching anything, the comparison below would pass without
        // checking a name.
        Assert.NotEmpty(named);
        Assert.Empty(named.Except(listed).Order());
    }

    [Fact]
    public void Every_theme_keeps_its_rule_and_its_card_in_one_family()
    {
        var bingo = Path.Combine(SourceTree.Root, "src", "Pellora.Game", "Bingo");
        var families = Directory.GetDirectories(Path.Combine(bingo, "Views")).Select(Path.GetFileName).ToHashSet();
        var rules = Directory.GetFiles(Path.Combine(bingo, "Themes"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => RuleHook().Matches(File.ReadAllText(file))
                .Select(match => (Theme: match.Groups[1].Value, Family: FamilyOf(file, "Themes"))));
        // The theme is the file name without its ending, so ColosseumTemplate.cs gives Colosseum.
        // ToDictionary throws on a repeated key, so two card files for one theme also fail the
        // test.
        var cards = Directory.GetFiles(Path.Combine(bingo, "Views"), "*Template.cs", SearchOption.AllDirectories)
            .Select(file => (Theme: Path.GetFileName(file)[..^"Template.cs".Length], Family: FamilyOf(file, "Views")))
            .ToDictionary();

        Assert.NotEmpty(rules);
        Assert.All(rules, rule =>
        {
            Assert.Contains(rule.Family, families);
            // The theme stands on both sides only so that a failure message names it. A rule
            // without a card compares its family with "no card" and fails.
            Assert.Equal((rule.Theme, rule.Family), (rule.Theme, cards.GetValueOrDefault(rule.Theme, "no card")));
        });

        // Gives the first folder below the tree. A file lying directly in the tree gives its own
        // file name, which is no family, so the test refuses a rule placed there.
        static string FamilyOf(string file, string tree) => Path
            .GetRelativePath(Path.Combine(SourceTree.Root, "src", "Pellora.Game", "Bingo", tree), file)
            .Split('/')[0];
    }

    private const string TutorialSteps = ZVPCD.TouristGuidePrefabPath;

    // The screens whose controllers need what their opener sets; every other template opens as it is.
    private static Dictionary<string, Action> Openers()
    {
        // The tables are read at once, so the game must have been started before Openers is
        // called. The actions themselves run only when the test reaches their template.
        var classic = Shortcuts.Levels.First(ZVPCD.IsClassic);
        var themed = Shortcuts.Levels.First(level => !ZVPCD.IsClassic(level));
        var quest = TableDataMannager.Rows<GameTaskConfig>()[0];
        // This template is found through its folder, which it shares with GameMain: a key
        // a/b/GameMain gives a/b/SnowCollectGameMain.
        var snowRound = Path.GetDirectoryName(Key(UITypeDefine.GameMain)) + "/SnowCollectGameMain";
        return new()
        {
            [Key(UITypeDefine.GameMain)] = () => Shortcuts.OpenRound(classic, cards: 2),
            [snowRound] = () => Shortcuts.OpenRound(Shortcuts.Level("SnowCollect"), cards: 2),
            [Key(UITypeDefine.BetSelectUI)] = () => Shortcuts.Open(UITypeDefine.BetSelectUI, themed),
            [Key(UITypeDefine.BingoRuler)] = () => Shortcuts.Open(UITypeDefine.BingoRuler, themed),
            [Key(UITypeDefine.QuestFinihTipUI)] =
                () => QuestFinihTipUICtrl.Show(CTuple.Create(quest, new QuestSaveItem { Id = quest.id }), null),
        };
    }

    /// <summary>
    /// The asset's abName has the same form as the entries of AssetStore.TemplatePaths, which is
    /// what lets the test look up an opener by path.
    /// </summary>
    private static string Key(GameAsset screen) => screen.abName;

    /// <summary>
    /// In "void Virus_CheckBingo(" it captures Virus. A rule that returns something else would not
    /// be matched.
    /// </summary>
    [GeneratedRegex(@"void (\w+)_CheckBingo\(")]
    private static partial Regex RuleHook();

    /// <summary>
    /// Captures the name from Art.Picture("coin") and, as the second argument, from
    /// Kit.Picture(node, "coin"). Only lower-case letters, digits and hyphens count, and the
    /// literal must be the whole argument.
    /// </summary>
    [GeneratedRegex("""(?:Art\.Picture|Kit\.Picture\([^,]*,)\(?\s*"([a-z0-9-]+)"\s*[,)]""")]
    private static partial Regex PictureName();
}
