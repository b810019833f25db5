using System.Reflection;
using System.Runtime.CompilerServices;

namespace Moxtel.Engine;

/// <summary>The shapes of the classes read so far.</summary>
internal sealed class ClassShapes
{
    private readonly Dictionary<Type, ClassShape> shapes = [];

    public ClassShape Of(Type type) => shapes.TryGetValue(type, out var shape) ? shape : shapes[type] = new ClassShape(type);
}

/// <summary>
/// What content may set on a class: the parameters of its longest public constructor, then its public fields and
/// settable properties. Names match whatever their case.
/// </summary>
internal sealed class ClassShape
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    public ClassShape(Type type)
    {
        Constructor = type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length);
        Parameters = Constructor?.GetParameters() ?? [];
        foreach (var parameter in Parameters)
            Add(new ContentMember(parameter.Name!, parameter.ParameterType, !parameter.HasDefaultValue, parameter));
        foreach (var property in type.GetProperties(Public).Where(property => property.SetMethod is { IsPublic: true }))
            Add(new ContentMember(property.Name, property.PropertyType, IsRequired(property), property));
        foreach (var field in type.GetFields(Public).Where(field => !field.IsInitOnly))
            Add(new ContentMember(field.Name, field.FieldType, IsRequired(field), field));
    }

    public ConstructorInfo? Constructor { get; }

    public ParameterInfo[] Parameters { get; }

    public Dictionary<string, ContentMember> Members { get; } = new(StringComparer.OrdinalIgnoreCase);

    private void Add(ContentMember member) => Members.TryAdd(member.Name, member);

    private static bool IsRequired(MemberInfo member) => member.IsDefined(typeof(RequiredMemberAttribute));
}

/// <summary>One constructor parameter, property or field that content may set.</summary>
internal sealed record ContentMember(string Name, Type Type, bool IsRequired, ICustomAttributeProvider Target)
{
    public bool AllowsNull => NullabilityState.Nullable == Target switch
    {
        ParameterInfo parameter => new NullabilityInfoContext().Create(parameter).WriteState,
        PropertyInfo property => new NullabilityInfoContext().Create(property).WriteState,
        _ => new NullabilityInfoContext().Create((FieldInfo)Target).WriteState,
    };

    /// <summary>Sets a property or field. A parameter has had its value by the time there is an instance.</summary>
    public void Assign(object instance, object? value)
    {
        (Target as PropertyInfo)?.SetValue(instance, value, BindingFlags.DoNotWrapExceptions, null, null, null);
        (Target as FieldInfo)?.SetValue(instance, value);
    }
}
