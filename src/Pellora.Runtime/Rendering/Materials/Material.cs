namespace Pellora.Runtime.Rendering.Materials;

/// <summary>A sprite in a rectangle, with the slot that remembers its raster.</summary>
internal readonly record struct Placed(Sprite Sprite, RasterSlot Slot, Rect Rect);

/// <summary>Named floats and textures that steer how a graphic is drawn. This base draws it plainly.</summary>
public class Material
{
    private Dictionary<string, float> _floats = [];
    private Dictionary<string, Sprite?> _textures = [];

    /// <summary>Takes the place of a particle emitter's sprites.</summary>
    public Sprite? MainTexture { get; set; }

    /// <summary>For the texture that an effect lays over the graphic.</summary>
    private protected RasterSlot OverlaySlot { get; private set; } = new();

    public float GetFloat(string name, float fallback = 0) => _floats.GetValueOrDefault(name, fallback);

    public void SetFloat(string name, float value) => _floats[name] = value;

    public Sprite? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public void SetTexture(string name, Sprite? texture)
    {
        _textures[name] = texture;
        texture?.Prepare();
    }

    /// <summary>The same effect with properties of its own. Otherwise graphics share their material's.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy._floats, copy._textures, copy.OverlaySlot) = (new(_floats), new(_textures), new());
        return copy;
    }

    internal virtual void Draw(Painter painter, Placed picture, Color tint) =>
        painter.DrawSprite(picture.Sprite, picture.Slot, picture.Rect, tint);
}
