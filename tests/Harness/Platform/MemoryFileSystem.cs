using System.Text;

namespace Moxtel.Harness;

public enum FileOperation { Exists, Read, Write, Append, Sync, Move, Delete, List, SyncFolder }

/// <summary>What a power cut makes of bytes that were written but not synced.</summary>
public enum Unsynced { Lost, Torn }

/// <summary>One call to the file system.</summary>
public readonly record struct FileCall(FileOperation Operation, string Name);

/// <summary>
/// A data folder in memory that outlives an application and can be made to fail. Its power cuts are the cruellest kind:
/// every move, deletion and emptying has reached the disk, and no byte has unless it was synced.
/// </summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly Lock gate = new();
    private readonly SortedDictionary<string, StoredFile> files = new(StringComparer.Ordinal);
    private readonly List<Fault> faults = [];
    private (int CallsLeft, Unsynced Bytes)? comingCut;

    /// <summary>Every call so far, the failed ones too.</summary>
    public List<FileCall> Calls { get; } = [];

    /// <summary>On a full disk a write stores half of its bytes and then fails.</summary>
    public bool IsFull { get; set; }

    public bool HasPower { get; private set; } = true;

    /// <summary>The names of the files, read without a call that counts or can fail.</summary>
    public IReadOnlyList<string> Names => [.. files.Keys];

    /// <summary>A file's bytes, read or planted (as synced) without a call that counts or can fail.</summary>
    public byte[] this[string name]
    {
        get => [.. files[name].Bytes];
        set => files[name] = new StoredFile([.. value], value.Length);
    }

    public string TextOf(string name) => Encoding.UTF8.GetString(this[name]);

    public void Plant(string name, string text) => this[name] = Encoding.UTF8.GetBytes(text);

    /// <summary>Lets <paramref name="after"/> matching calls pass and fails the next one; what is left out matches all.</summary>
    public void FailOnce(FileOperation? operation = null, string? name = null, int after = 0) =>
        faults.Add(new Fault(operation, name, after, forGood: false));

    /// <summary>Like <see cref="FailOnce"/>, but every matching call from then on fails, until <see cref="Repair"/>.</summary>
    public void FailForGood(FileOperation? operation = null, string? name = null, int after = 0) =>
        faults.Add(new Fault(operation, name, after, forGood: true));

    /// <summary>Cuts the power now, or after so many more calls. Every call then fails until <see cref="Repair"/>.</summary>
    public void CutPower(Unsynced bytes, int after = 0)
    {
        comingCut = (after, bytes);
        CutPowerIfDue();
    }

    /// <summary>Ends every fault and brings the power back. The files stay as they were left.</summary>
    public void Repair()
    {
        faults.Clear();
        (comingCut, IsFull, HasPower) = (null, false, true);
    }

    public bool Exists(string name) => Call(FileOperation.Exists, name, () => files.ContainsKey(name));

    public byte[] Read(string name) => Call(FileOperation.Read, name, () => Existing(name).Bytes.ToArray());

    public void Write(string name, ReadOnlySpan<byte> bytes) => Store(FileOperation.Write, name, bytes.ToArray());

    public void Append(string name, ReadOnlySpan<byte> bytes) => Store(FileOperation.Append, name, bytes.ToArray());

    public void Sync(string name) => Call(FileOperation.Sync, name, () => Existing(name).Synced = Existing(name).Bytes.Count);

    public void Move(string name, string newName) => Call(FileOperation.Move, name, () =>
    {
        var file = Existing(name);
        files.Remove(name);
        return files[newName] = file;
    });

    public void Delete(string name) => Call(FileOperation.Delete, name, () => files.Remove(name));

    public IReadOnlyList<string> List() => Call(FileOperation.List, "", () => Names);

    // Only recorded: here every move has reached the disk already.
    public void SyncFolder() => Call(FileOperation.SyncFolder, "", () => true);

    private void Store(FileOperation operation, string name, byte[] bytes) => Call(operation, name, () =>
    {
        if (operation == FileOperation.Write || !files.TryGetValue(name, out var file))
            files[name] = file = new StoredFile([], 0);
        file.Bytes.AddRange(IsFull ? bytes[..(bytes.Length / 2)] : bytes);
        return IsFull ? throw new IOException("No space left on device.") : file;
    });

    private T Call<T>(FileOperation operation, string name, Func<T> work)
    {
        lock (gate)
        {
            var call = new FileCall(operation, name);
            Calls.Add(call);
            try
            {
                if (!HasPower)
                    throw new IOException("The power is off.");
                if (faults.Count(fault => fault.Strikes(call)) > 0)
                    throw new IOException($"{operation} of {name} failed.");
                return work();
            }
            finally
            {
                if (comingCut is { } cut)
                    comingCut = (cut.CallsLeft - 1, cut.Bytes);
                CutPowerIfDue();
            }
        }
    }

    private void CutPowerIfDue()
    {
        if (comingCut is not { CallsLeft: <= 0 } cut)
            return;
        (comingCut, HasPower) = (null, false);
        foreach (var file in files.Values)
            file.LosePower(cut.Bytes);
    }

    private StoredFile Existing(string name) =>
        files.GetValueOrDefault(name) ?? throw new FileNotFoundException($"There is no file {name}.");

    private sealed class StoredFile(List<byte> bytes, int synced)
    {
        public List<byte> Bytes => bytes;

        public int Synced { get; set; } = synced;

        // A torn file has its full length, but zeros where the second half of its new bytes should be.
        public void LosePower(Unsynced fate)
        {
            var length = bytes.Count;
            var kept = fate == Unsynced.Lost ? Synced : (Synced + length) / 2;
            bytes.RemoveRange(kept, length - kept);
            if (fate == Unsynced.Torn)
                bytes.AddRange(new byte[length - kept]);
            Synced = bytes.Count;
        }
    }

    private sealed class Fault(FileOperation? operation, string? name, int after, bool forGood)
    {
        private int seen;

        public bool Strikes(FileCall call) =>
            (operation ?? call.Operation) == call.Operation && (name ?? call.Name) == call.Name
            && (forGood ? seen++ >= after : seen++ == after);
    }
}
