using Moxtel.UI;

namespace Moxtel.Bastivo.UI;

/// <summary>Opened from home. Its controls look after themselves.</summary>
public sealed class SettingsWindow : Window;

/// <summary>Tells the player that there is no further era.</summary>
public sealed class ComingSoonWindow : Window;
