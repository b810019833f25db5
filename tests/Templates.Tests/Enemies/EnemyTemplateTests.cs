/*
 * Starts the game with a remains file that lists only the Peasant, and expects one distinct error
 * that names the file, the section and the missing Horse.
 */
namespace Moxtel.Bastivo.Templates.Tests;

public sealed class EnemyTemplateTests
{
    [Fact]
    public void A_figure_without_remains_names_the_file_that_lacks_its_entry()
    {
        using var game = GameDriver.Open(Fixtures.File("Settings/Bastivo/EnemyRemains", """{ "ByTemplate": { "Peasant": { "Gold": 10 } } }"""));

        // The same error may be logged repeatedly, hence Distinct; Single then fails on any other
        // error beside it.
        Assert.Contains(
            "Settings/Bastivo/EnemyRemains.json, ByTemplate: there is no entry for \"Horse\", the enemy of the template Enemies/Horse.",
            Assert.Single(game.Log.TakeErrors().Distinct()));
    }
}
