namespace Moxtel.Bastivo.Flow;

/// <summary>The player may do better on the level before the one just lost.</summary>
public sealed class LevelBackHintSignal;
