/*
 * Runs pieces that play leaves out on a practice range with a hovering player, stepping the
 * session and then reading positions, drawn meshes, colours and counts. Each test builds its own
 * piece and either calls it directly or spawns it, so that the session's steps drive it. Expected
 * values follow from the elapsed time, so a change in the number of steps means working them out
 * again.
 */
namespace Grazewing.Tests;

/// <summary>The attacks, orbs and widgets that play has no use for.</summary>
public class SparePieceTests
{
    readonly PracticeRange range = new PracticeRange().Hovering();

    [Fact]
    public void Stardust_costs_an_enemy_one_point_and_dwindles_when_it_misses()
    {
        Material dust = Assets.Require<Material>("Mat/PA_Shot_A").Copy();
        var pool = new PA_Shot_Stardust(8, 2, dust, null);
        GaugeB life = range.Target(0, 0, 4).Object.Get<GaugeB>();
        // The shot along Z heads for the target, the one along Y finds nothing. Its lifetime of 2
        // outlasts the 1.5 seconds waited, so just that one is still counted.
        foreach (Vector3 aim in new[] { Vector3.UnitZ, Vector3.UnitY })
            pool.Create(new PAParam { type = PlayerAttack.TYPE.SHOTA, pos = Player.pPos, vec = aim, speed = 4, lifetime = 2 });

        range.Session.Wait(1.5f);

        Assert.Equal((life.maxValue - 1, 1), (life.GetPreValue(), pool.GetShotNum()));
        Mesh drawn = Drawn.With(dust)!;
        // 0.97 to the power of 30 is about 0.40, so an edge that began at 1.2 should measure about
        // 0.48.
        Assert.Equal(1.2f * MathF.Pow(0.97f, 30), Vector3.Distance(drawn.Vertices.Items[0], drawn.Vertices.Items[1]), 0.03f);
        Assert.NotEqual(Color.White, drawn.Colors.Items[0]);
    }

    [Fact]
    public void The_sight_in_the_world_follows_the_player_and_shows_only_squares_with_a_direction()
    {
        var sight = new HomingTargetUi3d { material = Assets.Require<Material>("Mat/HomingTargetPoint") };
        (sight.vec[0], sight.orthVec[0], sight.offset[0]) = (Vector3.UnitZ, Vector3.UnitY, new Vector3(5));
        Put(sight);
        range.Session.Step();

        Near(Player.pPos + Vector3.UnitZ * 5, sight.pos[0], within: 0.001f);
        Vector3[] corners = Drawn.With(sight.material)!.Vertices.Items.ToArray();
        Assert.Equal(15, Vector3.Distance(corners[0], corners[3]), 0.001f);
        // Only square 0 was given a direction. The corners of the others all fall on the player's
        // position, which leaves them no area to show.
        Assert.All(corners[4..], corner => Assert.Equal(Player.pPos, corner));
    }

    [Fact]
    public void An_orb_object_swings_out_falls_in_and_takes_its_two_links_with_it()
    {
        var link = new Template(() => new SceneObject("Link").With(new EnergyDrain_Chain()));
        var drain = new EnergyDrain_Object_Old();
        drain.SetTarget(Player.playerT);
        SceneObject orb = new SceneObject("Orb") { LocalPosition = Player.pPos + Vector3.UnitX }.With(drain);
        Scenes.Spawn(orb.Holding(link.Build()));

        range.Session.Step(20);
        // The links are looked for among the scene's roots, not under the orb, and kept in an
        // array so that they can still be asked about once destroyed.
        SceneObject[] links = [.. orb.Scene!.Roots.Where(root => root.Name == "Link")];
        Assert.InRange(Vector3.Distance(orb.Position, Player.pPos), 2, 2.4f);
        Assert.Equal([0.66f, 1], links.Select(each => MathF.Round(each.LocalScale.X, 2)).Order());
        Assert.Equal(0, links.Min(each => Vector3.Distance(each.Position, orb.Position)), 0.15f);

        range.Session.Wait(1.5f);
        Assert.Equal(Player.pPos, orb.Position);
        // Must come before Destroy, as the links stand outside the orb's own tree. One step later
        // both have to be gone.
        drain.SetChildrenParentForDestroy();
        orb.Destroy();
        range.Session.Step();
        Assert.DoesNotContain(links, each => each.Exists());
    }

    [Fact]
    public void The_widgets_fade_turn_their_pictures_and_count()
    {
        Material shared = ModelMaterials.DarkMetal();
        var visual = new MeshVisual { Mesh = new Mesh(), Material = shared };
        var image = new UiImage { Picture = InterfacePictures.Play };
        var pictures = new SpriteChange { sprites = [InterfacePictures.Lock, InterfacePictures.Pause] };
        var counter = new FPSCounter();
        Put(visual, new FadeOut { fadeOutTime = 2 }, image, pictures, counter);

        // A window that shows only every second step.
        for (int step = 0; step < 91; step++)
        {
            Clock.PictureTime = step % 2 == 0 ? 0.034f : null;
            range.Session.Step();
        }

        Clock.PictureTime = null;
        // Thirty pictures of 0.034 seconds make 1.02 seconds, the first sum to pass a whole
        // second. The 46 pictures shown here last about 1.56 seconds, so no second count is
        // completed.
        Assert.Equal(30, counter.fpsAve);
        Assert.Equal(0.25f, visual.Material.Color.A, 0.001f);
        // The fade must work on the visual's own copy of the material, or everything else that
        // shares it would fade too.
        Assert.Equal(1, shared.Color.A);

        pictures.ChangeImage();
        // The picture the image began with takes place 0, ahead of the two sprites, so 2 is Pause
        // and one change more wraps round to Play.
        pictures.SetImage(2);
        Assert.Same(InterfacePictures.Pause, image.Picture);
        pictures.ChangeImage();
        Assert.Same(InterfacePictures.Play, image.Picture);

        var gauge = new GaugeC(5);
        gauge.Sub(3);
        Assert.Equal(2, gauge.GetPreValue());
        // 2 - 3 would be -1, but the gauge stops at zero.
        gauge.Sub(3);
        Assert.Equal(0, gauge.GetPreValue());
    }

    static void Put(params Component[] pieces) => Scenes.Spawn(new SceneObject("Thing").With(pieces));
}
