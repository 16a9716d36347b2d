/*
 * Drives the on-screen controls with simulated pointers, from Pointers through the two MTouch
 * slots to the MyButton flags. Steering takes presses on the player control area and Aiming those
 * on the other buttons. Input only takes effect when the session steps, so the local Send gives
 * each event a step of its own, while tests that call Pointers.Send directly put several events
 * into one step. Touches and buttons are reached through static fields, so a session must have
 * started a stage before they are read.
 */
using static Grazewing.Game.Enemies.EnemyGenerator;
using static Grazewing.Game.World.GameManager;

namespace Grazewing.Tests;

public class ControlsTests
{
    static MTouch Steering => touchManager.mTouches[TouchManager.TOUCH_PLAYER_MOVE];
    static MTouch Aiming => touchManager.mTouches[TouchManager.TOUCH_BUTTON];

    [Theory]
    [InlineData(960, 2)]
    [InlineData(1280, 1)]
    [InlineData(1280, 2)]
    [InlineData(1680, 2)]
    public void After_a_change_of_quality_every_control_is_on_screen_and_answers_where_it_is_drawn(int width, int changes)
    {
        var session = new Session(new Host { WindowWidth = width });
        session.LeaveTitle();
        session.Tap("Button_Setting");
        for (int i = 0; i < changes; i++)
            session.Tap("Button_Quality");
        session.Tap("Button_Close");
        session.StartStage(Stage.S1);

        Assert.Equal(width / 1280f, ScreenResolution.aspectPerFullHDRate, tolerance: 1e-6f);
        Assert.Equal(Session.PlaceOf("Button_Speed"), Session.PlaceOf("Gauge_PlayerSpeed"));
        // The range stops before BUTTON_QUIT, so only the buttons ahead of that index are tried.
        foreach (MyButton button in ButtonManager.myButtons[..ButtonManager.BUTTON_QUIT])
        {
            UiElement drawn = button.Object.Get<UiElement>();
            Assert.True(drawn.Min is { X: > 0, Y: > 0 } && drawn.Max.X < width && drawn.Max.Y < 720, button.Object.Name);

            Send(session, PointerAction.Press, drawn.Center);
            Assert.True(button.isPointerDown, button.Object.Name);
            // The press must land in the slot that belongs to the button, and it carries pointer
            // id 0.
            Assert.Equal(0, (button == ButtonManager.myButton_PlayerControlArea ? Steering : Aiming).touchID);
            // Lets go again, so the slot is free for the next button in the loop.
            Send(session, PointerAction.Release, drawn.Center);
        }
    }

    [Fact]
    public void Two_fingers_steer_and_aim_apart_and_a_third_is_ignored()
    {
        var session = Session.In(Stage.S1, touch: true);
        Vector2 area = Session.PlaceOf("Button_PlayerControlArea"), shot = Session.PlaceOf("Button_Shot");

        // The ids are neither in order nor start at 0, and the aiming finger lands first, so slots
        // cannot be matched to fingers by number or order of arrival.
        Pointers.Send(4, PointerAction.Press, shot);
        Pointers.Send(2, PointerAction.Press, area);
        Pointers.Send(7, PointerAction.Press, Session.PlaceOf("Button_Camera"));
        Pointers.Send(4, PointerAction.Move, shot + new Vector2(0, 50));
        Pointers.Send(2, PointerAction.Move, area - new Vector2(80, 0));
        session.Step(2);

        Assert.Equal((2, 80f, MTouch.DIRECTION_STATE.LEFT), (Steering.touchID, Steering.len, Steering.directionState));
        // The third finger pressed a button too, yet the aiming slot still belongs to finger 4.
        Assert.Equal((4, 50f, MTouch.DIRECTION_STATE.UP), (Aiming.touchID, Aiming.len, Aiming.directionState));
    }

    [Fact]
    public void The_shortest_press_and_a_press_right_after_a_release_leave_nothing_stale()
    {
        var session = Session.In(Stage.S1);
        MyButton camera = ButtonManager.myButton_Camera;

        Send(session, PointerAction.Press, camera.GetPos());
        Send(session, PointerAction.Release, camera.GetPos());
        // With press and release in neighbouring steps, the release step must already have dropped
        // the first-press flag.
        Assert.Equal((false, true, true), (camera.isFirstPressFrame, camera.isFirstPointerUp, camera.isTap));

        Send(session, PointerAction.Press, camera.GetPos());
        // The very next step is a new press, so the release and tap flags of the last one must be
        // gone.
        Assert.Equal((true, false, false), (camera.isFirstPressFrame, camera.isFirstPointerUp, camera.isTap));
    }

    [Fact]
    public void A_drag_on_a_button_right_after_steering_does_not_steer()
    {
        var session = Session.In(Stage.S1);
        Vector2 area = Session.PlaceOf("Button_PlayerControlArea"), shot = Session.PlaceOf("Button_Shot");

        Send(session, PointerAction.Press, area);
        Send(session, PointerAction.Release, area);
        Send(session, PointerAction.Press, shot);
        Send(session, PointerAction.Move, shot + new Vector2(0, 50));

        // The drag of 50 belongs to the aiming slot alone; the steering slot, released two steps
        // before, must stay at length 0.
        Assert.Equal((0f, 50f), (Steering.len, Aiming.len));
    }

    [Fact]
    public void A_button_held_when_the_stage_ends_is_free_in_the_next()
    {
        var session = Session.In(Stage.S1, touch: true);
        Pointers.Send(1, PointerAction.Press, Session.PlaceOf("Button_Shot"));
        SetGameState(GAME_STATE.GAME_OVER);
        session.WaitForScreen(MSceneManager.SELECT);
        // The finger lifts only on the select screen, once the stage that saw the press is over,
        // so the button cannot count on a release to free it.
        Pointers.ReleaseAll();

        session.StartStage(Stage.S1);

        Assert.False(ButtonManager.myButton_Shot.isPointerDown);
    }

    [Theory]
    [InlineData(HostKind.Linux)]
    [InlineData(HostKind.Windows)]
    [InlineData(HostKind.MacOS)]
    [InlineData(HostKind.TouchScreen)]
    public void On_every_platform_one_tap_pauses_and_the_next_resumes(HostKind kind)
    {
        var session = new Session(new Host { Kind = kind });
        session.LeaveTitle();
        session.StartStage(Stage.S1);
        Assert.Equal(kind != HostKind.TouchScreen, IsPlatformPC(isLogOut: false));

        session.Tap("Button_Pause");
        Assert.Equal(GAME_STATE.GAME_PAUSE, Session.State);
        // Opens the quit question in between, so the tap that resumes also has to take it away.
        session.Tap("Button_Quit");
        session.Tap("Button_Pause");
        Assert.Equal(GAME_STATE.GAME_RUNNING, Session.State);
        Assert.Null(Scenes.Find("QuitQuestion"));
    }

    static void Send(Session session, PointerAction action, Vector2 place)
    {
        Pointers.Send(session.Pointer, action, place);
        session.Step();
    }
}
