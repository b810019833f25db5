/*
 * Spawns the joystick on a canvas of its own over the home screen and leaves it held in mid-drag
 * for the closing picture. The canvas carries its own scope, whose container binds ScriptedDrags
 * as the input provider. The steps depend on their order: the canvas is spawned, the scope run and
 * its lifecycle initialized before the stick is instantiated from that container, and the drag
 * comes last.
 */
using Moxtel.Bastivo.Templates;
using Moxtel.Harness;
using Moxtel.Input;
using Moxtel.Input.Drags;
using Moxtel.Input.Joystick;
using Moxtel.Input.Swipes;

namespace Moxtel.Bastivo.Playtest;

/// <summary>The on-screen stick, which no screen of the game uses, held over the home screen.</summary>
internal static class JoystickStops
{
    public static IEnumerable<TourStop> All => [new("joystick", Show)];

    private static void Show(Visit visit)
    {
        visit.FinishStartUp();
        var drags = new ScriptedDrags();
        // Left unrun at creation, the scope waits for the explicit Run that follows the spawning
        // of the canvas.
        var scope = new SceneScope(runOnCreation: false);
        var canvas = SceneObject.Widget("Joystick").With(
            new Canvas(CanvasKind.Overlay, SortingOrders.Splash),
            scope,
            new InlineInstaller(container =>
            {
                container.BindObject(drags).Under<IInputProvider>();
                container.Bind<Joystick>().UnderInterfaces().UnderItself();
            }));
        canvas.Stretched().Spawn();
        scope.Run();
        scope.Container.Lifecycle.Initialize();
        scope.Container.Instantiate(JoystickTemplate.Joystick, canvas.Transform);
        visit.Run(0.1f);

        // The drag moves by (-300, 200), about 361 long. No end is sent, so the stick is still
        // held when the picture is taken.
        drags.Hold(from: new Vector2(1000, 1350), to: new Vector2(700, 1550));
        visit.Run(0.3f);
    }

    /// <summary>
    /// Gives the stick its drag directly. The real window's own pointer, which rests somewhere on a virtual display,
    /// would otherwise pull it there.
    /// </summary>
    private sealed class ScriptedDrags : IInputProvider
    {
        /// <summary>
        /// Empty accessors accept a handler and drop it, so subscribing is harmless but nothing is
        /// raised. Only OnDragStart and OnDrag keep their handlers.
        /// </summary>
        public event Action<Vector2>? OnTap { add { } remove { } }
        public event Action<Vector2>? OnPointerDown { add { } remove { } }
        public event Action<Vector2>? OnPointerMove { add { } remove { } }
        public event Action<Vector2>? OnPointerUp { add { } remove { } }
        public event Action<Drag>? OnDragStart;
        public event Action<Drag>? OnDrag;
        public event Action<Drag>? OnDragEnd { add { } remove { } }
        public event Action<Swipe>? OnSwipe { add { } remove { } }

        public Vector2 PointerPosition { get; private set; }

        public void Hold(Vector2 from, Vector2 to)
        {
            var start = Drag.CreateInitialDrag(from, from);
            OnDragStart?.Invoke(start);
            // PointerPosition is set while the argument is worked out, so handlers of OnDrag
            // already see the new position, whereas those of OnDragStart saw the one before.
            OnDrag?.Invoke(Drag.UpdateDrag(start, PointerPosition = to));
        }

        public void Enable()
        {
        }

        public void Disable()
        {
        }
    }
}
