namespace Pellora.Game.UI.Effects.Colour;

/// <summary>Sweeps a light across its node's image.</summary>
public sealed class ButtonFlashEffect : Component
{
    public Material LightMaterial { get; set; } = new LightSweepMaterial();

    public Sprite? LightSprite { get; set; }

    /// <summary>How far to either side the light travels, in image widths. Beyond 1 it rests between sweeps.</summary>
    public float OffsetX { get; set; }

    public float OffsetY { get; set; }

    /// <summary>Sweeps a second.</summary>
    public float MoveSpeed { get; set; } = 1;

    public float LightAlpha { get; set; } = 1;

    protected override void OnStart()
    {
        if (GetComponent<Image>() is not { } image)
            return;

        var light = image.Material = LightMaterial.Copy();
        light.SetTexture(LightSweepMaterial.Light, LightSprite);
        light.SetFloat(LightSweepMaterial.ReachX, OffsetX);
        light.SetFloat(LightSweepMaterial.ReachY, OffsetY);
        light.SetFloat(LightSweepMaterial.Speed, MoveSpeed);
        light.SetFloat(LightSweepMaterial.Strength, LightAlpha);
    }
}
