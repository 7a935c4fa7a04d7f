using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Shell.Assets;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Shell.Screens;

/// <summary>Opens and closes screens by their keys, and layers the open ones in the order of their opening.</summary>
public sealed partial class UIManager : PrefabLoader<UIManager>
{
    private static Node? _UIRoot;

    private readonly List<UIItem> openUiList = [];

    /// <summary>The parent of all screens: "Canvas/UIRoot", made here when the scene has none.</summary>
    public static Node UIRoot => _UIRoot = _UIRoot.IfAlive() ?? FindOrMakeRoot();

    /// <summary>The canvas is drawn without cameras, so these are null unless the scene has such nodes.</summary>
    public static Node? UICamera => Stage.Find("UICamera");

    public static Node? UI3DCamera => Stage.Find("UI3DCameara");

    /// <summary>The key of the screen that was opened last.</summary>
    public GameAsset? NowUI { get; set; }

    public GameAsset? NowMajorUI { get; set; }

    /// <summary>While set, every touch is ignored.</summary>
    public bool lockUI
    {
        get => !InputRouter.Enabled;
        set => InputRouter.Enabled = !value;
    }

    public Node? GetUI(GameAsset? asset) =>
        asset is null ? null : allAssetItems.GetValueOrDefault(asset.ToString())?.instance;

    /// <summary>Shows a screen on top, with a component of <paramref name="type"/> added if it lacks one.</summary>
    public void OpenUI(
        GameAsset? asset,
        Type? type = null,
        Action<Node>? callback = null,
        Node? parent = null,
        bool isSpecilUI = false)
    {
        LoadPrefabItem<UIItem>(asset, Show, isSpecilUI);

        void Show(UIItem? item)
        {
            if (item is null)
                return;

            (item.type, item.onCreate, item.parent) = (type, callback, parent);
            ShowUI(item);
        }
    }

    public Node? OpenUISync(GameAsset? asset, Node? parent = null)
    {
        if (LoadPrefabItemSync<UIItem>(asset) is not { } item)
            return null;

        item.parent = parent;
        ShowUI(item);
        return item.instance;
    }

    /// <summary>Shows a new instance of a screen outside the registry, however many are open already.</summary>
    public void OpenTempUI(
        GameAsset? asset,
        Type? type = null,
        Action<Node>? callback = null,
        Node? parent = null,
        bool isSpecilUI = false)
    {
        if (asset is not null)
            LoadPrefab(asset.abName, asset.assetName, Show, isSpecilUI);

        void Show(Node? instance)
        {
            var item = new UIItem { type = type, instance = instance, onCreate = callback, parent = parent };
            item.Init(asset);
            ShowUI(item);
        }
    }

    public void ShowUI(UIItem item)
    {
        if (item.instance is not { } screen)
            return;

        screen.SetParent(item.parent ?? UIRoot);
        screen.Show();
        AddOpenUI(item);
        UpdateUIRenderIndex(item);
        UpdateNowMajorUIAndNowUI();
        screen.SetUIIsOpen(true);
        if (item.type is { } type && screen.GetComponent(type) is null)
            screen.AddComponent(type);
        item.onCreate?.Invoke(screen);
    }

    public void CloseUI(UIItem item)
    {
        RemoveOpenUI(item);
        UpdateNowMajorUIAndNowUI();
        UpdateRenderIndexs();
        AnnounceClosed(item);
    }

    public void Close(GameAsset? asset, bool isDestroy = true, bool isDestroyAb = true) =>
        DestroyPrefabItem<UIItem>(asset, CloseUI, isDestroy, isDestroyAb);

    /// <summary>Marks an open screen as closing now, and closes it once its animation has had its time.</summary>
    public void DelayColse(GameAsset? asset, float time, bool isDestroy = true, bool isDestroyAb = true)
    {
        var screen = GetUI(asset);
        if (!screen.GetUIIsOpen())
            return;

        screen.SetUIIsOpen(false);
        screen.ExecuteWillCloseCallback();
        SchudleManger.I.Schudle(() => Close(asset, isDestroy, isDestroyAb), time, this);
    }

    public void CloseTempUI(GameAsset? asset, Node? uiobj, bool isDestroyAb = true)
    {
        if (FindOpen(asset, uiobj) is not { instance: { } screen } item)
            return;

        CloseUI(item);
        screen.DestroyNow();
        if (isDestroyAb)
            ResourceManager.I.UnloadUnUseAssetBundle();
    }

    /// <summary>Closes every registered screen but the listed ones, which keep their sorting orders.</summary>
    public void CloseAll(IEnumerable<GameAsset>? except = null, bool isDestroy = true, bool isDestroyAb = true)
    {
        DestroyAllPrefabItem<UIItem>(except, Dismiss, isDestroy, isDestroyAb);
        UpdateNowMajorUIAndNowUI();

        bool Dismiss(UIItem item)
        {
            RemoveOpenUI(item);
            AnnounceClosed(item);
            return true;
        }
    }

    private static void AnnounceClosed(UIItem item)
    {
        item.instance.SetUIIsOpen(false);
        item.instance.ExecuteCloseCallback();
    }

    private static Node FindOrMakeRoot()
    {
        var canvas = Stage.Find("Canvas") ?? Stage.Add(new Node("Canvas").Stretched());
        return canvas.Find("UIRoot") ?? canvas.Holding(new Node("UIRoot").Stretched())["UIRoot"];
    }

    private UIItem? FindOpen(GameAsset? asset, Node? instance) =>
        openUiList.Find(item => item.asset.Equals(asset) && item.instance == instance);

    /// <summary>The entry of a screen.</summary>
    public sealed class UIItem : PrefabItem
    {
        /// <summary>A component type that the screen must carry.</summary>
        public Type? type { get; set; }

        public static UIItem Clone(UIItem other) => (UIItem)other.MemberwiseClone();
    }
}
