namespace Moxtel.Engine;

/// <summary>A recipe for particles on a canvas, measured in its units.</summary>
public sealed record SpriteParticles : ParticleRecipe
{
    /// <summary>The seconds over which a burst leaves, one particle after another.</summary>
    public float BurstSeconds { get; init; }

    /// <summary>The share of its life for which a particle flies free before an attractor starts to pull.</summary>
    public float FreeFlight { get; init; } = 0.3f;
}
