namespace Moxtel.Holdrum.Effects;

/// <summary>Particles that an item shows.</summary>
public sealed class VFXEffect : ANonLevelableEffect<VFXEffect>
{
    public Template<ParticleEffect>? VFX { get; set; }

    protected override void OnMerge(VFXEffect other)
    {
        // Of several items, the first keeps its particles.
    }
}
