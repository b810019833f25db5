/*
 * Checks what the consent window shows for Hindi, for Thai and for text that overflows, and whose
 * pointer dispatcher runs while it is open. Each test has an engine of its own over a windowless
 * platform with the shipped content, and Dispose ends it. Show builds the window from its
 * template, initialises it and runs one frame. The tests then look its parts up by the names of
 * their scene objects.
 */
using Dorvik;

namespace Moxtel.Bastivo.Templates.Tests;

public sealed class ConsentWindowTests : IDisposable
{
    private readonly EngineDriver engine = new(GameAssets.Create(), new WindowlessPlatform { Content = MemoryContent.OverShipped() });

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("Moxtel Game", "ShortName")] // 11 characters
    [InlineData("Moxtel Games", "LongName")] // 12
    public void Hindi_shows_the_made_text_for_the_company_name_and_converts_the_buttons(string company, string block)
    {
        var window = Show(isHindi: true, company: company);

        Assert.False(Named(window, "Description").SceneObject.IsActiveSelf);
        Assert.True(Object(window, "Hindi").IsActiveSelf);
        // One character decides: a name of 11 shows the block for short names, one of 12 the block
        // for long names, and never both.
        Assert.Equal([block], new[] { "ShortName", "LongName" }.Where(name => Object(window, name).IsActiveSelf));
        Assert.Contains(Object(window, block).FindAllInChildren<Label>(), label => label.Text == company);
        // The header went in as Unicode, and the label has to hold it as UnicodeToKruti converts
        // it.
        Assert.Equal(UnicodeToKruti.Convert("नमस्ते"), Named(window, "Header").Text);
    }

    [Fact]
    public void Thai_has_its_own_sizes_and_right_to_left_text_is_not_wrapped_again()
    {
        var thai = Show(isThai: true);
        Assert.Equal([80, 60, 80], new[] { "Header", "Description", "Accept" }.Select(name => Named(thai, name).Style.Size));

        var arabic = Show(goesOverflow: true);
        Assert.False(Named(arabic, "Description").Style.Wraps);
        // The Thai window was made without goesOverflow and still wraps, so it is the flag that
        // turns wrapping off, not the template.
        Assert.True(Named(thai, "Description").Style.Wraps);
    }

    [Theory]
    [InlineData(null, true)] // no other scene hands out the pointer
    [InlineData(true, false)]
    [InlineData(false, true)] // one that is switched off does not count
    public void The_window_runs_its_own_dispatcher_only_where_no_other_runs(bool? another, bool runsItsOwn)
    {
        // Spawned before Show, so that the window finds it already in the scene; null spawns none.
        if (another is { } enabled)
            engine.Spawn(new PointerDispatcher { Enabled = enabled });

        var window = Show();

        Assert.Equal(runsItsOwn, window.Get<PointerDispatcher>().Enabled);
        // In all three cases exactly one dispatcher runs: two would hand out the pointer twice,
        // and none would leave the window deaf to taps.
        Assert.Single(Scenes.FindAll<PointerDispatcher>(), dispatcher => dispatcher.IsRunning);
    }

    [Fact]
    public void A_release_build_leaves_the_language_code_label_as_authored()
    {
        var window = Show();

        Assert.True(Object(window, "Iso").IsActive);
    }

    private GDPRWindowController Show(bool isHindi = false, bool isThai = false, bool goesOverflow = false, string company = "Moxtel")
    {
        var window = ResourceFolders.Load<Template<GDPRWindowController>>(ConsentWindowTemplate.Path).Instantiate();
        window.Initialize(() => { }, "नमस्ते", "main", "terms", "privacy", "Pages/Terms.html", "Pages/Privacy.html", "accept",
            isHindi, goesOverflow, isThai, company, null, null, "hi-in");
        engine.Frame();
        return window;
    }

    private static SceneObject Object(Component window, string name) =>
        Walk(window.Transform).First(it => it.SceneObject.Name == name).SceneObject;

    /// <summary>
    /// Depth first, a parent before its children, so Object takes the outermost of several parts
    /// with the same name and throws if there is none.
    /// </summary>
    private static IEnumerable<Transform> Walk(Transform node) => node.Children.SelectMany(Walk).Prepend(node);

    /// <summary>
    /// Inactive labels count too, because Description is looked up while it is switched off.
    /// </summary>
    private static Label Named(Component window, string name) =>
        Object(window, name).FindInChildren<Label>(includeInactive: true)!;
}
