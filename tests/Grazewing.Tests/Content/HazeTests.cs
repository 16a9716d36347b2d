using Stage = Grazewing.Game.Enemies.EnemyGenerator.Stage;

namespace Grazewing.Tests;

public class HazeTests
{
    const float Level = 1.5f / 255;
    const float Size = 20;

    /// <summary>
    /// The blocks' shader works out the sky's colour in a way of its own. Stone lost in the haze must take on exactly the sky
    /// behind it, or the far blocks would stand out from it as a seam; so in each light, towards the sun or the moon, away from
    /// it and high over the horizon, a box just deep enough for nothing of the stone to be left must not show at all.
    /// </summary>
    [Theory]
    [InlineData(Stage.S1, -1)] // by day
    [InlineData(Stage.S1, 2.6f)] // as the boss's night falls
    [InlineData(Stage.S1, 6)] // and its night
    [InlineData(Stage.S5, -1)] // over the streets
    public void Stone_deep_in_the_haze_takes_on_the_sky_behind_it(Stage stage, float intoTheBoss)
    {
        var session = Session.In(stage);
        session.KeepUnhurt();
        if (intoTheBoss >= 0)
        {
            session.SkipToBoss();
            session.Wait(intoTheBoss);
        }

        session.Wait(2);
        session.Step();
        Camera camera = Camera.Main!;
        Material blocks = GameManager.blockManager.material;
        var box = new CubeBatcher(1) { material = blocks };
        box.SetUvsA();
        box.AddFaceSizes();
        box.SetColorsIns();
        box.SetColors(new Color(0.5f, 0.4f, 0.6f));
        box.Create24V(Vector3.Zero, new Vector3(Size));
        box.RecalculateNormals();
        box.DrawMesh();

        // High over the blocks, the enemies and her, with nothing but the sky beyond, drawn all round.
        camera.Object.Position += new Vector3(0, 150, 0);
        camera.SkyMesh = SceneryTests.Everywhere();
        foreach (string before in (string[])["Sun", "Moon", "Stars", "Clouds", "SeaUp", "SeaDown", "Streets", "Aurora"])
        {
            if (Scenes.Find(before) is { } shown)
                shown.IsActive = false;
        }

        Vector4 orb = Drawing.Globals.GetVector("uOrb");
        float towards = float.RadiansToDegrees(MathF.Atan2(orb.X, orb.Z));
        foreach ((float yaw, float rise) in (ReadOnlySpan<(float, float)>)
            [
                (towards, 4), (towards, 12), (towards + 180, 4), (towards + 90, 10), (towards + 30, 40),
                (towards, -5), (towards + 150, -20), // over the sea's side of the sky
            ])
        {
            camera.Object.Rotation = Rotations.FromAngles(-rise, yaw, 0);
            Vector3 eye = camera.Object.Position, ahead = camera.Object.Forward;

            // Stone is gone at 1.45 of the 1.7 by which its sight is reckoned, and a face starts to shrink away once its middle,
            // less its width, is deeper than that. No corner is more than 0.87 of the size nearer than the box's middle, so all
            // of the box is drawn and every pixel of it is lost in the haze.
            float Sight(float away) => GameManager.blockManager.sightOfStone!(eye.Y + ahead.Y * away + Size / 2);
            float away = Sight(400) * 1.45f / 1.7f + 0.9f * Size;
            away = Sight(away) * 1.45f / 1.7f + 0.9f * Size;

            box.Update24V(eye - ahead * 100, new Vector3(Size), 0);
            box.SetVertices();
            Photo sky = Photographer.Take();
            box.Update24V(eye + ahead * away, new Vector3(Size), 0);
            box.SetVertices();
            Photo hazed = Photographer.Take();
            box.Update24V(eye + ahead * away * 0.6f, new Vector3(Size), 0);
            box.SetVertices();
            Photo nearer = Photographer.Take();

            int unlike = hazed.PixelsUnlike(sky, Level), shown = nearer.PixelsUnlike(sky, Level);
            Assert.True(unlike == 0, $"{unlike} pixels of the box show looking {rise} up at {yaw - towards} from the orb");
            // Nearer, the same box is plainly there.
            Assert.True(shown > 100, $"only {shown} pixels of a nearer box show looking {rise} up at {yaw - towards}");
        }
    }
}
