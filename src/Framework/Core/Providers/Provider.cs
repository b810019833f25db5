namespace Moxtel.Core;

/// <summary>Gives a service a scene object that comes later than the service. Read it when it is needed, not before.</summary>
public interface IProvider<out T> where T : class
{
    /// <summary>None until one has registered; the last one stays, even after it is destroyed.</summary>
    T? Instance { get; }
}

public interface IRegistry<in T> where T : class
{
    void Registry(T instance);
}

/// <inheritdoc cref="IProvider{T}"/>
public sealed class Provider<T> : IProvider<T>, IRegistry<T> where T : class
{
    public T? Instance { get; private set; }

    public void Registry(T instance) => Instance = instance;
}
