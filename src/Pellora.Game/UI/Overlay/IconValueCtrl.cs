/*
 * Writes one value, sprite or visibility to the matching labels or images below a node. The static
 * methods take any node, add the component if needed and do nothing for null; the instance methods
 * work on two lists that Init fills once.
 */
using System.Diagnostics.CodeAnalysis;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Overlay;

/// <summary>Sets all the images named "Icon" and texts named "Value" below a node at once.</summary>
public sealed class IconValueCtrl : Component
{
    public List<Label> _valueTexts = [];
    public List<Image> _iconImages = [];

    private bool _isInit;

    /// <summary>The node's widget, added if it has none.</summary>
    [return: NotNullIfNotNull(nameof(button))]
    public static IconValueCtrl? GetValueButtonCtrl(Node? button)
    {
        var widget = button?.GetOrAddComponent<IconValueCtrl>();
        // Makes the lists ready for the caller whether or not OnCreate has run; a repeated call
        // returns at once.
        widget?.Init();
        return widget;
    }

    public static void SetValue(Node? button, string value) => GetValueButtonCtrl(button)?.SetValue(value);

    public static void SetIcon(Node? button, Sprite? sprite) => GetValueButtonCtrl(button)?.SetIcon(sprite);

    public static void SetActiveValue(Node? button, bool isActive) =>
        GetValueButtonCtrl(button)?.SetActiveValue(isActive);

    public static void SetActiveIcon(Node? button, bool isActive) =>
        GetValueButtonCtrl(button)?.SetActiveIcon(isActive);

    /// <summary>Fills the lists that the template left empty.</summary>
    public void Init()
    {
        // The search is not repeated, so a label or image added below the node later is left out.
        if (_isInit)
            return;

        if (_valueTexts is [])
            _valueTexts = Named<Label>("Value");
        if (_iconImages is [])
            _iconImages = Named<Image>("Icon");
        _isInit = true;
    }

    public void SetValue(string value) => _valueTexts.ForEach(text => text.Text = value);

    public void SetActiveValue(bool isActive) => _valueTexts.ForEach(text => text.Node.Active = isActive);

    public void SetIcon(Sprite? sprite) => _iconImages.ForEach(icon => icon.SetNativeSprite(sprite));

    public void SetActiveIcon(bool isActive) => _iconImages.ForEach(icon => icon.Node.Active = isActive);

    protected override void OnCreate() => Init();

    /// <summary>
    /// Inactive nodes count too, or parts hidden before Init would be missed and could not be shown
    /// again through SetActiveValue or SetActiveIcon.
    /// </summary>
    private List<T> Named<T>(string name) where T : Graphic =>
        [.. Node.GetComponentsInChildren<T>(includeInactive: true).Where(graphic => graphic.Node.Name == name)];
}
