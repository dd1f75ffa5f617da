using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Tests;

public class InputTests
{
    private static Button MakeButton(GameObject o, Vector2 size, List<string> taps)
    {
        o.Size = size;
        o.AddComponent<Image>();
        var b = o.AddComponent<Button>();
        b.AddListener(() => taps.Add(o.Name));
        return b;
    }

    private static void Tap(TestHost t, Vector2 canvasPoint)
    {
        t.Runtime.Input.Enqueue(new PointerEvent(PointerKind.Down, canvasPoint));
        t.Runtime.Input.Enqueue(new PointerEvent(PointerKind.Up, canvasPoint));
        t.Host.Step();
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
            panel = c.Root("Panel");
            panel.Size = new Vector2(1080, 1920);
            panel.AddComponent<Image>().Color = new Rendering.Color(0, 0, 0, 128);
        });
        var centre = new Vector2(540, 960);
        Tap(t, centre);
        Assert.Empty(taps);
        Assert.False(t.Runtime.Input.WouldReach(under));

        panel.SetActive(false);
        Tap(t, centre);
        Tap(t, centre + new Vector2(250, 0));
        Tap(t, new Vector2(540, 460));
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
        Assert.Equal(500, view.Offset);
        var input = t.Runtime.Input;
        input.Enqueue(new PointerEvent(PointerKind.Down, new Vector2(540, 960)));
        input.Enqueue(new PointerEvent(PointerKind.Move, new Vector2(340, 960)));
        input.Enqueue(new PointerEvent(PointerKind.Move, new Vector2(-2000, 960)));
        input.Enqueue(new PointerEvent(PointerKind.Up, new Vector2(-2000, 960)));
        t.Host.Step();
        Assert.Equal(-500, view.Offset);
        Assert.Empty(taps);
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
        Assert.Equal(540 + 200, Vector2.Transform(Vector2.Zero, m).X, 3);
    }
}
