/*
 * Checks that a service lookup returns the newest registration for an interface, and null when
 * there is none. The first test drives a registry directly; the others go through a host, where a
 * component registers itself on waking and drops out once its node is destroyed.
 */
namespace Pomelune.Engine.Tests.Hosting;

public class ServiceRegistryTests
{
    interface IGreeter
    {
        string Greet();
    }

    sealed class Greeter(string word) : IGreeter
    {
        public string Greet() => word;
    }

    sealed class GreeterComponent : Component, IGreeter
    {
        public string Greet() => Node.Name;

        /// <summary>
        /// Registration hangs on Awake, so a component that has not woken is not offered as a
        /// service.
        /// </summary>
        protected internal override void Awake() => Provide<IGreeter>();
    }

    [Fact]
    public void The_newest_registration_answers_and_the_earlier_one_returns_when_it_leaves()
    {
        var registry = new ServiceRegistry();
        var first = new Greeter("first");
        var second = new Greeter("second");

        Assert.Null(registry.Get<IGreeter>());
        registry.Register<IGreeter>(first);
        registry.Register<IGreeter>(second);
        Assert.Same(second, registry.Get<IGreeter>());
        // Removing the newest entry uncovers the earlier one, which was hidden rather than
        // replaced.
        registry.Unregister<IGreeter>(second);
        Assert.Same(first, registry.Get<IGreeter>());
        registry.Unregister<IGreeter>(first);
        Assert.Null(registry.Get<IGreeter>());
    }

    [Fact]
    public void A_providing_component_answers_while_it_lives_and_leaves_when_its_node_is_destroyed()
    {
        using var host = new HeadlessHost();
        var node = host.Scenes.Active.Root.AddChild("hello");
        node.AddComponent<GreeterComponent>();
        Assert.Equal("hello", host.Services.Get<IGreeter>()?.Greet());

        node.Destroy();
        host.Step();

        Assert.Null(host.Services.Get<IGreeter>());
    }

    [Fact]
    public void A_template_copy_of_a_provider_registers_itself_not_the_template()
    {
        using var host = new HeadlessHost();
        var template = new Node("template");
        template.AddComponent<GreeterComponent>();
        // The template belongs to no scene, so its component has not registered.
        Assert.Null(host.Services.Get<IGreeter>());

        var copy = Templates.Instantiate(template, host.Scenes.Active.Root);
        // Greet reads the node's name when called, so renaming the copy tells it apart from the
        // template.
        copy.Name = "copy";

        Assert.Equal("copy", host.Services.Get<IGreeter>()?.Greet());
    }
}
