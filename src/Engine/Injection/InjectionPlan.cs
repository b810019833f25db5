/*
 * Works out by reflection what a type needs from a container and keeps the answer for the life of
 * the process. Of finds or builds the plan; building it gathers the marked fields, properties and
 * methods at once, while the constructor is looked up when it is first asked for. Each entry pairs
 * its needs with a ready invoker or setter. Nothing is resolved here, so a plan holds no container
 * and no instance.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Moxtel.Engine;

/// <summary>What a class asks of the container, read by reflection once.</summary>
internal sealed class InjectionPlan
{
    /// <summary>
    /// DeclaredOnly goes with the walk in BaseFirst: without it, inherited members would turn up
    /// again at every derived level.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Holds nothing but facts about types, so it may outlive an application.
    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private readonly Type type;

    private InjectionPlan(Type type)
    {
        this.type = type;
        // Base levels come first, so a derived class's injected methods are listed after those of
        // its base. An override that does not repeat the attribute adds no entry of its own; the
        // base's entry reaches it by virtual dispatch.
        var marked = BaseFirst(type)
            .SelectMany(level => level.GetMembers(Declared))
            .Where(member => member.IsDefined(typeof(InjectAttribute), inherit: false))
            .ToList();
        Members = [.. marked.Where(member => member is not MethodInfo).Select(ReadMember)];
        Methods = [.. marked.OfType<MethodInfo>().Select(method => new Method(MethodInvoker.Create(method), NeedsOf(method)))];
    }

    public Member[] Members { get; }

    public Method[] Methods { get; }

    /// <summary>The public constructor with the most parameters. Read on demand: many classes are only injected.</summary>
    public Creator Constructor => field ??= ReadConstructor();

    /// <summary>
    /// Threads that race may each build a plan, but one is stored and handed to all. A plan that
    /// throws is not stored, so the next request fails afresh.
    /// </summary>
    public static InjectionPlan Of(Type type) => Plans.GetOrAdd(type, static type => new InjectionPlan(type));

    private static IEnumerable<Type> BaseFirst(Type? type) =>
        type is null || type == typeof(object) ? [] : BaseFirst(type.BaseType).Append(type);

    /// <summary>
    /// Needs keep the order of the parameters, because the invoker takes its arguments by position.
    /// </summary>
    private static Need[] NeedsOf(MethodBase method) =>
    [
        .. method.GetParameters().Select(parameter => parameter.HasDefaultValue
            ? new Need(parameter.ParameterType, Optional: true, parameter.DefaultValue)
            : new Need(parameter.ParameterType, Optional: false)),
    ];

    private Creator ReadConstructor()
    {
        // MaxBy gives null when there are no public constructors, and the first one found when
        // several tie for the most parameters.
        var constructor = type.IsAbstract ? null : type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length);
        return constructor is null
            ? throw new InjectionException("it is abstract or has no public constructor.", type)
            : new Creator(ConstructorInvoker.Create(constructor), NeedsOf(constructor));
    }

    private Member ReadMember(MemberInfo member)
    {
        var optional = member.GetCustomAttribute<InjectAttribute>()!.Optional;
        if (member is FieldInfo fieldInfo)
            return new Member(new Need(fieldInfo.FieldType, optional), fieldInfo.SetValue);

        var property = (PropertyInfo)member;
        // The property comes from the level that declares it, so a private setter is visible here,
        // as for Container in Installer. Seen through a derived type, SetMethod would be null.
        var setter = MethodInvoker.Create(
            property.SetMethod ?? throw new InjectionException($"the injected property {property.Name} has no setter.", type));
        return new Member(new Need(property.PropertyType, optional), (target, value) => setter.Invoke(target, value));
    }

    /// <summary>
    /// Default is filled in only for parameters; an optional member leaves it null.
    /// </summary>
    internal sealed record Need(Type Type, bool Optional, object? Default = null);

    internal sealed record Member(Need Need, Action<object, object> Set);

    internal sealed record Method(MethodInvoker Invoker, Need[] Needs);

    internal sealed record Creator(ConstructorInvoker Invoker, Need[] Needs);
}
