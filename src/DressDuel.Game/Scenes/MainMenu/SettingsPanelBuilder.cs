using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Scenes.MainMenu;

/// <summary>
/// The settings panel the main menu opens: one row per setting, each with its switch (or, for the
/// frame rate, a button that steps through the choices), and under them what the game is: its
/// version, where progress is kept, the licences of what it carries.
/// </summary>
public static class SettingsPanelBuilder
{
    private static readonly Vector2 SwitchSize = new(180, 86);
    private const float FirstRowY = 515;
    private const float RowStep = 155;

    public static GameObject Add(SceneContext c, GameObject parent, GameContext game)
    {
        var panel = Kit.Layer(parent, "SettingsPanel");
        Kit.Shade(panel, "Shade");
        var card = Kit.Panel(c, panel, "Card", new Vector2(0, 40), new Vector2(880, 1460));
        Kit.Label(card, "Title", "Settings", Kit.HeadingSize, new Vector2(0, 660), new Vector2(800, 90), Kit.Accent, FontStyle.DisplayBold);
        var settings = panel.AddComponent<SettingsPanel>();
        settings.Game = game;
        settings.music = Row(c, card, 0, "Music", "ui/music_on", settings.ToggleMusic).Switch;
        settings.sound = Row(c, card, 1, "Sound Effects", "ui/sound_on", settings.ToggleSound).Switch;
        settings.vibration = Row(c, card, 2, "Vibration", "ui/vibration", settings.ToggleVibration).Switch;
        (settings.fullScreenRow, settings.fullScreen) = Row(c, card, 3, "Full Screen", "ui/full_screen", settings.ToggleFullScreen);
        (settings.frameRateRow, settings.frameRate) = ChoiceRow(c, card, 4, "Frame Rate", settings.NextFrameRate);
        About(c.Runtime, card);
        KeyShortcut.Bind(Kit.Button(c, card, "SettingsDone", "Done", ButtonStyle.Pink, new Vector2(0, -600), new Vector2(380, 120), () => panel.SetActive(false)), Key.Escape);
        panel.SetActive(false);
        return panel;
    }

    private static void About(Runtime runtime, GameObject card)
    {
        var about = Kit.Node(card, "About", new Vector2(0, -340), new Vector2(800, 300));
        Kit.Label(about, "Version", AboutText.Version(runtime), Kit.BodySize, new Vector2(0, 105), new Vector2(800, 56), Kit.Accent, FontStyle.TextBold);
        Kit.Label(about, "DataFolder", AboutText.DataFolder(runtime), 30, new Vector2(0, 50), new Vector2(800, 44), Kit.Ink, FontStyle.Text).Wrap = true;
        Kit.Label(about, "Licences", AboutText.Licences, 28, new Vector2(0, -55), new Vector2(800, 120), Color.Hex("#7A4E86"), FontStyle.Text);
    }

    /// <summary>A setting's row with its icon, name and switch, the <paramref name="index"/>th down from <paramref name="firstRowY"/>.</summary>
    internal static (GameObject Row, SettingSwitch Switch) Row(SceneContext c, GameObject card, int index, string name, string icon, Action toggle, float firstRowY = FirstRowY)
    {
        var row = Named(c, card, index, name, plate => Kit.Picture(c, plate, "Glyph", icon, new Vector2(0, 3), new Vector2(70, 70)), firstRowY);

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

    /// <summary>A row whose button steps through choices and names the one chosen; "fps" on its disc.</summary>
    private static (GameObject Row, Text Choice) ChoiceRow(SceneContext c, GameObject card, int index, string name, Action next)
    {
        var row = Named(c, card, index, name, plate => Kit.Label(plate, "Glyph", "fps", Kit.SmallSize, new Vector2(0, 3), new Vector2(100, 70), Kit.Light, FontStyle.DisplayBold));
        var button = Kit.Button(c, row, name.Replace(" ", "") + "Choice", "60", ButtonStyle.Purple, new Vector2(270, 0), SwitchSize, next, Kit.BodySize);
        return (row, button.GameObject.Find("Label")!.GetComponent<Text>()!);
    }

    /// <summary>A row at its place in the card with the setting's disc (its glyph added by <paramref name="glyph"/>) and name.</summary>
    private static GameObject Named(SceneContext c, GameObject card, int index, string name, Action<GameObject> glyph, float firstRowY = FirstRowY)
    {
        var row = Kit.Node(card, name.Replace(" ", "") + "Row", new Vector2(0, firstRowY - (index * RowStep)), new Vector2(760, 140));
        var plate = Kit.Node(row, "Icon", new Vector2(-310, 0), new Vector2(110, 110));
        var disc = plate.AddComponent<Image>();
        disc.RaycastTarget = false;
        disc.PreserveAspect = true;
        Kit.Look(disc, c.Assets.Sprite("ui/icon_disc"), Color.Hex("#B99CFF"), Color.Hex("#7A4FE0"), 55);
        glyph(plate);
        Kit.Label(row, "Name", name, Kit.BodySize, new Vector2(-70, 0), new Vector2(360, 70), Kit.Ink, FontStyle.TextBold, TextAlign.Left);
        return row;
    }
}
