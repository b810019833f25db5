/*
 * Starts a probe under a chosen LANG and compares the locale it reports.
 */
namespace Moxtel.Bastivo.Desktop.Tests;

public sealed class SystemLocaleTests
{
    [Theory]
    [InlineData("pt_BR.UTF-8", "Portuguese pt-BR")]
    [InlineData("he_IL.UTF-8", "Hebrew iw-IL")]
    [InlineData("C.UTF-8", "English en-")]
    public void The_game_sees_the_locale_of_the_system(string lang, string expected)
    {
        using var machine = new PlayerMachine();

        // LC_ALL and LANGUAGE could outrank LANG, so the test machine's own values must not get
        // through.
        var probe = machine.StartProbe(environment: [("LANG", lang), ("LANGUAGE", null), ("LC_ALL", null)]);
        probe.WaitForLine("probe started");

        Assert.Contains($"locale {expected}", probe.Lines);
    }
}
