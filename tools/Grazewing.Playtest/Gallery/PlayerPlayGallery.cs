/*
 * Plays scripted touches on a practice range and takes a picture at chosen moments of the
 * response. Flight, Attacks and Vitality each begin a range of their own, so they do not depend on
 * one another. Within each, the order counts: a touch, power-up or hit carries over into the
 * pictures after it, and the waits between them let one action end before the next is shown.
 */
using static Grazewing.Playtest.PracticeRange;

namespace Grazewing.Playtest;

/// <summary>The player as the game's own camera shows her, doing all that she can do.</summary>
static class PlayerPlayGallery
{
    public static void Take(Album album)
    {
        Flight(album);
        Attacks(album);
        Vitality(album);
    }

    static PracticeRange Begin()
    {
        var range = new PracticeRange();
        range.Session.Wait(2.5f);
        return range;
    }

    static void Flight(Album album)
    {
        PracticeRange range = Begin();
        album.Take("player-play-flying");
        range.Left.Press(ControlArea).Drag(0.12f, 0.06f).Hold(0.6f);
        album.Take("player-play-banking");
        range.Left.Release();

        range.Right.Press("Button_Speed").Drag(0, 0.1f).Hold(0.9f);
        album.Take("player-play-boost");
        range.Right.Release();

        range.Left.Flick(ControlArea, -0.1f, 0);
        // The roll is a passing motion, so it is caught a few steps after the flick; the second
        // that follows lets it finish.
        range.Session.Step(7);
        album.Take("player-play-roll");
        range.Session.Wait(1);

        range.Right.Press("Button_Camera").Drag(-0.09f, -0.02f).Hold(1);
        album.Take("player-play-camera-turned");
        range.Right.Release();
        range.Hovering().Session.Wait(0.5f);
        album.Take("player-play-hovering");
    }

    static void Attacks(Album album)
    {
        PracticeRange range = Begin().Hovering();
        // These words only name the pictures. What the shot button does on each round depends on
        // how many power-ups came before: none for shot, one for blade, two for blade-wide.
        foreach (string form in (string[])["shot", "blade", "blade-wide"])
        {
            range.Right.Press("Button_Shot").Drag(0.035f, 0.02f).Hold(0.95f);
            album.Take($"player-play-{form}");
            range.Right.Release();
            Player.playerScript.Gate_PowerUp();
            range.Session.Wait(2);
        }

        range.Right.Tap("Button_Fang");
        range.Session.Wait(0.15f);
        album.Take("player-play-fang");
        range.Session.Wait(0.2f);
        // The second tap comes after 0.35 seconds of waiting, soon enough to continue the first
        // strike instead of starting afresh.
        range.Right.Tap("Button_Fang");
        range.Session.Wait(0.2f);
        album.Take("player-play-fang-follow-up");
        range.Session.Wait(1.5f);

        range.Target(-2, 1.5f, 13);
        range.Target(2.2f, 0.5f, 16);
        range.Target(0.5f, 3, 19);
        // The gauge is set before the button goes down, so that the lock-on has energy to draw on.
        Player.playerScript.gaugeEnergy.SetPreRate(1);
        range.Right.Press("Button_Homing").Hold(1.9f);
        album.Take("player-play-lock-on");
        // The button has been held for 2.9 seconds in all when it is let go, and the release fires
        // the volley.
        range.Right.Hold(1).Release();
        range.Session.Wait(0.2f);
        album.Take("player-play-volley");
        range.Session.Wait(0.65f);
        album.Take("player-play-volley-closing");
    }

    static void Vitality(Album album)
    {
        PracticeRange range = Begin();
        foreach (Vector3 graze in (Vector3[])[new(0.8f, 0.3f, 0.5f), new(-0.7f, 0.6f, 0.4f), new(-0.6f, -0.5f, 0.6f)])
            Player.playerScript.EnergyDrainM(Player.pPos + graze);
        range.Session.Wait(0.25f);
        album.Take("player-play-drain");
        range.Session.Wait(1.5f);

        HitPlayer();
        range.Session.Step(5);
        album.Take("player-play-hit");
        range.Session.Wait(1);

        range.KillPlayer();
        range.Session.Wait(0.35f);
        album.Take("player-play-death");

        // The player of the first range is dead by now, so the night picture needs a new one.
        range = new PracticeRange(stage: EnemyGenerator.Stage.S5);
        range.Session.Wait(2.5f);
        range.Hovering().Right.Press("Button_Shot").Hold(0.6f);
        album.Take("player-play-night");
    }
}
