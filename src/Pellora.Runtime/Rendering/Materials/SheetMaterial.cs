namespace Pellora.Runtime.Rendering.Materials;

/// <summary>Shows the equal cells of a sprite sheet in turn, row by row from the upper left.</summary>
public sealed class SheetMaterial : Material
{
    /// <summary>Passes through all the frames in a second.</summary>
    public const string Speed = "_Speed";
    public const string Columns = "_HriCount";
    public const string Rows = "_VerCount";
    public const string FrameCount = "_AllCount";

    internal override void Draw(Painter painter, Placed picture, Color tint)
    {
        var (columns, rows) = (Count(Columns), Count(Rows));
        var frames = Math.Min(Count(FrameCount), columns * rows);
        var passes = Clock.ExactTime * GetFloat(Speed, 1);
        var frame = (int)((passes - Math.Floor(passes)) * frames) % frames;
        var cell = new Vec2(1f / columns, 1f / rows);
        var part = new Rect(cell * (frame % columns, rows - 1 - frame / columns), cell);
        painter.DrawTiled(picture.Sprite, picture.Slot, picture.Rect, part, tint);
    }

    private int Count(string name) => Math.Max((int)GetFloat(name), 1);
}
