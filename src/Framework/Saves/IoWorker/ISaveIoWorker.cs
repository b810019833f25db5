namespace Moxtel.Saves.IoWorker;

/// <summary>A place that a save's bytes come from.</summary>
public interface ISaveIoReader
{
    /// <summary>None when there is no save.</summary>
    Task<byte[]?> Read(string? key);
}

/// <summary>A place that a save's bytes go to.</summary>
public interface ISaveIoWriter
{
    /// <summary>False after a logged failure. The task is complete when it is returned.</summary>
    Task<bool> Write(byte[] data, string? key);
}

/// <summary>The place where the save lives.</summary>
public interface ISaveIoWorker : ISaveIoReader, ISaveIoWriter;
