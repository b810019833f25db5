namespace Moxtel.Engine;

public enum ActionPhase { Started, Performed, Cancelled }

/// <summary>What a listener of an action is told: the phase it reached, and where the pointer was.</summary>
public readonly record struct ActionNotice(PointerAction Action, ActionPhase Phase, Vector2 Position);
