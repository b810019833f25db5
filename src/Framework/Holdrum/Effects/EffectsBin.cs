using System.Diagnostics.CodeAnalysis;

namespace Moxtel.Holdrum.Effects;

/// <summary>Effects merged by their exact class, so that each class is held at most once. It owns copies.</summary>
public sealed class EffectsBin
{
    private readonly Dictionary<Type, IEffect> effects = [];

    public IReadOnlyDictionary<Type, IEffect> Effects => effects;

    public void AddEffect(IEffect effect)
    {
        if (effects.TryGetValue(effect.GetType(), out var stored))
            stored.Merge(effect);
        else
            effects.Add(effect.GetType(), effect.Clone());
    }

    public void Clear() => effects.Clear();

    public bool HasEffect<T>() where T : class, IEffect => effects.ContainsKey(typeof(T));

    public T? GetEffect<T>() where T : class, IEffect => effects.GetValueOrDefault(typeof(T)) as T;

    public bool TryGetEffect<T>([NotNullWhen(true)] out T? effect) where T : class, IEffect
    {
        effect = GetEffect<T>();
        return effect != null;
    }
}
