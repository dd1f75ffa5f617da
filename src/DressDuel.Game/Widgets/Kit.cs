using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;

namespace DressDuel.Game.Widgets;

/// <summary>Button colours of the UI kit; each has a drawn sprite "ui/button_{name}" and a gradient fallback.</summary>
public enum ButtonStyle
{
    Pink,
    Gold,
    Blue,
    Green,
    Purple,
    Grey,
}

/// <summary>
/// The UI kit every scene builder lays out with: colours, radii and type sizes in one place, and
/// helpers that make panels, buttons, texts, bars and pictures. Where the art set lacks a sprite,
/// the element falls back to a rounded gradient in the kit's colours, so a screen never shows a hole.
/// </summary>
public static class Kit
{
    public static readonly Vector2 Canvas = new(1080, 1920);

    public static readonly Color Ink = Color.Hex("#4A2150");
    public static readonly Color Light = Color.Hex("#FFFFFF");
    public static readonly Color SoftShadow = new(40, 10, 40, 110);
    public static readonly Color Accent = Color.Hex("#FF4F9A");
    public static readonly Color Gold = Color.Hex("#FFC24A");
    public static readonly Color PanelTop = Color.Hex("#FFF7FB");
    public static readonly Color PanelBottom = Color.Hex("#FBE3F0");
    public static readonly Color ShadeTop = new(30, 10, 40, 170);
    public static readonly Color ShadeBottom = new(30, 10, 40, 210);

    public const float Radius = 36f;
    public const float TitleSize = 84f;
    public const float HeadingSize = 60f;
    public const float ButtonSize = 52f;
    public const float BodySize = 40f;
    public const float SmallSize = 32f;

    private static (Color Top, Color Bottom) Gradient(ButtonStyle style) => style switch
    {
        ButtonStyle.Pink => (Color.Hex("#FF7EB6"), Color.Hex("#F0427F")),
        ButtonStyle.Gold => (Color.Hex("#FFD76A"), Color.Hex("#F5A623")),
        ButtonStyle.Blue => (Color.Hex("#7CC8FF"), Color.Hex("#3C8CE7")),
        ButtonStyle.Green => (Color.Hex("#7FE3A0"), Color.Hex("#2DB36A")),
        ButtonStyle.Purple => (Color.Hex("#B99CFF"), Color.Hex("#7A4FE0")),
        _ => (Color.Hex("#C9C3CF"), Color.Hex("#8E8796")),
    };

    public static GameObject Node(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var o = parent.CreateChild(name);
        o.LocalPosition = new Vector3(position, 0);
        o.Size = size;
        return o;
    }

    /// <summary>A full-canvas root with a background picture (or a gradient when the art has none).</summary>
    public static GameObject Screen(SceneContext c, string name, string sprite, Color top, Color bottom)
    {
        var root = c.Root(name);
        root.Size = Canvas;
        Look(root.AddComponent<Image>(), c.Assets.Sprite(sprite), top, bottom, 0);
        return root;
    }

    /// <summary>A full-canvas layer inside a screen, e.g. a panel that can be hidden as one.</summary>
    public static GameObject Layer(GameObject parent, string name) => Node(parent, name, Vector2.Zero, Canvas);

    public static Image Picture(SceneContext c, GameObject parent, string name, string sprite, Vector2 position, Vector2 size)
    {
        var image = Node(parent, name, position, size).AddComponent<Image>();
        image.Sprite = c.Assets.Sprite(sprite);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        if (image.Sprite is null)
            image.Color = Color.Clear;
        return image;
    }

    /// <summary>A rounded card (light) or a translucent shade (dark) that blocks taps to what lies behind.</summary>
    public static GameObject Panel(SceneContext c, GameObject parent, string name, Vector2 position, Vector2 size, bool dark = false)
    {
        var o = Node(parent, name, position, size);
        var image = o.AddComponent<Image>();
        if (dark)
            Look(image, c.Assets.Sprite("ui/panel_dark"), ShadeTop, ShadeBottom, Radius);
        else
            Look(image, c.Assets.Sprite("ui/panel"), PanelTop, PanelBottom, Radius);
        return o;
    }

    /// <summary>
    /// A popup (hidden until shown): a shade over everything and a card of <paramref name="size"/>
    /// with its title near the top; returns the panel, to show and hide, and the card, to fill.
    /// </summary>
    public static (GameObject Panel, GameObject Card) Popup(SceneContext c, GameObject parent, string name, string title, Vector2 size, float y = 0)
    {
        var panel = Layer(parent, name);
        Shade(panel, "Shade");
        var card = Panel(c, panel, "Card", new Vector2(0, y), size);
        Label(card, "Title", title, HeadingSize, new Vector2(0, (size.Y / 2) - 115), new Vector2(size.X - 80, 90), Accent, FontStyle.DisplayBold);
        panel.SetActive(false);
        return (panel, card);
    }

    /// <summary>A full-canvas shade that catches every tap, under a popup.</summary>
    public static GameObject Shade(GameObject parent, string name)
    {
        var o = Layer(parent, name);
        var image = o.AddComponent<Image>();
        image.Color = new Color(20, 6, 30, 150);
        return o;
    }

    public static Text Label(GameObject parent, string name, string text, float size, Vector2 position, Vector2 box, Color? color = null, FontStyle font = FontStyle.Display, TextAlign align = TextAlign.Center)
    {
        var label = Node(parent, name, position, box).AddComponent<Text>();
        label.Content = text;
        label.FontSize = size;
        label.Font = font;
        label.Align = align;
        label.Color = color ?? Ink;
        return label;
    }

    public static Button Button(SceneContext c, GameObject parent, string name, string label, ButtonStyle style, Vector2 position, Vector2 size, Action onTap, float fontSize = ButtonSize)
    {
        var o = Node(parent, name, position, size);
        var (top, bottom) = Gradient(style);
        Look(o.AddComponent<Image>(), c.Assets.Sprite("ui/button_" + style.ToString().ToLowerInvariant()), top, bottom, size.Y / 2);
        var button = o.AddComponent<Button>();
        button.AddListener(onTap);
        if (label.Length > 0)
        {
            var text = Label(o, "Label", label, fontSize, new Vector2(0, 4), size - new Vector2(24, 0), Light, FontStyle.DisplayBold);
            text.Shadow = SoftShadow;
        }

        return button;
    }

    /// <summary>
    /// A round icon button with a caption under it. A line glyph (white with an ink outline) is given
    /// <paramref name="onDisc"/> so it sits on the kit's round plate; icons that are badges already
    /// stand alone. <paramref name="captionColor"/> is for light screens, where white would vanish.
    /// </summary>
    public static Button IconButton(SceneContext c, GameObject parent, string name, string icon, string caption, Vector2 position, float size, Action onTap, bool onDisc = false, Color? captionColor = null)
    {
        var o = Node(parent, name, position, new Vector2(size, size));
        var image = o.AddComponent<Image>();
        image.PreserveAspect = true;
        var (top, bottom) = Gradient(ButtonStyle.Purple);
        if (onDisc)
        {
            Look(image, c.Assets.Sprite("ui/icon_disc"), top, bottom, size / 2);
            var glyph = Picture(c, o, "Icon", icon, new Vector2(0, size * 0.03f), new Vector2(size * 0.62f, size * 0.62f));
            glyph.PreserveAspect = true;
        }
        else
        {
            Look(image, c.Assets.Sprite(icon), top, bottom, size / 2);
        }

        var button = o.AddComponent<Button>();
        button.AddListener(onTap);
        if (caption.Length > 0)
        {
            Caption(Label(o, "Label", caption, SmallSize, new Vector2(0, -(size / 2) - 30), new Vector2(size * 1.8f, 44), null, FontStyle.TextBold), captionColor);
        }

        return button;
    }

    /// <summary>An icon button's caption in <paramref name="color"/>, or the kit's shadowed white where none is given.</summary>
    public static void Caption(Text text, Color? color)
    {
        text.Color = color ?? Light;
        text.Shadow = color is null ? SoftShadow : null;
    }

    /// <summary>A loading bar: a track and a fill that grows from the left; returns the fill.</summary>
    public static Image FillBar(SceneContext c, GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var track = Node(parent, name, position, size);
        var back = track.AddComponent<Image>();
        back.RaycastTarget = false;
        Look(back, c.Assets.Sprite("ui/bar_bg"), new Color(60, 20, 60, 140), new Color(40, 10, 40, 170), size.Y / 2);
        var fillObject = Node(track, "Fill", Vector2.Zero, size - new Vector2(12, 12));
        var fill = fillObject.AddComponent<Image>();
        fill.RaycastTarget = false;
        Look(fill, c.Assets.Sprite("ui/bar_fill"), Color.Hex("#FFB1D3"), Accent, (size.Y - 12) / 2);
        fill.Fill = FillMethod.Horizontal;
        fill.FillAmount = 0;
        return fill;
    }

    /// <summary>Where the loading screen's title and bar sit: under the gown the loading art draws in the middle.</summary>
    public const float LoadingTitleY = -470f;
    public const float LoadingBarY = -590f;

    /// <summary>
    /// A full-canvas loading screen (hidden) with a title and a bar below the picture; returns the
    /// panel and the bar's fill.
    /// </summary>
    public static (GameObject Panel, Image Fill) LoadingScreen(SceneContext c, GameObject parent, string title)
    {
        var panel = Layer(parent, "LoadingPanel");
        Look(panel.AddComponent<Image>(), c.Assets.Sprite("ui/loading_bg"), Color.Hex("#FF9AC8"), Color.Hex("#8E5BE8"), 0);
        Label(panel, "Title", title, HeadingSize, new Vector2(0, LoadingTitleY), new Vector2(1000, 90), Light, FontStyle.DisplayBold).Shadow = SoftShadow;
        var fill = FillBar(c, panel, "LoadingBar", new Vector2(0, LoadingBarY), new Vector2(760, 56));
        panel.SetActive(false);
        return (panel, fill);
    }

    /// <summary>A coin balance plate (coin icon and number); returns the number's text.</summary>
    public static Text CoinCounter(SceneContext c, GameObject parent, Vector2 position)
    {
        var plate = Node(parent, "Coins", position, new Vector2(300, 100));
        var back = plate.AddComponent<Image>();
        back.RaycastTarget = false;
        Look(back, c.Assets.Sprite("ui/pill"), new Color(60, 20, 70, 170), new Color(40, 10, 50, 200), 50);
        Picture(c, plate, "Icon", "ui/coin", new Vector2(-100, 0), new Vector2(92, 92));
        var text = Label(plate, "Amount", "0", 50, new Vector2(40, 2), new Vector2(190, 80), Light, FontStyle.DisplayBold);
        text.Shadow = SoftShadow;
        return text;
    }

    /// <summary>
    /// A notice (hidden until shown): a shade over everything, a card with a title, a text and an
    /// OK button named after the panel ("NamePanel" gets "NameOk"), which hides the notice unless
    /// <paramref name="onOk"/> says otherwise.
    /// </summary>
    public static GameObject Notice(SceneContext c, GameObject parent, string name, string title, string body, Action? onOk = null)
    {
        var panel = Layer(parent, name);
        Shade(panel, "Shade");
        var card = Panel(c, panel, "Card", Vector2.Zero, new Vector2(860, 620));
        Label(card, "Title", title, HeadingSize, new Vector2(0, 200), new Vector2(800, 90), Accent, FontStyle.DisplayBold);
        Label(card, "Body", body, BodySize, new Vector2(0, 40), new Vector2(800, 140), Ink, FontStyle.Text);
        KeyShortcut.Bind(Button(c, card, name.Replace("Panel", "Ok"), "OK", ButtonStyle.Pink, new Vector2(0, -190), new Vector2(360, 120), onOk ?? (() => panel.SetActive(false))), Key.Enter, Key.Escape);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// A notice shown now over every scene, on the overlay, under a root of its own named after the
    /// panel ("NamePanel" under "Name"), which its OK takes away again; returns the panel.
    /// </summary>
    public static GameObject OverlayNotice(Runtime runtime, string name, string title, string body)
    {
        var c = new SceneContext(runtime, runtime.World.OverlayScene);
        var root = c.Root(name.Replace("Panel", ""));
        root.Size = Canvas;
        var panel = Notice(c, root, name, title, body, root.Destroy);
        panel.SetActive(true);
        return panel;
    }

    /// <summary>Shows a sprite untinted, or the fallback gradient when there is no sprite.</summary>
    public static void Look(Image image, Sprite? sprite, Color top, Color bottom, float radius)
    {
        image.Sprite = sprite;
        if (sprite is not null)
        {
            image.Color = Color.White;
            return;
        }

        image.Color = top;
        image.GradientBottom = bottom;
        image.CornerRadius = radius;
    }
}
