/*
 * Builds the 2D layer of the level scene and wires it to the game controller. Canvas runs the
 * steps: Hud and the panel methods create their widgets, store the labels that change during play
 * in the controller's gameplay_UI, and pass controller methods to the buttons as click actions.
 * The instruction, pause and result panels are returned inactive. Canvas then creates the sounds
 * and hands some of them to the levels, so gameplay_Level_Props has to be filled, with a
 * TapDuelLevel on each level, before it is called.
 */
using System.Numerics;
using DressDuel.Engine.Audio.Playback;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.LevelPlay.Demo;

/// <summary>The level's canvas: the HUD over the 3D view, and the controller's panels.</summary>
public static partial class LevelPlaySceneBuilder
{
    private static readonly Color Plate = new(48, 16, 64, 190);
    private static readonly Color PlateBottom = new(30, 8, 44, 215);

    private static void Canvas(SceneContext c, ZEP_GameController controller, Art art)
    {
        // No background picture: the 3D view shows through everywhere the HUD leaves free.
        var canvas = c.Root("Canvas");
        canvas.Size = Kit.Canvas;
        // All widget references below go into this one object, so a panel or label that is built
        // but not assigned here can't be reached through it.
        var ui = controller.gameplay_UI;
        Hud(c, canvas, controller);
        ui.instructionPanel = Instruction(c, canvas, controller);
        ui.pausePanel = Pause(c, canvas, controller);
        (ui.levelCompletePanel, ui.levelCompleteCoins) = Result(c, canvas, controller, "LevelCompletePanel", "Level Complete!", ButtonStyle.Gold, next: true);
        (ui.gameCompletePanel, ui.gameCompleteCoins) = Result(c, canvas, controller, "GameCompletePanel", "All Levels Cleared!", ButtonStyle.Gold, next: false);
        (ui.levelFailPanel, ui.levelFailedCoins) = Result(c, canvas, controller, "LevelFailPanel", "Level Failed", ButtonStyle.Blue, next: false);
        var (loading, bar) = Kit.LoadingScreen(c, canvas, "Loading...");
        ui.loadingPanel = loading;
        ui.loadingBarFill = bar;
        ui.loadProgressText = Kit.Label(loading, "Percent", "0%", Kit.BodySize, new Vector2(0, Kit.LoadingBarY - 80), new Vector2(300, 60), Kit.Light, FontStyle.TextBold);
        ui.loadProgressText.Shadow = Kit.SoftShadow;

        var sounds = Sfx.Root(c);
        var music = Sfx.Add(c, sounds, "GameMusic", "music_contest");
        // The source is created like the other sounds and then given a streamed version of the
        // same clip, looping on the music bus, so it follows the music settings rather than those
        // of the effects.
        music.Clip = c.Assets.Clip("music_contest", streamed: true);
        music.Loop = true;
        music.Bus = AudioBus.Music;
        music.Volume = 0.5f;
        music.PlayOnLoad = true;
        controller.soundProps = new GamePlay_Sounds
        {
            bgMusic = music,
            defaultBtnSFX = Sfx.Add(c, sounds, "ButtonSfx", "click"),
            winSFX = Sfx.Add(c, sounds, "WinSfx", "fanfare"),
            loseSFX = Sfx.Add(c, sounds, "LoseSfx", "back"),
            gameCompleteSFX = Sfx.Add(c, sounds, "GameCompleteSfx", "unlock"),
            countDownSFX = Sfx.Add(c, sounds, "CountDownSfx", "search"),
        };
        // Each level gets its own pair of sources, with the level's name added to keep the object
        // names distinct, such as KnockSfxLevel1. The null-forgiving operators only silence the
        // compiler: a level without a TapDuelLevel would throw here.
        foreach (var level in controller.gameplay_Level_Props)
        {
            var play = level.gameLevel!.GetComponent<TapDuelLevel>()!;
            play.knockSfx = Sfx.Add(c, sounds, "KnockSfx" + level.gameLevel.Name, "coin");
            play.gemSfx = Sfx.Add(c, sounds, "GemSfx" + level.gameLevel.Name, "unlock");
        }
    }

    /// <summary>Level number, countdown and pause along the top; coins, knock-outs and gems under them.</summary>
    private static void Hud(SceneContext c, GameObject canvas, ZEP_GameController controller)
    {
        // Positions count from the centre of the canvas with y upwards, so 850 is the top row and
        // 720 the row below it. The texts given here are only starting values; the labels are kept
        // in gameplay_UI so that they can be updated.
        var ui = controller.gameplay_UI;
        var hud = Kit.Layer(canvas, "Hud");
        var level = Pill(hud, "LevelPlate", new Vector2(-370, 850), new Vector2(300, 110));
        Kit.Label(level, "Caption", "LEVEL", Kit.SmallSize, new Vector2(-58, 2), new Vector2(140, 50), Kit.Gold, FontStyle.TextBold);
        ui.gameLevel = Kit.Label(level, "Number", "1", 64, new Vector2(70, 4), new Vector2(100, 90), Kit.Light, FontStyle.DisplayBold);

        var timer = Pill(hud, "TimerBox", new Vector2(40, 850), new Vector2(330, 110));
        Clock(timer, new Vector2(-118, 0));
        ui.levelTime = Kit.Label(timer, "Time", "00 : 00", 58, new Vector2(30, 4), new Vector2(240, 90), Kit.Light, FontStyle.DisplayBold);

        // The button has no caption, as the two bars added below form its icon. Escape is also
        // bound to Resume on the pause panel, so a change of key has to be made in both places.
        var pause = KeyShortcut.Bind(Kit.Button(c, hud, "Pause", "", ButtonStyle.Purple, new Vector2(430, 850), new Vector2(120, 120), controller.PauseGame), Key.Escape);
        foreach (var (name, x) in new[] { ("BarLeft", -16f), ("BarRight", 16f) })
        {
            var bar = Kit.Node(pause.GameObject, name, new Vector2(x, 0), new Vector2(18, 50)).AddComponent<Image>();
            bar.Color = Kit.Light;
            bar.CornerRadius = 6;
            // The bars lie on top of the button, and without this they would catch the clicks
            // meant for it.
            bar.RaycastTarget = false;
        }

        ui.pauseBtn = pause.GameObject;
        ui.totalCoins = Kit.CoinCounter(c, hud, new Vector2(-360, 720));
        var kills = Pill(hud, "KillsPlate", new Vector2(20, 720), new Vector2(300, 96));
        Kit.Label(kills, "Caption", "KO", Kit.SmallSize, new Vector2(-100, 2), new Vector2(80, 50), Kit.Gold, FontStyle.DisplayBold);
        ui.totalKills = Kit.Label(kills, "Count", "0 / 0", 46, new Vector2(30, 2), new Vector2(200, 80), Kit.Light, FontStyle.DisplayBold);
        var gems = Pill(hud, "GemsPlate", new Vector2(370, 720), new Vector2(260, 96));
        var gem = Kit.Node(gems, "Gem", new Vector2(-80, 0), new Vector2(44, 44)).AddComponent<Image>();
        gem.Color = Color.Hex("#7CE7FF");
        gem.CornerRadius = 8;
        // Turning the 44 by 44 square by 45 degrees makes it a diamond, about 62 across from
        // corner to corner.
        gem.GameObject.Rotation = 45;
        gem.RaycastTarget = false;
        var gemCount = Kit.Label(gems, "Count", "0 / 0", 46, new Vector2(30, 2), new Vector2(170, 80), Kit.Light, FontStyle.DisplayBold);
        // The HUD has a single gem counter, so each level is given the same label. The levels
        // start inactive, and the label serves whichever one is in play.
        foreach (var level3 in controller.gameplay_Level_Props)
            level3.gameLevel!.GetComponent<TapDuelLevel>()!.objectivesText = gemCount;
    }

    /// <summary>The card on which the level's instruction types itself out, with the play button.</summary>
    private static GameObject Instruction(SceneContext c, GameObject canvas, ZEP_GameController controller)
    {
        var panel = Kit.Layer(canvas, "InstructionPanel");
        Kit.Shade(panel, "Shade");
        var card = Kit.Panel(c, panel, "Card", new Vector2(0, 40), new Vector2(940, 980));
        Kit.Label(card, "Title", "Get Ready!", Kit.TitleSize, new Vector2(0, 370), new Vector2(860, 110), Kit.Accent, FontStyle.DisplayBold);
        // The label starts empty and is handed to the UI object, since the text depends on the
        // chosen level and comes from its levelInstruction.
        controller.gameplay_UI.startInstruction = Kit.Label(card, "Instruction", "", 48, new Vector2(0, 40), new Vector2(860, 500), Kit.Ink, FontStyle.TextBold);
        var play = Kit.Button(c, card, "Play", "Play", ButtonStyle.Pink, new Vector2(0, -350), new Vector2(460, 140), controller.StartPlaying, 64);
        play.GameObject.AddComponent<Widgets.Pulse>();
        // The panel is completed first and then switched off, so it stays hidden until it is
        // activated through the reference returned here.
        panel.SetActive(false);
        return panel;
    }

    private static GameObject Pause(SceneContext c, GameObject canvas, ZEP_GameController controller)
    {
        var panel = Kit.Layer(canvas, "PausePanel");
        Kit.Shade(panel, "Shade");
        var card = Kit.Panel(c, panel, "Card", Vector2.Zero, new Vector2(800, 820));
        Kit.Label(card, "Title", "Paused", Kit.TitleSize, new Vector2(0, 290), new Vector2(700, 110), Kit.Accent, FontStyle.DisplayBold);
        // This is the second binding of Escape, the counterpart of the pause button in the HUD:
        // one calls PauseGame and the other ResumeGame.
        KeyShortcut.Bind(Kit.Button(c, card, "Resume", "Resume", ButtonStyle.Green, new Vector2(0, 100), new Vector2(480, 130), controller.ResumeGame), Key.Escape);
        Kit.Button(c, card, "Retry", "Retry", ButtonStyle.Blue, new Vector2(0, -60), new Vector2(480, 130), controller.RetryLevel);
        Kit.Button(c, card, "Menu", "Menu", ButtonStyle.Purple, new Vector2(0, -220), new Vector2(480, 130), controller.MainMenu);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A result panel: title, the coins, the breakdown of the bonuses, and the ways on.</summary>
    private static (GameObject Panel, Text Coins) Result(SceneContext c, GameObject canvas, ZEP_GameController controller, string name, string title, ButtonStyle style, bool next)
    {
        // The object name decides here whether this is the failure panel, which changes the title
        // colour, the retry button and where the coin label goes. Renaming that panel in Canvas
        // without changing this string would turn those choices off without any error.
        var failed = name == "LevelFailPanel";
        var panel = Kit.Layer(canvas, name);
        Kit.Shade(panel, "Shade");
        var card = Kit.Panel(c, panel, "Card", Vector2.Zero, new Vector2(920, 1180));
        Kit.Label(card, "Title", title, Kit.TitleSize, new Vector2(0, 480), new Vector2(860, 110), failed ? Color.Hex("#3C8CE7") : Kit.Accent, FontStyle.DisplayBold);
        Kit.Picture(c, card, "Coin", "ui/coin", new Vector2(-150, 320), new Vector2(120, 120));
        // Left alignment keeps the number beside the coin: the label starts at x -70, the picture
        // ends at -90, and longer numbers grow to the right.
        var coins = Kit.Label(card, "Coins", "0", 84, new Vector2(90, 326), new Vector2(320, 110), Kit.Ink, FontStyle.DisplayBold, TextAlign.Left);
        // ResultLines gets the controller and the three empty labels, so the breakdown of the
        // bonuses is filled in by that component and not here.
        var lines = card.AddComponent<ResultLines>();
        lines.controller = controller;
        lines.timeLine = Kit.Label(card, "TimeBonus", "", Kit.BodySize, new Vector2(0, 170), new Vector2(760, 60), Kit.Ink, FontStyle.TextBold);
        lines.killLine = Kit.Label(card, "KillBonus", "", Kit.BodySize, new Vector2(0, 100), new Vector2(760, 60), Kit.Ink, FontStyle.TextBold);
        lines.objectiveLine = Kit.Label(card, "GemBonus", "", Kit.BodySize, new Vector2(0, 30), new Vector2(760, 60), Kit.Ink, FontStyle.TextBold);
        // Only the failure panel passes its coin label to ResultLines; on the other two panels
        // failedCoins stays unset. All three also return the label to Canvas.
        if (failed)
            lines.failedCoins = coins;

        // The buttons stack downwards from this height. With a next button they stand at -150,
        // -320 and -480; without it Retry moves up to -150 and Menu to -310, so no gap is left.
        var y = -150f;
        if (next)
        {
            var nextButton = Kit.Button(c, card, "Next", "Next Level", style == ButtonStyle.Blue ? ButtonStyle.Pink : ButtonStyle.Pink, new Vector2(0, y), new Vector2(520, 140), controller.NextLevel, 60);
            // The pulse goes only on the button that leads on, which draws the eye to it rather
            // than to Retry or Menu.
            nextButton.GameObject.AddComponent<Widgets.Pulse>();
            y -= 170;
        }

        Kit.Button(c, card, "Retry", "Retry", failed ? ButtonStyle.Pink : ButtonStyle.Blue, new Vector2(0, y), new Vector2(480, 130), controller.RetryLevel);
        Kit.Button(c, card, "Menu", "Menu", ButtonStyle.Purple, new Vector2(0, y - 160), new Vector2(480, 130), controller.MainMenu);
        panel.SetActive(false);
        return (panel, coins);
    }

    /// <summary>
    /// The returned node is the parent for the plate's contents, so their positions count from the
    /// middle of the pill.
    /// </summary>
    private static GameObject Pill(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var o = Kit.Node(parent, name, position, size);
        var back = o.AddComponent<Image>();
        back.Color = Plate;
        back.GradientBottom = PlateBottom;
        // Half the height as radius turns both ends into half circles: a plate 110 high gets 55.
        // This holds as long as the plate is at least as wide as it is high.
        back.CornerRadius = size.Y / 2;
        return o;
    }

    /// <summary>A small clock face drawn from rounded shapes.</summary>
    private static void Clock(GameObject parent, Vector2 position)
    {
        var face = Kit.Node(parent, "Clock", position, new Vector2(64, 64)).AddComponent<Image>();
        face.Color = Kit.Gold;
        // Half of the 64 by 64 size makes the square a full circle, so the two numbers have to
        // change together.
        face.CornerRadius = 32;
        face.RaycastTarget = false;
        // Each offset places the centre of a hand, not its end. The minute hand is 24 long and
        // sits 9 up, so it runs from 3 below the middle of the face to 21 above it and stays
        // inside the radius of 32.
        foreach (var (name, size, at, turn) in new[] { ("MinuteHand", new Vector2(8, 24), new Vector2(0, 9), 0f), ("HourHand", new Vector2(8, 20), new Vector2(7, -2), -70f) })
        {
            var hand = Kit.Node(face.GameObject, name, at, size).AddComponent<Image>();
            hand.Color = Plate;
            hand.CornerRadius = 4;
            hand.GameObject.Rotation = turn;
            hand.RaycastTarget = false;
        }
    }
}
