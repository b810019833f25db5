/*
 * Uses reflection to check that the hand-kept lists in SaveRecords agree with the classes in the
 * two game assemblies. A record missing from a list, listed twice or sharing a key fails here, and
 * so does one that no service, or more than one, supplies in the running game.
 */
using System.Reflection;
using Moxtel.Bastivo.Templates;
using Moxtel.Saves;
using Moxtel.Saves.General;

namespace Moxtel.Bastivo.Tests;

public sealed class SaveRecordTests
{
    private static readonly Type[] Classes =
    [
        .. ((string[])["Moxtel.Framework", "Bastivo"]).SelectMany(layer => Assembly.Load(layer).GetTypes())
            .Where(type => type is { IsClass: true, IsAbstract: false }),
    ];

    [Fact]
    public void Every_save_record_is_listed_once_under_a_key_of_its_own()
    {
        // Either the attribute or the interface is enough to count as a record, so a class that
        // has just one of them is still compared with the list.
        var marked = Classes.Where(type => KeyOf(type) != null || type.IsAssignableTo(typeof(ISaveComponent)));

        Assert.Equal(Names(marked), Names(SaveRecords.OfServices));
        // The header has a key of its own in the save document, so no record may use that name.
        Assert.Distinct(SaveRecords.OfServices.Select(KeyOf).Append("header"));
    }

    [Fact]
    public void Every_item_component_record_is_listed_once() => Assert.Equal(
        Names(Classes.Where(type => type.GetInterface("IItemComponentData") != null)), Names(SaveRecords.OfItemComponents));

    [Fact]
    public void Every_save_record_has_exactly_one_service_in_the_running_game()
    {
        using var game = GameDriver.Start();

        var snapshot = game.Get<ISaver>().CreateSave().Result!;

        Assert.Equal(Names(SaveRecords.OfServices), Names(snapshot.Components.Select(record => record.GetType())));
    }

    private static string? KeyOf(Type type) => type.GetCustomAttribute<SaveComponentAttribute>()?.Name;

    /// <summary>
    /// Sorting makes the order irrelevant but keeps duplicates, so a type that is listed twice
    /// still makes the comparison fail.
    /// </summary>
    private static IEnumerable<string?> Names(IEnumerable<Type> types) => types.Select(type => type.FullName).Order();
}
