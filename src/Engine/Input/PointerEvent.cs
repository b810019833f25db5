namespace Moxtel.Engine;

public enum PointerEventKind { Move, Press, Release, Wheel }

public enum PointerDevice { Mouse, Touchscreen }

/// <summary>One thing the pointer did, at a position in game-screen pixels (origin bottom left).</summary>
/// <param name="Wheel">Notches turned: y is positive away from the player, x to the right.</param>
public readonly record struct PointerEvent(
    PointerEventKind Kind, Vector2 Position, PointerDevice Device = PointerDevice.Mouse, Vector2 Wheel = default);
