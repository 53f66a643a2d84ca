/*
 * Checks how the singleton bases find, create, replace and remove their instance.
 * SingletonNonpersistent looks for a component in the scene, while SingletonPersistent creates one
 * on demand and keeps it across scenes. The cases add components in a chosen order, then step,
 * load a scene or restart the host, since destruction and quitting take effect there. The nested
 * classes are bare subclasses, apart from Witness, which records what it sees while quitting.
 */
namespace Cogfall.Tests;

public class SingletonTests : BareTest
{
    [Fact]
    public void A_scene_manager_is_found_before_it_wakes_and_replaced_once_it_is_gone()
    {
        Assert.Null(Manager.Instance);
        Assert.Contains($"[SingletonNonpersistent] Instance '{typeof(Manager)}' must be present in the scene.", Host.Lines);

        Manager? seen = null;
        var first = Spawn(root =>
        {
            // This hook sits on the parent and wakes before the child made below, so Instance has
            // to find a manager that has not woken yet.
            root.Add(new OnAwakeCustomEvents()).doOnAwake.Add(() => seen = Manager.Instance);
            return root.Child("Later").Add(new Manager());
        });
        // A second manager does not displace the first; it takes over only after the first is
        // destroyed.
        var second = Root.Add(new Manager());
        Assert.Equal((first, first), (seen, Manager.Instance));

        first.Object.Destroy();
        Host.Step();
        Assert.Same(second, Manager.Instance);
    }

    [Fact]
    public void A_service_is_made_once_outlives_scenes_and_its_doubles_and_is_gone_while_quitting()
    {
        var service = Service.Instance!;
        var duplicate = Root.Add(new Service());
        // Destruction of the duplicate shows after a frame, so the check needs this step.
        Host.Step();
        Assert.False(duplicate.IsAlive());

        Scenes.Load(0);
        Host.Step();
        Assert.Equal((service, typeof(Service).FullName), (Service.Instance, service.Object.Name));
        // Runs while the restart tears the scene down. Instance must answer null there, since
        // creating a new service during shutdown would leave it behind.
        Root.Add(new OnEnableCustomEvents()).doOnDisable.Add(() => Journal.Add(Service.Instance is null ? "gone" : "there"));
        Host.Restart();
        AssertJournal("gone");
        // The quitting state must not outlast the restart: asking again yields a living service.
        Assert.True(Service.Instance.IsAlive());
    }

    [Fact]
    public void A_service_is_gone_only_once_its_own_quit_hook_has_run()
    {
        var home = new SceneObject("Home");
        home.Add(new Service());
        // The order of adding matters, because the components quit in that order: Service is gone
        // when the witness looks, OtherService has not quit yet and must still be found.
        var witness = home.Add(new Witness());
        var other = home.Add(new OtherService());
        Host.Restart();
        Assert.Equal((true, true), (witness.ServiceGone, witness.Other == other));
        Assert.True(Service.Instance.IsAlive() && OtherService.Instance.IsAlive());
    }

    [Fact]
    public void A_second_light_singleton_destroys_its_object()
    {
        var (first, second) = (Root.Add(new Light()), new SceneObject("Second").Add(new Light()));
        Host.Step();
        // The first instance stays; the later one goes, although it sits on an object of its own.
        Assert.Equal((first, false), (Light.Instance, second.IsAlive()));
    }

    private sealed class Manager : SingletonNonpersistent<Manager>;

    private sealed class Service : SingletonPersistent<Service>;

    private sealed class OtherService : SingletonPersistent<OtherService>;

    /// <summary>Quits after the service beside it and before the other one.</summary>
    private sealed class Witness : Component
    {
        public bool ServiceGone { get; private set; }

        public OtherService? Other { get; private set; }

        protected override void OnQuit() => (ServiceGone, Other) = (Service.Instance is null, OtherService.Instance);
    }

    private sealed class Light : Utilities.PersistentSingleton<Light>;
}
