namespace Moxtel.Saves.General.Model;

/// <summary>A summary of a save's progress, by which the better of two saves can be chosen.</summary>
public abstract class SaveMeta
{
    public abstract bool IsEqualTo(SaveMeta other);

    /// <summary>None if the two are of different kinds.</summary>
    public abstract CompareResult? CompareTo(SaveMeta other);
}

/// <summary>A summary that compares only with a <typeparamref name="T"/>.</summary>
public abstract class SaveMeta<T> : SaveMeta where T : SaveMeta
{
    public override bool IsEqualTo(SaveMeta other) => other is T meta && IsEqualToInternal(meta);

    public override CompareResult? CompareTo(SaveMeta other) => other is T meta ? CompareToInternal(meta) : null;

    protected abstract bool IsEqualToInternal(T other);

    protected abstract CompareResult CompareToInternal(T other);
}

public sealed record CompareResult(bool AreEqual, SaveMeta BestOne);
