/*
 * Checks that a debug option limits and stores its number, and that a debug view follows its
 * controller only while it lives.
 */
using Moxtel.DebugPanel;

namespace Moxtel.Framework.Tests;

public sealed class DebugOptionTests : IDisposable
{
    private readonly EngineDriver engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_number_is_clamped_when_it_is_set_but_not_when_it_is_restored()
    {
        List<float> heard = [];
        var wide = new FloatOption { Name = "Speed", Default = 1, Max = 7, OnValueChanged = heard.Add };
        wide.Init();
        wide.Value = -1;
        wide.Value = 9;

        // It has the same Name, so Init restores the stored 7 and reports it although Max is 3.
        // Before that, -1 became 0 and 9 became 7.
        new FloatOption { Name = "Speed", Default = 1, Max = 3, OnValueChanged = heard.Add }.Init();

        Assert.Equal([1, 0, 7, 7], heard);
    }

    [Fact]
    public void A_view_gets_the_value_set_before_it_started_and_none_after_it_is_destroyed()
    {
        var controller = new DebugViewParameterController<Dial, int>();
        var container = engine.StartServices(services => services.BindObject(controller));
        controller.SetValue(1);

        var dial = new Dial();
        // Injection comes before Spawn so that the dial has its controller when the next frame
        // starts it and it receives the waiting 1.
        container.Inject(dial);
        engine.Spawn(dial);
        engine.Frame();
        controller.SetValue(2);
        dial.Destroy();
        engine.Frame();
        controller.SetValue(3);

        Assert.Equal([1, 2], dial.Shown);
    }

    private sealed class Dial : DebugViewParameter<Dial, int>
    {
        public List<int> Shown { get; } = [];

        public override void ApplyValue(int value) => Shown.Add(value);
    }
}
