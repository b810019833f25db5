namespace Moxtel.Bastivo.Templates;

/// <summary>Every module of the game. Those of equal priority are installed in this order.</summary>
public static class GameModules
{
    public static IReadOnlyList<Type> All { get; } =
    [
        typeof(AppFlow.AppFlowInstaller),
        typeof(Core.CoreInstaller),
        typeof(Timer.TimerInstaller),
        typeof(Utils.UtilsInstaller),
        typeof(Configs.ConfigsInstaller),
    ];
}
