/*
 * Runs small scenes through the engine step by step and checks the order of component events,
 * object lifetimes, transforms, triggers and skinned animation. Probe and Toucher components
 * append lines to the shared list, which the tests on events compare whole, so a missing, extra or
 * misplaced event fails them. The remaining tests read positions, angles or baked vertices
 * directly after stepping.
 */
namespace Grazewing.Tests;

public class SceneTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    readonly List<string> heard = [];

    [Fact]
    public void A_scene_loads_on_a_later_step_and_creates_everything_before_it_enables_anything()
    {
        var hidden = new SceneObject("b").With(new Probe(heard));
        // Runs inside a's create and turns b off only if the scene can already be found by name.
        // The expected list then has b created but never enabled, started or framed, which proves
        // that creation finishes for the whole scene first.
        var hider = new Probe(heard) { Creating = () => hidden.IsActive = Scenes.Named("Late") is null };
        BareScene.Load();
        Scenes.Register("Late", () => [new SceneObject("a").With(hider), hidden]);

        Scenes.Load("Late");
        // Loading only queues the scene, so it has no active instance until the next step.
        Assert.Null(Scenes.Named("Late"));
        BareScene.Step();

        Assert.Equal(["a create", "b create", "a enable", "a start", "a frame", "a late"], heard);
    }

    [Fact]
    public void Steps_run_in_the_declared_order_and_a_spawned_object_starts_before_the_next_one()
    {
        var template = new Template(() => new SceneObject("new").With(new Probe(heard)));
        var first = new EarlyProbe(heard);
        Runtime.Start(new Host());
        // The order is declared by component type, so "first" runs ahead of "rest" although it is
        // added after it.
        Schedule.DeclareOrder(typeof(EarlyProbe));
        BareScene.Add("Bare", new SceneObject("rest").With(new Probe(heard)), new SceneObject("first").With(first));
        // Drops the events of the two objects coming to life, leaving only those of the measured
        // step.
        heard.Clear();

        first.Framing = () =>
        {
            // Create and enable run inside this call, before "spawned" is noted. Start waits until
            // the caller's frame is over, yet comes before the next component's, and the new
            // object still gets a frame in the same step.
            template.Spawn(Vector3.Zero, Quaternion.Identity);
            heard.Add("spawned");
        };
        BareScene.Step();

        Assert.Equal(
            [
                "first frame", "new create", "new enable", "spawned", "new start", "rest frame", "new frame",
                "first late", "rest late", "new late",
            ],
            heard);
    }

    [Fact]
    public void A_destroyed_object_is_gone_after_the_step_with_all_it_holds_and_hidden_children_are_found()
    {
        var probe = new Probe(heard);
        var child = new SceneObject("child").With(probe);
        // The child is active itself but sits under an inactive object. A path from the parent
        // reaches it, while the search over the scene does not.
        var parent = new SceneObject("parent").Holding(new SceneObject("hidden") { IsActive = false }.Holding(child));
        BareScene.Load(parent);
        Assert.Same(child, parent.Find("hidden/child"));
        Assert.Null(Scenes.Find("child"));

        parent.Destroy();
        // Destruction takes effect during the step, so until then the whole tree still exists.
        Assert.True(child.Exists());
        BareScene.Step();

        Assert.False(parent.Exists() || child.Exists() || probe.Exists() || parent.IsActiveInScene);
        Assert.Empty(Scenes.Active!.Roots);
    }

    [Fact]
    public void A_child_follows_its_parent_in_a_left_handed_world()
    {
        var child = new SceneObject("child") { LocalPosition = Vector3.UnitZ };
        var parent = new SceneObject("parent") { LocalScale = new Vector3(2) }.Holding(child);
        Assert.Equal(new Vector3(0, 0, 2), child.Position);

        // A quarter turn about Y carries +Z to +X, so the child's scaled offset (0, 0, 2) becomes
        // (2, 0, 0).
        parent.LocalAngles = new Vector3(0, 90, 0);
        Near(new Vector3(2, 0, 0), child.Position, within: 1e-5f);

        child.LocalAngles = new Vector3(-20, 200, 30);
        // Angles read back between 0 and 360, hence -20 returns as 340.
        Near(new Vector3(340, 200, 30), child.LocalAngles, within: 1e-3f);

        // The parent is still turned by 90 degrees, so this passes only if the setter takes a
        // world rotation and converts it to a local one.
        child.Rotation = Rotations.Looking(new Vector3(0, 1, 1), Vector3.UnitY);
        Near(new Vector3(0, 1, 1).Unit(), child.Forward, within: 1e-5f);
        Near(Vector3.UnitX, child.Right, within: 1e-5f);
    }

    [Fact]
    public void A_capsule_reports_each_active_sphere_along_its_length_once_a_step()
    {
        static SceneObject Ball(string name, Vector3 at) =>
            new SceneObject(name) { LocalPosition = at }.With(new SphereTrigger { Radius = 1 });

        // The capsule lies along Z and reaches about 10 from its centre. Balls of radius 1 touch
        // its end up to 11, so 10.9 touches and 11.1 does not; sideways the limit is 3 + 1 = 4,
        // just short of 4.1.
        var capsule = new SceneObject("capsule") { LocalScale = new(1, 10, 1), Up = Vector3.UnitZ };
        SceneObject tip = Ball("tip", new(0, 0, 10.9f)), hidden = Ball("hidden", Vector3.Zero);
        hidden.IsActive = false;

        BareScene.Load(
            capsule.With(new CapsuleTrigger { Radius = 3 }, new Toucher(heard)),
            tip, hidden, Ball("beyond", new(0, 0, 11.1f)), Ball("beside", new(4.1f, 0, 5)));
        BareScene.Step();
        // Turning the ball off ends the contact with an exit, as if it had moved away.
        tip.IsActive = false;
        BareScene.Step();

        Assert.Equal(["enter tip", "stay tip", "stay tip", "exit tip"], heard);
    }

    [Fact]
    public void A_cross_fade_carries_a_skinned_vertex_from_one_motion_to_the_next_and_back()
    {
        var bone = new SceneObject("bone");
        var mesh = new Mesh();
        mesh.Vertices.Upload([Vector3.UnitY]);
        mesh.Skin.Upload([new BoneWeight(0)]);
        var skin = new SkinnedVisual { Mesh = mesh, Material = null!, Bones = [bone] };
        var animator = new Animator
        {
            Bones = [bone],
            Motions =
            [
                new("rest", 1, (_, _) => { }),
                new("step", 2, (pose, _) => pose[0].Position = new(4, 0, 0)) { Next = "rest" },
            ],
        };
        BareScene.Load(new SceneObject("figure") { LocalPosition = new(9, 9, 9) }.With(animator, skin).Holding(bone));

        animator.CrossFade("step", 1);
        // Sixty steps make a second. After 30 the one-second fade is half done, giving X = 2
        // between 0 and 4; at 90 it is complete; at 150 the two-second motion has ended and handed
        // over to "rest". The last argument is the number of decimals compared.
        Assert.Equal(2, BakedXAfter(30), 2);
        Assert.Equal(4, BakedXAfter(60), 2);
        Assert.Equal(0, BakedXAfter(60), 2);

        float BakedXAfter(int steps)
        {
            BareScene.Step(steps);
            var baked = new Mesh();
            skin.Bake(baked);
            // The figure stands at (9, 9, 9), yet the expected values hold none of that, so baked
            // vertices are relative to the figure.
            return baked.Vertices.Items[0].X;
        }
    }

    class Probe(List<string> heard) : Component
    {
        public Action? Creating { get; init; }
        public Action? Framing { get; set; }

        protected override void OnCreate() => Note("create", Creating);

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame", Framing);

        protected override void OnLateFrame() => Note("late");

        /// <summary>
        /// Notes the event before running the callback, so whatever the callback causes is listed
        /// after it.
        /// </summary>
        void Note(string step, Action? then = null)
        {
            heard.Add($"{Object.Name} {step}");
            then?.Invoke();
        }
    }

    /// <summary>
    /// Has a type of its own so that a declared order can tell it from a plain Probe.
    /// </summary>
    sealed class EarlyProbe(List<string> heard) : Probe(heard);

    sealed class Toucher(List<string> heard) : Component, ITriggerListener
    {
        public void OnTriggerEnter(SceneObject other) => heard.Add($"enter {other.Name}");

        public void OnTriggerStay(SceneObject other) => heard.Add($"stay {other.Name}");

        public void OnTriggerExit(SceneObject other) => heard.Add($"exit {other.Name}");
    }
}
