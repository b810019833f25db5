namespace Moxtel.Engine;

/// <summary>
/// The asset that a path gave, or why it gave none. Whoever named the path reports that at their own place. The reason
/// is put into words only when it is asked for, since most lookups succeed.
/// </summary>
internal readonly struct AssetLookup
{
    private readonly Type? wanted;
    private readonly Type? found;
    private readonly string path = "";

    public AssetLookup(object? asset) => Asset = asset;

    private AssetLookup(Type wanted, Type? found, string path, bool isMissing) =>
        (this.wanted, this.found, this.path, IsMissing) = (wanted, found, path, isMissing);

    public object? Asset { get; }
    public bool IsMissing { get; }

    public string Problem =>
        wanted == null ? ""
        : IsMissing ? $"there is no {wanted.ReadableName} at \"{path}\"."
        : $"\"{path}\" is of type {found!.ReadableName}, not {wanted.ReadableName}.";

    public static AssetLookup Missing(Type wanted, string path) => new(wanted, null, path, isMissing: true);

    public static AssetLookup Mismatch(Type wanted, Type found, string path) => new(wanted, found, path, isMissing: false);

    public object OrThrow(string path) => Asset ?? throw new ContentException(path, "", Problem);
}

internal static class ReadableTypeNames
{
    extension(Type type)
    {
        public string ReadableName => type.IsGenericType
            ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GenericTypeArguments.Select(part => part.ReadableName))}>"
            : type.Name;
    }
}
