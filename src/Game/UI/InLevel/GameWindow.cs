using Moxtel.UI;

namespace Moxtel.Bastivo.UI;

/// <summary>The window that is open while a level runs.</summary>
public sealed class GameWindow : Window;

/// <summary>A tower could not be built or upgraded for lack of bricks.</summary>
public sealed class NotEnoughBricks;
