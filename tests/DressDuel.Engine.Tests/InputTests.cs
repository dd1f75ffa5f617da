/*
 * Drives the engine's input through a test host: taps, drags, hover, key shortcuts and the focus
 * ring, with a last test of how depth scales an object. Events are queued on Runtime.Input and
 * take effect when the host steps a frame, so the state is read after a step. Buttons made by
 * MakeButton write their names to a list, which shows who was pressed and in what order. Pointer
 * positions are canvas units from the top left with y down, while objects are placed from the
 * centre with y up: local (0, 500) is pointer (540, 460).
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Tests;

public class InputTests
{
    /// <summary>
    /// Makes a button of the given size that adds its object's name to the shared list on each tap,
    /// so the list tells both which buttons fired and how often.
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
            disabled.GameObject.LocalPosition = new Vector3(0, 500, 0);
            disabled.Interactable = false;
            // Made after the buttons, the panel lies in front of them; it has an image but no
            // button, and still swallows the tap.
            panel = c.Root("Panel");
            panel.Size = new Vector2(1080, 1920);
            panel.AddComponent<Image>().Color = new Rendering.Color(0, 0, 0, 128);
        });
        var centre = new Vector2(540, 960);
        t.Tap(centre);
        Assert.Empty(taps);
        Assert.False(t.Runtime.Input.WouldReach(under));

        panel.SetActive(false);
        t.Tap(centre);
        // Under is 400 wide and spans x 340 to 740, so a tap at 790 misses it.
        t.Tap(centre + new Vector2(250, 0));
        // The middle of the disabled button, 500 above the centre; it must not fire.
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
            MakeButton(content.CreateChild("Item"), new Vector2(2000, 200), taps);
        });
        // Content of 2000 in a view of 1000 can move (2000 - 1000) / 2 = 500 either way, and the
        // start is +500.
        Assert.Equal(500, view.Offset);
        var input = t.Runtime.Input;
        input.Enqueue(new PointerEvent(PointerKind.Down, new Vector2(540, 960)));
        input.Enqueue(new PointerEvent(PointerKind.Move, new Vector2(340, 960)));
        // The drag covers 2540 units in all, far more than the 1000 there are to scroll, so the
        // offset must stop at -500.
        input.Enqueue(new PointerEvent(PointerKind.Move, new Vector2(-2000, 960)));
        input.Enqueue(new PointerEvent(PointerKind.Up, new Vector2(-2000, 960)));
        t.Host.Step();
        Assert.Equal(-500, view.Offset);
        // The item fills the content and lay under the press, yet a press that became a drag must
        // not tap it.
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
            cover.SetActive(false);
        });
        var input = t.Runtime.Input;
        // Queues one pointer event and runs a frame, so hover is settled when the caller looks.
        void MoveTo(Vector2 p, PointerKind kind = PointerKind.Move)
        {
            input.Enqueue(new PointerEvent(kind, p));
            t.Host.Step();
        }

        MoveTo(new Vector2(540, 960));
        Assert.Equal(a, input.Hovered);
        Assert.True(a.IsHovered && !b.IsHovered);
        Assert.Equal(Button.HoverScale, a.GameObject.PressScale);
        // B sits 400 above the centre, which is pointer y 960 - 400 = 560.
        MoveTo(new Vector2(540, 560));
        Assert.True(b.IsHovered && !a.IsHovered);
        Assert.Equal(1f, a.GameObject.PressScale);

        // Hover follows what is on screen, not only the pointer: a panel shown under it takes it.
        MoveTo(new Vector2(540, 960));
        cover.SetActive(true);
        t.Host.Step();
        Assert.Null(input.Hovered);
        cover.SetActive(false);
        t.Host.Step();
        Assert.Equal(a, input.Hovered);
        // The position still lies over A; it is the Leave that ends the hover.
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
            // Right alone asks for repeats; Play is bound without them, and the difference shows
            // in the taps below.
            KeyShortcut.Bind(MakeButton(c.Root("Right"), new Vector2(100, 100), taps), repeats: true, Key.Right).GameObject.LocalPosition = new Vector3(400, 0, 0);
            popup = c.Root("Popup");
            popup.Size = new Vector2(1080, 1920);
            popup.AddComponent<Image>();
            // Cancel shares Escape with Back, so which of them fires depends on whether the popup
            // is showing.
            KeyShortcut.Bind(MakeButton(popup.CreateChild("Cancel"), new Vector2(200, 100), taps), Key.Escape);
            popup.SetActive(false);
        });
        void Press(Key key, bool repeat = false)
        {
            // A repeat stands for the further events a held key sends after its first press.
            t.Runtime.Input.Enqueue(new KeyEvent(key, Repeat: repeat));
            t.Host.Step();
        }

        Press(Key.Escape);
        Press(Key.Enter);
        Press(Key.Enter, repeat: true);
        Press(Key.Right);
        Press(Key.Right, repeat: true);
        Press(Key.Space);
        // The repeated Enter is dropped and the repeated Right counts. Space is bound to nothing
        // and no button has the focus, so it adds no name.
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
            // Content of 1200 in a view of 400 starts at offset 400: Item0 shows at -500 + 400 =
            // -100, inside the view's ±200, while Item1 is at 800, out of sight.
            MakeButton(content.CreateChild("Item0"), new Vector2(120, 120), taps).GameObject.LocalPosition = new Vector3(-500, 0, 0);
            MakeButton(content.CreateChild("Item1"), new Vector2(120, 120), taps).GameObject.LocalPosition = new Vector3(400, 0, 0);
        });
        var input = t.Runtime.Input;
        // Sends one Tab, with Shift to go back, runs a frame and returns the name of the focused
        // button, or null for none.
        string? Tab(bool back = false)
        {
            input.Enqueue(new KeyEvent(Key.Tab, Shift: back));
            t.Host.Step();
            return input.Focus.Focused?.GameObject.Name;
        }

        // Hidden and Off are left out of the order, but Item1 belongs to it although it is
        // scrolled away.
        Assert.Equal(["R1a", "R1b", "R2a", "R2b", "Item0", "Item1"], input.Focus.Order().Select(b => b.GameObject.Name));
        // The sequence is lazy: each element read presses Tab once more, so reading it again would
        // move the focus on.
        Assert.Equal(new[] { "R1a", "R1b", "R2a", "R2b", "Item0" }, Enumerable.Range(0, 5).Select(_ => Tab()));
        Assert.False(view.MoreBefore);
        Assert.Equal("Item1", Tab());
        Assert.True(view.MoreBefore, "focusing an item out of sight scrolls it into view");
        Assert.True(t.Runtime.Input.WouldReach(input.Focus.Focused!));
        Assert.True(input.Focus.Focused!.IsFocused && input.Focus.Focused.GameObject.PressScale > 1);
        // The ring wraps at both ends: Tab from the last item goes to the first, and Shift+Tab
        // from there goes back to the last.
        Assert.Equal("R1a", Tab());
        Assert.Equal("Item1", Tab(back: true));

        input.Enqueue(new KeyEvent(Key.Enter));
        input.Enqueue(new KeyEvent(Key.Space));
        t.Host.Step();
        // Enter and Space each press the focused button, even when both arrive in one frame.
        Assert.Equal(["Item1", "Item1"], taps);

        // The ring goes when its button goes, and a click of the mouse puts it away.
        input.Focus.Focused.GameObject.SetActive(false);
        t.Host.Step();
        Assert.Null(input.Focus.Focused);
        // Puts the ring back on a button, so that the click has something to clear; (10, 10) lies
        // on no button.
        Tab();
        input.Enqueue(new PointerEvent(PointerKind.Down, new Vector2(10, 10)));
        t.Host.Step();
        Assert.Null(input.Focus.Focused);
    }

    [Fact]
    public void Depth_zooms_an_object_about_its_parent_origin()
    {
        using var t = new TestHost();
        GameObject o = null!;
        t.Open("A", c => o = c.Root("o"));
        o.LocalPosition = new Vector3(100, 0, -1200);
        var m = o.WorldMatrix;
        // At depth -1200 the object is drawn at twice its size.
        Assert.Equal(2f, m.M11, 3);
        // Its offset doubles too, from 100 to 200, measured from the parent's origin at canvas x
        // 540.
        Assert.Equal(540 + 200, Vector2.Transform(Vector2.Zero, m).X, 3);
    }
}
