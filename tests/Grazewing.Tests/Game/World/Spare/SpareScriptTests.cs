/*
 * Tries out scripts that need no stage of the game, mostly in a bare studio, where results can be
 * worked out by hand from the number of steps. The first test puts many scripts into one scene
 * round a moving runner, sends input and checks them together, so a change to the runner's speed
 * or the step counts shifts many expected values. The others cover touch cameras, walls and depth,
 * camera output, mesh builders and a compute kernel. Put spawns the scripts on one object and Near
 * compares places to within 0.01.
 */
namespace Grazewing.Tests;

/// <summary>The scripts that no scene of the game carries.</summary>
public class SpareScriptTests
{
    [Fact]
    public void Each_script_does_its_job_in_one_small_scene()
    {
        var studio = new Studio(Color.Black);
        studio.Look(Vector3.Zero, Vector3.UnitX);
        // A direction of length 1 with 2 added gives a speed of 3, so the first 60 steps, one
        // second, take the runner from the origin to z = 3, into the sensor placed there. The next
        // 45 steps carry it out again.
        SceneObject player = Scenes.Spawn(new SceneObject("Runner") { Tag = "Player" }
            .With(new Mover().SetVec(0, 0, 1).SetAddSpeed(2), new SphereTrigger { Radius = 0.1f }));
        // The motions move nothing, as the animator has no bones. They are there for their names,
        // by which the test tells which state is playing.
        Motion[] gaits = [new("stand", 1, (_, _) => { }), new("walk", 1, (_, _) => { }) { While = "isWalk" }];
        var walk = new Animator { Bones = [], Motions = gaits };
        var sensor = new ColCheck_A();
        var angles = new Test_A();
        Put(new(0, 0, 3), sensor, new SphereTrigger { Radius = 0.5f }, new DestroyByContact(), new Counter());
        Put(new(1, 0, 1), angles, new Counter(), new Data(), new Memo());
        // A lifetime of 1.5 seconds lies between the two checks: after 60 steps the object still
        // exists, after 105 it is gone.
        SceneObject billboard = Put(default, new Billboard()), doomed = Put(default, new DestroyByTime { lifetime = 1.5f });
        SceneObject follower = Put(new(0, 2, 0), new FollowPlayer()), forward = Put(default, new Forward(), new Scaler());
        SceneObject behind = Put(new(0, 2, 0), new FollowTarget { targetT = player, isRotated = true });
        SceneObject lagging = Put(new(0, 0, -1), new CameraB { target = player });
        SceneObject chasing = Put(default, new CameraFollowTypeB { target = player });
        SceneObject orbiting = Put(default, new CameraFollow { target = player });
        SceneObject walker = Put(default, walk, new TovimoMyScript());
        SceneObject triangle = Put(default, new DynamicCreateMesh { _mat = ModelMaterials.DarkMetal() });

        // The key stays held over all the steps until it is released below, so it is sent just
        // once.
        Controls.SendKey("up", isHeld: true);
        Pointers.Send(Pointers.MouseId, PointerAction.Press, Vector2.Zero);
        Controls.SendMotion(right: 180, up: 30, notches: 20);
        studio.Step(60);

        Near(new(0, 0, 3), player.Position);
        // The follower keeps its starting offset of (0, 2, 0) from the runner. The next one also
        // stays 2 away, but behind the runner instead of above.
        Near(new(0, 2, 3), follower.Position);
        Near(new(0, 0, 1), behind.Position);
        Near(new(2, 0, 3), orbiting.Position);
        // 0.6 after 60 steps is 0.01 a step.
        Near(new(0, 0, 0.6f), forward.Position);
        Near(new(0, 0, 0.6f), walker.Position);
        Near(Vector3.UnitX, billboard.Forward);
        Near(new(0, 0.5f, -0.45f), chasing.Position);
        Assert.InRange(lagging.Position.Z, 0.05f, 0.2f);
        Assert.Equal(45, angles.angleY, 2);
        // Counter was put on two objects, and its static count of 2 takes in both.
        Assert.Equal((2, "walk", true, true), (Counter.counter, walk.State, sensor.GetIsEnter(), doomed.Exists()));
        Assert.Equal(Clock.Time % 1, triangle.Get<MeshVisual>().Mesh.Colors.Items[0].A);

        // With up released and right held, the walker turns to face along X but drops back to
        // standing.
        Controls.SendKey("up", isHeld: false);
        Controls.SendKey("right", isHeld: true);
        studio.Step(45);

        Near(Vector3.UnitX, walker.Forward);
        Assert.InRange(forward.LocalScale.X, 5, 5.1f);
        Assert.Equal(("stand", false, false), (walk.State, sensor.GetIsEnter(), doomed.Exists()));
    }

    [Fact]
    public void The_touch_cameras_swing_while_the_steering_finger_drags()
    {
        var session = Session.In(EnemyGenerator.Stage.S1);
        var swinging = new CameraA { target = Player.playerT };
        var orbiting = new CameraFollowTypeA { target = Player.playerT };
        Put(default, swinging);
        Put(default, orbiting);

        Vector2 start = Session.PlaceOf("Button_PlayerControlArea");
        Pointers.Send(session.Pointer, PointerAction.Press, start);
        Pointers.Send(session.Pointer, PointerAction.Move, start + new Vector2(160, 0));
        session.Step(31);
        Pointers.ReleaseAll();
        // Had the swing gone on after the finger was lifted, these steps would have taken the
        // angles far beyond the 1.5 degrees allowed below.
        session.Step(30);

        Assert.Equal(30, swinging.yAngle, 1.5f);
        Assert.Equal(240, orbiting.azimuthalAngle, 1.5f);
    }

    [Fact]
    public void Walls_stop_and_are_lit_by_bullets_and_show_in_a_blurred_depth_picture()
    {
        var studio = new Studio(Color.Black);
        var field = new WallManagerGameObjects();
        var depth = new DispDepth { mat = Assets.Require<Material>("Mat/Depth") };
        SceneObject eye = Put(default, field, new Camera { Order = 5 }, depth);
        // The field has its walls only after a step, so this comes before the search for the
        // nearest one.
        studio.Step();
        SceneObject wall = field.walls.MinBy(candidate => candidate.Position.Z)!;
        (float x, float y, float front) = (wall.Position.X, wall.Position.Y, wall.Position.Z - wall.LocalScale.Z / 2);

        // A point 3 short of the wall's front face hits nothing, while one 0.1 inside it does.
        // That single hit is the one light counted on the wall's material below.
        Assert.False(field.SetPA(x, y, front - 3));
        Assert.True(field.SetEA(x, y, front + 0.1f));
        eye.Position = new Vector3(x, y, front - 10);
        studio.Step();

        Assert.Equal(1, wall.Get<Visual>().Material.GetFloat("_PLightPosNum"));
        Photo sharp = Photographer.Take();
        // The eye stands 10 from the front face, and the picture's centre shows that depth as 10 /
        // 50 = 0.2.
        Assert.Equal(10f / 50, sharp[640, 360].X, 0.01f);

        eye.Add(new Blur { _material = Assets.Require<Material>("Mat/Blur"), _iteration = 3 });
        eye.Add(new PostEffect { material = Assets.Require<Material>("Mat/Blur") });
        // The blur must flatten the steepest edge to a fifth or less. The lower bound makes sure
        // that there is still an edge, as an empty picture would pass otherwise.
        Assert.InRange(SteepestEdge(Photographer.Take()), 0.005f, SteepestEdge(sharp) / 5);

        // Finds the largest jump in red between neighbouring pixels along row 360, the middle of
        // the picture.
        static float SteepestEdge(Photo photo) =>
            Enumerable.Range(1, photo.Width - 1).Max(at => Math.Abs(photo[at, 360].X - photo[at - 1, 360].X));
    }

    [Fact]
    public void A_synthesis_camera_shows_what_the_stage_cameras_drew()
    {
        var studio = new Studio(new Color(0, 1, 0));
        // This camera would clear to red by itself. The green expected below is the studio's
        // background, so it must come from the other camera's picture.
        Put(default, new Camera { Order = 5, Background = new Color(1, 0, 0) }, new SynthesisCamera());
        studio.Step();

        Assert.Equal(Vector3.UnitY, Photographer.Take()[10, 10]);
    }

    [Fact]
    public void The_spare_batchers_build_an_arch_and_quads_that_follow_the_camera()
    {
        var arch = new halfMeshBatcher(1, prismNum: 3, ringVertsNum: 5, null);
        arch.Create(Vector3.Zero, Vector3.UnitZ, prismRadius: 1, ringRadius: 10);
        arch.SetVertices();
        // The ring's radius of 10 and the prism's of 1 add up to the outermost distance, 11.
        Near(new(-11, 0, 0), arch.mesh.Vertices.Items[1]);
        Near(new(0, 0, 2), arch.mesh.Vertices.Items[7]);
        // Five points along the ring bound four stretches, each with two quads of six indices: 2 *
        // 4 * 6 = 48.
        Assert.Equal(2 * 4 * 6, arch.mesh.DrawnIndexCount);

        (MyCamera.camForwardPos, MyCamera.camRU, MyCamera.camRD) = (new(0, 0, 5), new(1, 1, 0), new(1, -1, 0));
        var quads = new SpriteBatcherList(1);
        quads.Set_A(2);
        quads.Create(Vector3.Zero);
        quads.Create(new Vector3(0, 0, 9));
        quads.SetVertices();
        // Vertex 5 is the second corner of the second quad. Its depth is 9 - 5 = 4, relative to
        // the camera's place, and the size of 2 stretches (1, 1, 0) to (2, 2, 0).
        Near(new(2, 2, 4), quads.mesh.Vertices.Items[5]);
        Assert.Equal([4, 5, 6, 6, 5, 7], quads.mesh.Indices.Items[6..].ToArray());
    }

    /// <summary>
    /// With compute, the kernel logs its four squares 12 or 13 times in 60 steps, about once in
    /// five. Without it, a single message is all that may appear, however many steps follow.
    /// </summary>
    [Theory]
    [InlineData(true, "^(0 1 4 9 ){12,13}$")]
    [InlineData(false, "^KernelExample can't run[^.]*4.3. $")]
    public void The_kernel_runs_briefly_where_it_can(bool hasCompute, string expected) => Photographer.With(device =>
    {
        Runtime.Start(new Host { Compute = hasCompute ? device.Compute : null });
        GameContent.Register();
        // Line ends become spaces, so the whole log is one line that the patterns can match from
        // start to end.
        using var log = new StringWriter { NewLine = " " };
        Log.Output = log;
        var kernel = new KernelExample { shader = Assets.Require<Shader>("Compute/Squares") };
        BareScene.Add("Bare", new SceneObject("Kernel").With(kernel));
        BareScene.Step(60);
        // Put back before the assertion, so that a failed match doesn't leave later tests logging
        // to a disposed writer.
        Log.Output = Console.Error;

        Assert.Matches(expected, log.ToString());
        return true;
    });

    static SceneObject Put(Vector3 place, params Component[] scripts) =>
        Scenes.Spawn(new SceneObject("Thing") { LocalPosition = place }.With(scripts));

    static void Near(Vector3 expected, Vector3 actual) => VectorAssert.Near(expected, actual, within: 0.01f);
}
