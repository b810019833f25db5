/*
 * Checks how assets get from JSON, text and other files, and from entries in an AssetCatalog, to
 * typed objects. The constructor fills the catalog and starts an engine on it; tests then add
 * files to the platform's content in memory and load through the static ResourceFolders or
 * KeyedAssets. Those calls answer for the running engine, so one must be alive. Loads are checked
 * for their values, for sharing one instance for each path, and for errors that name the file and
 * the place in it.
 */
using System.Runtime.CompilerServices;

namespace Moxtel.Engine.Tests.Assets;

public sealed class AssetLoadingTests : IDisposable
{
    private readonly AssetCatalog catalog = new();
    private readonly EngineDriver engine;

    public AssetLoadingTests()
    {
        // The names these classes are registered under are what "type" may say in a file; any
        // other is refused.
        catalog.AddClasses(typeof(Swift), typeof(Armoured), typeof(Monster), typeof(Ghost), typeof(Table));
        catalog.AddValueKind((string text) => new Badge(text));
        catalog.Add("Bodies/Runner", new Template<Runner>("Runner", () => On(new Runner())));
        // This template is one of a SceneObject, not of a Walker, yet it is found as a
        // Template<Walker> because the object carries such a component.
        catalog.Add("Bodies/Plain", new Template<SceneObject>("Plain", () => On(new Walker()).SceneObject));
        catalog.Add("Bodies/Flyer", new Template<Flyer>("Flyer", () => On(new Flyer())));
        engine = new EngineDriver(catalog);
        // Content belongs to the engine's platform, so files can only be added once the engine
        // exists. Cheap.json names no type and is read as the type it is asked for.
        Content.Add("Tables/Cheap.json", """{ "Prices": [1, 2.5] }""")
            .Add("Creatures/Ghost.json", """{ "type": "Ghost", "Element": "Fire" }""");
    }

    private MemoryContent Content => engine.Platform.Content;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_file_fills_a_plain_class_and_what_it_leaves_out_keeps_its_default()
    {
        // The text starts with a byte order mark, which must not become part of the story. The
        // JSON has comments in several places, which the reader has to skip.
        Content.Add("Stories/Troll.txt", "\uFEFFÜber").Add("Creatures/Troll.json", """
            // The first boss.
            {
              "Health": 40, "Name": "2030-01-01T00:00:00", "Home": [1, 2, 3.5], "Skin": "#FF0000", "Badge": "boss",
              "Table": "Tables/Cheap", "Friend": "./Ghost", "Body": "Bodies/Runner", "Story": "Stories/Troll",
              "Traits": ["Swift", { "type": "Armoured", "Plates": 3 }, "Armoured"],
              "Waves": [{ "type": "Ice" }, /* at once */ { "Delay": 0 }],
              "Resists": { "Fire": 0.5 }
            } // The end.
            """);

        var troll = ResourceFolders.Load<Monster>("Creatures/Troll");

        Assert.Equal((40, 1.5f, Element.Ice, Vector2.Zero), troll.Figures);
        // The Name in the file fills a member of Monster, while the asset's own name comes from
        // its path; the cast reaches the second. A text that looks like a date stays as it was
        // written.
        Assert.Equal(("2030-01-01T00:00:00", "Troll", "Creatures"), (troll.Name, ((Asset)troll).Name, troll.Folder));
        Assert.Equal((new Vector3(1, 2, 3.5f), new Color(1, 0, 0), new Badge("boss")), (troll.Home, troll.Skin, troll.Badge));
        // A bare name makes a trait with its defaults, and an object can set its members: Plates
        // is 3 in the second and left alone in the third.
        Assert.Equal([new Swift(), new Armoured(3), new Armoured()], troll.Traits);
        // In a wave "type" is an ordinary member, matched without regard to case, and not the
        // choice of a class. Each wave leaves out one member and gets its default: 5 for Delay,
        // Fire for Type.
        Assert.Equal([(5f, Element.Ice), (0f, Element.Fire)], troll.Waves.Select(wave => (wave.Delay, wave.Type)));
        Assert.Equal(0.5, troll.Resists![Element.Fire]);
        Assert.Equal("Über", troll.Story!.Text);
        Assert.IsType<Runner>(troll.Body!.Instantiate());
        Assert.Same(ResourceFolders.Load<Table>("Tables/Cheap"), troll.Table);
        // "./Ghost" is taken from the folder of the file that says it, and leads to the same
        // instance as the full path.
        Assert.Same(ResourceFolders.Load<Ghost>("Creatures/Ghost"), troll.Friend);
    }

    [Theory]
    [InlineData("\"Helth\": 1", "line 2 at Helth: Monster has no such member")]
    [InlineData("\"Speed\": \"fast\"", "line 2 at Speed: expected a finite number")]
    [InlineData("\"Speed\": 1e40", "at Speed: expected a finite number")]
    [InlineData("\"Speed\": NaN", "at Speed: expected a finite number")]
    [InlineData("\"Element\": 1", "at Element: expected one of: Fire, Ice")]
    [InlineData("\"Name\": null", "at Name: expected a text")]
    [InlineData("\"Home\": [1, 2]", "at Home: expected a list of 3 numbers")]
    [InlineData("\"Skin\": \"red\"", "at Skin: \"red\" is not a colour")]
    [InlineData("\"Resists\": { \"Mud\": 1 }", "at Resists.Mud: expected one of")]
    [InlineData("\"Waves\": [{}, null]", "at Waves[1]: expected an object")]
    [InlineData("\"Table\": \"Tables/cheap\"", "at Table: there is no Table at \"Tables/cheap\"")]
    [InlineData("\"Table\": \"./Ghost\"", "at Table: \"Creatures/Ghost\" is of type Ghost, not Table")]
    [InlineData("\"Table\": { \"Prices\": [1] }", "at Table: expected the path of a Table")]
    [InlineData("\"Body\": \"Bodies/Flyer\"", "at Body: \"Bodies/Flyer\" is of type Template<Flyer>, not Template<Walker>")]
    [InlineData("\"Traits\": [{}]", "at Traits[0]: expected an object whose \"type\" is one of: Swift, Armoured")]
    [InlineData("\"Traits\": [{ \"type\": \"Ghost\" }]", "at Traits[0].type: \"Ghost\" is no registered kind of ITrait")]
    [InlineData("\"Traits\": [{ \"type\": \"System.Object\" }]", "is no registered kind of ITrait")]
    [InlineData("\"Traits\": [{ \"type\": \"Armoured\", \"Plates\": 0 }]", "at Traits[0]: Armour needs a plate")]
    [InlineData("\"Traits\": [{ \"type\": \"Armoured\", \"Plates\": 1.5 }]", "at Traits[0].Plates: expected a whole number")]
    [InlineData("\"Traits\": [{ \"type\": \"Armoured\", \"Plates\": 3000000000 }]", "at Traits[0].Plates: ")]
    [InlineData("\"Friend\": \"./Troll\"", "it needs itself: Creatures/Troll -> Creatures/Troll")]
    [InlineData("\"health\": 2", "at health: this member is given twice")]
    [InlineData("\"Health\": 2", "line 2: it is not valid JSON")]
    [InlineData("\"Speed\": 1 } {", "line 2: it is not valid JSON")]
    public void A_fault_names_the_file_and_the_place(string member, string message)
    {
        Content.Add("Creatures/Troll.json", $"{{ \"type\": \"Monster\", \"Health\": 1,\n{member} }}");

        var error = Assert.Throws<ContentException>(() => ResourceFolders.Load<Monster>("Creatures/Troll"));

        Assert.StartsWith("Creatures/Troll.json", error.Message);
        Assert.Contains(message, error.Message);
    }

    [Theory]
    [InlineData("""{ "type": "Monster" }""", "line 1: the member \"health\" of Monster is missing.")]
    [InlineData("""{ "type": "Ghost" }""", "line 1: the member \"Element\" of Ghost is missing.")]
    [InlineData("""{ "type": "Table", "Prices": [] }""", "Prices: a table needs an entry.")]
    [InlineData("""{ "type": "Table", "Prices": [1""", "line 1: it is not valid JSON")]
    [InlineData("""{ "type": "Table", "Prices": [1] """, "line 1: it is not valid JSON")]
    [InlineData("", "line 0: it is not valid JSON")]
    public void An_incomplete_asset_is_refused_every_time(string json, string message)
    {
        Content.Add("Broken.json", json);

        // The second attempt must fail with the same message, so a failed load may leave neither a
        // half-filled asset nor a different error behind.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var error = Assert.Throws<ContentException>(() => ResourceFolders.Load<Asset>("Broken"));
            Assert.StartsWith($"Broken.json, {message}", error.Message);
        }
    }

    /// <summary>
    /// Null stands for a path that has nothing. An asset of another type at the path is an error
    /// even for Find, whether it comes from a file or from the catalog.
    /// </summary>
    [Fact]
    public void Only_a_missing_asset_is_found_as_none()
    {
        Assert.Null(ResourceFolders.Find<Table>("Tables/Dear"));
        Assert.Throws<ContentException>(() => ResourceFolders.Load<Table>("Tables/Dear"));
        Assert.Throws<ContentException>(() => ResourceFolders.Find<Table>("Creatures/Ghost"));
        Assert.Throws<ContentException>(() => ResourceFolders.Find<Table>("Bodies/Flyer"));
    }

    [Fact]
    public void A_folder_gives_the_assets_of_a_type_in_path_order_and_makes_no_others()
    {
        catalog.Add("Creatures/Imp", () => new Monster(1));
        // The factory throws to prove that listing creatures does not make a Badge just to learn
        // its type.
        catalog.Add<Badge>("Creatures/Costly", () => throw new InvalidOperationException("Made without need."));
        Content.Add("Creatures/Deep/Eel.json", """{ "type": "Monster", "Health": 1 }""")
            .Add("Creatures/Deep/Prices.json", """{ "Prices": [1] }""")
            .Add("Creatures/Fees.json", """{ "type": "Table", "Prices": [1] }""")
            .Add("CreaturesOfOld/Dodo.json", """{ "type": "Monster", "Health": 1 }""");

        // Order goes by the whole path, so Deep/Eel comes before Ghost. Dodo stays out, because
        // its folder only begins with the same letters.
        Assert.Equal(["Eel", "Ghost", "Imp"], ResourceFolders.LoadAll<Creature>("Creatures/").Select(asset => asset.Name));
        Assert.Equal(["Cheap"], ResourceFolders.LoadAll<Table>("Tables").Select(asset => asset.Name));
        // Cheap.json and Prices.json name no type and lie below the folder asked for, so they are
        // passed over. Cheap does count in the line above, where its own folder is asked for.
        Assert.Equal(["Fees"], ResourceFolders.LoadAll<Table>("").Select(asset => asset.Name));
        Assert.Equal(["Plain", "Runner"], ResourceFolders.LoadAll<Template<Walker>>("").Select(template => template.Name));
        Assert.Empty(ResourceFolders.LoadAll<Creature>("Nowhere"));

        Content.Add("Creatures/Untyped.json", """{ "Health": 1 }""");
        // An untyped file directly in the folder is read as the type asked for, and this one
        // cannot be made as a Creature. It is added last, since it spoils the listing.
        Assert.Throws<ContentException>(() => ResourceFolders.LoadAll<Creature>("Creatures"));
    }

    [Fact]
    public void A_family_gives_a_template_for_every_file_beside_the_file_s_own_asset()
    {
        // The function is asked with a path and answers null where it has no template, which makes
        // Find give null for Tables/Dear below.
        catalog.AddFamily("Tables", path =>
            ResourceFolders.Find<Table>(path) is { } table ? new Template<Runner>(table.Name, () => On(new Runner())) : null);

        var template = ResourceFolders.Load<Template<Walker>>("Tables/Cheap");

        Assert.Equal("Cheap", template.Name);
        Assert.Same(template, Assert.Single(ResourceFolders.LoadAll<Template<Walker>>("Tables")));
        // One path can hold both a table and a template, and the type asked for decides between
        // them.
        Assert.Equal([1, 2.5f], ResourceFolders.Load<Table>("Tables/Cheap").Prices);
        Assert.Null(ResourceFolders.Find<Template<Walker>>("Tables/Dear"));
    }

    [Fact]
    public void A_plugged_in_file_kind_is_read_by_its_loader_and_its_failure_names_the_file()
    {
        // The loader turns the number of bytes into plates, so the empty file asks for 0 plates.
        // Armoured refuses that, and its error must come out as a ContentException with the file's
        // name.
        catalog.AddFileKind(bytes => new Armoured(bytes.Length), ".plates");
        Content.Add("Heavy.plates", [1, 2, 3]).Add("None.plates", []);

        Assert.Equal(3, ResourceFolders.Load<Armoured>("Heavy").Plates);
        Assert.Equal("None.plates", Assert.Throws<ContentException>(() => ResourceFolders.Load<Armoured>("None")).File);
    }

    [Fact]
    public async Task A_key_gives_its_assets_in_the_next_frame_and_an_unknown_key_fails_the_task()
    {
        catalog.AddKey("Spooky", "Creatures/");
        var (known, unknown) = (KeyedAssets.LoadAll<Asset>("Spooky"), KeyedAssets.LoadAll<Asset>("Jolly"));
        // Nothing is complete before the next frame, and an unknown key does not throw at the
        // call: its failure waits in the task.
        Assert.False(known.IsCompleted);

        engine.Frame();

        Assert.True(known.IsCompleted && unknown.IsFaulted);
        Assert.IsType<Ghost>(Assert.Single(await known));
    }

    [Fact]
    public void The_sweep_lets_go_of_unused_assets_only()
    {
        var used = ResourceFolders.Load<Table>("Tables/Cheap");
        // Only a weak reference comes back, so the test itself does not keep the ghost alive.
        var unused = LoadAndForget("Creatures/Ghost");

        var sweep = ResourceFolders.UnloadUnused();
        engine.Frame();

        Assert.True(sweep.IsCompletedSuccessfully);
        Assert.False(unused.IsAlive);
        // This use after the sweep also keeps the local reachable during it; without a later use
        // the collector could take the table as well.
        Assert.Same(used, ResourceFolders.Load<Table>("Tables/Cheap"));
        // An asset that was swept is still there to load, as a new instance.
        Assert.NotNull(ResourceFolders.Find<Ghost>("Creatures/Ghost"));
    }

    [Fact]
    public void A_restart_loads_its_own_instances()
    {
        catalog.Add("Imp", () => new Monster(1));
        var before = (ResourceFolders.Load<Monster>("Imp"), ResourceFolders.Load<Table>("Tables/Cheap"));
        // The old engine ends before the next one starts, as both answer through the same static
        // classes. Dispose runs on it again after the test, so a second call has to be harmless.
        engine.Dispose();

        using var next = new EngineDriver(catalog, engine.Platform);

        // The same catalog and platform serve both engines, so a shared instance here could only
        // be a leftover of the first. One asset comes from a factory and the other from a file, to
        // cover both ways.
        Assert.NotSame(before.Item1, ResourceFolders.Load<Monster>("Imp"));
        Assert.NotSame(before.Item2, ResourceFolders.Load<Table>("Tables/Cheap"));
    }

    /// <summary>
    /// Inlined, the loaded asset could linger in the caller's frame and survive the sweep.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadAndForget(string path) => new(ResourceFolders.Load<Asset>(path));

    /// <summary>
    /// Gives the component an object to sit on, named after its type, and returns the component
    /// itself, since most templates here are typed by it.
    /// </summary>
    private static T On<T>(T component) where T : Component
    {
        new SceneObject(typeof(T).Name).With(component);
        return component;
    }
}
