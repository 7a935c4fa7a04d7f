namespace Pellora.Game.UI.Effects.Sprites;

/// <summary>Makes its node's particles show one sprite, without touching a material that others share.</summary>
public sealed class SetUIEffectTexture : Component
{
    private ParticleEmitter? particles;
    private Material? sharedMaterial;

    public Sprite? sprite { get; set; }

    protected override void OnStart()
    {
        if (sprite is null || GetComponent<ParticleEmitter>() is not { } emitter)
            return;

        (particles, sharedMaterial) = (emitter, emitter.Material);
        emitter.Material = sharedMaterial?.Copy() ?? new Material();
        emitter.Material.MainTexture = sprite;
    }

    protected override void OnDestroy() => particles?.Material = sharedMaterial;
}
