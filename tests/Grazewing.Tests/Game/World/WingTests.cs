using Stage = Grazewing.Game.Enemies.EnemyGenerator.Stage;

namespace Grazewing.Tests;

public class WingTests
{
    /// <summary>
    /// A large feather in the sky before the camera, seen from the side and end on, at rest, in a boost and after a full
    /// volley, at a few moments of its flicker: cut down to its breadth, it must show what its whole square shows, flame and all.
    /// </summary>
    [Fact]
    public void A_feather_cut_down_to_its_breadth_shows_what_its_whole_square_shows()
    {
        var session = Session.In(Stage.S1);
        session.KeepUnhurt();
        session.WaitForFadeIn();
        var feathers = new SpriteBatcher(1) { material = Assets.Require<Material>("Mat/Wing").Copy() };
        feathers.AddUV2();

        for (int moment = 0; moment < 3; moment++)
        {
            session.Step(7);
            Vector3 place = MyCamera.camPos + MyCamera.camForward * 2.5f + MyCamera.camUp * 0.5f - MyCamera.camRight * 0.9f;

            // Submitted once a step, it is drawn in every picture of the step, as its mesh is rewritten.
            feathers.DrawMesh();
            foreach (float flare in (float[])[0.15f, 0.3f, 0.45f])
            {
                feathers.material.SetFloat("_PowDist_Add", flare);
                foreach (Vector3 along in new[] { MyCamera.camRight, (MyCamera.camRight + MyCamera.camForward * 2).Unit() })
                {
                    Photo whole = Drawn(1), cut = Drawn(Wings.Breadth(flare));
                    // The corners of the cut square are others, so the last bit of a place may turn a level here and there.
                    int unlike = cut.PixelsUnlike(whole, 3.5f / 255);
                    Assert.True(unlike == 0, $"{unlike} pixels differ with the flame at {flare}, along {along}, at {moment}");

                    Photo Drawn(float share)
                    {
                        feathers.InitializeWUV();
                        feathers.Create(place, along, 1.6f, 2, share);
                        feathers.SetUV();
                        feathers.SetVerticesUV2();
                        return Photographer.Take();
                    }
                }
            }
        }
    }
}
