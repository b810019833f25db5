namespace Moxtel.Bastivo.LevelBased;

/// <summary>A level is being left: won, lost, replaced at home or restarted. Heard only when fired with markers.</summary>
public interface ILevelEnding;

/// <summary>The player has confirmed a level's result.</summary>
public interface ILevelEnded;

/// <summary>The level is about to be loaded.</summary>
public sealed record PrepareLevel(Level Level);

/// <summary>The level's objects are in place.</summary>
public sealed record LevelReadyToStart(Level Level);

public sealed class LevelStarted;

public sealed class LevelCompleting : ILevelEnding;

public sealed class LevelFailing : ILevelEnding;

public sealed class LevelRestarting : ILevelEnding;

public sealed class LevelSwitching : ILevelEnding;

public sealed class LevelCompleted : ILevelEnded;

public sealed class LevelFailed : ILevelEnded;

public sealed class SwitchingToHome;

public sealed class SwitchingToGame;

public sealed class SkippingHome;

public sealed class SwitchToSettings;

public sealed class MoveToNextLevel;

public sealed class EnableLevelSoundsSignal;

public sealed class DisableLevelSoundsSignal;
