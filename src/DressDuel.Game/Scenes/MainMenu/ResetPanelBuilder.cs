/*
 * Lays out the reset panel and returns it hidden, for the caller to activate. The ticks change
 * only the panel's own switches; nothing is reset until Start Over, which makes ResetPanel hide
 * itself and pass the three answers to the menu.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.Rendering;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Scenes.MainMenu;

/// <summary>The panel the main menu's Reset opens: the question, three ticks, Start Over and Cancel.</summary>
public static class ResetPanelBuilder
{
    public static GameObject Add(SceneContext c, GameObject parent, ZEP_MainMenu menu)
    {
        var panel = Kit.Layer(parent, "ResetPanel");
        Kit.Shade(panel, "Shade");
        var card = Kit.Panel(c, panel, "Card", new Vector2(0, 40), new Vector2(880, 1060));
        Kit.Label(card, "Title", ZEP_MainMenu.ResetQuestion, Kit.HeadingSize, new Vector2(0, 430), new Vector2(800, 90), Kit.Accent, FontStyle.DisplayBold);
        Kit.Label(card, "Body", ZEP_MainMenu.ResetWarning, Kit.BodySize, new Vector2(0, 300), new Vector2(800, 120), Kit.Ink, FontStyle.Text);
        var reset = panel.AddComponent<ResetPanel>();
        reset.menu = menu;
        // The callback looks up reset.settings when clicked, by which time the assignment is done.
        // Rows step down by 155 from 140, so the three sit at 140, -15 and -170; the default first
        // row, 515, would run into the title at 430.
        reset.settings = SettingsPanelBuilder.Row(c, card, 0, "Also the settings", "ui/settings", () => reset.Toggle(reset.settings), firstRowY: 140).Switch;
        reset.consent = SettingsPanelBuilder.Row(c, card, 1, "Ask for consent again", "ui/privacy", () => reset.Toggle(reset.consent), firstRowY: 140).Switch;
        reset.closet = SettingsPanelBuilder.Row(c, card, 2, "Also the closet", "ui/closet", () => reset.Toggle(reset.closet), firstRowY: 140).Switch;
        Kit.Button(c, card, "StartOver", "Start Over", ButtonStyle.Pink, new Vector2(-200, -410), new Vector2(340, 120), reset.StartOver);
        KeyShortcut.Bind(Kit.Button(c, card, "ResetCancel", "Cancel", ButtonStyle.Grey, new Vector2(200, -410), new Vector2(340, 120), () => panel.SetActive(false)), Key.Escape);
        panel.SetActive(false);
        return panel;
    }
}
