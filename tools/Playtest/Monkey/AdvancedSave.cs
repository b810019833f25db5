using Moxtel.Bastivo.LevelBased;
using Moxtel.Harness;

namespace Moxtel.Bastivo.Playtest;

/// <summary>The data folder of a player who is some levels in and has gold and gems to spend. It is prepared by shortcuts.</summary>
internal static class AdvancedSave
{
    private const int Level = 10;

    public static Dictionary<string, byte[]> Make()
    {
        var game = GameDriver.Start();
        using (game)
        {
            game.GoToLevel(Level);
            game.Get<ILevelProvider>().RecordAllBeforeCurrentCompleting();
            game.Grant(gold: 40_000, gems: 2_000);
            game.Frame();
        }

        var files = game.Platform.Files;
        return files.Names.ToDictionary(name => name, name => files[name]);
    }
}
