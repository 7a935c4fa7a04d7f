/*
 * Draws a box outline on the image's node through a BoxLineMaterial and records in isDrawBox
 * whether it is shown, so that a new scale rate redraws only a visible outline.
 */
namespace Pellora.Game.Bingo.Engine.Grids;

/// <summary>Switches an outline around an image on and off.</summary>
public sealed class DrawBoxLine : Component
{
    /// <summary>The image to outline; by default the one on this node.</summary>
    public Image? image
    {
        get => field ??= GetComponent<Image>();
        set;
    }

    public bool isDrawBox { get; private set; }
    public BoxLineMaterial? boxlineMatri { get; set; }

    public void ShowBoxLine()
    {
        // Without an image or a material nothing is drawn and isDrawBox keeps its value.
        if (image?.Node is not { } box || boxlineMatri is null)
            return;

        var (min, max) = (box.Rect.Min, box.Rect.Max);
        boxlineMatri.Draw(box, [[min, (min.X, max.Y), max, (max.X, min.Y)]]);
        isDrawBox = true;
    }

    public void ClearnBoxLine()
    {
        if (image is not null)
            BoxLineMaterial.Erase(image.Node);
        isDrawBox = false;
    }

    public void SetBoxlineMatri(BoxLineMaterial? boxlineMatri, bool isShow)
    {
        this.boxlineMatri = boxlineMatri;
        if (isShow)
            ShowBoxLine();
    }

    public void UpdateScaleRate(float rate)
    {
        // Works on a copy of the record, so others holding the same material keep their rate.
        if (boxlineMatri is not null)
            SetBoxlineMatri(boxlineMatri with { ScaleRate = rate }, isDrawBox);
    }
}
