namespace Moxtel.Bastivo.Templates.Towers;

/// <summary>Bursts where its shot ends. The particles outlive it, so a hit needs no object of its own.</summary>
internal sealed class Impact(MeshParticles[] recipes) : Component
{
    protected override void OnDestroyed() => ParticleEffect.Burst(recipes, Transform);
}
