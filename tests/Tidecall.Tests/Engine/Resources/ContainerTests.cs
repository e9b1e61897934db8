/*
 * Pins down the rules of the container: one instance for each registration, and no second
 * registration of a different kind for the same type. Screen carries a number that tells which
 * factory call or constructor made it.
 */
namespace Tidecall.Tests.Engine.Resources;

public sealed class ContainerTests
{
    [Fact]
    public void An_instance_is_made_once_and_lasts_until_its_registration_goes()
    {
        var container = new Container();
        var made = 0;
        container.Register(() => new Screen(++made));

        var first = container.Get<Screen>();
        Assert.Same(first, container.Get<Screen>());

        container.Unregister<Screen>();
        Assert.False(container.IsRegistered<Screen>());
        // Find answers null for a type without a registration, where Get throws.
        Assert.Null(container.Find<Screen>());

        container.Register(() => new Screen(++made));
        // A 2 shows that the factory ran again; an instance kept from the first registration would
        // still say 1.
        Assert.Equal(2, container.Get<Screen>().Number);

        container.Reset();
        container.Register<Screen>();
        // Registered by class, Screen is built with its parameterless constructor, hence 0, and
        // the factory count stays at 2.
        Assert.Equal(0, container.Get<Screen>().Number);
        Assert.Equal(2, made);
    }

    [Fact]
    public void The_same_class_may_be_registered_again_but_nothing_else()
    {
        var container = new Container();
        container.Register<Screen>();
        container.Register<Screen>();

        // The kind in the message is that of the new registration: a factory here, a class in the
        // next check.
        Assert.Equal(
            $"There is already a factory registered for {typeof(Screen).FullName}.",
            Assert.Throws<InvalidOperationException>(() => container.Register(() => new Screen(1))).Message);
        Assert.Equal(
            $"There is already a class registered for {typeof(Screen).FullName}.",
            Assert.Throws<InvalidOperationException>(() => container.Register<Screen, Popup>()).Message);
        Assert.Equal(
            $"Type not found in cache: {typeof(Popup).FullName}.",
            Assert.Throws<InvalidOperationException>(() => container.Get<Popup>()).Message);
    }

    private class Screen(int number)
    {
        public Screen()
            : this(0)
        {
        }

        public int Number { get; } = number;
    }

    private sealed class Popup : Screen;
}
