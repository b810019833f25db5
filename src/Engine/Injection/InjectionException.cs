namespace Moxtel.Engine;

/// <summary>Something could not be made or injected. The message names every class on the way to the fault.</summary>
public sealed class InjectionException : Exception
{
    private readonly List<Type> path;

    internal InjectionException(string problem, Type subject, Exception? cause = null) : base(problem, cause) => path = [subject];

    public override string Message => $"{string.Join(" -> ", path.Select(NameOf))}: {base.Message}";

    /// <summary>The path is gathered while the error unwinds, so that successful requests pay nothing for it.</summary>
    internal void NeededBy(Type dependent) => path.Insert(0, dependent);

    internal static InjectionException Wrapping(Exception cause, Type subject) => new(cause.Message, subject, cause);

    internal static string NameOf(Type type) =>
        type.IsGenericType
            ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GenericTypeArguments.Select(NameOf))}>"
            : type.Name;
}
