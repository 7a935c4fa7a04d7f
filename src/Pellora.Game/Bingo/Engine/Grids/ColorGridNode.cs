namespace Pellora.Game.Bingo.Engine.Grids;

/// <summary>A cell of a <see cref="DragFixCountGrid"/>: a coloured image with a label as its first child.</summary>
public sealed class ColorGridNode : GridNode
{
    private DrawBoxLine? outline;

    public Node? obj { get; private set; }
    public Label? text { get; private set; }
    public Image? image { get; private set; }

    public void Init(Node touchObj)
    {
        obj = touchObj;
        text = touchObj[0].GetComponent<Label>();
        image = touchObj.GetComponent<Image>();
        outline = touchObj.GetComponent<DrawBoxLine>();
        UpdateTouchObjPos();
        UpdateText();
    }

    public void UpdateTouchObjPos() => obj?.LocalPosition = pos;

    public void UpdateText() => SetText($"{dataIndex}");

    /// <summary>Fits the label to the cell's width, which already includes the zoom <paramref name="value"/>.</summary>
    public void ScaleText(float value) => text?.Style = text.Style with { Size = MathF.Round(width / 2) };

    public void SetText(string value) => text?.Text = value;

    public void SetColor(Color color) => image?.Color = color;

    public void ShowHiddenText(bool isShow) => text?.Node.Active = isShow;

    /// <summary>Switches the outline of a cell whose template has a <see cref="DrawBoxLine"/>.</summary>
    public void ShowHiddenBox(bool isShow)
    {
        if (isShow)
            outline?.ShowBoxLine();
        else
            outline?.ClearnBoxLine();
    }
}
