/*
 * Builds an object in two steps that share one Arguments record: Construct satisfies the
 * constructor's needs, then Inject fills the members and calls the injected methods. Each need is
 * met from the offered values first, then from the bindings. Binding runs the same two steps, but
 * publishes its single instance between them so that services can refer to each other.
 */
namespace Moxtel.Engine;

// Constructing and injecting plain objects.
public sealed partial class Container
{
    /// <summary>Constructs and injects a new object, bound or not. Arguments go by type, ahead of the bindings.</summary>
    public T Create<T>(params ReadOnlySpan<object> arguments) where T : class => (T)Create(typeof(T), arguments);

    /// <inheritdoc cref="Create{T}"/>
    public object Create(Type type, params ReadOnlySpan<object> arguments)
    {
        // Passed by ref through both steps, so values used by the constructor count as taken: of
        // two strings, the constructor gets the first and a string member the second.
        var offered = new Arguments(arguments);
        var made = Construct(type, ref offered);
        Inject(made, ref offered);
        return made;
    }

    /// <summary>Fills the object's injected properties and fields, then calls its injected methods; base classes first.</summary>
    public void Inject(object target)
    {
        var none = new Arguments([]);
        Inject(target, ref none);
    }

    internal object Construct(Type type, ref Arguments offered)
    {
        var constructor = InjectionPlan.Of(type).Constructor;
        try
        {
            return constructor.Invoker.Invoke(Satisfy(constructor.Needs, ref offered).AsSpan());
        }
        catch (InjectionException error)
        {
            error.NeededBy(type);
            throw;
        }
        catch (Exception error)
        {
            throw InjectionException.Wrapping(error, type);
        }
    }

    internal void Inject(object target, ref Arguments offered)
    {
        var plan = InjectionPlan.Of(target.GetType());
        // InjectTree skips components that have this set.
        if (target is Component component)
            component.InjectedBy = this;

        try
        {
            foreach (var member in plan.Members)
                Fill(target, member, ref offered);
            // Runs after the members are filled, though one waiting on a pending service is still
            // unset here.
            foreach (var method in plan.Methods)
                method.Invoker.Invoke(target, Satisfy(method.Needs, ref offered).AsSpan());
        }
        catch (InjectionException error)
        {
            error.NeededBy(target.GetType());
            throw;
        }
        catch (Exception error)
        {
            throw InjectionException.Wrapping(error, target.GetType());
        }
    }

    private void Fill(object target, InjectionPlan.Member member, ref Arguments offered)
    {
        // An argument wins even over a service under construction. Asking that service for its
        // instance would throw, so the member waits for Made. A null result leaves the member's
        // value untouched.
        if (offered.Take(member.Need.Type) is { } argument)
            member.Set(target, argument);
        else if (Nearest(member.Need.Type) is [{ IsUnderConstruction: true } pending])
            FillWhenMade(target, member, pending);
        else if (Satisfy(member.Need) is { } service)
            member.Set(target, service);
    }

    // The service's constructor is waiting for the target. Closing the cycle afterwards lets it be entered from either end.
    private static void FillWhenMade(object target, InjectionPlan.Member member, Binding pending) =>
        pending.Made += service => member.Set(target, service);

    private object?[] Satisfy(InjectionPlan.Need[] needs, ref Arguments offered)
    {
        object?[] values = needs.Length == 0 ? [] : new object?[needs.Length];
        for (var i = 0; i < needs.Length; i++)
            values[i] = offered.Take(needs[i].Type) ?? Satisfy(needs[i]);
        return values;
    }

    /// <summary>
    /// The default covers only a missing binding; several bindings still throw, even for an
    /// optional need.
    /// </summary>
    private object? Satisfy(InjectionPlan.Need need) =>
        Find(need.Type) ?? (need.Optional ? need.Default : throw Unbound(need.Type));
}
