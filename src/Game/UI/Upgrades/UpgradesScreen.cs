namespace Moxtel.Bastivo.UI;

/// <summary>Marks the upgrades page.</summary>
public sealed class UpgradesScreen : Component;
