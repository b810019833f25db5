/*
 * Parses the embedded JSON into an action set and offers typed access to its map, actions and
 * control schemes. Nearly all the work is passed on to Asset, which also holds the filter and the
 * devices. Enable and Disable here act on the whole set, while those of Gameplay act on its map.
 * Disposing of this object disposes of the set, so the actions taken from it should not be used
 * afterwards.
 */
using System.Collections;

namespace Moxtel.Input;

/// <summary>The game's action map: the pointer's position, a tap and a hold.</summary>
public sealed class InputActions : IEnumerable<PointerAction>, IDisposable
{
    /// <summary>
    /// The code finds the map, the actions and the schemes by these exact names, so a rename here
    /// must be repeated in the lookups. Within the document, a binding names its action, and its
    /// groups match the bindingGroup of the schemes. DragProcessor takes Hold's Performed as the
    /// press and its Cancelled as the release, so that action's settings bear on when drags begin
    /// and end.
    /// </summary>
    private const string Document = """
        {
          "name": "InputActions",
          "maps": [{
            "name": "Gameplay",
            "id": "2e12ff72-c1c7-4f56-9a1a-cba780890eff",
            "actions": [
              {
                "name": "PointerMove", "type": "Value", "expectedControlType": "Vector2", "initialStateCheck": true,
                "id": "ba7dbf10-e377-43a0-a3ed-397dcf5f1272"
              },
              {
                "name": "Tap", "type": "Button", "expectedControlType": "Button", "interactions": "Tap",
                "id": "919fd662-3c5a-401f-b7b2-99156725d0b2"
              },
              { "name": "Hold", "type": "Button", "expectedControlType": "Button", "id": "3d060d7c-af82-4d0c-a12b-4953fba627ac" }
            ],
            "bindings": [
              {
                "action": "PointerMove", "path": "<Pointer>/position", "groups": "Touchscreen;Keyboard&mouse",
                "id": "d1de54f3-141c-451e-9c34-3799e46f07c9"
              },
              {
                "action": "Tap", "path": "<Touchscreen>/Press", "groups": "Touchscreen",
                "id": "2372e023-3e9d-4207-b448-61f9031070b9"
              },
              {
                "action": "Tap", "path": "<Mouse>/leftButton", "groups": "Keyboard&mouse",
                "id": "3c2d900b-200f-4fbc-a2c0-bf64d5c0a94f"
              },
              {
                "action": "Hold", "path": "<Pointer>/press", "interactions": "Press", "groups": "Touchscreen;Keyboard&mouse",
                "id": "27cb1168-378d-4588-8a8f-86dc78279cba"
              }
            ]
          }],
          "controlSchemes": [
            { "name": "Touchscreen", "bindingGroup": "Touchscreen", "devices": [{ "devicePath": "<Touchscreen>" }] },
            {
              "name": "Keyboard&mouse", "bindingGroup": "Keyboard&mouse",
              "devices": [{ "devicePath": "<Keyboard>" }, { "devicePath": "<Mouse>" }]
            }
          ]
        }
        """;

    /// <summary>
    /// Asset is already parsed at this point, since property initialisers run before the
    /// constructor's body.
    /// </summary>
    public InputActions() => Gameplay = new GameplayActions(Asset.GetMap("Gameplay"));

    public ActionSet Asset { get; } = ActionSet.Parse(Document);
    public GameplayActions Gameplay { get; }

    public IEnumerable<ActionBinding> Bindings => Asset.Bindings;
    public IReadOnlyList<ControlScheme> ControlSchemes => Asset.Schemes;
    /// <summary>
    /// Searched for on first use and then kept in the property's backing field.
    /// </summary>
    public ControlScheme TouchscreenScheme => field ??= SchemeNamed("Touchscreen");
    public ControlScheme KeyboardmouseScheme => field ??= SchemeNamed("Keyboard&mouse");

    /// <summary>
    /// The value lives in Asset, so a filter set there directly shows up here as well.
    /// </summary>
    public BindingFilter? BindingMask
    {
        get => Asset.Filter;
        set => Asset.Filter = value;
    }

    public IReadOnlyList<PointerDevice>? Devices
    {
        get => Asset.Devices;
        set => Asset.Devices = value;
    }

    public PointerAction? FindAction(string actionNameOrId, bool throwIfNotFound = false) =>
        throwIfNotFound ? Asset.Get(actionNameOrId) : Asset.Find(actionNameOrId);

    /// <summary>
    /// The first binding that matches wins, and its Action then leads to the action. If none
    /// matches, both the result and the out parameter are null.
    /// </summary>
    public ActionBinding? FindBinding(BindingFilter bindingMask, out PointerAction? action)
    {
        var binding = Bindings.FirstOrDefault(bindingMask.Matches);
        action = binding == null ? null : Asset.Find(binding.Action);
        return binding;
    }

    public bool Contains(PointerAction action) => Asset.Actions.Contains(action);

    public void Enable() => Asset.Enable();

    public void Disable() => Asset.Disable();

    public void Dispose() => Asset.Dispose();

    /// <summary>
    /// Enumerating this object yields its actions, not its bindings or schemes.
    /// </summary>
    public IEnumerator<PointerAction> GetEnumerator() => Asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The comparison is exact and case-sensitive, and First throws if no scheme has the name.
    /// </summary>
    private ControlScheme SchemeNamed(string name) => ControlSchemes.First(scheme => scheme.Name == name);
}
