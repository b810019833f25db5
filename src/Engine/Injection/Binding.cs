namespace Moxtel.Engine;

/// <summary>
/// One service of a container: the contracts it is offered under and how it is made. Unless told otherwise it is one
/// instance, offered under its own class, constructed when it is first needed.
/// </summary>
public sealed class Binding
{
    private readonly Container container;
    private readonly List<Type> contracts;
    private bool contractsChosen;
    private Func<Container, object>? maker;
    private object[] arguments = [];
    private bool perRequest;
    private bool making;
    private object? instance;

    internal Binding(Container container, Type serviceType, object? instance = null)
    {
        this.container = container;
        this.instance = instance;
        ServiceType = serviceType;
        contracts = [serviceType];
    }

    /// <summary>Raised once, as soon as the single instance exists.</summary>
    internal event Action<object>? Made;

    public Type ServiceType { get; }

    public IReadOnlyList<Type> Contracts => contracts;

    internal bool IsEager { get; private set; }

    /// <summary>The single instance is on its way, but cannot be handed out yet.</summary>
    internal bool IsUnderConstruction => making && !perRequest && instance is null;

    /// <summary>Offers the service under a contract. From the first <c>Under</c> on, only the named contracts count.</summary>
    public Binding Under<TContract>() => Under([typeof(TContract)]);

    public Binding UnderItself() => Under([ServiceType]);

    /// <summary>Offers the service under every interface of its class, the lifecycle ones included.</summary>
    public Binding UnderInterfaces() => Under(ServiceType.GetInterfaces());

    /// <summary>Makes the service when the container is built, whether or not anything asks for it.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    /// <summary>Makes a new instance for every request.</summary>
    public Binding PerRequest()
    {
        perRequest = true;
        return this;
    }

    /// <summary>Offers values to the constructor and the injected members, by type, ahead of the bindings.</summary>
    public Binding Given(params object[] values)
    {
        arguments = values;
        return this;
    }

    /// <summary>Takes the service from a function, as it comes: the result is not injected.</summary>
    public Binding MadeBy(Func<Container, object> make)
    {
        maker = make;
        return this;
    }

    /// <summary>The service is a component of a copy of the template at a path, kept under the scope's object.</summary>
    public Binding FromTemplate(string path) => MadeBy(owner =>
    {
        var copy = owner.Spawn(ResourceFolders.Load<Template>(path).BuildObject(), owner.Home);
        return copy.FindAllInChildren<Component>(includeInactive: true).FirstOrDefault(ServiceType.IsInstanceOfType)
            ?? throw new InvalidOperationException($"the template \"{path}\" has no such component.");
    });

    /// <summary>The service is a new component on an object of its own, kept under the scope's object.</summary>
    public Binding OnOwnObject() => MadeBy(owner =>
    {
        var offered = new Arguments(arguments);
        var component = (Component)owner.Construct(ServiceType, ref offered);
        owner.Spawn(new SceneObject(ServiceType.Name).With(component), owner.Home);
        return component;
    });

    internal object GetInstance()
    {
        if (instance is not null)
            return instance;
        if (making)
            throw new InjectionException("it needs itself; a cycle takes single instances and a property.", ServiceType);

        making = true;
        try
        {
            return Make();
        }
        catch
        {
            // A half-injected service must not be handed to the next caller.
            instance = null;
            throw;
        }
        finally
        {
            making = false;
            Made = null;
        }
    }

    private object Make()
    {
        var offered = new Arguments(arguments);
        var made = maker is null ? container.Construct(ServiceType, ref offered) : RunMaker(maker);

        // Shared before its members are filled: this is what lets two services hold each other.
        if (!perRequest)
            instance = made;
        Made?.Invoke(made);
        if (maker is null)
            container.Inject(made, ref offered);
        return made;
    }

    private object RunMaker(Func<Container, object> make)
    {
        try
        {
            var made = make(container);
            return ServiceType.IsInstanceOfType(made)
                ? made
                : throw new InvalidCastException($"its source gave {made?.GetType().Name ?? "nothing"} instead.");
        }
        catch (Exception error) when (error is not InjectionException)
        {
            throw InjectionException.Wrapping(error, ServiceType);
        }
    }

    private Binding Under(Type[] added)
    {
        if (!contractsChosen)
            contracts.Clear();
        contractsChosen = true;

        foreach (var contract in added)
        {
            if (!contract.IsAssignableFrom(ServiceType))
                throw new InjectionException($"it cannot be bound under {InjectionException.NameOf(contract)}.", ServiceType);
            if (!contracts.Contains(contract))
                contracts.Add(contract);
        }

        container.BindingsChanged();
        return this;
    }
}
