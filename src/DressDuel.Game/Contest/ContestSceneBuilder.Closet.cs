using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Contest;

public static partial class ContestSceneBuilder
{
    /// <summary>The player's layers back to front, as <see cref="Character"/> stacks them.</summary>
    private static readonly SelectedItem[] LayerOrder =
    [
        SelectedItem.Shorts, SelectedItem.Top, SelectedItem.Dress, SelectedItem.Cat, SelectedItem.Purse, SelectedItem.NeckLace,
        SelectedItem.Eyes, SelectedItem.Lips, SelectedItem.Hair, SelectedItem.Earrings, SelectedItem.Glasses, SelectedItem.Flowers,
    ];

    private const float LookScale = 0.24f;

    /// <summary>Save Look, Closet and Surprise Me: a column on the right of the styling view, level with the category buttons.</summary>
    private static void ClosetControls(SceneContext c, ContestMode contest, ContestLook look)
    {
        var bar = Kit.Layer(contest.UI.AllScrollers!, "LookTools");
        bar.AddComponent<FocusGroup>();
        Kit.IconButton(c, bar, "SaveLook", "ui/save_look", "Save Look", new Vector2(450, 610), 124, () => Tell(contest, contest.SaveLook() switch
        {
            ClosetAdd.Added => "Look saved to your closet!",
            ClosetAdd.AlreadyThere => "This look is in your closet already",
            ClosetAdd.NotSaved => "Look kept until you close the game",
            _ => $"Your closet is full ({Closet.LooksPerMode} looks)",
        }), captionColor: look.Caption);
        Kit.IconButton(c, bar, "Closet", "ui/closet", "Closet", new Vector2(450, 445), 124, () => contest.GameObject.Find("UiPanel/ClosetPanel")!.SetActive(true), captionColor: look.Caption);
        Kit.IconButton(c, bar, "Surprise", "ui/surprise", "Surprise Me", new Vector2(450, 280), 124, contest.SurpriseMe, captionColor: look.Caption);
    }

    private static void Tell(ContestMode contest, string message) => Toast.Show(contest.Runtime, message);

    /// <summary>
    /// The way out of a contest, in the top left corner of the avatar, search, styling and preview screens alike (Esc
    /// presses it where no panel in front takes Esc); it goes with Submit, as the contest then runs to its result. Its caption starts white for the
    /// shaded avatar and search screens; styling gives it the mode's caption colour.
    /// </summary>
    private static void HomeButton(SceneContext c, GameObject parent, ContestMode contest) =>
        KeyShortcut.BindFallback(Kit.IconButton(c, parent, "Home", "ui/menu", "Home", new Vector2(-460, 860), 110, () => contest.GameObject.Find("UiPanel/LeavePanel")!.SetActive(true)), Key.Escape);

    private static void HomeOverStyling(ContestMode contest, ContestLook look)
    {
        if (contest.GameObject.Find("UiPanel/Home/Label")?.GetComponent<Text>() is { } caption)
            Kit.Caption(caption, look.Caption);
    }

    /// <summary>"Leave this contest?" with Yes (to mode selection, nothing paid) and No.</summary>
    private static void LeavePanel(SceneContext c, GameObject parent, ContestMode contest)
    {
        var panel = Kit.Layer(parent, "LeavePanel");
        Kit.Shade(panel, "Shade");
        var card = Kit.Panel(c, panel, "Card", Vector2.Zero, new Vector2(860, 620));
        Kit.Label(card, "Title", "Leave this contest?", Kit.HeadingSize, new Vector2(0, 200), new Vector2(800, 90), Kit.Accent, FontStyle.DisplayBold);
        Kit.Label(card, "Body", "This contest ends without a reward.\nWhat you have unlocked stays yours.", Kit.BodySize, new Vector2(0, 40), new Vector2(800, 140), Kit.Ink, FontStyle.Text);
        KeyShortcut.Bind(Kit.Button(c, card, "LeaveYes", "Yes", ButtonStyle.Pink, new Vector2(-190, -190), new Vector2(320, 120), () =>
        {
            panel.SetActive(false);
            contest.LeaveContest();
        }), Key.Enter);
        KeyShortcut.Bind(Kit.Button(c, card, "LeaveNo", "No", ButtonStyle.Grey, new Vector2(190, -190), new Vector2(320, 120), () => panel.SetActive(false)), Key.Escape);
        panel.SetActive(false);
    }

    /// <summary>The closet: a card for each saved look (the player's figure wearing it), tapped to wear it.</summary>
    private static void ClosetPanel(SceneContext c, GameObject parent, ContestMode contest, ContestLook look)
    {
        var panel = Kit.Layer(parent, "ClosetPanel");
        Kit.Shade(panel, "Shade");
        var card = Kit.Panel(c, panel, "Card", Vector2.Zero, new Vector2(1000, 1800));
        Kit.Label(card, "Title", "Closet", Kit.HeadingSize, new Vector2(0, 830), new Vector2(900, 90), Kit.Accent, FontStyle.DisplayBold);
        var view = panel.AddComponent<ClosetView>();
        view.contest = contest;
        for (var i = 0; i < Closet.LooksPerMode; i++)
            view.cards.Add(LookCard(c, card, view, i));
        KeyShortcut.Bind(Kit.Button(c, card, "CloseCloset", "Close", look.Accent, new Vector2(0, -800), new Vector2(360, 110), () => panel.SetActive(false)), Key.Escape);
        panel.SetActive(false);
    }

    private static LookCard LookCard(SceneContext c, GameObject parent, ClosetView view, int index)
    {
        var o = Kit.Node(parent, $"Look{index:00}", new Vector2(-310 + (index % 3 * 310), 600 - (index / 3 * 370)), new Vector2(290, 350));
        Kit.Look(o.AddComponent<Image>(), null, Color.Hex("#FFFFFF"), Color.Hex("#F6D8EA"), 28);
        var button = o.AddComponent<Button>();
        button.AddListener(() => view.Wear(index));
        var look = Kit.Node(o, "Look", Vector2.Zero, o.Size);
        var card = new LookCard { button = button, look = look };
        var figure = Kit.Node(look, "Figure", new Vector2(0, -10), ContestArt.FigureCanvas * LookScale);
        card.figure = Blank(figure, "Body", Vector2.Zero, figure.Size, null);
        foreach (var category in LayerOrder)
            card.layers[category] = Blank(figure, Capitalise(ContestArt.Folder(category)), Vector2.Zero, figure.Size, null);
        card.lockBadge = Kit.Picture(c, look, "Locked", "ui/lock", new Vector2(-100, 130), new Vector2(72, 72)).GameObject;
        Kit.IconButton(c, look, "Remove", "ui/close", "", new Vector2(110, 140), 64, () => view.Remove(index), onDisc: true);

        // A free place: an empty hanger, faint.
        var hanger = Kit.Picture(c, o, "Free", "ui/closet", Vector2.Zero, new Vector2(150, 150));
        hanger.Color = hanger.Sprite is null ? Color.Clear : Color.White with { A = 110 };
        card.free = hanger.GameObject;
        return card;
    }
}
