/*
 * Writes one info line with the members' full class names, in the order given; the caller must
 * have sorted them.
 */
namespace Moxtel.Core;

/// <summary>The start-up log's lists of modules.</summary>
internal static class ModuleLog
{
    public static void List(string state, IEnumerable<object> members)
    {
        var names = string.Join(", ", members.Select(member => member.GetType().FullName));
        Logger.Info($"<color=green>{state} modules ordered by priority: {names} </color>");
    }
}
