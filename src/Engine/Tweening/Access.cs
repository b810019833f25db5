namespace Moxtel.Engine;

/// <summary>
/// How a tween reads and writes its value: through two delegates of the caller's, or through two static ones on a
/// subject. The shortcuts take the second way, which makes no closure for each tween they start.
/// </summary>
internal readonly struct Access<T>
{
    private readonly object? subject;
    private readonly Delegate read;
    private readonly Delegate write;

    private Access(object? subject, Delegate read, Delegate write) =>
        (this.subject, this.read, this.write) = (subject, read, write);

    public static Access<T> Through(Func<T> read, Action<T> write) => new(null, read, write);

    /// <param name="read">Static, so that it is made once; it is handed the subject.</param>
    public static Access<T> On(object subject, Func<object, T> read, Action<object, T> write) => new(subject, read, write);

    public T Read() => subject is null ? ((Func<T>)read)() : ((Func<object, T>)read)(subject);

    public void Write(T value)
    {
        if (subject is null)
            ((Action<T>)write)(value);
        else
            ((Action<object, T>)write)(subject, value);
    }
}
