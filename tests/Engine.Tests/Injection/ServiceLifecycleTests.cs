/*
 * Checks when the services of a container are started and disposed, and in what order. One list is
 * bound into the container and shared by the services, which add a line as they start or end, so
 * the joined list shows the order across all of them. A starter also receives the lifecycle
 * itself, so that it can end the scope from within its own start.
 */
namespace Moxtel.Engine.Tests;

public sealed class ServiceLifecycleTests
{
    private readonly List<string> story = [];

    // Bound in the order p1, s1, p2, s2: p are only disposable, s are start-up services as well.
    [Theory]
    [InlineData(false, "", "end p2, end p1")]
    [InlineData(true, "", "start s1, start s2, end s2, end p2, end s1, end p1")]
    [InlineData(true, "s1", "start s1, end p2, end s1, end p1")]
    public void A_scope_ended_during_start_up_disposes_the_plain_services_and_those_that_started(
        bool initialise, string endsScopeOnStart, string expected)
    {
        var container = new Container();
        container.BindObject(story);
        container.BindObject(new Ending(endsScopeOnStart));
        container.Bind<Plain>().UnderInterfaces().Given("p1");
        container.Bind<Starter>().UnderInterfaces().Given("s1");
        container.Bind<Plain>().UnderInterfaces().Given("p2");
        container.Bind<Starter>().UnderInterfaces().Given("s2");
        container.Build();

        if (initialise)
            container.Lifecycle.Initialize();
        container.Lifecycle.DisposeServices();
        // This second round must add nothing: services are not started after the end, nor disposed
        // twice.
        container.Lifecycle.Initialize();
        container.Lifecycle.DisposeServices();

        Assert.Equal(expected, string.Join(", ", story));
    }

    private sealed record Ending(string Name);

    private sealed class Plain(List<string> story, string name) : IDisposable
    {
        public void Dispose() => story.Add($"end {name}");
    }

    private sealed class Starter(List<string> story, string name, Ending ending, ServiceLifecycle lifecycle)
        : IStartupService, IDisposable
    {
        public void Initialize()
        {
            story.Add($"start {name}");
            // With "s1" this runs while Initialize is still under way. s1 already counts as
            // started, so p2, s1 and p1 end in reverse order of binding, while s2 gets neither
            // call.
            if (ending.Name == name)
                lifecycle.DisposeServices();
        }

        public void Dispose() => story.Add($"end {name}");
    }
}
