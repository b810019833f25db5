namespace Moxtel.Engine;

/// <summary>A recipe for particles in the world: tumbling copies of a small mesh, scaled by their size.</summary>
public sealed record MeshParticles(Mesh Mesh, Material? Material = null) : ParticleRecipe
{
    /// <summary>How many are emitted each second until the effect is stopped, spaced along the way that it moves.</summary>
    public float PerSecond { get; init; }

    /// <summary>Whether a particle spins about a chance axis. If not, it stays upright, as a ring on the ground should.</summary>
    public bool Tumbles { get; init; } = true;
}
