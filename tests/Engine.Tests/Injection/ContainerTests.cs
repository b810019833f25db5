/*
 * Specifies the injection container through small private services that need one another. Bindings
 * say under which contracts a service is found and how it is made, and Get, GetAll, Create and
 * Build then resolve them. Shop and Clerk form a cycle that a property can close, Ouroboros one
 * that nothing can, and Buyer mixes arguments with injected members from its base class. Each test
 * gets a fresh container.
 */
namespace Moxtel.Engine.Tests;

public sealed class ContainerTests
{
    private readonly Container container = new();

    private interface IPurse;

    [Fact]
    public void A_service_is_one_instance_under_exactly_the_contracts_it_names()
    {
        // Both contracts lead to the same binding, so the two lookups below return one wallet.
        container.Bind<Wallet>().UnderInterfaces().UnderItself();
        container.Bind<Pocket>().Under<Pocket>().PerRequest();
        var child = new Container(container);
        child.Bind<Pocket>().Under<IPurse>();

        Assert.Same(container.Get<Wallet>(), container.Get<IPurse>());
        Assert.NotSame(container.Get<Pocket>(), container.Get<Pocket>());
        Assert.IsType<Pocket>(child.Get<IPurse>());
        // The child binds Pocket only under IPurse, so asking it for Pocket falls through to the
        // parent's per-request binding.
        Assert.NotSame(child.Get<IPurse>(), child.Get<Pocket>());
        Assert.Same(container.Get<Wallet>(), child.Get<Wallet>());
        // Wallet does not implement IDisposable, and the mismatch is reported when binding, not at
        // the first lookup.
        Assert.Throws<InjectionException>(() => container.Bind<Wallet>().Under<IDisposable>());
    }

    [Fact]
    public void A_list_holds_every_binding_in_order_and_one_of_several_is_an_error()
    {
        Assert.Empty(container.GetAll<IPurse>());
        Assert.False(container.Has<IPurse>());
        container.Bind<Pocket>().Under<IPurse>();
        container.BindObject(new Wallet()).Under<IPurse>();

        Assert.True(container.Has<IPurse>());
        Assert.Equal([typeof(Pocket), typeof(Wallet)], container.Get<IReadOnlyList<IPurse>>().Select(purse => purse.GetType()));
        // A single IPurse is ambiguous here, and the message lists the candidates in binding
        // order.
        Assert.Contains("Pocket, Wallet", Assert.Throws<InjectionException>(container.Get<IPurse>).Message);
    }

    [Fact]
    public void Arguments_go_by_type_ahead_of_bindings_and_optional_needs_may_stay_unmet()
    {
        container.Bind<Wallet>().Under<IPurse>();
        var pocket = new Pocket();

        // The strings fill name and title in order, and the pocket wins over the bound Wallet. The
        // double matches no parameter, so visits keeps its default of 3. Wallet is bound only
        // under IPurse, which leaves the optional Spare null.
        var buyer = container.Create<Buyer>("first", pocket, "second", 2.5);

        Assert.Equal("first second 3", buyer.Description);
        Assert.Same(pocket, buyer.PurseSeenByMethod);
        Assert.Null(buyer.Spare);
    }

    /// <summary>
    /// Shop takes its Clerk in the constructor, while Clerk receives its Shop through a property.
    /// Whichever is asked for first, both must end up pointing at the same pair.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cycle_with_a_property_in_it_closes_from_either_end(bool shopFirst)
    {
        container.Bind<Shop>();
        container.Bind<Clerk>();

        var shop = shopFirst ? container.Get<Shop>() : container.Get<Clerk>().Shop;

        Assert.Same(shop, shop.Clerk.Shop);
        Assert.Same(container.Get<Clerk>(), shop.Clerk);
    }

    [Fact]
    public void A_failure_names_the_whole_path_and_leaves_no_half_made_service()
    {
        container.Bind<Clerk>();
        container.Bind<Ouroboros>();

        // Shop is not bound, so the Clerk's property fails. The second attempt must fail alike: a
        // Clerk kept from the first would change the outcome.
        for (var attempt = 0; attempt < 2; attempt++)
            Assert.StartsWith(
                "Shop -> Clerk -> Shop: nothing", Assert.Throws<InjectionException>(() => container.Create<Shop>()).Message);
        // A constructor that needs its own type can never be satisfied, even though the type is
        // bound.
        Assert.StartsWith("Ouroboros -> Ouroboros:", Assert.Throws<InjectionException>(container.Get<Ouroboros>).Message);

        container.Bind<Shop>().MadeBy(_ => throw new IOException("closed"));
        // The factory's IOException is reported as an InjectionException that carries its message
        // after the path.
        Assert.Equal("Clerk -> Shop: closed", Assert.Throws<InjectionException>(container.Get<Clerk>).Message);
    }

    [Fact]
    public void Building_injects_what_waited_and_makes_only_the_eager_services()
    {
        List<object> made = [];
        var clerk = new Clerk();
        container.InjectWhenBuilt(clerk);
        // Clerk itself is unbound, so Shop is given this instance. Injecting the waiting clerk
        // then creates the Shop.
        container.Bind<Shop>().Given(clerk);
        container.Bind<Wallet>().MadeBy(_ => Note(new Wallet()));
        container.Bind<Pocket>().MadeBy(_ => Note(new Pocket())).Eager();

        container.Build();

        // Nothing asks for the Wallet and it is not eager, so its factory never runs.
        Assert.IsType<Pocket>(Assert.Single(made));
        Assert.Same(clerk, clerk.Shop.Clerk);

        object Note(object service)
        {
            made.Add(service);
            return service;
        }
    }

    private sealed class Wallet : IPurse;

    private sealed class Pocket : IPurse;

    private sealed class Shop(Clerk clerk)
    {
        public Clerk Clerk => clerk;
    }

    private sealed class Clerk
    {
        [Inject] public Shop Shop { get; private set; } = null!;
    }

    private sealed class Ouroboros(Ouroboros tail)
    {
        public Ouroboros Tail => tail;
    }

    private abstract class Customer
    {
        public IPurse? PurseSeenByMethod { get; private set; }

        [Inject] private IPurse Purse { get; set; } = null!;

        /// <summary>
        /// Copies the property, so it sees the purse only if properties are injected before methods
        /// are called. Both members are private to a base class and must still be found.
        /// </summary>
        [Inject]
        private void Construct() => PurseSeenByMethod = Purse;
    }

    private sealed class Buyer(string name, string title, int visits = 3) : Customer
    {
        [Inject(Optional = true)] public Wallet? Spare { get; set; }

        public string Description => $"{name} {title} {visits}";
    }
}
