/*
 * Wraps finding and hiding the splash as chain steps that never lock. The first must run before
 * the second, because Hide needs the view that Initialize finds.
 */
using Moxtel.Core;

namespace Moxtel.AppFlow;

public sealed class InitializeSplashCommand : LockableCommand
{
    [Inject] private ISplash Splash { get; set; } = null!;

    protected override void Execute() => Splash.Initialize();
}

public sealed class HideSplashCommand : LockableCommand
{
    [Inject] private ISplash Splash { get; set; } = null!;

    protected override void Execute() => Splash.Hide();
}
