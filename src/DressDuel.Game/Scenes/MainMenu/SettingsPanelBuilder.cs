using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Scenes.MainMenu;

/// <summary>The settings panel the main menu opens: one row per setting, each with its switch.</summary>
public static class SettingsPanelBuilder
{
    private static readonly Vector2 SwitchSize = new(180, 86);

    public static GameObject Add(SceneContext c, GameObject parent, GameContext game)
    {
        var panel = Kit.Layer(parent, "SettingsPanel");
        Kit.Shade(panel, "Shade");
        var card = Kit.Panel(c, panel, "Card", new Vector2(0, 40), new Vector2(880, 1060));
        Kit.Label(card, "Title", "Settings", Kit.HeadingSize, new Vector2(0, 420), new Vector2(800, 90), Kit.Accent, FontStyle.DisplayBold);
        var settings = panel.AddComponent<SettingsPanel>();
        settings.Game = game;
        settings.music = Row(c, card, 0, "Music", "ui/music_on", settings.ToggleMusic).Switch;
        settings.sound = Row(c, card, 1, "Sound Effects", "ui/sound_on", settings.ToggleSound).Switch;
        settings.vibration = Row(c, card, 2, "Vibration", "ui/vibration", settings.ToggleVibration).Switch;
        (settings.fullScreenRow, settings.fullScreen) = Row(c, card, 3, "Full Screen", "ui/full_screen", settings.ToggleFullScreen);
        KeyShortcut.Bind(Kit.Button(c, card, "SettingsDone", "Done", ButtonStyle.Pink, new Vector2(0, -410), new Vector2(380, 120), () => panel.SetActive(false)), Key.Escape);
        panel.SetActive(false);
        return panel;
    }

    private static (GameObject Row, SettingSwitch Switch) Row(SceneContext c, GameObject card, int index, string name, string icon, Action toggle)
    {
        var row = Kit.Node(card, name.Replace(" ", "") + "Row", new Vector2(0, 250 - (index * 165)), new Vector2(760, 140));
        var plate = Kit.Node(row, "Icon", new Vector2(-310, 0), new Vector2(110, 110));
        var disc = plate.AddComponent<Image>();
        disc.RaycastTarget = false;
        disc.PreserveAspect = true;
        Kit.Look(disc, c.Assets.Sprite("ui/icon_disc"), Color.Hex("#B99CFF"), Color.Hex("#7A4FE0"), 55);
        Kit.Picture(c, plate, "Glyph", icon, new Vector2(0, 3), new Vector2(70, 70));
        Kit.Label(row, "Name", name, Kit.BodySize, new Vector2(-70, 0), new Vector2(360, 70), Kit.Ink, FontStyle.TextBold, TextAlign.Left);

        var o = Kit.Node(row, name.Replace(" ", "") + "Switch", new Vector2(270, 0), SwitchSize);
        var track = o.AddComponent<Image>();
        track.CornerRadius = SwitchSize.Y / 2;
        o.AddComponent<Button>().AddListener(toggle);
        var knob = Kit.Node(o, "Knob", Vector2.Zero, new Vector2(70, 70));
        var face = knob.AddComponent<Image>();
        face.RaycastTarget = false;
        Kit.Look(face, null, Kit.Light, Kit.PanelBottom, 35);
        var state = Kit.Label(row, "State", "", Kit.SmallSize, new Vector2(130, 0), new Vector2(90, 60), Kit.Ink, FontStyle.TextBold);
        var toggleSwitch = o.AddComponent<SettingSwitch>();
        toggleSwitch.track = track;
        toggleSwitch.knob = knob;
        toggleSwitch.state = state;
        return (row, toggleSwitch);
    }
}
