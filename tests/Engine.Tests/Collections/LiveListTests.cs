/*
 * Checks that a LiveList may be changed by the code that is walking it.
 */
namespace Moxtel.Engine.Tests;

public sealed class LiveListTests
{
    [Fact]
    public void Changes_during_a_walk_skip_the_removed_and_defer_the_added()
    {
        var list = new LiveList<string>();
        foreach (var member in new[] { "a", "b", "c", "d" })
            list.Add(member);

        // The visits to a, c and d each repeat these changes. Removing an absent member does
        // nothing, and e is held once however often it is added, as the second walk shows.
        var first = Walk(list, member =>
        {
            list.Remove("b");
            list.Remove("a");
            list.Add("e");
        });
        var second = Walk(list, _ => list.Remove("d"));

        Assert.Equal(("acd", "ce"), (first, second));
    }

    private static string Walk(LiveList<string> list, Action<string> visit)
    {
        var seen = "";
        foreach (var member in list)
        {
            seen += member;
            visit(member);
        }

        return seen;
    }
}
