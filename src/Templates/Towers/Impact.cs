namespace Moxtel.Bastivo.Templates.Towers;

/// <summary>Bursts where its shot ends. The particles outlive it, so a hit needs no object of its own.</summary>
internal sealed class Impact(MeshParticles[] recipes) : Component, IRecyclable
{
    // A shot that was given back and is then destroyed with its level has burst already.
    private bool inFlight;

    void IRecyclable.OnGivenBack() => Burst();

    protected override void OnEnabled() => inFlight = true;

    protected override void OnDestroyed() => Burst();

    private void Burst()
    {
        if (inFlight)
            ParticleEffect.Burst(recipes, Transform);
        inFlight = false;
    }
}
