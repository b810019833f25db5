namespace Moxtel.Core;

/// <summary>A component that hands itself to the provider of <typeparamref name="TInterface"/> when it is injected.</summary>
public abstract class MonoProvided<TSelf, TInterface> : Component
    where TSelf : MonoProvided<TSelf, TInterface>, TInterface
    where TInterface : class
{
    [Inject]
    public void Construct(IRegistry<TInterface> registry) => registry.Registry((TSelf)this);
}

/// <summary>A component that is provided under its own class.</summary>
public abstract class MonoProvided<TSelf> : MonoProvided<TSelf, TSelf> where TSelf : MonoProvided<TSelf, TSelf>;
