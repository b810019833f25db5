/*
 * Builds maps, actions and bindings from a JSON document and decides which bindings may be heard.
 * Parse reads the text into an ActionDocument, and the constructor turns that into live objects,
 * failing on a binding whose action is unknown. Each action keeps a reference to its set and asks
 * Admits about every move or press, so Filter and Devices can change while actions are enabled.
 */
using Newtonsoft.Json;

namespace Moxtel.Engine;

/// <summary>The action maps and control schemes of one JSON document. Every action starts disabled.</summary>
public sealed class ActionSet : IDisposable
{
    private ActionSet(ActionDocument document)
    {
        Name = document.Name;
        Maps = [.. document.Maps.Select(ReadMap)];
        Schemes = [.. (document.ControlSchemes ?? []).Select(ReadScheme)];
    }

    public string Name { get; }

    public IReadOnlyList<ActionMap> Maps { get; }

    public IReadOnlyList<ControlScheme> Schemes { get; }

    public IEnumerable<PointerAction> Actions => Maps.SelectMany(map => map.Actions);

    public IEnumerable<ActionBinding> Bindings => Maps.SelectMany(map => map.Bindings);

    /// <summary>When set, only the bindings that match it are heard.</summary>
    public BindingFilter? Filter { get; set; }

    /// <summary>When set, only these devices are heard.</summary>
    public IReadOnlyList<PointerDevice>? Devices { get; set; }

    /// <summary>
    /// The text "null" gives no document and ends in the FormatException; malformed JSON raises
    /// Json.NET's own exception.
    /// </summary>
    public static ActionSet Parse(string json) =>
        new(JsonConvert.DeserializeObject<ActionDocument>(json) ?? throw new FormatException("The action document is empty."));

    public ActionMap GetMap(string name) =>
        Maps.FirstOrDefault(map => map.Name == name)
        ?? throw new KeyNotFoundException($"\"{Name}\" has no action map \"{name}\".");

    /// <summary>
    /// Maps are searched in document order, so a name used in two maps finds the action of the
    /// earlier one.
    /// </summary>
    public PointerAction? Find(string nameOrId) =>
        Maps.Select(map => map.Find(nameOrId)).FirstOrDefault(found => found is not null);

    public PointerAction Get(string nameOrId) =>
        Find(nameOrId) ?? throw new KeyNotFoundException($"\"{Name}\" has no action \"{nameOrId}\".");

    public void Enable()
    {
        foreach (var map in Maps)
            map.Enable();
    }

    public void Disable()
    {
        foreach (var map in Maps)
            map.Disable();
    }

    /// <summary>
    /// Disabling takes the actions out of the application's input queue, which would otherwise keep
    /// them and this set alive, and cancels any press in progress.
    /// </summary>
    public void Dispose() => Disable();

    /// <summary>
    /// An unset Filter or Devices makes its test null, which is not false and so lets the binding
    /// through. An empty Devices list lets nothing through. A release is not checked, so a press
    /// that has begun still ends after the filter changes.
    /// </summary>
    internal bool Admits(ActionBinding binding, PointerDevice device) =>
        binding.ListensTo(device) && Filter?.Matches(binding) != false && Devices?.Contains(device) != false;

    private static ControlScheme ReadScheme(ActionDocument.Scheme scheme) =>
        new(scheme.Name, scheme.BindingGroup, [.. scheme.Devices.Select(device => device.DevicePath)]);

    private ActionMap ReadMap(ActionDocument.Map map)
    {
        // The bindings are created once and shared, so the map and its actions hold the same
        // objects.
        ActionBinding[] bindings = [.. map.Bindings.Select(binding => ReadBinding(map, binding))];
        var actions = map.Actions.Select(action => new PointerAction(
            this, action.Name, action.Id ?? "", action.InitialStateCheck, [.. bindings.Where(b => b.Action == action.Name)]));
        return new ActionMap(map.Name, [.. actions], bindings);
    }

    private static ActionBinding ReadBinding(ActionDocument.Map map, ActionDocument.Binding binding)
    {
        var action = map.Actions.FirstOrDefault(action => action.Name == binding.Action)
            ?? throw new FormatException($"A binding of \"{map.Name}\" names the unknown action \"{binding.Action}\".");
        // A binding's own interaction takes precedence: with "Tap" on the action, an empty binding
        // becomes a tap and one with "Press" stays a press.
        var interaction = string.IsNullOrEmpty(binding.Interactions) ? action.Interactions : binding.Interactions;
        // Empty pieces are dropped, so ";Mouse;Touch" gives the two groups Mouse and Touch.
        var groups = binding.Groups?.Split(';', StringSplitOptions.RemoveEmptyEntries);
        return new ActionBinding(action.Name, binding.Path, interaction ?? "", groups ?? []);
    }
}
