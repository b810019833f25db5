using Moxtel.Tools;

namespace Moxtel.Holdrum.Utilities;

/// <summary>Makes an independent copy of an object and all that it holds.</summary>
public static class DeepCopy
{
    public static T Copy<T>(T other) where T : notnull => other.DeepCopy<T>();
}
