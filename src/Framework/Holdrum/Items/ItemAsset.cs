using System.Diagnostics.CodeAnalysis;
using Moxtel.Holdrum.Items.Components;
using Moxtel.Holdrum.Utilities;
using Moxtel.Utils;

namespace Moxtel.Holdrum.Items;

/// <summary>A kind of item. Any content file that says <c>"type": "ItemAsset"</c> is one, whichever folder it lies in.</summary>
public sealed class ItemAsset : Asset
{
    /// <summary>Saves name the kind by this, so it must not change once players own the item.</summary>
    public required UniqueID ID { get; init; }

    public new string Name { get; init; } = "";
    public Sprite? Icon { get; init; }

    /// <summary>Whether copies share one inventory entry.</summary>
    public bool Stackable { get; init; }

    /// <summary>The templates of which every item gets its own copies.</summary>
    public IReadOnlyList<IItemComponent> Components { get; init; } = [];

    public T? GetComponent<T>() where T : class => FirstTypeOf.Get<T, IItemComponent>(Components);

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class =>
        (component = GetComponent<T>()) != null;

    public bool HasComponent<T>() where T : class => GetComponent<T>() != null;
}
