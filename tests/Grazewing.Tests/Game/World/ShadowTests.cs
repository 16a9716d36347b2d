/*
 * Photographs the same moment twice after each of three moves of the player, once with the shadows
 * carried on from earlier steps and once with them drawn afresh, and counts the pixels that
 * differ. The first step and photograph come before the moves, so there are older shadows to carry
 * on.
 */
using Stage = Grazewing.Game.Enemies.EnemyGenerator.Stage;

namespace Grazewing.Tests;

public class ShadowTests
{
    [Fact]
    public void Shadows_kept_while_she_flies_on_match_shadows_drawn_afresh()
    {
        var session = Session.In(Stage.S1);
        session.KeepUnhurt();
        session.WaitForFadeIn();
        Vector3 held = Player.pPos;
        // The lambda captures the variable, not its value, so adding to held below moves her at
        // the end of the next step.
        session.AfterStep += () => Player.playerT.Position = held;
        session.Step();
        Photographer.Take();

        // Across and ahead one way, back the other, and standing still: the maps move by whole texels, both ways, or stay.
        foreach (Vector3 by in new Vector3[] { new(0.4f, 0, 1.5f), new(-1.3f, 0.6f, 0.3f), default })
        {
            held += by;
            session.Step();
            Photo kept = Photographer.Take();
            Photo afresh = Photographer.TakeAfresh();
            int differing = 0;
            for (int y = 0; y < kept.Height; y++)
            {
                for (int x = 0; x < kept.Width; x++)
                    differing += Vector3.Distance(kept[x, y], afresh[x, y]) > 0.02f ? 1 : 0;
            }

            Assert.True(differing < 20, $"{differing} pixels differ after a move by {by}");
        }
    }
}
