using System.Collections;

namespace Moxtel.Input;

/// <summary>The game's action map: the pointer's position, a tap and a hold.</summary>
public sealed class InputActions : IEnumerable<PointerAction>, IDisposable
{
    private const string Document = """
        {
          "name": "InputActions",
          "maps": [{
            "name": "Gameplay",
            "actions": [
              { "name": "PointerMove", "type": "Value", "initialStateCheck": true, "id": "ba7dbf10-e377-43a0-a3ed-397dcf5f1272" },
              { "name": "Tap", "type": "Button", "interactions": "Tap", "id": "919fd662-3c5a-401f-b7b2-99156725d0b2" },
              { "name": "Hold", "type": "Button", "id": "3d060d7c-af82-4d0c-a12b-4953fba627ac" }
            ],
            "bindings": [
              { "action": "PointerMove", "path": "<Pointer>/position", "groups": "Touchscreen;Keyboard&mouse" },
              { "action": "Tap", "path": "<Touchscreen>/Press", "groups": "Touchscreen" },
              { "action": "Tap", "path": "<Mouse>/leftButton", "groups": "Keyboard&mouse" },
              { "action": "Hold", "path": "<Pointer>/press", "interactions": "Press", "groups": "Touchscreen;Keyboard&mouse" }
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

    public InputActions() => Gameplay = new GameplayActions(Asset.GetMap("Gameplay"));

    public ActionSet Asset { get; } = ActionSet.Parse(Document);
    public GameplayActions Gameplay { get; }

    public IEnumerable<ActionBinding> Bindings => Asset.Bindings;
    public IReadOnlyList<ControlScheme> ControlSchemes => Asset.Schemes;
    public ControlScheme TouchscreenScheme => field ??= SchemeNamed("Touchscreen");
    public ControlScheme KeyboardmouseScheme => field ??= SchemeNamed("Keyboard&mouse");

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

    public IEnumerator<PointerAction> GetEnumerator() => Asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private ControlScheme SchemeNamed(string name) => ControlSchemes.First(scheme => scheme.Name == name);
}
