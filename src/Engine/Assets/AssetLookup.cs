namespace Moxtel.Engine;

/// <summary>The asset that a path gave, or why it gave none. Whoever named the path reports that at their own place.</summary>
internal readonly record struct AssetLookup(object? Asset, string Problem = "", bool IsMissing = false)
{
    public static AssetLookup Missing(Type wanted, string path) =>
        new(null, $"there is no {wanted.ReadableName} at \"{path}\".", IsMissing: true);

    public static AssetLookup Mismatch(Type wanted, Type found, string path) =>
        new(null, $"\"{path}\" is of type {found.ReadableName}, not {wanted.ReadableName}.");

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
