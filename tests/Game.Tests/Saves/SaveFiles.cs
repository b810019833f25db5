namespace Moxtel.Bastivo.Tests;

/// <summary>Save files for tests to plant, and those that the game has set aside.</summary>
internal static class SaveFiles
{
    /// <summary>The step of <see cref="SampleProgress"/> that <see cref="Version1"/> is at.</summary>
    public const int Version1Steps = 70;

    /// <summary>Made by a program that shares no code with the game. Never make it anew: players have files like it.</summary>
    public static byte[] Version1 => File.ReadAllBytes(Path.Combine(Repository.Root, "tests/Game.Tests/Saves/Version1.dat"));

    public static GameDriver StartOn(byte[] save) =>
        GameDriver.Start(SampleProgress.Content, machine => machine.Files["save.dat"] = save);

    public static List<byte[]> KeptSaves(this GameDriver game) =>
    [
        .. game.Platform.Files.Names.Where(name => name.StartsWith("save.dat.corrupt-"))
            .Select(name => game.Platform.Files[name]),
    ];
}
