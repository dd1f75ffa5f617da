/*
 * Drives pointer, key and pad events through the runtime's input queue and checks which buttons
 * are pressed, hovered or focused. Each test opens a scene whose buttons append their object's
 * name to a shared list, enqueues events, and steps the host so that the frame handles them. The
 * asserts then read that list, the hover or focus state, or a scroll view's offset. The pad tests
 * share one screen built by PadScreen, and Send and FocusOn act on it.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Tests;

public class InputTests
{
    /// <summary>
    /// The listener reads the object's name when it fires, and the taps list keeps the order of
    /// presses, so one list can show both which buttons were pressed and how often.
    /// </summary>
    private static Button MakeButton(GameObject o, Vector2 size, List<string> taps)
    {
        o.Size = size;
        o.AddComponent<Image>();
        var b = o.AddComponent<Button>();
        b.AddListener(() => taps.Add(o.Name));
        return b;
    }


    [Fact]
    public void A_tap_reaches_the_topmost_interactive_element_and_a_panel_in_front_blocks_it()
    {
        using var t = new TestHost();
        var taps = new List<string>();
        GameObject panel = null!;
        Button under = null!, disabled = null!;
        t.Open("A", c =>
        {
            under = MakeButton(c.Root("Under"), new Vector2(400, 200), taps);
            disabled = MakeButton(c.Root("Off"), new Vector2(100, 100), taps);
            // Positions are relative to the canvas centre with y upwards, while pointers count y
            // downwards. A button at y 500 is therefore tapped at 960 - 500 = 460.
            disabled.GameObject.LocalPosition = new Vector3(0, 500, 0);
            disabled.Interactable = false;
            panel = c.Root("Panel");
            panel.Size = new Vector2(1080, 1920);
            // An Image without a Button is enough to block: the tap stops at the half-transparent
            // panel and does not fall through to the button behind it.
            panel.AddComponent<Image>().Color = new Rendering.Color(0, 0, 0, 128);
        });
        var centre = new Vector2(540, 960);
        t.Tap(centre);
        Assert.Empty(taps);
        Assert.False(t.Runtime.Input.WouldReach(under));

        panel.SetActive(false);
        t.Tap(centre);
        // Under is 400 wide, so it spans x 340 to 740. This tap lands at 790 and must miss, and
        // the next one hits only the disabled button, which leaves a single entry.
        t.Tap(centre + new Vector2(250, 0));
        t.Tap(new Vector2(540, 460));
        Assert.Equal(["Under"], taps);
        Assert.True(t.Runtime.Input.WouldReach(under));
        Assert.False(t.Runtime.Input.WouldReach(disabled));
    }

    [Fact]
    public void A_drag_in_a_scroll_view_scrolls_within_its_ends_and_does_not_tap()
    {
        using var t = new TestHost();
        var taps = new List<string>();
        ScrollView view = null!;
        t.Open("A", c =>
        {
            var o = c.Root("Bar");
            o.Size = new Vector2(1000, 200);
            view = o.AddComponent<ScrollView>();
            var content = o.CreateChild("Content");
            view.Content = content;
            view.ContentWidth = 2000;
            view.ScrollToStart();
            // The item fills the whole content, so the pointer goes down on a button. The empty
            // list at the end therefore shows that the drag cancelled the tap, not that there was
            // nothing to tap.
            MakeButton(content.CreateChild("Item"), new Vector2(2000, 200), taps);
        });
        // Content 2000 wide in a view of 1000 can shift by (2000 - 1000) / 2 = 500 either way from
        // its centre, so the start is 500 and the far end -500.
        Assert.Equal(500, view.Offset);
        var input = t.Runtime.Input;
        input.Enqueue(new PointerEvent(PointerKind.Down, new Vector2(540, 960)));
        input.Enqueue(new PointerEvent(PointerKind.Move, new Vector2(340, 960)));
        // The pointer has now travelled 2540 to the left, far more than the 1000 the content can
        // scroll, so the offset has to stop at its end.
        input.Enqueue(new PointerEvent(PointerKind.Move, new Vector2(-2000, 960)));
        input.Enqueue(new PointerEvent(PointerKind.Up, new Vector2(-2000, 960)));
        t.Host.Step();
        Assert.Equal(-500, view.Offset);
        Assert.Empty(taps);
    }

    [Fact]
    public void A_resting_pointer_hovers_the_button_a_tap_would_reach_until_it_leaves()
    {
        using var t = new TestHost();
        var taps = new List<string>();
        Button a = null!, b = null!;
        GameObject cover = null!;
        t.Open("A", c =>
        {
            a = MakeButton(c.Root("A"), new Vector2(200, 200), taps);
            b = MakeButton(c.Root("B"), new Vector2(200, 200), taps);
            b.GameObject.LocalPosition = new Vector3(0, 400, 0);
            cover = c.Root("Cover");
            cover.Size = new Vector2(300, 300);
            cover.AddComponent<Image>();
            // The cover is created last, so it lies in front of A once shown. It starts hidden to
            // let the first hovers reach A.
            cover.SetActive(false);
        });
        var input = t.Runtime.Input;
        // Steps one frame after each event, so hover has been worked out again before the asserts
        // read it.
        void MoveTo(Vector2 p, PointerKind kind = PointerKind.Move)
        {
            input.Enqueue(new PointerEvent(kind, p));
            t.Host.Step();
        }

        MoveTo(new Vector2(540, 960));
        Assert.Equal(a, input.Hovered);
        Assert.True(a.IsHovered && !b.IsHovered);
        Assert.Equal(Button.HoverScale, a.GameObject.PressScale);
        MoveTo(new Vector2(540, 560));
        Assert.True(b.IsHovered && !a.IsHovered);
        Assert.Equal(1f, a.GameObject.PressScale);

        // Hover follows what is on screen, not only the pointer: a panel shown under it takes it.
        MoveTo(new Vector2(540, 960));
        cover.SetActive(true);
        // No pointer event is queued for this frame: hover has to be worked out from the pointer's
        // last position.
        t.Host.Step();
        Assert.Null(input.Hovered);
        cover.SetActive(false);
        t.Host.Step();
        Assert.Equal(a, input.Hovered);
        // The position is still over A, so only the Leave kind can end the hover.
        MoveTo(new Vector2(540, 960), PointerKind.Leave);
        Assert.Null(input.Hovered);
        Assert.False(a.IsHovered);
        Assert.Empty(taps);
    }

    [Fact]
    public void A_key_presses_the_bound_button_of_the_panel_in_front_and_only_repeats_where_asked()
    {
        using var t = new TestHost();
        var taps = new List<string>();
        GameObject popup = null!;
        t.Open("A", c =>
        {
            var back = MakeButton(c.Root("Back"), new Vector2(100, 100), taps);
            back.GameObject.LocalPosition = new Vector3(-400, 800, 0);
            KeyShortcut.Bind(back, Key.Escape);
            KeyShortcut.Bind(MakeButton(c.Root("Play"), new Vector2(300, 100), taps), Key.Enter);
            // Only this binding asks for repeats, so a held Right counts twice below, while the
            // repeated Enter adds nothing to Play.
            KeyShortcut.Bind(MakeButton(c.Root("Right"), new Vector2(100, 100), taps), repeats: true, Key.Right).GameObject.LocalPosition = new Vector3(400, 0, 0);
            popup = c.Root("Popup");
            popup.Size = new Vector2(1080, 1920);
            popup.AddComponent<Image>();
            // Escape is now bound twice, to Back and to Cancel. Which of them fires depends on
            // whether the popup is showing.
            KeyShortcut.Bind(MakeButton(popup.CreateChild("Cancel"), new Vector2(200, 100), taps), Key.Escape);
            popup.SetActive(false);
        });
        void Press(Key key, bool repeat = false)
        {
            t.Runtime.Input.Enqueue(new KeyEvent(key, Repeat: repeat));
            t.Host.Step();
        }

        Press(Key.Escape);
        Press(Key.Enter);
        Press(Key.Enter, repeat: true);
        Press(Key.Right);
        Press(Key.Right, repeat: true);
        // Space is bound to nothing and no button has the focus, so it must add no entry.
        Press(Key.Space);
        Assert.Equal(["Back", "Play", "Right", "Right"], taps);

        // The popup covers the screen: Esc closes it, Enter reaches nothing under it.
        taps.Clear();
        popup.SetActive(true);
        Press(Key.Escape);
        Press(Key.Enter);
        Assert.Equal(["Cancel"], taps);
    }

    [Fact]
    public void Tab_moves_the_focus_ring_in_reading_order_over_what_can_be_tapped_and_Enter_presses_it()
    {
        using var t = new TestHost();
        var taps = new List<string>();
        ScrollView view = null!;
        t.Open("A", c =>
        {
            // Laid out out of order: rows at y 600 and 0 (with a small offset inside a row), then a
            // scroll bar at -600 whose second item lies scrolled out of sight.
            void At(string name, float x, float y) => MakeButton(c.Root(name), new Vector2(120, 120), taps).GameObject.LocalPosition = new Vector3(x, y, 0);
            At("R2b", 300, 10);
            At("R1a", -300, 600);
            At("R2a", -300, -10);
            At("R1b", 300, 600);
            At("Hidden", 0, 300);
            // Hidden and Off sit where they would take a place in the order, Off in the middle of
            // the second row, so leaving out inactive and disabled buttons is checked as well.
            c.Scene.Find("/Hidden")!.SetActive(false);
            At("Off", 0, 0);
            c.Scene.Find("/Off")!.GetComponent<Button>()!.Interactable = false;
            var bar = c.Root("Bar");
            bar.Size = new Vector2(400, 150);
            bar.LocalPosition = new Vector3(0, -600, 0);
            view = bar.AddComponent<ScrollView>();
            var content = bar.CreateChild("Content");
            view.Content = content;
            view.ContentWidth = 1200;
            view.ScrollToStart();
            MakeButton(content.CreateChild("Item0"), new Vector2(120, 120), taps).GameObject.LocalPosition = new Vector3(-500, 0, 0);
            // The scroll range is (1200 - 400) / 2 = 400. At the start Item0 shows at -500 + 400 =
            // -100, inside the bar's 200 either side, while Item1 lies at 400 + 400 = 800, well
            // outside.
            MakeButton(content.CreateChild("Item1"), new Vector2(120, 120), taps).GameObject.LocalPosition = new Vector3(400, 0, 0);
        });
        var input = t.Runtime.Input;
        // Sends one Tab, or Shift+Tab when back is set, runs the frame, and returns the name of
        // the focused button, or null if there is none.
        string? Tab(bool back = false)
        {
            input.Enqueue(new KeyEvent(Key.Tab, Shift: back));
            t.Host.Step();
            return input.Focus.Focused?.GameObject.Name;
        }

        // R2b at y 10 and R2a at -10 count as one row, so x decides between them. Item1 is listed
        // although it is scrolled out of sight.
        Assert.Equal(["R1a", "R1b", "R2a", "R2b", "Item0", "Item1"], input.Focus.Order().Select(b => b.GameObject.Name));
        Assert.Equal(new[] { "R1a", "R1b", "R2a", "R2b", "Item0" }, Enumerable.Range(0, 5).Select(_ => Tab()));
        Assert.False(view.MoreBefore);
        Assert.Equal("Item1", Tab());
        Assert.True(view.MoreBefore, "focusing an item out of sight scrolls it into view");
        Assert.True(t.Runtime.Input.WouldReach(input.Focus.Focused!));
        Assert.True(input.Focus.Focused!.IsFocused && input.Focus.Focused.GameObject.PressScale > 1);
        // Item1 is last in the order, so Tab wraps round to the first button and Shift+Tab wraps
        // back again.
        Assert.Equal("R1a", Tab());
        Assert.Equal("Item1", Tab(back: true));

        // Both keys are queued for the same frame, and each must press the focused button once.
        input.Enqueue(new KeyEvent(Key.Enter));
        input.Enqueue(new KeyEvent(Key.Space));
        t.Host.Step();
        Assert.Equal(["Item1", "Item1"], taps);

        // The ring goes when its button goes, and a click of the mouse puts it away.
        input.Focus.Focused.GameObject.SetActive(false);
        t.Host.Step();
        Assert.Null(input.Focus.Focused);
        // Brings the ring back, so that the click below has something to put away. The click lands
        // in an empty corner, away from the buttons.
        Tab();
        input.Enqueue(new PointerEvent(PointerKind.Down, new Vector2(10, 10)));
        t.Host.Step();
        Assert.Null(input.Focus.Focused);
    }

    /// <summary>
    /// Rows at y 600 (A B C) and 300 (D, and E set 30 px higher, which still shares D's row), a wide
    /// main action F bound to Enter, a back button bound to Esc, arrows bound to Left and Right, a
    /// bar scrolled so that its second item lies out of sight, and a strip of three tabs.
    /// </summary>
    private static (TestHost Host, List<string> Taps, ScrollView Bar) PadScreen()
    {
        var t = new TestHost();
        var taps = new List<string>();
        ScrollView view = null!;
        t.Open("Pad", c =>
        {
            // Positions are relative to the given parent, so buttons in the bar and the tab strip
            // move with their container.
            Button At(GameObject parent, string name, float x, float y, float width = 120)
            {
                var b = MakeButton(parent.CreateChild(name), new Vector2(width, 120), taps);
                b.GameObject.LocalPosition = new Vector3(x, y, 0);
                return b;
            }

            var screen = c.Root("Screen");
            At(screen, "A", -300, 600);
            At(screen, "B", 0, 600);
            At(screen, "C", 300, 600);
            At(screen, "D", -300, 300);
            At(screen, "E", 0, 330);
            KeyShortcut.Bind(At(screen, "F", 0, 0, width: 600), Key.Enter);
            KeyShortcut.Bind(At(screen, "Back", -450, 850), Key.Escape);
            KeyShortcut.Bind(At(screen, "Before", -480, -150), Key.Left);
            KeyShortcut.Bind(At(screen, "After", 480, -150), Key.Right);
            var bar = screen.CreateChild("Bar");
            bar.Size = new Vector2(400, 150);
            bar.LocalPosition = new Vector3(0, -400, 0);
            view = bar.AddComponent<ScrollView>();
            var content = bar.CreateChild("Content");
            view.Content = content;
            view.ContentWidth = 1200;
            view.ScrollToStart();
            At(content, "Item0", -500, 0);
            At(content, "Item1", 400, 0);
            var tabs = screen.CreateChild("Tabs");
            tabs.LocalPosition = new Vector3(0, -700, 0);
            var open = At(tabs, "Tab1", -200, 0);
            At(tabs, "Tab2", 0, 0);
            At(tabs, "Tab3", 200, 0);
            // Current keeps answering Tab1 whatever is pressed, as the listeners only record
            // names. Each shoulder press therefore steps from Tab1: RB to Tab2, and LB round the
            // end to Tab3.
            tabs.AddComponent<TabStrip>().Current = () => open;
        });
        // The host is returned still running. Each caller has to dispose it, which the tests do
        // with a using declaration.
        return (t, taps, view);
    }

    /// <summary>
    /// Takes a PadButton or a KeyEvent; anything else fails at the cast. It runs one frame per
    /// press, so successive calls are separate presses, and returns the name of the button focused
    /// afterwards, or null.
    /// </summary>
    private static string? Send(TestHost t, object e)
    {
        var input = t.Runtime.Input;
        if (e is PadButton b)
            input.Enqueue(new PadEvent(b));
        else
            input.Enqueue((KeyEvent)e);
        t.Host.Step();
        return input.Focus.Focused?.GameObject.Name;
    }

    /// <summary>
    /// Sets the focus directly without running a frame. The path has to name an existing object in
    /// the active scene.
    /// </summary>
    private static void FocusOn(TestHost t, string path) =>
        t.Runtime.Input.Focus.MoveTo(t.Runtime.World.ActiveScene.Find(path)!.GetComponent<Button>()!);

    [Fact]
    public void The_D_pad_moves_the_focus_to_the_nearest_button_that_way_and_along_a_row_as_Tab_does()
    {
        var (t, taps, bar) = PadScreen();
        using var _ = t;

        // The first press shows the ring on the screen's main action and goes no further.
        Assert.Equal("F", Send(t, PadButton.Down));
        (PadButton Press, string Lands)[] walk =
        [
            (PadButton.Up, "E"), (PadButton.Left, "D"), (PadButton.Up, "A"), (PadButton.Up, "Back"), (PadButton.Up, "Back"),
            (PadButton.Down, "A"), (PadButton.Right, "B"), (PadButton.Down, "E"), (PadButton.Down, "F"), (PadButton.Down, "Item0"),
        ];
        // The press is part of both tuples only so that a failure shows which step went wrong. The
        // second Up from Back stays put, as no button lies above it. Down from F passes over
        // Before and After, which are nearer in height but 480 to the side, and lands on Item0.
        foreach (var (press, lands) in walk)
            Assert.Equal((press, lands), (press, Send(t, press)));
        Assert.False(bar.MoreBefore);
        Assert.Equal("Item1", Send(t, PadButton.Right));
        Assert.True(bar.MoreBefore, "focusing an item out of sight scrolls it into view");

        foreach (var (from, pad, key) in new[] { ("A", PadButton.Right, new KeyEvent(Key.Tab)), ("C", PadButton.Left, new KeyEvent(Key.Tab, Shift: true)) })
        {
            FocusOn(t, "/Screen/" + from);
            var byPad = new[] { Send(t, pad), Send(t, pad) };
            // Puts the focus back at the same start, so the two key presses are compared with the
            // two pad presses from equal ground.
            FocusOn(t, "/Screen/" + from);
            Assert.Equal(byPad, new[] { Send(t, key), Send(t, key) });
        }

        Assert.Empty(taps);
    }

    [Fact]
    public void A_presses_B_goes_back_the_triggers_are_Left_and_Right_and_the_shoulders_step_through_tabs()
    {
        var (t, taps, _) = PadScreen();
        using var __ = t;
        // Nothing is focused yet, so A presses the screen's main action, F, which is the button
        // bound to Enter.
        Send(t, PadButton.A);
        Assert.Equal(["F"], taps);
        FocusOn(t, "/Screen/B");
        foreach (var press in new[] { PadButton.A, PadButton.B, PadButton.LT, PadButton.RT, PadButton.RB, PadButton.LB })
            Send(t, press);
        Assert.Equal(["F", "B", "Back", "Before", "After", "Tab2", "Tab3"], taps);
        // The shortcuts and shoulders pressed other buttons, yet the focus stays on B, since it
        // was not on the tab strip.
        Assert.Equal("B", t.Runtime.Input.Focus.Focused?.GameObject.Name);

        // On the strip the focus follows the tab pressed; once its button goes, a direction goes on from where it was.
        FocusOn(t, "/Screen/Tabs/Tab1");
        Send(t, PadButton.RB);
        Assert.Equal("Tab2", t.Runtime.Input.Focus.Focused?.GameObject.Name);
        t.Runtime.World.ActiveScene.Find("/Screen/Tabs/Tab2")!.SetActive(false);
        // The frame has to run for the focus to notice that its button is gone.
        t.Host.Step();
        Assert.Null(t.Runtime.Input.Focus.Focused);
        // With no focus, a first press would show the ring on F. Here the place of Tab2 is
        // remembered, so Right goes on to Tab3.
        Assert.Equal("Tab3", Send(t, PadButton.Right));

        // A panel in front of the strip keeps the shoulders from it.
        var cover = t.Runtime.World.ActiveScene.Find("/Screen")!.CreateChild("Cover");
        cover.Size = new Vector2(1080, 1920);
        cover.AddComponent<Image>();
        t.Host.Step();
        // The earlier RB already recorded Tab2, so the list is emptied before checking that this
        // one adds nothing.
        taps.Clear();
        Send(t, PadButton.RB);
        Assert.Empty(taps);
    }

    [Fact]
    public void The_driver_presses_pad_buttons_through_the_input_path()
    {
        var (t, taps, _) = PadScreen();
        using var __ = t;
        // Down only shows the ring on F, Up moves it to E, A presses E and B presses Back, hence
        // two taps from four presses. The script mixes the case of button names, and both
        // spellings have to parse.
        var driver = new Automation.ScriptDriver(t.Runtime, Automation.ScriptCommand.Parse("pad down\npad Up\npad A\npad B\nquit"), canCapture: false);
        t.Host.Run(driver.EndOfFrame, 20);
        Assert.Null(driver.Failure);
        Assert.Equal(["E", "Back"], taps);
    }

    [Fact]
    public void Depth_zooms_an_object_about_its_parent_origin()
    {
        using var t = new TestHost();
        GameObject o = null!;
        t.Open("A", c => o = c.Root("o"));
        o.LocalPosition = new Vector3(100, 0, -1200);
        var m = o.WorldMatrix;
        Assert.Equal(2f, m.M11, 3);
        // The offset is scaled along with the object: at twice the size, x 100 becomes 200 from
        // the parent's origin, which sits at the canvas centre, 540.
        Assert.Equal(540 + 200, Vector2.Transform(Vector2.Zero, m).X, 3);
    }
}
