using System.Collections;

namespace Moxtel.Engine;

/// <summary>Holds the bindings of one scope and hands out its services. What it lacks, it asks of its parent.</summary>
public sealed partial class Container
{
    private readonly Container? parent;
    private readonly List<Binding> bindings = [];
    private readonly Dictionary<Type, Binding[]> bindingsByContract = [];
    private readonly List<object> awaitingInjection = [];

    public Container(Container? parent = null)
    {
        this.parent = parent;
        BindObject(this);
        BindObject(Lifecycle);
    }

    public ServiceLifecycle Lifecycle { get; } = new();

    /// <summary>The object under which services that are components are kept, so that they end with their scope.</summary>
    internal Transform? Home { get; init; }

    public Binding Bind<TService>() where TService : class => Add(new Binding(this, typeof(TService)));

    /// <summary>Binds an object that exists already, under its run-time class. It is not injected.</summary>
    public Binding BindObject(object service) => Add(new Binding(this, service.GetType(), service));

    /// <summary>Has an object injected by <see cref="Build"/>, when every installer has had its say.</summary>
    public void InjectWhenBuilt(object target) => awaitingInjection.Add(target);

    public void Install(IInstaller installer)
    {
        Inject(installer);
        installer.InstallBindings();
    }

    /// <summary>Ends installing: injects what waits for it, makes the eager services, then those of the lifecycle.</summary>
    public void Build()
    {
        for (var i = 0; i < awaitingInjection.Count; i++)
            Inject(awaitingInjection[i]);
        awaitingInjection.Clear();

        foreach (var binding in bindings.FindAll(binding => binding.IsEager))
            binding.GetInstance();

        Lifecycle.Enrol(Own<IStartupService>(), Own<IFrameService>(), Own<ILateFrameService>(), Own<IDisposable>());
    }

    /// <summary>Whether anything is bound under the contract so far. Makes nothing.</summary>
    public bool Has<TContract>() => Nearest(typeof(TContract)).Length > 0;

    public TContract Get<TContract>() where TContract : class => Find<TContract>() ?? throw Unbound(typeof(TContract));

    public TContract? Find<TContract>() where TContract : class => (TContract?)Find(typeof(TContract));

    /// <summary>Every service bound under the contract, in binding order, the parent's first.</summary>
    public List<TContract> GetAll<TContract>() where TContract : class => Get<List<TContract>>();

    internal void BindingsChanged() => bindingsByContract.Clear();

    private static InjectionException Unbound(Type contract) => new("nothing is bound under it.", contract);

    private Binding Add(Binding binding)
    {
        bindings.Add(binding);
        BindingsChanged();
        return binding;
    }

    private object? Find(Type contract) => Nearest(contract) switch
    {
        [var only] => only.GetInstance(),
        [] => FindList(contract),
        var several => throw Ambiguous(contract, several),
    };

    private static InjectionException Ambiguous(Type contract, Binding[] several)
    {
        var names = string.Join(", ", several.Select(binding => InjectionException.NameOf(binding.ServiceType)));
        return new InjectionException($"one is asked for, but several are bound: {names}.", contract);
    }

    /// <summary>Answers a request for a <see cref="List{T}"/>, or an interface of it, with all bindings of T.</summary>
    private IList? FindList(Type contract)
    {
        if (contract.GenericTypeArguments is not [var element])
            return null;
        var listType = typeof(List<>).MakeGenericType(element);
        if (!contract.IsAssignableFrom(listType))
            return null;

        var list = (IList)Activator.CreateInstance(listType)!;
        AddAll(element, list);
        return list;
    }

    private void AddAll(Type contract, IList list)
    {
        parent?.AddAll(contract, list);
        foreach (var binding in Own(contract))
            list.Add(binding.GetInstance());
    }

    private Binding[] Nearest(Type contract)
    {
        var own = Own(contract);
        return own.Length > 0 || parent is null ? own : parent.Nearest(contract);
    }

    private TContract[] Own<TContract>() => [.. Own(typeof(TContract)).Select(binding => (TContract)binding.GetInstance())];

    private Binding[] Own(Type contract) =>
        bindingsByContract.TryGetValue(contract, out var known) ? known : bindingsByContract[contract] = Search(contract);

    private Binding[] Search(Type contract) => [.. bindings.Where(binding => binding.Contracts.Contains(contract))];
}
