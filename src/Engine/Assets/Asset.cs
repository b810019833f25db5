using System.Diagnostics.CodeAnalysis;

namespace Moxtel.Engine;

/// <summary>Authored data with a resource path of its own. One path is one instance, shared by all who name it.</summary>
public abstract class Asset
{
    private string? origin;

    public string ResourcePath { get; private set; } = "";

    /// <summary>The last step of the resource path. A class with an authored name hides this one with <c>new</c>.</summary>
    public string Name { get; private set; } = "";

    public string Folder => ResourcePaths.FolderOf(ResourcePath);

    public override string ToString() => ResourcePath;

    /// <summary>Runs once, when all members and the path are set: the place to collect references and to check rules.</summary>
    protected virtual void OnAuthored()
    {
    }

    /// <summary>Refuses the asset, naming its file and the member at fault, unless a rule holds.</summary>
    protected void Require([DoesNotReturnIf(false)] bool holds, string member, string rule)
    {
        if (!holds)
            throw new ContentException(origin ?? GetType().Name, member, rule);
    }

    internal void Author(string path, string file)
    {
        if (origin != null)
            return;

        (ResourcePath, Name, origin) = (path, ResourcePaths.NameOf(path), file);
        OnAuthored();
    }
}

/// <summary>For assets that code makes and uses without a catalogue.</summary>
public static class AssetAuthoring
{
    /// <summary>Finishes the asset as if it had been loaded from the path.</summary>
    public static T AuthoredAt<T>(this T asset, string path) where T : Asset
    {
        asset.Author(path, path);
        return asset;
    }
}
