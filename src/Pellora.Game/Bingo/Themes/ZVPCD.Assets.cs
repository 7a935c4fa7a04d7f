/*
 * Turns a level, an item type, a name or a piece count into a folder and an asset name, and loads
 * the sprite or prefab found there. Plain sprites go through LoadSprite, item icons through
 * LoadItemIcon, which picks one picture out of a shared sheet, and prefabs through Instantiate,
 * which also sets their parent. Callers have to expect null from these loaders, except from
 * LoadPanel, which throws and names the path.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Shell.Assets;

namespace Pellora.Game.Bingo.Themes;

// Where the level game's assets are. A missing one loads as null.
public static partial class ZVPCD
{
    public const string TouristGuidePrefabPath = "BingoTovali/Prefab/TouristGuide/";
    public const string ItemTypeAniObjPath = "BingoTovali/Prefab/ItemTypes/";
    public const string PuzzleObjPath = "BingoTovali/Prefab/Puzzle/";
    public const string PanelObjPath = "BingoTovali/Prefab/GamePanel/";
    public const string VipSpritePath = "CommonAssets/Sprite/Vip/";
    public const string BackgroundPath = "BingoTovali/Sprite/Background/";
    public const string AtlasPath = "BingoTovali/Sprite/Atlas/";
    public const string LevelMapSpritePath = "BingoTovali/Sprite/LevelMap/";
    public const string GameTypeSpritePath = "BingoTovali/Sprite/GameType/";

    /// <summary>
    /// The sheet that LoadItemIcon searches; the icon's own name selects the picture in it.
    /// </summary>
    private const string ItemSheet = "ItemTypes";

    public static Sprite? LoadBackground(int bigLevel) => LoadSprite(BackgroundPath, $"{bigLevel}");

    public static Sprite? LoadLevelMapSprite(int level) => LoadSprite(LevelMapSpritePath, $"{level}");

    public static Sprite? LoadVipIcon(int level) => LoadSprite(VipSpritePath, $"Icon{level}");

    public static Sprite? LoadVipLevel(int level) => LoadSprite(VipSpritePath, $"Level{level}");

    /// <summary>An item's icon. A box looks as grand as the current bet.</summary>
    public static Sprite? LoadItemTypeSprite(ItemType itemType) => itemType == ItemType.Box
        ? LoadBoxByLevel(Math.Max(GetBoxLevel(BingoEngine.PerCardBet), 1))
        : LoadItemIcon($"{itemType}");

    /// <summary>
    /// LoadItemTypeSprite passes at least 1, so a bet at position 0 or one that isn't listed (-1)
    /// shows Box1, while position 3 shows Box3.
    /// </summary>
    public static Sprite? LoadBoxByLevel(int level) => LoadItemIcon($"Box{level}");

    /// <summary>A new card view under the container.</summary>
    public static Node LoadPanel(string name, Node container) => Instantiate(PanelObjPath, name, container)
        ?? throw new InvalidOperationException($"There is no card view {PanelObjPath}{name}.");

    /// <summary>
    /// Comes back without a parent, so the caller has to attach it.
    /// </summary>
    public static Node? LoadItemTypeAniPrefab(ItemType itemType) =>
        Instantiate(ItemTypeAniObjPath, $"{itemType}", null);

    /// <summary>A new puzzle of that many pieces in the middle of the parent.</summary>
    public static Node? LoadPuzzle(int count, Node parent) => Instantiate(PuzzleObjPath, $"{count}", parent)?.At(0, 0);

    private static Sprite? LoadSprite(string folder, string name) => ResourceManager.I.LoadAsset<Sprite>(folder, name);

    private static Sprite? LoadItemIcon(string name) => ResourceManager.I.LoadMulitSprite(AtlasPath, ItemSheet, name);

    private static Node? Instantiate(string folder, string name, Node? parent)
    {
        var instance = ResourceManager.I.LoadAsset<Node>(folder, name);
        // A missing prefab skips this step and goes back as null, which LoadPanel turns into an
        // exception.
        instance?.SetParent(parent);
        return instance;
    }
}
