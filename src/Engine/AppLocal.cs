namespace Moxtel.Engine;

/// <summary>Holds what would otherwise be a mutable static: each application starts with a fresh value.</summary>
public sealed class AppLocal<T>(Func<T> create)
{
    public T Value
    {
        get => Application.Current.Locals.TryGetValue(this, out var value) ? (T)value! : Value = create();
        set => Application.Current.Locals[this] = value;
    }
}
