namespace Moxtel.Holdrum.Effects;

/// <summary>Values that an item grants while it is equipped.</summary>
public interface IEffect
{
    bool Levelable { get; }

    /// <summary>The class of the leveling entries it accepts; <c>void</c> if it takes none.</summary>
    Type LevelingType { get; }

    IEffect Clone();

    void ApplyLeveling(IEffectLeveling leveling);

    /// <summary>Folds the other effect's values into this one.</summary>
    void Merge(IEffect other);
}

/// <summary>An effect's values at one item level.</summary>
public interface IEffectLeveling;
