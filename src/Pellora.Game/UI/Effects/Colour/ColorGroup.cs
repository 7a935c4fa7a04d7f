namespace Pellora.Game.UI.Effects.Colour;

/// <summary>Gives one colour to all the graphics, hidden ones too, that its subtree had when it was created.</summary>
public sealed class ColorGroup : Component
{
    private List<Graphic>? graphics;

    /// <summary>The graphics that keep their own colour.</summary>
    public List<Graphic> Excepts { get; set; } = [];

    /// <summary>Colours a node's group; <paramref name="isAdd"/> makes one where there is none.</summary>
    public static void SetColorGroup(Node? obj, Color color, bool isAdd = false) =>
        (isAdd ? obj?.GetOrAddComponent<ColorGroup>() : obj?.GetComponent<ColorGroup>())?.SetColor(color);

    // A group on a node that has never been shown is not created yet, and collects on demand.
    public void SetColor(Color color) => (graphics ?? Collect()).ForEach(graphic => graphic.Color = color);

    protected override void OnCreate() => graphics = Collect();

    private List<Graphic> Collect() =>
        [.. Node.GetComponentsInChildren<Graphic>(includeInactive: true).Except(Excepts)];
}
