using Moxtel.Holdrum.Items.Components;

namespace Moxtel.Holdrum.Effects;

/// <summary>An item that grants effects while it is equipped.</summary>
public interface IEffectsComponent
{
    EffectsSetup Setup { get; }
}

/// <inheritdoc cref="IEffectsComponent"/>
public sealed class EffectsComponent(EffectsSetup setup) : AItemComponent, IEffectsComponent
{
    public EffectsSetup Setup => setup;
}
