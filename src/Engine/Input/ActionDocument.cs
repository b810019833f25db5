/*
 * Gives Json.NET the shape of an action document, which ActionSet then turns into live objects. A
 * required member that is absent or null fails the parse, so ActionSet checks for null only on the
 * nullable ones.
 */
using Newtonsoft.Json;

namespace Moxtel.Engine;

/// <summary>The members of an action document that the engine reads; any others are passed over.</summary>
internal sealed record ActionDocument(
    [property: JsonRequired] string Name,
    [property: JsonRequired] ActionDocument.Map[] Maps,
    ActionDocument.Scheme[]? ControlSchemes)
{
    [JsonObject(ItemRequired = Required.Always)]
    public sealed record Map(string Name, Entry[] Actions, Binding[] Bindings);

    public sealed record Entry([property: JsonRequired] string Name, string? Id, string? Interactions, bool InitialStateCheck);

    /// <summary>
    /// Action holds the name of an entry in the same map; its Id is not accepted here.
    /// </summary>
    public sealed record Binding(
        [property: JsonRequired] string Action, [property: JsonRequired] string Path, string? Interactions, string? Groups);

    [JsonObject(ItemRequired = Required.Always)]
    public sealed record Scheme(string Name, string BindingGroup, SchemeDevice[] Devices);

    public sealed record SchemeDevice([property: JsonRequired] string DevicePath);
}
