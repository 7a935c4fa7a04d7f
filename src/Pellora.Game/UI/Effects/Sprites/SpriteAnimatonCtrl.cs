namespace Pellora.Game.UI.Effects.Sprites;

/// <summary>Plays its node's image as a sprite sheet. Images that share the material share its settings.</summary>
public sealed class SpriteAnimatonCtrl : Component
{
    public int widthCount { get; set; }

    public int heightCount { get; set; }

    /// <summary>The cells that hold a frame.</summary>
    public int allCount { get; set; }

    /// <summary>Passes through the sheet in a second.</summary>
    public float speed { get; set; } = 1;

    public Material animationMaterial { get; set; } = new SheetMaterial();

    protected override void OnStart()
    {
        Node.Get<Image>().Material = animationMaterial;
        animationMaterial.SetFloat(SheetMaterial.Speed, speed);
        animationMaterial.SetFloat(SheetMaterial.Columns, widthCount);
        animationMaterial.SetFloat(SheetMaterial.Rows, heightCount);
        animationMaterial.SetFloat(SheetMaterial.FrameCount, allCount);
    }
}
