namespace Moxtel.Holdrum.Effects;

/// <summary>An effect that merges with others of its own class.</summary>
public abstract class AEffect<TEffect> : IEffect where TEffect : AEffect<TEffect>
{
    public abstract bool Levelable { get; }

    public abstract Type LevelingType { get; }

    public void Merge(IEffect other) =>
        OnMerge(other as TEffect ?? throw new ArgumentException("Merging with other types is not yet supported"));

    public virtual IEffect Clone() => (IEffect)MemberwiseClone();

    public abstract void ApplyLeveling(IEffectLeveling leveling);

    protected abstract void OnMerge(TEffect other);
}

/// <summary>An effect whose values come from a table, by the item's grade and level.</summary>
public abstract class ALevelableEffect<TEffect, TLeveling> : AEffect<TEffect>
    where TEffect : AEffect<TEffect>
    where TLeveling : class, IEffectLeveling
{
    public override bool Levelable => true;

    public override Type LevelingType => typeof(TLeveling);

    public sealed override void ApplyLeveling(IEffectLeveling leveling) =>
        OnLevelingApplied(leveling as TLeveling ?? throw new ArgumentException("Inappropriate leveling type sent"));

    protected abstract void OnLevelingApplied(TLeveling leveling);
}

/// <summary>An effect that is the same at every grade and level.</summary>
public abstract class ANonLevelableEffect<TEffect> : AEffect<TEffect> where TEffect : AEffect<TEffect>
{
    public override bool Levelable => false;

    public override Type LevelingType => typeof(void);

    public override void ApplyLeveling(IEffectLeveling leveling) =>
        throw new InvalidOperationException("This effect has no leveling");
}
